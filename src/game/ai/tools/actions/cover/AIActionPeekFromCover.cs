/*
 * Plans the step from hiding to peeking, which a soldier takes in cover with the gun drawn but not
 * raised.
 */
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Rises over the cover, or leans out past its edge.</summary>
public sealed class AIActionPeekFromCover() : AIAnimatedAction(AnimationDict.PeekFromCover)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        actionPreCons.Add(WSAction.isInCover, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPostEfs.Add(WSAction.isPeekingFromCover, true);
    }

    /// <summary>
    /// Being in cover does not say that the cover is still valid, so that is asked on starting.
    /// </summary>
    public override bool CanActivate(AIBrain ai) => ai.Blackboard.HasValidCover;
}
