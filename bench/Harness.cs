using Taldor.Content.Campaign;
using Taldor.Desktop;
using Taldor.Shell;

namespace Taldor.Bench;

/// <summary>What the benchmarks share.</summary>
internal static class Harness
{
    /// <summary>Builds a scene in a fresh world that adds its errors to a list.</summary>
    public static World Open(Action build, int seed, List<string> errors, params Action[] preparations)
    {
        var scene = new Scene("Bench", build, preparations);
        var world = new World(seed, new DataFolder(Path.Combine(Path.GetTempPath(), "taldor-bench")), [scene]);
        world.Logged += (severity, text) =>
        {
            if (severity == Severity.Error)
                errors.Add(text);
        };
        world.Scenes.Open(scene.Name);
        return world;
    }

    /// <summary>The same for a level of the campaign.</summary>
    public static World OpenLevel(int level, int seed, List<string> errors) => Open(
        () =>
        {
            GameManager.Instance.CurrentLevel = level;
            GameplayScene.Build();
        },
        seed,
        errors,
        GameplayScene.Preparations);

    /// <summary>Runs so many frames, and tells what they cost.</summary>
    public static FrameMeter Time(World world, int frames)
    {
        var meter = new FrameMeter();
        for (int frame = 0; frame < frames; frame++)
            meter.Step(world);
        return meter;
    }

    /// <summary>The one number that a benchmark may be given.</summary>
    public static int Count(string[] args, int usual)
    {
        if (args is [])
            return usual;
        if (args is [var text] && int.TryParse(text, out var count) && count > 0)
            return count;
        Console.Error.WriteLine("Give one whole number above 0.");
        Environment.Exit(2);
        return 0;
    }

    /// <summary>Lists what went wrong, and makes the run fail if anything did.</summary>
    public static void Report(List<string> faults)
    {
        faults.ForEach(Console.Error.WriteLine);
        Environment.ExitCode = faults.Count > 0 ? 1 : 0;
    }
}
