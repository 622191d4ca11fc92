using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Bench;

/// <summary><c>raids N</c>: how hard the Compound is, by how often and how fast the autopilot clears it in N tries.</summary>
internal static class RaidsBench
{
    private const float MostSeconds = 400;

    public static void Run(string[] args)
    {
        int count = Harness.Count(args, usual: 20);
        var tries = new (int Left, bool Died, float Seconds, List<string> Errors)[count];

        // The raids share nothing, so they can be run side by side.
        Parallel.For(0, count, i => tries[i] = Raid(seed: i + 1));
        var raids = tries.Select(raid => (raid.Left, raid.Died, raid.Seconds)).ToList();
        List<string> errors = [.. tries.SelectMany(raid => raid.Errors)];
        var won = raids.FindAll(raid => raid.Left == 0);
        Console.WriteLine($"cleared {won.Count}");
        Console.WriteLine($"died {raids.Count(raid => raid.Died)}");
        Console.WriteLine($"seconds_to_clear {won.Select(raid => raid.Seconds).DefaultIfEmpty().Average():0}");
        Harness.Report(errors);
    }

    private static (int, bool, float, List<string>) Raid(int seed)
    {
        List<string> errors = [];
        var world = Harness.Open(CompoundScene.Build, seed, errors);
        var (pilot, player) = (new Autopilot(world, seed), world.First<PlayerAtts>()!);
        while (pilot.SoldiersLeft > 0 && !player.IsDead && World.Current.Clock.Now < MostSeconds)
        {
            pilot.Hunt();
            world.Step();
        }
        return (pilot.SoldiersLeft, player.IsDead, World.Current.Clock.Now, errors);
    }
}
