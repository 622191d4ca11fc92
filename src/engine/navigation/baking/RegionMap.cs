namespace Taldor.Engine.Navigation;

/// <summary>A way out of a region across the northern or southern edge of one of its runs.</summary>
/// <param name="From">The run on this side.</param>
/// <param name="To">The run beyond.</param>
internal readonly record struct Gate(int From, int To, float West, float East, float Z, bool LeadsNorth);

/// <summary>
/// The last stage of a bake: runs stacked one above the other into roughly convex regions, and the gates between regions.
/// A search goes from gate to gate, so open ground costs it little however fine the cells are.
/// </summary>
internal sealed class RegionMap
{
    // A search takes the way across a region for a straight line, so a region ends where its sides jump or wander.
    private const float MostSidewaysDrift = 1.5f;

    private readonly RunMap map;
    private readonly int[] regionOfRun;
    private readonly int[] gateStarts;
    private readonly int[] islandOfRegion;

    public RegionMap(RunMap map)
    {
        this.map = map;
        regionOfRun = new int[map.Runs.Length];
        InnerNorth = new Gate[map.Runs.Length];
        InnerSouth = new Gate[map.Runs.Length];

        int regions = StackRuns();
        Gates =
        [
            .. map.Links.Where(link => RegionOf(link.South) != RegionOf(link.North))
                .SelectMany(link => new[] { GateOf(link, leadsNorth: true), GateOf(link, leadsNorth: false) })
                .OrderBy(gate => RegionOf(gate.From)),
        ];

        gateStarts = new int[regions + 1];
        foreach (var gate in Gates)
            gateStarts[RegionOf(gate.From) + 1]++;
        for (int region = 0; region < regions; region++)
            gateStarts[region + 1] += gateStarts[region];

        islandOfRegion = new int[regions];
        for (int region = 0; region < regions; region++)
            FloodIsland(region);
    }

    /// <summary>Grouped by the region that they leave.</summary>
    public Gate[] Gates { get; }

    /// <summary>For each run, the way to the next one north in its own region.</summary>
    public Gate[] InnerNorth { get; }

    public Gate[] InnerSouth { get; }

    public int RegionOf(int run) => regionOfRun[run];

    /// <summary>Runs that can be walked between share an island; islands count from 1.</summary>
    public int IslandOf(int run) => islandOfRegion[RegionOf(run)];

    public (int Start, int End) GatesOutOf(int region) => (gateStarts[region], gateStarts[region + 1]);

    private int StackRuns()
    {
        var runs = map.Runs;
        int[] linksNorth = new int[runs.Length], linksSouth = new int[runs.Length];
        var linkBelow = new Link[runs.Length];
        foreach (var link in map.Links)
        {
            linksNorth[link.South]++;
            linksSouth[link.North]++;
            linkBelow[link.North] = link;
        }

        List<Run> firstRuns = [];
        for (int run = 0; run < runs.Length; run++)
        {
            var link = linkBelow[run];
            if (linksSouth[run] == 1 && linksNorth[link.South] == 1 && IsAlike(firstRuns[RegionOf(link.South)], runs[run], link))
            {
                regionOfRun[run] = RegionOf(link.South);
                InnerNorth[link.South] = GateOf(link, leadsNorth: true);
                InnerSouth[run] = GateOf(link, leadsNorth: false);
            }
            else
            {
                regionOfRun[run] = firstRuns.Count;
                firstRuns.Add(runs[run]);
            }
        }

        return firstRuns.Count;
    }

    private bool IsAlike(Run first, Run next, Link link)
    {
        int west = Math.Max(first.First, link.First) - Math.Min(first.First, next.First);
        int east = Math.Max(first.Last, next.Last) - Math.Min(first.Last, link.Last);
        return Math.Max(west, east) * map.Grid.Size <= MostSidewaysDrift;
    }

    // Only the middle of a cell is known to be clear, so a gate reaches hardly further than that.
    private Gate GateOf(Link link, bool leadsNorth) => new(
        leadsNorth ? link.South : link.North,
        leadsNorth ? link.North : link.South,
        map.Grid.X(link.First - 0.1f),
        map.Grid.X(link.Last + 0.1f),
        map.Grid.Z(map.Runs[link.South].Row + 0.5f),
        leadsNorth);

    private void FloodIsland(int seed)
    {
        if (islandOfRegion[seed] != 0)
            return;

        Stack<int> frontier = new([seed]);
        while (frontier.TryPop(out int region))
        {
            if (islandOfRegion[region] != 0)
                continue;

            islandOfRegion[region] = seed + 1;
            for (var (gate, end) = GatesOutOf(region); gate < end; gate++)
                frontier.Push(RegionOf(Gates[gate].To));
        }
    }
}
