/*
 * Drains bullet hits from memory into one decaying sensitivity and, while that exceeds a
 * threshold, marks the soldier as under fire and asks for new goals and a new plan.
 */
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Folds hits into a sensitivity that fades, so that a stray bullet is shrugged off and a burst is not.</summary>
public sealed class AISystemDamageManager : AISystem
{
    public float humanoidDamageSensMultiplier { get; init; } = 0.4f;

    /// <summary>Sensitivity lost per second.</summary>
    public float bulletToHumanoidLoseSpeed { get; init; } = 0.45f;

    public float takingBulletDamageAtMinSens { get; init; } = 0.4f;

    private float _humanoidBulletDamageSens;

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        while (ai.Memory.First<AIInfoReceivedDamageBulletToHumanoid>() is { } hit)
        {
            // Removal is what ends the loop, and it keeps a hit from being counted twice.
            ai.Memory.Remove(hit);
            _humanoidBulletDamageSens += hit.damage.Confidence * humanoidDamageSensMultiplier;
        }
        // With the defaults and a DeltaTime of 0.2, one hit of confidence 1 leaves 0.4 - 0.09 =
        // 0.31, below the threshold; two leave 0.71, which takes four more runs to fall under it.
        _humanoidBulletDamageSens = Math.Clamp(_humanoidBulletDamageSens - DeltaTime * bulletToHumanoidLoseSpeed, 0, 1);

        bool isUnderFire = _humanoidBulletDamageSens > takingBulletDamageAtMinSens;
        ai.WorldState.SetKey(WSSensor.takingBulletDamage, isUnderFire);
        if (!isUnderFire)
            return;
        ai.WorldState.SetKey(WSAction.bulletDodged, false);
        needToReplan = needToReevaluateGoals = true;
    }
}
