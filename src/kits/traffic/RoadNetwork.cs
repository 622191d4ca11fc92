namespace Taldor.Kits.Traffic;

/// <summary>Straight two-way roads between junctions. Traffic keeps to the right.</summary>
/// <param name="laneOffset">From the middle of a road to the middle of each lane.</param>
public sealed class RoadNetwork(float laneOffset = RoadNetwork.UsualLaneOffset)
{
    private const float UsualLaneOffset = 2.2f;

    /// <summary>How far from a junction's middle its lanes begin and end.</summary>
    private const float JunctionRadius = 7;

    private readonly List<Junction> junctions = [];

    internal List<Lane> Lanes { get; } = [];

    /// <summary>Streets along z at each of the xs, crossed by streets along x at each of the zs, at height 0.</summary>
    public static RoadNetwork Grid(float[] xs, float[] zs, float laneOffset = UsualLaneOffset)
    {
        var roads = new RoadNetwork(laneOffset);
        foreach (float x in xs)
            roads.Street([.. zs.Select(z => new Vector3(x, 0, z))]);
        foreach (float z in zs)
            roads.Street([.. xs.Select(x => new Vector3(x, 0, z))]);
        return roads;
    }

    /// <summary>Joins each point to the next. Streets meet where they share a point.</summary>
    public RoadNetwork Street(params Vector3[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            AddLane(JunctionAt(from), JunctionAt(to));
            AddLane(JunctionAt(to), JunctionAt(from));
        }

        return this;
    }

    private Junction JunctionAt(Vector3 point)
    {
        var junction = junctions.Find(known => Vector3.Distance(known.Centre, point) < laneOffset);
        if (junction is null)
            junctions.Add(junction = new Junction(point));
        return junction;
    }

    private void AddLane(Junction from, Junction to)
    {
        Vector3 along = (to.Centre - from.Centre).Unit(), aside = Vector3.Cross(Vectors.Up, along) * laneOffset;
        var lane = new Lane(from.Centre + aside + along * JunctionRadius, to.Centre + aside - along * JunctionRadius, from, to);
        from.Exits.Add(lane);
        Lanes.Add(lane);
    }
}
