namespace Taldor.Engine.Navigation;

/// <summary>
/// A static collider as the bake sees it: a box at any rotation. A round one blocks like its bounds but is never stood on.
/// </summary>
internal readonly struct Obstacle
{
    private readonly Vector3 centre, half, right, up, forward;

    public Obstacle(Solid solid)
    {
        IsRound = !solid.IsBox;
        Bounds = solid.Bounds;
        var box = IsRound ? Solid.Box(solid.Centre, Quaternion.Identity, solid.Extents) : solid;
        (centre, half, right, up, forward) = (box.Centre, box.Half, box.X, box.Y, box.Z);
    }

    public bool IsRound { get; }

    public Bounds Bounds { get; }

    /// <summary>How much each of its half sizes grows when a level disc of radius 1 is swept over it.</summary>
    public Vector3 LevelReach => new(right.Flat().Length(), up.Flat().Length(), forward.Flat().Length());

    /// <summary>Where a plumb line at x, z passes through the box grown by <paramref name="growth"/>.</summary>
    /// <param name="levelness">The upward share of the normal where it leaves.</param>
    public bool Pierce(float x, float z, Vector3 growth, out float bottom, out float top, out float levelness)
    {
        var origin = ToLocal(new Vector3(x, 0, z));
        var reach = half + growth;
        (bottom, top, levelness) = (float.MinValue, float.MaxValue, 0);
        return Clip(origin.X, right.Y, reach.X, ref bottom, ref top, ref levelness)
            && Clip(origin.Y, up.Y, reach.Y, ref bottom, ref top, ref levelness)
            && Clip(origin.Z, forward.Y, reach.Z, ref bottom, ref top, ref levelness);
    }

    public float DistanceSquared(Vector3 point) => Vector3.Max(Vector3.Abs(ToLocal(point)) - half, Vector3.Zero).LengthSquared();

    private static bool Clip(float origin, float rate, float reach, ref float bottom, ref float top, ref float levelness)
    {
        float steepness = MathF.Abs(rate);
        if (steepness < 1e-5f)
            return MathF.Abs(origin) <= reach;

        float middle = -origin / rate, span = reach / steepness;
        if (middle - span > bottom)
            bottom = middle - span;
        if (middle + span < top)
            (top, levelness) = (middle + span, steepness);
        return bottom <= top;
    }

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - centre;
        return new Vector3(Vector3.Dot(offset, right), Vector3.Dot(offset, up), Vector3.Dot(offset, forward));
    }
}
