/*
 * Keeps two ammunition facts current: haveAmmo is set once at start, and weaponLoaded is worked
 * out on each run from the clip of the selected weapon.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Notices an empty clip. Soldiers never run out of spare ones.</summary>
public sealed class AISystemAmmoManager : AISystem
{
    public override void OnStart(AIBrain ai) => ai.WorldState.SetKey(WSSensor.haveAmmo, true);

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        var weapon = ai.Blackboard.GetBBData<AIBBDSelectedWeapon>();
        // With no weapon selected the fact is true, so empty hands do not call for a reload.
        ai.WorldState.SetKey(WSAction.weaponLoaded, weapon is null || weapon.GunAtt.currentClipCapacity > 0);
    }
}
