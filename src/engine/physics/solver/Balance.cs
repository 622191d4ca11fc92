namespace Taldor.Engine.Physics;

/// <summary>How a body's mass is spread, in metres along its own axes.</summary>
/// <param name="Inertia">About each axis, for every kilogram.</param>
/// <param name="Radius">How far the body reaches from its centre.</param>
internal readonly record struct Balance(Vector3 Centre, Vector3 Inertia, float Radius)
{
    /// <summary>A thin rod has next to no inertia about its length, and would spin up at the slightest graze.</summary>
    private const float LeastShare = 0.15f;

    /// <summary>The size that a body with no collider is taken to have.</summary>
    private const float BareRadius = 0.1f;

    /// <summary>Each collider counts as the box around it: near enough for the eye, and simple.</summary>
    public static Balance Of(RigidBody body)
    {
        Vector3 moment = default;
        float volume = 0;
        foreach (var collider in body.Colliders)
        {
            var (middle, _, share) = Block(collider, body.Transform);
            moment += middle * share;
            volume += share;
        }

        if (volume == 0)
            return new Balance(Vector3.Zero, new Vector3(BareRadius * BareRadius), BareRadius);

        var centre = moment / volume;
        Vector3 spread = default;
        float radius = 0;
        foreach (var collider in body.Colliders)
        {
            var (middle, half, share) = Block(collider, body.Transform);
            var offset = middle - centre;
            spread += (half * half / (collider is BoxShape ? 3 : 4) + offset * offset) * (share / volume);
            radius = MathF.Max(radius, offset.Length() + half.Length());
        }

        // Limbs hold their joints far better when they turn equally hard every way.
        var inertia = new Vector3(Vector3.Sum(spread)) - spread;
        float least = MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z)) * (body.Joints.Count > 0 ? 1.5f : LeastShare);
        return new Balance(centre, Vector3.Max(inertia, new Vector3(least)), radius);
    }

    private static (Vector3 Middle, Vector3 Half, float Volume) Block(Collider collider, Transform frame)
    {
        var solid = collider.Measure();
        var toLocal = frame.Rotation.Inverse();
        var local = solid.IsBox
            ? solid with { X = toLocal * solid.X, Y = toLocal * solid.Y, Z = toLocal * solid.Z }
            : solid with { Half = toLocal * solid.Half };
        var half = local.Extents;
        return (toLocal * (solid.Centre - frame.Position), half, half.X * half.Y * half.Z);
    }
}
