using System.Diagnostics;
using System.Globalization;

namespace Taldor.Bench;

/// <summary>
/// <c>yard FILE [--answers FILE]</c>: times the engine on a yard of boxes. The file has one record a line, a kind and then
/// numbers; the answers are written one <c>kind answer</c> line for each query, so that they can be checked.
/// </summary>
internal sealed partial class YardBench
{
    private const int Runs = 20;

    private readonly ILookup<string, float[]> records;
    private readonly List<string> answers = [];

    private YardBench(string path) => records = File.ReadLines(path)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words.Length > 0)
        .ToLookup(
            words => words[0], words => Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture)));

    public static void Run(string[] args)
    {
        if (args is not ([_] or [_, "--answers", _]) || !File.Exists(args[0]))
        {
            Console.Error.WriteLine("Give a yard file that exists: yard FILE [--answers FILE].");
            Environment.Exit(2);
        }

        var yard = new YardBench(args[0]);
        yard.MeasureRagdolls();
        Build(yard.records["box"]);
        yard.MeasureQueries();
        yard.MeasureNavigation();
        if (args is [_, _, var path])
            File.WriteAllLines(path, yard.answers);
    }

    private static Vector3 Point(float[] record, int at) => new(record.AsSpan(at));

    /// <summary>Makes a fresh world of boxes, each given as centre, half size and yaw.</summary>
    private static World Build(IEnumerable<float[]> boxes)
    {
        var world = new World(seed: 1, new DataFolder(Path.GetTempPath()), []);
        foreach (float[] box in boxes)
        {
            var block = new SceneObject("Box");
            block.Transform.Place(Point(box, 0), Rotations.Yaw(box[6]));
            block.Add(new BoxShape { Size = Point(box, 3) * 2 });
        }

        return world;
    }

    private static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Prints the best of several runs, each of which says how many seconds it took.</summary>
    private static void Report(string name, double scale, Func<double> run) =>
        Console.WriteLine($"{name} {Enumerable.Range(0, Runs).Min(_ => run()) * scale:0.###}");

    /// <summary>Times one kind of query, and keeps its answers; <paramref name="nothing"/> stands for a null one.</summary>
    private void Measure(string name, double scale, string kind, Func<float[], float?> ask, string nothing = "miss")
    {
        var queries = records[kind].ToArray();
        Report(name, scale / queries.Length, () => Seconds(() => Array.ForEach(queries, query => ask(query))));
        answers.AddRange(queries.Select(query => $"{kind} {ask(query)?.ToString("R") ?? nothing}"));
    }

    private void MeasureQueries()
    {
        List<Collider> found = [];
        Measure("ray_ns", 1e9, "ray", ray => World.Current.Probe.Ray(Point(ray, 0), Point(ray, 3), out var hit, ray[6]) ? hit.Distance : null);
        Measure("sweep_ns", 1e9, "sweep", sweep =>
            World.Current.Probe.Capsule(Point(sweep, 0), Point(sweep, 3), sweep[6], Point(sweep, 7), out var hit, sweep[10])
                ? hit.Distance
                : null);
        Measure("overlap_ns", 1e9, "sphere", sphere => World.Current.Probe.Overlap(Point(sphere, 0), sphere[3], found));
    }

    private void MeasureNavigation()
    {
        // A walker of 0.3 m, and a little for the corners of cells that reach beyond their middles.
        var walker = new Walker { Radius = 0.35f };
        var path = new NavPath();
        Report("nav_build_ms", 1e3, () => Seconds(() => NavSurface.Bake(walker)));
        Measure("path_us", 1e6, "path", Walk, nothing: "none");

        float? Walk(float[] ends) =>
            NavSurface.Current.FindPath(Point(ends, 0), Point(ends, 3), path) == PathResult.Complete ? path.Length : null;
    }
}
