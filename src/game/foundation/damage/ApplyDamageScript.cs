namespace Taldor.Common;

/// <summary>A body part that can be hurt. All damage to a character comes in through one of these.</summary>
public sealed class ApplyDamageScript : Script
{
    public Health health { get; init; } = null!;
    public float damageMultiplier = 1;

    /// <summary>This part took the hit that threw the ragdoll, and ignores damage from then on.</summary>
    public bool isDead;

    public delegate void DamageTakeHandler(
        Transform bodyPart,
        DamageType damageType,
        float damageTaken,
        bool isDead,
        Vector3 direction,
        Vector3 hitPoint,
        float force);

    /// <summary>Reports the damage as it came in, before <see cref="damageMultiplier"/>.</summary>
    public event DamageTakeHandler? onTakeDamage;

    public void ApplyDamage(float damage, Vector3 direction, Vector3 hitPoint, float force, DamageType damageType)
    {
        if (isDead)
            return;

        health.health -= damageMultiplier * damage;
        if (force > 0 && health.health <= 0)
        {
            Begin(AddForceToRbs(direction, hitPoint, force));
            isDead = true;
        }

        TakeDamage(damageType, damage, direction, hitPoint, force);
    }

    private void TakeDamage(DamageType damageType, float damageTaken, Vector3 direction, Vector3 hitPoint, float force) =>
        onTakeDamage?.Invoke(Transform, damageType, damageTaken, isDead, direction, hitPoint, force);

    private IEnumerable<Wait> AddForceToRbs(Vector3 dir, Vector3 hitPoint, float force)
    {
        // The owner needs a frame to notice its death and go limp; until then the bodies ignore forces.
        yield return Wait.Frame;
        foreach (var body in health.Object.AllBelow<RigidBody>())
            body.AddForceAt(dir * force, hitPoint);
    }
}
