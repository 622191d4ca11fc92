namespace Taldor.AIGeneralLogic;

/// <summary>Finds the map points around a place. It reuses its lists, so a result lasts until the next query.</summary>
public sealed class MapPointQuery
{
    private readonly List<Collider> colliders = [];
    private readonly List<PointDataHolder> points = [];

    public List<PointDataHolder> Around(Probe probe, Vector3 position, float radius, Layers mask)
    {
        probe.Overlap(position, radius, colliders, mask);
        points.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Get<PointDataHolder>() is { } point)
                points.Add(point);
        }
        return points;
    }

    public static PointDataHolder TakeRandom(List<PointDataHolder> points, Rng rng)
    {
        int index = rng.Below(points.Count);
        var point = points[index];
        points.RemoveAt(index);
        return point;
    }
}
