using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Goals;

/// <summary>Get out of the line of fire. The more threatened he feels, the more urgent it is.</summary>
public sealed class AIGoalTakeCover : AIGoal
{
    private AIInfoInnerDangerLevel? innerDangerLevel;

    public override void OnStart(AIBrain ai)
    {
        sensorPreCons.Add(WSSensor.haveTarget, true);
        goalStates.Add(WSAction.dangerLevel, ET.AIDangerLevel.NoDanger);
        innerDangerLevel = ai.Memory.First<AIInfoInnerDangerLevel>();
    }

    public override void CalculatePriority(AIBrain ai)
    {
        innerDangerLevel ??= ai.Memory.First<AIInfoInnerDangerLevel>();
        if (innerDangerLevel is not null)
            SetUrgency(innerDangerLevel.OverallConfidence);
    }
}
