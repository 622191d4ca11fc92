/*
 * Plans a reload, played as an animation, for a soldier with ammunition and a drawn gun.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Changes the magazine, wherever he stands.</summary>
public class AIActionReload() : AIAnimatedAction(AnimationDict.ReloadWeapon)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveWeapon, true);
        sensorPreCons.Add(WSSensor.haveAmmo, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        // This fact is what aiming and firing ask for, so an empty gun leads the planner here.
        actionPostEfs.Add(WSAction.weaponLoaded, true);
    }
}
