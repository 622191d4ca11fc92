using Taldor.Common;

namespace Taldor.Bench;

/// <summary>What the soldiers' benchmarks share.</summary>
public static class Arena
{
    /// <summary>Makes a character's body parts ignore damage. He still feels the hits.</summary>
    public static void MakeImmortal(SceneObject character) =>
        character.AllBelow<ApplyDamageScript>().ForEach(part => part.damageMultiplier = 0);

    /// <summary>Loads a scene in a fresh world that adds its errors to a list.</summary>
    internal static World Open(Action build, int seed, List<string> errors)
    {
        var world = new World(seed, new DataFolder(Path.Combine(Path.GetTempPath(), "taldor-bench")), [new("Compound", build)]);
        world.Logged += (severity, text) =>
        {
            if (severity == Severity.Error)
                errors.Add(text);
        };
        world.Scenes.Open("Compound");
        return world;
    }

    internal static int Count(string[] args, int usual)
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
    internal static void Report(List<string> faults)
    {
        faults.ForEach(Console.Error.WriteLine);
        Environment.ExitCode = faults.Count > 0 ? 1 : 0;
    }
}
