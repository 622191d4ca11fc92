/*
 * Plays the animation that takes him out of cover, and gives up his claim on it at the end.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Steps away from the cover and gives it up.</summary>
public sealed class AIActionExitCover() : AIAnimatedAction(AnimationDict.ExitCover)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.isInCover, true);
        actionPreCons.Add(WSAction.isPeekingFromCover, false);
        actionPostEfs.Add(WSAction.isInCover, false);
        // Nearness goes as well, so a plan has to include a new run before he can enter cover
        // again.
        actionPostEfs.Add(WSAction.isNearSelectedCoverPosition, false);
    }

    public override void OnActionFinishedSuccessfully(AIBrain ai) => CoverClaim.Release(ai);
}
