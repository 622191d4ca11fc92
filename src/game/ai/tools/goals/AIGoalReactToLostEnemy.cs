/*
 * Aims for a Relaxed alertness, the effect of searching, while any remembered prediction has
 * unchecked points.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Goals;

/// <summary>Find the enemy again, for as long as there are places left to look.</summary>
public sealed class AIGoalReactToLostEnemy : AIGoal
{
    public override void OnStart(AIBrain ai) => goalStates.Add(WSAction.aiAlertness, ET.AIAlertLevel.Relaxed);

    public override bool IsApplicapable(AIBrain ai)
    {
        foreach (var prediction in ai.Memory.All<AIInfoLostEnemyPredictPoint>())
        {
            if (!prediction.AllPointsChecked)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The urgency is all or nothing: a remembered prediction puts the priority at the urgent end
    /// of its range, none at the other.
    /// </summary>
    public override void CalculatePriority(AIBrain ai) =>
        SetUrgency(ai.Memory.First<AIInfoLostEnemyPredictPoint>() is null ? 0 : 1);
}
