/*
 * Plans drawing the gun, played as an animation, which meets the weaponArmed fact that aiming,
 * firing and reloading need.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Draws the gun.</summary>
public sealed class AIActionPullOutWeapon() : AIAnimatedAction(AnimationDict.PullOutWeapon)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveWeapon, true);
        actionPostEfs.Add(WSAction.weaponArmed, true);
    }
}
