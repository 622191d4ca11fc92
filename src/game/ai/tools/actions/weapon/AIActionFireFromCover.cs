/*
 * Adapts plain firing to a soldier who peeks from cover. The base supplies the timer and the
 * common facts, while this class swaps the animation and the facts about his place. A valid cover
 * is required when planning, on starting and for as long as he fires.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Fires while peeking over a cover or past its edge.</summary>
public sealed class AIActionFireFromCover : AIActionFire
{
    private readonly AIBBDAnimate fireFromCoverAnimBbD = new(AnimationDict.FireFromCover);

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveCover, true);
        // The base has already set this key to false, so it is overwritten here, after the base
        // call.
        actionPreCons.SetKey(WSAction.isInCover, true);
        // Peeking takes the place of standing at a free firing position.
        actionPreCons.RemoveKeyIfExists(WSAction.atFreeToFirePos);
        actionPreCons.Add(WSAction.isPeekingFromCover, true);
    }

    public override void Activate(AIBrain ai) => OpenFire(ai, fireFromCoverAnimBbD);

    public override bool CanBeAddedToPlan(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override bool CanActivate(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override bool IsStillValid(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override void OnActionDeactivated(AIBrain ai) => ai.Blackboard.RemoveBBData(fireFromCoverAnimBbD);
}
