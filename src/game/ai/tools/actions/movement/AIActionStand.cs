/*
 * Plans the change to not crouching, played as an animation, and adds no precondition about his
 * stance.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Gets up.</summary>
public sealed class AIActionStand() : AIAnimatedAction(AnimationDict.Stand)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        actionPostEfs.Add(WSAction.isCrouching, false);
    }
}
