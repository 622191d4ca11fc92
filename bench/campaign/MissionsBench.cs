using System.Diagnostics;
using Taldor.Content.Campaign;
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
        int seeds = Arena.Count(args, usual: 5);
        foreach (var skill in Skill.All)
        {
            for (int level = 1; level <= Missions.All.Count; level++)
                Rate(level, skill, seeds, errors);
        }

        Arena.Report(errors);
    }

    /// <summary><c>city N</c>: what it costs to load level N, the last if none is named, and to simulate a frame of it.</summary>
    public static void Cost(string[] args)
    {
        List<string> errors = [];
        int level = Math.Min(Arena.Count(args, usual: Missions.All.Count), Missions.All.Count);
        var runs = Enumerable.Range(0, Loads).Select(_ => Measure(level, errors)).ToList();

        // The first load makes every mesh; of the rest, the best is the one that nothing else on the machine disturbed.
        Console.WriteLine($"first_load_s {runs[0].Load:0.###}");
        Console.WriteLine($"load_s {runs.Min(run => run.Load):0.###}");
        Console.WriteLine($"frame_ms {runs.Min(run => run.Median):0.###}");
        Console.WriteLine($"frame_p99_ms {runs.Min(run => run.Slow):0.###}");
        Console.WriteLine($"frame_bytes {runs.Min(run => run.Bytes):0}");
        Arena.Report(errors);
    }

    private static void Rate(int level, Skill skill, int seeds, List<string> errors)
    {
        List<(float Seconds, float Health)> wins = [];
        int deaths = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var world = Open(level, seed, errors);
            if (Play(world, skill, () => world.Step()))
                wins.Add((Clock.Now, GameManager.Instance.playerHealth));
            else if (GameManager.Instance.playerHealth <= 0)
                deaths++;
        }

        string name = $"{skill.Name}_level_{level}";
        Console.WriteLine($"{name}_wins {wins.Count}");
        Console.WriteLine($"{name}_deaths {deaths}");
        Console.WriteLine($"{name}_seconds {wins.DefaultIfEmpty().Average(win => win.Seconds):0}");
        Console.WriteLine($"{name}_health {wins.DefaultIfEmpty().Average(win => win.Health):0}");
    }

    private static (double Load, double Median, double Slow, double Bytes) Measure(int level, List<string> errors)
    {
        long opened = Stopwatch.GetTimestamp(), bytes = 0;
        var world = Open(level, seed: 1, errors);
        double load = Stopwatch.GetElapsedTime(opened).TotalSeconds;

        List<double> milliseconds = [];
        Play(world, Skill.Expert, () =>
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread(), started = Stopwatch.GetTimestamp();
            world.Step();
            var took = Stopwatch.GetElapsedTime(started);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(took.TotalMilliseconds);
        });

        milliseconds.Sort();
        int frames = milliseconds.Count;
        return (load, milliseconds[frames / 2], milliseconds[frames * 99 / 100], (double)bytes / frames);
    }

    internal static World Open(int level, int seed, List<string> errors) => Arena.Open(
        () =>
        {
            GameManager.Instance.CurrentLevel = level;
            GameplayScene.Build();
        },
        seed,
        errors);

    /// <summary>Plays until the mission is decided, and says whether it was won.</summary>
    private static bool Play(World world, Skill skill, Action step)
    {
        var (player, game) = (new Campaigner(world, skill), world.First<Vorsk_Gameplay>()!);
        do
        {
            player.Play();
            step();
        }
        while (game.currentLevelObjectives > 0 && Clock.Scale > 0 && Clock.Now < GivesUpAfter);
        return game.currentLevelObjectives == 0;
    }
}
