/*
 * Looks the first argument up in a table of benchmarks and passes the rest to the one it names;
 * without a known name, the process ends with 2.
 */
namespace Taldor.Bench;

/// <summary>Runs one benchmark by name. Each prints a <c>name value</c> line for every figure.</summary>
internal static class Program
{
    private static readonly SortedDictionary<string, Action<string[]>> Benchmarks = new()
    {
        ["all"] = AllBench.Run,
        ["city"] = MissionsBench.Cost,
        ["fights"] = FightsBench.Run,
        ["hashes"] = HashesBench.Run,
        ["idle"] = IdleBench.Run,
        ["loads"] = LoadsBench.Run,
        ["missions"] = MissionsBench.Difficulty,
        ["poses"] = PosesBench.Run,
        ["program"] = ProgramBench.Run,
        ["raids"] = RaidsBench.Run,
        ["soak"] = SoakBench.Run,
        ["squad"] = SquadBench.Run,
        ["stumbles"] = StumblesBench.Run,
        ["yard"] = YardBench.Run,
    };

    private static int Main(string[] args)
    {
        if (args.Length == 0 || !Benchmarks.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine($"Name a benchmark: {string.Join(", ", Benchmarks.Keys)}.");
            return 2;
        }

        run(args[1..]);
        // Main's return value becomes the exit code in place of Environment.ExitCode, so a failure
        // noted there by Harness.Report or AllBench has to be handed on here.
        return Environment.ExitCode;
    }
}
