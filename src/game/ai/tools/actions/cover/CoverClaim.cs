using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>
/// A soldier's hold on his cover, from setting off until he gives it up. A held cover stays selected and remembered.
/// </summary>
internal static class CoverClaim
{
    private const string User = "CoverAction";

    public static void Take(AIInfoCoverPosition cover) => cover.AddUser(User);

    /// <summary>
    /// Lets the cover manager choose afresh. The cover is sought in memory, as its record may already have gone.
    /// </summary>
    public static void Release(AIBrain ai)
    {
        foreach (var cover in ai.Memory.All<AIInfoCoverPosition>())
            cover.RemoveUser(User);
        ai.Blackboard.RemoveFirstBBData<AIBBDSelectedCoverPosition>();
        ai.WorldState.SetKey(WSAction.isNearSelectedCoverPosition, false);
    }
}
