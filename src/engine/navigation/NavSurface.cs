namespace Taldor.Engine.Navigation;

/// <summary>
/// Where one can walk, baked from a scene's static colliders in three stages: floors, runs and regions.
/// Floors may lie above each other.
/// </summary>
public sealed class NavSurface
{
    private const int AnyIsland = 0;

    /// <summary>How much further an agent's own island may be than another before he is taken to have changed islands.</summary>
    private const float IslandLoyalty = 1.5f;

    private readonly float step;
    private readonly RunMap map;
    private readonly RegionMap regions;
    private readonly GateSearch search;
    private readonly Corridor corridor;

    private NavSurface(IReadOnlyList<Obstacle> obstacles, Walker walker)
    {
        step = walker.Step;
        map = new RunMap(new FloorField(obstacles, walker));
        regions = new RegionMap(map);
        search = new GateSearch(regions);
        corridor = new Corridor(map, regions);
    }

    /// <summary>The current world's <see cref="World.Navigation"/>, for code that is handed no world.</summary>
    public static NavSurface Current => World.Current.Navigation;

    /// <summary>Bakes the current world's surface, for a scene's build function, which is handed no world.</summary>
    public static NavSurface Bake(Walker walker, Layers layers = Layers.Scenery | Layers.Collision) =>
        Bake(World.Current, walker, layers);

    /// <summary>Bakes the scene's surface from the solid, bodiless colliders built so far.</summary>
    public static NavSurface Bake(World world, Walker walker, Layers layers = Layers.Scenery | Layers.Collision) =>
        world.PerScene<Baked>().Surface = new NavSurface(ObstaclesIn(world, layers), walker);

    /// <summary>
    /// Bakes the current world's surface from the colliders built so far, on another thread, while the scene's build goes on
    /// with other things. Call what it returns before the scene is done: it waits for the surface and puts it in place.
    /// </summary>
    public static Action BakeAside(Walker walker, Layers layers = Layers.Scenery | Layers.Collision)
    {
        var world = World.Current;
        var obstacles = ObstaclesIn(world, layers);
        var baking = Task.Run(() => new NavSurface(obstacles, walker));
        return () => world.PerScene<Baked>().Surface = baking.GetAwaiter().GetResult();
    }

    private static List<Obstacle> ObstaclesIn(World world, Layers layers) =>
        [.. world.All<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null })
            .Where(collider => layers.Includes(collider.Object.Layer))
            .Select(collider => new Obstacle(collider.Measure()))];

    internal static NavSurface In(World world) => world.PerScene<Baked>().Surface ??= new NavSurface([], new Walker());

    /// <summary>The nearest point that can be walked to from <paramref name="from"/>.</summary>
    public Vector3? NearestReachable(Vector3 from, Vector3 point) =>
        Locate(from, AnyIsland) is { } start ? Locate(point, regions.IslandOf(start.Run))?.Point : null;

    /// <summary>Fills <paramref name="path"/> with the way between two points, each first brought onto the surface.</summary>
    public PathResult FindPath(Vector3 from, Vector3 to, NavPath path) => FindPath(Locate(from, AnyIsland), to, path);

    internal PathResult FindPath(Foothold? from, Vector3 to, NavPath path)
    {
        path.Corners.Clear();
        if (from is not { } start || Locate(to, AnyIsland) is not { } end)
            return path.Result = PathResult.None;

        bool reachable = regions.IslandOf(start.Run) == regions.IslandOf(end.Run);
        if (!reachable)
            end = Locate(to, regions.IslandOf(start.Run)) ?? start;

        corridor.PullTaut(start, search.Find(start, end), end, path.Corners);
        return path.Result = reachable ? PathResult.Complete : PathResult.Partial;
    }

    /// <summary>
    /// Brings a point onto the surface for someone who stood at <paramref name="before"/>: a crate beside him is not where he
    /// went.
    /// </summary>
    internal Foothold? Settle(Vector3 point, Foothold? before)
    {
        var nearest = Locate(point, AnyIsland);
        if (before is not { } old || nearest is not { } found || regions.IslandOf(found.Run) == regions.IslandOf(old.Run))
            return nearest ?? before;

        var loyal = Locate(point, regions.IslandOf(old.Run)) ?? old;
        return Vector3.Distance(loyal.Point, point) < Vector3.Distance(found.Point, point) + IslandLoyalty ? loyal : found;
    }

    /// <summary>Searches rows outwards from the point's own, until no further row can hold anything nearer.</summary>
    private Foothold? Locate(Vector3 point, int island)
    {
        if (!point.IsFinite())
            return null;

        Foothold? nearest = null;
        float best = float.PositiveInfinity;
        int south = map.Grid.Row(point.Z), north = south + 1;
        for (bool southOpen = true, northOpen = true; southOpen || northOpen;)
        {
            southOpen = southOpen && SearchRow(south--, point, island, ref nearest, ref best);
            northOpen = northOpen && SearchRow(north++, point, island, ref nearest, ref best);
        }

        return nearest;
    }

    private bool SearchRow(int row, Vector3 point, int island, ref Foothold? nearest, ref float best)
    {
        // Just inside the cells, because a point exactly on a gate is on neither side of it.
        const float inside = 0.49f;

        var grid = map.Grid;
        float z = Scalar.Clamp(point.Z, grid.Z(row - inside), grid.Z(row + inside)), acrossRows = (z - point.Z) * (z - point.Z);
        if ((uint)row >= grid.Rows || acrossRows >= best)
            return false;

        var runs = map.Runs;
        for (var (index, end) = map.RunsOfRow(row); index < end; index++)
        {
            float x = Scalar.Clamp(point.X, grid.X(runs[index].First - inside), grid.X(runs[index].Last + inside));
            float aside = acrossRows + (x - point.X) * (x - point.X);
            if (aside >= best || (island != AnyIsland && regions.IslandOf(index) != island))
                continue;

            // A step up or down is no distance, or walking into a kerb would always end at its foot.
            float height = map.HeightAt(runs[index], x), climb = MathF.Max(MathF.Abs(height - point.Y) - step, 0);
            float distance = aside + climb * climb;
            if (distance < best)
                (nearest, best) = (new Foothold(new Vector3(x, height, z), index), distance);
        }

        return true;
    }

    private sealed class Baked
    {
        public NavSurface? Surface { get; set; }
    }
}
