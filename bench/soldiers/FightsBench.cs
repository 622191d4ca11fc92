using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Bench;

/// <summary><c>fights N</c>: referees N seeded three-minute fights against a roaming player who cannot die.</summary>
internal static class FightsBench
{
    private const float Seconds = 180;

    public static void Run(string[] args)
    {
        List<string> faults = [];
        var fights = Enumerable.Range(1, Harness.Count(args, usual: 20)).Select(seed => Fight(seed, faults)).ToList();
        Console.WriteLine($"faults {faults.Count}");
        Console.WriteLine($"engaged {fights.Sum(fight => fight.Engaged)}");
        Console.WriteLine($"used_cover {fights.Sum(fight => fight.UsedCover)}");
        Console.WriteLine($"longest_lull_s {fights.Max(fight => fight.LongestLull):0.#}");
        Harness.Report(faults);
    }

    private static Referee Fight(int seed, List<string> faults)
    {
        var world = Harness.Open(CompoundScene.Build, seed, faults);
        Referee.MakeImmortal(world.Tagged("Player")!);

        // In every other fight nobody falls, so that the whole squad is watched for the whole time.
        if (seed % 2 == 0)
            world.AllTagged(Soldier.Tag).ForEach(Referee.MakeImmortal);

        var (pilot, referee) = (new Autopilot(world, seed), new Referee(world));
        while (World.Current.Clock.Now < Seconds)
        {
            pilot.Roam();
            world.Step();
            referee.Watch();
        }
        faults.AddRange(referee.Fouls.Select(foul => $"Seed {seed}, {foul}"));
        return referee;
    }
}
