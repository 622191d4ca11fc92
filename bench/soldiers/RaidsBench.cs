using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Bench;

/// <summary><c>raids N</c>: how hard the Compound is, by how often and how fast the autopilot clears it in N tries.</summary>
internal static class RaidsBench
{
    private const float MostSeconds = 400;

    public static void Run(string[] args)
    {
        List<string> errors = [];
        var raids = Enumerable.Range(1, Harness.Count(args, usual: 20)).Select(seed => Raid(seed, errors)).ToList();
        var won = raids.FindAll(raid => raid.Left == 0);
        Console.WriteLine($"cleared {won.Count}");
        Console.WriteLine($"died {raids.Count(raid => raid.Died)}");
        Console.WriteLine($"seconds_to_clear {won.Select(raid => raid.Seconds).DefaultIfEmpty().Average():0}");
        Harness.Report(errors);
    }

    private static (int Left, bool Died, float Seconds) Raid(int seed, List<string> errors)
    {
        var world = Harness.Open(CompoundScene.Build, seed, errors);
        var (pilot, player) = (new Autopilot(world, seed), world.First<PlayerAtts>()!);
        while (pilot.SoldiersLeft > 0 && !player.IsDead && World.Current.Clock.Now < MostSeconds)
        {
            pilot.Hunt();
            world.Step();
        }
        return (pilot.SoldiersLeft, player.IsDead, World.Current.Clock.Now);
    }
}
