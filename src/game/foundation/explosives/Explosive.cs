using Taldor.Common;

namespace Taldor;

/// <summary>The blast that grenades and rockets have in common.</summary>
public abstract class Explosive : Script
{
    // The fall-off divides by the squared distance, which a direct hit would make zero.
    private const float LeastSquaredDistance = 0.05f;

    public float explosionDamage { get; init; } = 70;

    /// <summary>Below this squared distance a body part takes exactly <see cref="explosionDamage"/>.</summary>
    public float maxDamageDistance { get; init; } = 0.3f;

    public float explosionForce = 30;
    public float explosionRadius { get; init; } = 3;

    /// <summary>Hurts every body part and pushes every body within the radius, and returns all that it reached.</summary>
    protected List<Collider> Blast(float impulse, float impulseRadius, float lift)
    {
        var centre = Transform.Position;
        List<Collider> reached = [];
        World.Probe.Overlap(centre, explosionRadius, reached);
        foreach (var collider in reached)
        {
            if (collider.Get<ApplyDamageScript>() is { } part)
                Hurt(part, centre);
            collider.Get<RigidBody>()?.AddBlast(impulse, centre, impulseRadius, lift);
        }

        return reached;
    }

    private void Hurt(ApplyDamageScript part, Vector3 centre)
    {
        var offset = part.Transform.Position - centre;
        float fallOff = MathF.Max(offset.LengthSquared(), LeastSquaredDistance);
        float damage = offset.LengthSquared() < maxDamageDistance ? explosionDamage : explosionDamage / fallOff;
        part.ApplyDamage(damage, offset.Unit(), centre, explosionForce / fallOff, DamageType.Explosion);
    }
}
