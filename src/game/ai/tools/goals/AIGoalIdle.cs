/*
 * Asks for the Idle status, which standing about and both kinds of patrol offer as their effect.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Goals;

/// <summary>Patrol or stand about.</summary>
public sealed class AIGoalIdle : AIGoal
{
    public override void OnStart(AIBrain ai) => goalStates.Add(WSAction.aiStatus, ET.AIStatus.Idle);
}
