/*
 * Runs seeded fights side by side and prints totals over all of them. Fight builds one world per
 * seed, lets the autopilot roam in it for 180 seconds of game time, and has a Referee and a
 * Chronicle watch each frame. Run waits for the last fight before it adds up what they counted.
 * Fouls and logged errors end in one list of faults, which goes to Harness.Report.
 */
using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Bench;

/// <summary>
/// <c>fights N</c>: referees N seeded three-minute fights against a roaming player who cannot die, and tells what the soldiers
/// did in them.
/// </summary>
internal static class FightsBench
{
    private const float Seconds = 180;

    public static void Run(string[] args)
    {
        int count = Harness.Count(args, usual: 20);
        // Each fight writes only the slot of its own index, so no lock is needed and the results
        // stay in seed order whichever finishes first.
        var fights = new (Referee Referee, Chronicle Chronicle, List<string> Faults)[count];

        // The fights share nothing, so they can be fought side by side.
        Parallel.For(0, count, i => fights[i] = Fight(seed: i + 1));

        var referees = fights.Select(fight => fight.Referee).ToList();
        var chronicles = fights.Select(fight => fight.Chronicle).ToList();
        List<string> faults = [.. fights.SelectMany(fight => fight.Faults)];
        Console.WriteLine($"faults {faults.Count}");
        Console.WriteLine($"engaged {referees.Sum(referee => referee.Engaged)}");
        Console.WriteLine($"used_cover {referees.Sum(referee => referee.UsedCover)}");
        Console.WriteLine($"longest_lull_s {referees.Max(referee => referee.LongestLull):0.#}");
        Console.WriteLine($"told_only {chronicles.Sum(chronicle => chronicle.ToldOnly)}");
        Console.WriteLine($"told_and_came {chronicles.Sum(chronicle => chronicle.ToldAndCame)}");
        Console.WriteLine($"seeds_told_only {chronicles.Count(chronicle => chronicle.ToldOnly > 0)}");
        int runs = chronicles.Sum(chronicle => chronicle.RunsToCover);
        Console.WriteLine($"runs_to_cover {runs}");
        // Max keeps a run without any dash to cover from dividing by zero; it prints 0. With 3 of
        // 4 ended in cover it prints 75.
        Console.WriteLine($"runs_ended_in_cover_pct {100.0 * chronicles.Sum(chronicle => chronicle.RunsEndedInCover) / Math.Max(1, runs):0}");
        Console.WriteLine($"seeds_told_and_came {chronicles.Count(chronicle => chronicle.ToldAndCame > 0)}");
        Console.WriteLine($"hits_in_open {chronicles.Sum(chronicle => chronicle.HitsInOpen)}");
        Console.WriteLine($"stood_after_hit {chronicles.Sum(chronicle => chronicle.StoodAfterHit)}");
        Console.WriteLine($"searched {chronicles.Sum(chronicle => chronicle.Searched)}");
        Console.WriteLine($"seeds_searched {chronicles.Count(chronicle => chronicle.Searched > 0)}");

        // Names come from the soldiers' own action list and not from what was counted, so an
        // action that nobody took still prints a line with 0.
        var kinds = SoldierMind.Actions(Temperament.Steady).actionList.Select(action => action.GetType().Name);
        foreach (var kind in kinds.Distinct().Order())
            Console.WriteLine($"action_{kind} {chronicles.Sum(chronicle => chronicle.Actions.GetValueOrDefault(kind))}");
        foreach (var kind in SoldierMind.Goals().goalList.Select(goal => goal.GetType().Name).Order())
            Console.WriteLine($"goal_{kind} {chronicles.Sum(chronicle => chronicle.Goals.GetValueOrDefault(kind))}");
        Harness.Report(faults);
    }

    private static (Referee, Chronicle, List<string>) Fight(int seed)
    {
        List<string> faults = [];
        var world = Harness.Open(CompoundScene.Build, seed, faults);
        Referee.MakeImmortal(world.Tagged("Player")!);

        // In every other fight nobody falls, so that the whole squad is watched for the whole time.
        if (seed % 2 == 0)
            world.AllTagged(Soldier.Tag).ForEach(Referee.MakeImmortal);

        // Created once the immortality is set, and all three on the same world.
        var (pilot, referee, chronicle) = (new Autopilot(world, seed), new Referee(world), new Chronicle(world));
        while (World.Current.Clock.Now < Seconds)
        {
            // Input has to be fed before the step that uses it, and the watchers look at the frame
            // that results.
            pilot.Roam();
            world.Step();
            referee.Watch();
            chronicle.Watch();
        }
        // The seed is added to each foul so that the fight can be played again by itself.
        faults.AddRange(referee.Fouls.Select(foul => $"Seed {seed}, {foul}"));
        return (referee, chronicle, faults);
    }
}
