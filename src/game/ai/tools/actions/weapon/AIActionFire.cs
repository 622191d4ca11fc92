/*
 * Holds a firing animation request on the blackboard for a random spell. Activate posts the
 * request and draws the time through OpenFire, updates count it down, and both ways out take the
 * request back. Subclasses reuse the timer and OpenFire, and adjust the facts set in OnStart.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Fires from where he stands, spell after spell, until the plan changes.</summary>
public class AIActionFire : AIAction
{
    public Vector2 randomFinishTimeBw { get; init; } = new(2, 6);

    /// <summary>
    /// The same object is posted and removed each time, so the removal names exactly the request
    /// that was added.
    /// </summary>
    protected readonly AIBBDAnimate fireAnimBbD = new(AnimationDict.Fire);
    private float _finishTime;

    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.ActionOnly;
        RepeatType = ET.AIActionRepeatType.Repetitive;
        sensorPreCons.Add(WSSensor.haveTarget, true);
        actionPreCons.Add(WSAction.weaponLoaded, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPreCons.Add(WSAction.weaponAimed, true);
        actionPreCons.Add(WSAction.isInCover, false);
        // Firing in the open needs a place with a clear shot; subclasses drop this fact when they
        // have another way to one.
        actionPreCons.Add(WSAction.atFreeToFirePos, true);
        actionPostEfs.Add(WSAction.killTarget, true);
    }

    public override void Activate(AIBrain ai) => OpenFire(ai, fireAnimBbD);

    public override void OnUpdate(AIBrain ai) => _finishTime -= ai.World.Clock.FrameTime;

    public override bool HasFinished(AIBrain ai) => _finishTime < 0;

    public override void OnActionFinishedSuccessfully(AIBrain ai) => ai.Blackboard.RemoveBBData(fireAnimBbD);

    public override void OnActionDeactivated(AIBrain ai) => ai.Blackboard.RemoveBBData(fireAnimBbD);

    protected void OpenFire(AIBrain ai, AIBBDAnimate request)
    {
        ai.Blackboard.Add(request);
        // Drawn anew for each spell, between 2 and 6 seconds by default.
        _finishTime = RandomIn(ai, randomFinishTimeBw);
    }
}
