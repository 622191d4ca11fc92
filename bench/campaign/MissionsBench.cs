using System.Diagnostics;
using Taldor.Content.Campaign;
using Taldor.Desktop;
using Taldor.Players;
using Taldor.Shell;

namespace Taldor.Bench;

/// <summary>The campaign's benchmarks, both played by the <see cref="Campaigner"/>.</summary>
internal static class MissionsBench
{
    private const int Loads = 4;
    private const float GivesUpAfter = 240;

    /// <summary>
    /// <c>missions N</c>: how hard each mission is at each skill, over N seeds. Time and health left are those of the wins.
    /// </summary>
    public static void Difficulty(string[] args)
    {
        List<string> errors = [];
        int seeds = Harness.Count(args, usual: 5);
        foreach (var skill in Skill.All)
        {
            for (int level = 1; level <= Missions.All.Count; level++)
                Rate(level, skill, seeds, errors);
        }

        Harness.Report(errors);
    }

    /// <summary><c>city N</c>: what it costs to load level N, the last if none is named, and to simulate a frame of it.</summary>
    public static void Cost(string[] args)
    {
        List<string> errors = [];
        int level = Math.Min(Harness.Count(args, usual: Missions.All.Count), Missions.All.Count);
        var runs = Enumerable.Range(0, Loads).Select(_ => Measure(level, errors)).ToList();

        // The first load makes every mesh; of the rest, the best is the one that nothing else on the machine disturbed.
        Console.WriteLine($"first_load_s {runs[0].Load:0.###}");
        Console.WriteLine($"load_s {runs.Min(run => run.Load):0.###}");
        Console.WriteLine($"frame_ms {runs.Min(run => run.Frames.Milliseconds(share: 0.5)):0.###}");
        Console.WriteLine($"frame_p99_ms {runs.Min(run => run.Frames.Milliseconds(share: 0.99)):0.###}");
        Console.WriteLine($"frame_bytes {runs.Min(run => run.Frames.BytesPerFrame)}");
        Harness.Report(errors);
    }

    private static void Rate(int level, Skill skill, int seeds, List<string> errors)
    {
        List<(float Seconds, float Health)> wins = [];
        int deaths = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var world = Harness.OpenLevel(level, seed, errors);
            if (Play(world, skill, () => world.Step()))
                wins.Add((World.Current.Clock.Now, GameManager.Instance.playerHealth));
            else if (GameManager.Instance.playerHealth <= 0)
                deaths++;
        }

        string name = $"{skill.Name}_level_{level}";
        Console.WriteLine($"{name}_wins {wins.Count}");
        Console.WriteLine($"{name}_deaths {deaths}");
        Console.WriteLine($"{name}_seconds {wins.DefaultIfEmpty().Average(win => win.Seconds):0}");
        Console.WriteLine($"{name}_health {wins.DefaultIfEmpty().Average(win => win.Health):0}");
    }

    private static (double Load, FrameMeter Frames) Measure(int level, List<string> errors)
    {
        long opened = Stopwatch.GetTimestamp();
        var world = Harness.OpenLevel(level, seed: 1, errors);
        double load = Stopwatch.GetElapsedTime(opened).TotalSeconds;

        var meter = new FrameMeter();
        Play(world, Skill.Expert, () => meter.Step(world));
        return (load, meter);
    }

    /// <summary>Plays until the mission is decided, and says whether it was won.</summary>
    private static bool Play(World world, Skill skill, Action step)
    {
        var (player, game) = (new Campaigner(world, skill), world.First<Vorsk_Gameplay>()!);
        do
        {
            player.Play();
            step();
        }
        while (game.currentLevelObjectives > 0 && World.Current.Clock.Scale > 0 && World.Current.Clock.Now < GivesUpAfter);
        return game.currentLevelObjectives == 0;
    }
}
