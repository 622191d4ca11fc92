namespace Taldor.Common;

/// <summary>A sphere near the foot of a wall that must be solid (the cover itself) or empty (room to stand).</summary>
public sealed class OverlapSphereClass
{
    /// <summary>How far the centre lies from the ground point, horizontally.</summary>
    public float sphereCenterDistFromWall { get; init; } = 0.2f;

    /// <summary>In which direction: 0 is straight out from the wall, 180 into it.</summary>
    public float angleAroundWallHit { get; init; } = 45;

    public float sphereCastRadius { get; init; } = 0.1f;
    public float height { get; init; } = 0.5f;
    public bool shouldHit { get; init; } = true;

    public bool Passes(Probe physics, CoverSpot spot, Layers mask)
    {
        var centre = spot.Ground + Rotations.Yaw(angleAroundWallHit) * spot.Normal * sphereCenterDistFromWall;
        return physics.Touches(centre + Vectors.Up * height, sphereCastRadius, mask) == shouldHit;
    }
}
