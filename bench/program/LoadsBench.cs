using Taldor.Content.Campaign;
using Taldor.Shell;

namespace Taldor.Bench;

/// <summary>
/// <c>loads N</c>: loads and draws N scenes, a hundred if none are named. What is held half way should be all that is held at
/// the end.
/// </summary>
internal static class LoadsBench
{
    private static readonly string[] Tour = ["LevelSelection", "CharacterSelection", "Gameplay", "Compound", "MainMenu"];

    public static void Run(string[] args)
    {
        int tours = Math.Max(Harness.Count(args, usual: 100) / Tour.Length, 2);
        using var studio = new Studio();
        for (int tour = 1; tour <= tours; tour++)
        {
            GameManager.Instance.CurrentLevel = 1 + tour % Missions.All.Count;
            foreach (string scene in Tour)
            {
                studio.World.Scenes.Open(scene);
                studio.Picture(frames: 40);
            }

            if (tour == tours / 2 || tour == tours)
                TakeStock(studio, tour == tours ? "end" : "half_way");
        }
    }

    private static void TakeStock(Studio studio, string when)
    {
        Console.WriteLine($"managed_mb_{when} {GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0}");
        Console.WriteLine($"process_mb_{when} {Environment.WorkingSet / 1e6:0}");
        Console.WriteLine($"objects_{when} {studio.World.Objects.Count}");
        Console.WriteLine($"gpu_objects_{when} {studio.GpuObjects}");
    }
}
