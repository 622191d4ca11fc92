/*
 * Plays the animation that takes him into cover, as the step after AIActionGoToCoverPosition,
 * whose nearness to the cover it needs, and stamps the cover with the time.
 */
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Puts his back to the cover that he has reached.</summary>
public sealed class AIActionEnterCover() : AIAnimatedAction(AnimationDict.EnterCover)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveCover, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.isNearSelectedCoverPosition, true);
        actionPostEfs.Add(WSAction.isInCover, true);
    }

    public override bool CanBeAddedToPlan(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override bool CanActivate(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override void Activate(AIBrain ai)
    {
        base.Activate(ai);
        // The time is that of setting out into cover, not of the animation's end. CanActivate has
        // to hold first, as it vouches for a selected cover.
        ai.Blackboard.SelectedCover!.EnterTime = ai.World.Clock.Now;
    }
}
