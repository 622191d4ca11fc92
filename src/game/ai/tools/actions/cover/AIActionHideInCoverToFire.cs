/*
 * Holds him in cover for a random time while the target aims at him. Activate draws the time,
 * OnUpdate counts it down, and IsStillValid ends the action when it runs out, the aim moves off
 * him or the cover is lost.
 */
using Taldor.AIBlackboardData;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>
/// Keeps his head down while the target aims his way. It never finishes; it stops being valid, and he plans anew.
/// </summary>
public sealed class AIActionHideInCoverToFire : AIAction
{
    public float enablePercOnTargetNotAimingAtAgent { get; init; } = 25;
    public float enablePercOnTargetAimingAtAgent { get; init; } = 75;
    public Vector2 randomHideTime { get; init; } = new(2, 4.5f);

    private float _randTimer;

    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.ActionOnly;
        RepeatType = ET.AIActionRepeatType.Repetitive;
        actionPreCons.Add(WSAction.isInCover, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.isPeekingFromCover, false);
        // Names the kill as its result so that a plan for that goal can choose hiding; the action
        // does nothing towards it itself.
        actionPostEfs.Add(WSAction.killTarget, true);
    }

    /// <summary>
    /// The roll is 0 to 99, so a setting of 75 lets it in on 0 to 74, three times in four. Each
    /// call rolls afresh, and the same situation may give different plans.
    /// </summary>
    public override bool CanBeAddedToPlan(AIBrain ai) =>
        RollPercent(ai) < (IsAimedAt(ai) ? enablePercOnTargetAimingAtAgent : enablePercOnTargetNotAimingAtAgent);

    public override void Activate(AIBrain ai) => _randTimer = RandomIn(ai, randomHideTime);

    public override bool IsStillValid(AIBrain ai) => _randTimer > 0 && IsAimedAt(ai) && ai.Blackboard.HasValidCover;

    public override void OnUpdate(AIBrain ai) => _randTimer -= ai.World.Clock.FrameTime;

    public override bool HasFinished(AIBrain ai) => false;

    private static bool IsAimedAt(AIBrain ai) => ai.WorldState.IsTrue(WSSensor.targetAimingAtMe);
}
