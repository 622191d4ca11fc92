/*
 * Plans the change from standing to crouching, played as an animation.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Gets down.</summary>
public sealed class AIActionCrouch() : AIAnimatedAction(AnimationDict.Crouch)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        // Keeps the planner from spending a step on crouching when he is already down.
        actionPreCons.Add(WSAction.isCrouching, false);
        actionPostEfs.Add(WSAction.isCrouching, true);
    }
}
