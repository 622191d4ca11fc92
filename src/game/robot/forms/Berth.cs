namespace Taldor.Robot;

/// <summary>
/// Finds room for the car. It is far larger than the robot, which may well have its back to a wall when it changes.
/// </summary>
internal static class Berth
{
    private const Layers Obstacles = Layers.Scenery | Layers.Collision | Layers.Enemy | Layers.Traffic | Layers.Prop;
    private const float Step = 0.4f;
    private const int Rings = 10, PlacesInRing = 16;

    // The hull is felt out with two rows of balls, high enough to clear a kerb.
    private const float BallRadius = 0.5f, BallHeight = 0.85f;
    private const int BallsInRow = 5;

    /// <summary>The nearest place to a hull's own, on this side of every wall, where it fits; failing that, its own.</summary>
    public static Vector3 For(BoxShape hull)
    {
        var (start, lift, probe) = (hull.Transform.Position, Vectors.Up * BallHeight, hull.World.Probe);
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int i = 0; i < PlacesInRing; i++)
            {
                var place = start + Rotations.Yaw(360f * i / PlacesInRing) * hull.Transform.Forward * (ring * Step);
                if (Fits(hull, place + lift) && !probe.Line(start + lift, place + lift, out _, Obstacles, triggers: false))
                    return place;
            }
        }

        return start;
    }

    private static bool Fits(BoxShape hull, Vector3 middle)
    {
        var reach = hull.Size / 2 - new Vector3(BallRadius);
        for (int i = 0; i < BallsInRow; i++)
        {
            var along = middle + hull.Transform.Forward * Scalar.Mix(-reach.Z, reach.Z, i / (BallsInRow - 1f));
            var across = hull.Transform.Right * reach.X;
            if (hull.World.Probe.Touches(along + across, BallRadius, Obstacles, triggers: false)
                || hull.World.Probe.Touches(along - across, BallRadius, Obstacles, triggers: false))
            {
                return false;
            }
        }

        return true;
    }
}
