using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Goals;

/// <summary>Kill the target. The better he sees him, the more urgent it is.</summary>
public sealed class AIGoalKillTarget : AIGoal
{
    public override void OnStart(AIBrain ai)
    {
        sensorPreCons.Add(WSSensor.haveTarget, true);
        goalStates.Add(WSAction.killTarget, true);
    }

    public override void CalculatePriority(AIBrain ai) => SetUrgency(ai.Blackboard.SelectedTarget?.OverallConfidence ?? 0);
}
