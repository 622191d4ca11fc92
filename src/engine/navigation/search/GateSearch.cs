namespace Taldor.Engine.Navigation;

/// <summary>
/// A* from gate to gate. Gates can be very wide, so each is crossed not at its middle but where the way to the goal is
/// shortest.
/// </summary>
internal sealed class GateSearch(RegionMap regions)
{
    private const int NoGate = -1;

    private readonly Visit[] visits = new Visit[regions.Gates.Length];
    private readonly PriorityQueue<int, float> open = new(256);
    private readonly List<int> route = new(128);
    private int search;

    /// <summary>The gates between two footholds of one island, last first.</summary>
    public List<int> Find(Foothold start, Foothold end)
    {
        search++;
        open.Clear();
        route.Clear();

        Vector2 goal = new(end.Point.X, end.Point.Z), origin = new(start.Point.X, start.Point.Z);
        int region = regions.RegionOf(start.Run), goalRegion = regions.RegionOf(end.Run), gate = NoGate;
        var here = new Visit { Crossing = origin };
        while (region != goalRegion)
        {
            OfferGates(region, gate, here, goal);
            do
                gate = open.Dequeue();
            while (visits[gate].IsSettled);

            visits[gate].IsSettled = true;
            here = visits[gate];
            region = regions.RegionOf(regions.Gates[gate].To);
        }

        for (; gate != NoGate; gate = visits[gate].Previous)
            route.Add(gate);
        return route;
    }

    private void OfferGates(int region, int cameBy, in Visit here, Vector2 goal)
    {
        int cameFrom = cameBy == NoGate ? -1 : regions.Gates[cameBy].From;
        for (var (index, end) = regions.GatesOutOf(region); index < end; index++)
        {
            ref readonly var gate = ref regions.Gates[index];
            ref var visit = ref visits[index];
            bool seen = visit.Search == search;
            if (gate.To == cameFrom || (seen && visit.IsSettled))
                continue;

            var crossing = BestCrossing(gate, here.Crossing, goal);
            float walked = here.Walked + Vector2.Distance(here.Crossing, crossing);
            float estimate = walked + Vector2.Distance(crossing, goal);
            if (seen && estimate >= visit.Estimate)
                continue;

            visit = new Visit { Search = search, Previous = cameBy, Crossing = crossing, Walked = walked, Estimate = estimate };
            open.Enqueue(index, estimate);
        }
    }

    /// <summary>Where the line to the goal meets the gate; a goal on this side of it is mirrored to the other.</summary>
    private static Vector2 BestCrossing(in Gate gate, Vector2 from, Vector2 goal)
    {
        float before = MathF.Abs(gate.Z - from.Y), after = MathF.Abs(goal.Y - gate.Z);
        float x = from.X + (goal.X - from.X) * before / (before + after + 1e-6f);
        return new Vector2(Scalar.Clamp(x, gate.West, gate.East), gate.Z);
    }

    private record struct Visit(int Search, int Previous, Vector2 Crossing, float Walked, float Estimate, bool IsSettled);
}
