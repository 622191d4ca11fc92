using System.Diagnostics;

namespace Taldor.Bench;

/// <summary>
/// <c>all</c>: every figure that needs no file from outside. Each benchmark gets a fresh process, as some measure a cold start.
/// </summary>
internal static class AllBench
{
    private static readonly string[][] Runs =
    [
        ["poses"], ["squad", "8"], ["squad", "64"], ["city"], ["stumbles"], ["idle"], ["loads"], ["program"],
    ];

    public static void Run(string[] args)
    {
        string self = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        foreach (string[] words in Runs)
        {
            using var bench = Process.Start(new ProcessStartInfo(self, words) { RedirectStandardOutput = true })!;
            while (bench.StandardOutput.ReadLine() is { } figure)
                Console.WriteLine($"{string.Concat(words)}.{figure}");

            bench.WaitForExit();
            if (bench.ExitCode != 0)
                Environment.ExitCode = 1;
        }
    }
}
