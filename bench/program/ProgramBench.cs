/*
 * Runs the game as a child process for each way of starting it, first headless and then with a
 * window, and prints what it used. PeakMegabytes watches the memory while the game runs; the
 * windowed run's log and report supply the other figures. When a run fails, Measure leaves out the
 * figures that depend on it and Run goes on to the next start. All runs share one temporary
 * folder, which is deleted at the end.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Taldor.Bench;

/// <summary><c>program</c>: starts the real game, with and without a window, for its start-up, memory and picture rate.</summary>
internal static class ProgramBench
{
    private const string Seconds = "10";

    private static readonly (string Name, string[] Options)[] Starts =
    [
        ("splash", []),
        ("compound", ["--scene", "Compound"]),
        ("campaign", ["--scene", "Gameplay", "--level", "10"]),
    ];

    public static void Run(string[] args)
    {
        var folder = Directory.CreateTempSubdirectory("taldor-bench-");
        try
        {
            foreach (var (name, options) in Starts)
                Measure(name, options, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(string name, string[] start, string folder)
    {
        string report = Path.Combine(folder, "report.json");
        string[] options = [.. start, "--seconds", Seconds, "--seed", "1", "--data", folder, "--report", report];
        if (PeakMegabytes([.. options, "--headless"]) is not { } headless)
            return;

        Console.WriteLine($"{name}_headless_mb {headless:0}");
        if (PeakMegabytes(options) is not { } windowed)
            return;

        // Read only after the windowed run, which was given the same report path as the headless
        // one.
        string log = File.ReadAllText(Path.Combine(folder, "taldor.log"));
        using var figures = JsonDocument.Parse(File.ReadAllText(report));
        Console.WriteLine($"{name}_window_mb {windowed:0}");
        // The last match counts, so if the log holds several starts, the newest is used.
        Console.WriteLine($"{name}_first_picture_s {Regex.Matches(log, @"First picture after (\S+)")[^1].Groups[1]}");
        Console.WriteLine($"{name}_fps {figures.RootElement.GetProperty("drawnFps")}");
    }

    /// <summary>Null if the run failed, as it does where there is no display. The game has then said why.</summary>
    private static double? PeakMegabytes(string[] options)
    {
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "taldor"), options);
        long peak = 0;
        // Waits up to 20 ms at a time, so the memory is sampled while the process still lives; it
        // can't be asked for afterwards.
        while (!game.WaitForExit(milliseconds: 20))
        {
            // Process caches its figures, so without this each sample would repeat the first.
            game.Refresh();
            peak = Math.Max(peak, PeakOf(game));
        }

        return game.ExitCode == 0 ? peak / 1e6 : null;
    }

    private static long PeakOf(Process game)
    {
        try
        {
            // Where the platform reports no peak, the highest current size sampled stands in for
            // it.
            return Math.Max(game.PeakWorkingSet64, game.WorkingSet64);
        }
        catch (InvalidOperationException)
        {
            // It ended in this very instant.
            return 0;
        }
    }
}
