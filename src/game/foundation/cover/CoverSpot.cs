namespace Taldor.Common;

/// <summary>A place to take cover.</summary>
/// <param name="Wall">Where the ray met the wall.</param>
/// <param name="Normal">Level, of length 1, pointing out of the wall.</param>
/// <param name="Ground">The ground just in front of the wall.</param>
public readonly record struct CoverSpot(Vector3 Wall, Vector3 Normal, Vector3 Ground)
{
    /// <summary>The spot nearer to a point; among equals, the one found first. Too near does not count.</summary>
    public static CoverSpot? Nearer(CoverSpot? best, CoverSpot? candidate, Vector3 point, float minDistance = 0)
    {
        if (candidate is not { } spot)
            return best;

        float distance = Vector3.Distance(spot.Ground, point);
        bool wins = distance >= minDistance && (best is not { } rival || distance < Vector3.Distance(rival.Ground, point));
        return wins ? spot : best;
    }
}
