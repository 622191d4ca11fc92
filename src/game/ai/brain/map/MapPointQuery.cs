namespace Taldor.AIGeneralLogic;

/// <summary>Finds the map points around a place. It reuses its lists, so a result lasts until the next query.</summary>
public sealed class MapPointQuery
{
    private readonly List<Collider> colliders = [];
    private readonly List<PointDataHolder> points = [];

    public List<PointDataHolder> Around(Vector3 position, float radius, Layers mask)
    {
        World.Current.Probe.Overlap(position, radius, colliders, mask);
        points.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Get<PointDataHolder>() is { } point)
                points.Add(point);
        }
        return points;
    }

    public static PointDataHolder TakeRandom(List<PointDataHolder> points)
    {
        int index = World.Current.Rng.Below(points.Count);
        var point = points[index];
        points.RemoveAt(index);
        return point;
    }
}
