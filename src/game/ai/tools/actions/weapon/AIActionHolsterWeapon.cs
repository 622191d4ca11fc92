/*
 * Plans putting the gun away, played as an animation, for a soldier who has it drawn.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Puts the gun away.</summary>
public sealed class AIActionHolsterWeapon() : AIAnimatedAction(AnimationDict.HolsterWeapon)
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveWeapon, true);
        // A raised gun must first be lowered, so the planner has to put that step before this one.
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPostEfs.Add(WSAction.weaponArmed, false);
    }
}
