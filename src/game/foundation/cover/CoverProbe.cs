namespace Taldor.Common;

/// <summary>What counts as cover, for the player and the soldiers alike: a wall with level ground and room at its foot.</summary>
/// <param name="Physics">The world's physics, which the rays and spheres ask.</param>
/// <param name="Mask">The layers of walls and ground.</param>
/// <param name="BackOff">How far in front of the wall the ground is looked for.</param>
/// <param name="MaxGroundAngle">Ground this steep, or steeper, is no place to stand.</param>
public readonly record struct CoverProbe(
    Probe Physics, Layers Mask, float BackOff, float MaxGroundAngle, List<OverlapSphereClass> Spheres)
{
    private const float GroundRayLength = 1.8f;

    /// <summary>The direction of one ray out of a level ring of them, counted clockwise from <paramref name="first"/>.</summary>
    public static Vector3 RingDirection(Vector3 first, int index, int count) => Rotations.Yaw(360f / count * index) * first;

    /// <summary>How much of the heights from <paramref name="low"/> up to <paramref name="high"/> a wall hides, 0..1.</summary>
    public static float HiddenShare(
        Probe physics, Vector3 ground, Vector3 normal, float low, float high, int rays, float reach, Layers mask)
    {
        int blocked = 0;
        for (int i = 0; i < rays; i++)
        {
            if (physics.Ray(ground + Vectors.Up * (low + i * (high - low) / rays), -normal, out _, reach, mask))
                blocked++;
        }

        return rays > 0 ? (float)blocked / rays : 0;
    }

    /// <summary>The cover that one ray meets, if it meets any.</summary>
    public CoverSpot? Along(Vector3 origin, Vector3 direction, float length) =>
        SendRay(origin, direction, length) is { } spot && SendOverlaps(spot) ? spot : null;

    /// <summary>A wall with level ground at its foot.</summary>
    private CoverSpot? SendRay(Vector3 origin, Vector3 direction, float length)
    {
        if (!Physics.Ray(origin, direction, out var wall, length, Mask))
            return null;

        var normal = wall.Normal.Flat().Unit();
        if (normal == Vector3.Zero
            || !Physics.Ray(wall.Point + normal * BackOff, Vectors.Down, out var groundHit, GroundRayLength, Mask))
        {
            return null;
        }

        return Vectors.Angle(Vectors.Up, groundHit.Normal) < MaxGroundAngle ? new(wall.Point, normal, groundHit.Point) : null;
    }

    /// <summary>Whether every sphere finds what it should: the wall solid, and the place before it free.</summary>
    private bool SendOverlaps(CoverSpot spot)
    {
        foreach (var sphere in Spheres)
        {
            if (!sphere.Passes(Physics, spot, Mask))
                return false;
        }

        return true;
    }
}
