/*
 * On start it hooks one handler to the ApplyDamageScript parts found on and below the soldier's
 * object, and the handler turns bullet hits into memory items as they happen.
 */
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>Feels bullets strike the body.</summary>
public sealed class AISensorDamageListener : AISensorTrigger
{
    public float maxConfidenceDmgBulletToHumanoid { get; init; } = 25;

    private AIBrain ai = null!;

    public override void OnStart(AIBrain ai)
    {
        // Kept before subscribing, because the damage event brings no brain and the handler needs
        // one for its memory.
        this.ai = ai;
        foreach (var part in ai.Transform.Object.AllBelow<ApplyDamageScript>())
            part.onTakeDamage += OnDamageTake;
    }

    private void OnDamageTake(
        Transform bodyPart, DamageType damageType, float damageTaken, bool isDead, Vector3 direction, Vector3 hitPoint,
        float force)
    {
        if (damageType != DamageType.BulletToBody)
            return;
        ai.Memory.Add(new AIInfoReceivedDamageBulletToHumanoid(
            damageTaken, maxConfidenceDmgBulletToHumanoid, direction, directionConfidence: 1, force, forceConfidence: 1,
            bodyPart));
    }
}
