/*
 * Plans the return from peeking to hiding, played as an animation and allowed with the gun
 * lowered.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Ducks back behind the cover.</summary>
public sealed class AIActionUnPeekFromCover() : AIAnimatedAction(AnimationDict.UnPeekFromCover)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveCover, true);
        actionPreCons.Add(WSAction.isPeekingFromCover, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        // Clearing this fact opens the way to actions that need him hidden, such as waiting or
        // reloading in cover.
        actionPostEfs.Add(WSAction.isPeekingFromCover, false);
    }
}
