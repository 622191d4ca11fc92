/*
 * Chooses the cover entry on the blackboard and publishes haveCover. Each run first releases the
 * claim of a soldier who has turned away, then selects again unless the current cover is in use.
 * The entry is held in a field between runs and must match the one on the blackboard.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.ScriptableTools.Actions;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Keeps the best remembered cover on the blackboard, and sticks to one once the soldier has set off for it.</summary>
public sealed class AISystemCoverManager : AISystem
{
    private AIBBDSelectedCoverPosition? currentCoverBbD;

    public override void OnStart(AIBrain ai) => updateInterval = 0;

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        if (HasTurnedAwayFromCover(ai))
            CoverClaim.Release(ai);
        if (currentCoverBbD is not { CoverInfo.IsBeingUsed: true })
            Select(ai, ref needToReplan);
        ai.WorldState.SetKey(WSSensor.haveCover, currentCoverBbD is not null);
    }

    /// <summary>He has run to a cover, but his plan changed before he got down behind it.</summary>
    private static bool HasTurnedAwayFromCover(AIBrain ai)
    {
        if (!ai.WorldState.IsTrue(WSAction.isNearSelectedCoverPosition) || ai.WorldState.IsTrue(WSAction.isInCover))
            return false;
        // An empty plan gets the benefit of the doubt, but a null plan matches neither test and so
        // counts as turning away.
        bool isBetweenPlans = ai.Plan is { Count: 0 };
        bool willEnter = ai.Plan?.Any(static action => action is AIActionEnterCover) ?? false;
        return !isBetweenPlans && !willEnter;
    }

    private void Select(AIBrain ai, ref bool needToReplan)
    {
        var board = ai.Blackboard;
        if (currentCoverBbD is { CoverInfo.Invalidated: true })
        {
            board.RemoveBBData(currentCoverBbD);
            currentCoverBbD = null;
        }
        // With nothing usable remembered, a current cover that is still valid stays.
        if (ai.Memory.GetHighestOverall<AIInfoCoverPosition>() is not { Invalidated: false } best)
            return;

        // Asked before the removal below, or a mere swap would look like a first cover: gaining
        // one forces a new plan, exchanging it does not.
        needToReplan |= !board.ContainsData<AIBBDSelectedCoverPosition>();
        board.RemoveBBData(currentCoverBbD);
        if (currentCoverBbD?.CoverInfo != best)
            currentCoverBbD = new AIBBDSelectedCoverPosition(best);
        board.Add(currentCoverBbD);
    }
}
