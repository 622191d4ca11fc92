namespace Taldor.Bench;

/// <summary><c>idle</c>: the bytes that a frame and its picture allocate in each scene while the player does nothing.</summary>
internal static class IdleBench
{
    private const int SettlingFrames = 180, Rounds = 3, PicturesPerRound = 20;

    public static void Run(string[] args)
    {
        using var studio = new Studio();
        foreach (string scene in (string[])["MainMenu", "LevelSelection", "CharacterSelection", "Gameplay", "Compound"])
        {
            studio.World.Scenes.Open(scene);
            studio.Picture(SettlingFrames);

            // The quietest round: a car that joins the traffic, or a soldier who makes a new plan, is not idleness.
            Console.WriteLine($"bytes_in_{scene} {Enumerable.Range(0, Rounds).Min(_ => Round(studio))}");
        }
    }

    private static long Round(Studio studio)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int picture = 0; picture < PicturesPerRound; picture++)
            studio.Picture(frames: 1);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / PicturesPerRound;
    }
}
