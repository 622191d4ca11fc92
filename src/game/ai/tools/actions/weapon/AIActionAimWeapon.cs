using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>
/// Raises the gun. The nearer the target, the dearer it is to stop and aim. He may raise it with no target at all: a search
/// for an enemy he has lost is made with the gun up, and by then the target has been dropped.
/// </summary>
public sealed class AIActionAimWeapon() : AIAnimatedAction(AnimationDict.Aim)
{
    private const float CostWithoutTarget = 0.5f;

    public Vector2 costInBetween { get; init; } = new(1, 3);
    public float minCostAtDistance { get; init; } = 25;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveWeapon, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPreCons.Add(WSAction.weaponLoaded, true);
        actionPostEfs.Add(WSAction.weaponAimed, true);
    }

    public override void CalculateCost(AIBrain ai)
    {
        if (ai.Blackboard.SelectedTarget is not { } target)
        {
            Cost = CostWithoutTarget;
            return;
        }
        float distance = Vector3.Distance(ai.Transform.Position, target.lastKnownPosition.Value);
        Cost = Math.Max(costInBetween.X, Scalar.Mix(costInBetween.Y, costInBetween.X, distance / minCostAtDistance));
    }
}
