/*
 * Plays in two-minute spells and prints the minutes spent in each scene, the peak memory and
 * object count of each half of the run, and the faults. Fifteen spells at most share a seed and
 * one Soak, which is disposed before the next seed starts.
 */
using Taldor.Players;

namespace Taldor.Bench;

/// <summary><c>soak N</c>: N minutes of random input, two hours if none are named, and what they leave behind.</summary>
internal static class SoakBench
{
    private const int MinutesPerSpell = 2, SpellsPerSeed = 15;

    public static void Run(string[] args)
    {
        // Only whole spells are played, and at least one: 120 minutes give 60 spells over 4 seeds,
        // 5 give 2 spells, and 1 still gives 1.
        int spells = Math.Max(Harness.Count(args, usual: 120) / MinutesPerSpell, 1);
        List<string> faults = [];
        List<KeyValuePair<string, float>> visits = [];
        List<(double Megabytes, int Objects)> leftovers = [];
        foreach (var (index, share) in Enumerable.Range(0, spells).Chunk(SpellsPerSeed).Index())
        {
            int seed = index + 1;
            using var soak = new Soak(seed);
            foreach (int _ in share)
            {
                soak.Play(60 * MinutesPerSpell);
                // Collecting first keeps garbage that merely awaits collection out of the figure.
                leftovers.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, World.Current.Objects.Count));
            }

            faults.AddRange(soak.Faults.Select(fault => $"Seed {seed}, {fault}"));
            visits.AddRange(soak.SecondsByScene);
        }

        foreach (var scene in visits.GroupBy(visit => visit.Key, visit => visit.Value))
            Console.WriteLine($"minutes_in_{scene.Key} {scene.Sum() / 60:0.#}");

        // The most that any spell left behind, in each half of the run.
        foreach (var (half, spellsOfIt) in ((string[])["first", "second"]).Zip(leftovers.Chunk((spells + 1) / 2)))
        {
            // Five spells split into three and two; a single spell prints no second half.
            Console.WriteLine($"managed_mb_{half}_half {spellsOfIt.Max(left => left.Megabytes):0.0}");
            Console.WriteLine($"objects_{half}_half {spellsOfIt.Max(left => left.Objects)}");
        }

        Console.WriteLine($"faults {faults.Count}");
        Harness.Report(faults);
    }
}
