/*
 * Chooses the firing position on the blackboard by the confidence of its position, and publishes
 * haveFreeToFirePos. The choice is left alone while it is in use; otherwise each run drops an
 * invalidated one and takes the best remembered. Neither flag is raised here, so a new position
 * does not itself ask for a replan.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Keeps the best firing position on the blackboard, and sticks to one while the soldier walks to it.</summary>
public sealed class AISystemFreeToFirePosManager : AISystem
{
    private AIBBDSelectedFreeToFirePos? cBbDFreeToFirePos;

    public override void OnStart(AIBrain ai) => updateInterval = 0;

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        if (cBbDFreeToFirePos is not { FreeToFireInfo.IsBeingUsed: true })
            Select(ai);
        ai.WorldState.SetKey(WSSensor.haveFreeToFirePos, cBbDFreeToFirePos is not null);
    }

    private void Select(AIBrain ai)
    {
        var board = ai.Blackboard;
        if (cBbDFreeToFirePos is { FreeToFireInfo.Invalidated: true })
        {
            board.RemoveBBData(cBbDFreeToFirePos);
            cBbDFreeToFirePos = null;
        }
        // When the best candidate is missing or invalidated, a current position that is still
        // valid stays selected.
        if (ai.Memory.GetHighest<AIInfoFreeToFirePos>(static item => item.position.Confidence) is not { Invalidated: false } best)
            return;

        board.RemoveBBData(cBbDFreeToFirePos);
        // The same info keeps its existing entry, which is only taken off and added again.
        if (cBbDFreeToFirePos?.FreeToFireInfo != best)
            cBbDFreeToFirePos = new AIBBDSelectedFreeToFirePos(best);
        board.Add(cBbDFreeToFirePos);
    }
}
