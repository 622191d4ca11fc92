/*
 * Lets the autopilot hunt in seeded raids, side by side, and prints how many were cleared, how
 * many he died in and how badly he was hurt. Run takes the skill out of the arguments, reads the
 * number of raids from the rest, and gathers one result per seed. Each Raid has its own world and
 * autopilot, which share only the chosen skill with the others.
 */
using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Bench;

/// <summary><c>raids N</c>: how hard the Compound is, by how often and how fast the autopilot clears it in N tries.</summary>
internal static class RaidsBench
{
    private const float MostSeconds = 400;

    public static void Run(string[] args)
    {
        // Has to come before the count is read, since it removes the option and its name from the
        // arguments.
        var skill = TakeSkill(ref args);
        int count = Harness.Count(args, usual: 20);
        var tries = new (int Left, bool Died, float Seconds, float Lowest, Chronicle Chronicle, List<string> Errors)[count];

        // The raids share nothing, so they can be run side by side.
        Parallel.For(0, count, i => tries[i] = Raid(seed: i + 1, skill));
        var raids = tries.Select(raid => (raid.Left, raid.Died, raid.Seconds)).ToList();
        List<string> errors = [.. tries.SelectMany(raid => raid.Errors)];
        // Cleared means that no soldier is left, so a raid in which he fell together with the last
        // one counts both here and as a death.
        var won = raids.FindAll(raid => raid.Left == 0);
        Console.WriteLine($"cleared {won.Count}");
        Console.WriteLine($"died {raids.Count(raid => raid.Died)}");
        // With no raid won, DefaultIfEmpty supplies a single 0, where Average would throw on an
        // empty list.
        Console.WriteLine($"seconds_to_clear {won.Select(raid => raid.Seconds).DefaultIfEmpty().Average():0}");
        Console.WriteLine($"killed {tries.Sum(raid => raid.Chronicle.Squad - raid.Left)}");
        Console.WriteLine($"lowest_health_median {Median(tries.Select(raid => raid.Lowest)):0}");
        Console.WriteLine($"raids_hurt_below_80 {tries.Count(raid => raid.Lowest < 80)}");
        Console.WriteLine($"hits_in_open {tries.Sum(raid => raid.Chronicle.HitsInOpen)}");
        Console.WriteLine($"stood_after_hit {tries.Sum(raid => raid.Chronicle.StoodAfterHit)}");
        Harness.Report(errors);
    }

    private static (int, bool, float, float, Chronicle, List<string>) Raid(int seed, Skill? skill)
    {
        List<string> errors = [];
        var world = Harness.Open(CompoundScene.Build, seed, errors);
        var (pilot, player, chronicle) = (new Autopilot(world, seed, skill), world.First<PlayerAtts>()!, new Chronicle(world));
        // A raid ends when the yard is clear, when he dies, or at 400 seconds; one that runs out
        // of time counts as neither cleared nor died.
        while (pilot.SoldiersLeft > 0 && !player.IsDead && World.Current.Clock.Now < MostSeconds)
        {
            pilot.Hunt();
            world.Step();
            chronicle.Watch();
        }

        return (pilot.SoldiersLeft, player.IsDead, World.Current.Clock.Now, pilot.LowestHealth, chronicle, errors);
    }

    /// <summary>
    /// <c>--skill NAME</c> plays at that skill; without it the autopilot plays as a practised person. At every skill he knows
    /// only what he sees and hears.
    /// </summary>
    private static Skill? TakeSkill(ref string[] args)
    {
        int at = Array.IndexOf(args, "--skill");
        if (at < 0)
            return null;
        Skill[] skills = [Skill.Expert, Skill.Fair, Skill.Clumsy, Skill.Newcomer];
        string name = at + 1 < args.Length ? args[at + 1] : "";
        if (skills.FirstOrDefault(skill => skill.Name == name) is not { } chosen)
        {
            Console.Error.WriteLine($"Name a skill after --skill: {string.Join(", ", skills.Select(skill => skill.Name))}.");
            Environment.Exit(2);
            return null;
        }
        // Cuts out the option and the name after it, wherever they stand: "--skill NAME 50" leaves
        // "50".
        args = [.. args[..at], .. args[(at + 2)..]];
        return chosen;
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        // For an even count this is the upper of the two middle values: of 20, 40, 60 and 80 it
        // gives 60.
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
