using Taldor.Content;

namespace Taldor.Desktop;

/// <summary>
/// Gets the program ready on spare cores. Its code comes compiled ahead of time, but that code is slower than what the
/// runtime compiles for the methods that run often, and those are recompiled only once they have run a while: left alone,
/// the game would stumble at the first shot, the first blast and the first death. Nothing waits for any of it.
/// </summary>
internal static class WarmUp
{
    /// <summary>With fewer cores than this, the window and the first scene need them all.</summary>
    private const int PlentyOfCores = 4;

    /// <summary>Only the rehearsal of the game that the program starts in.</summary>
    public static void BeforeFirstPicture(string scene)
    {
        if (Environment.ProcessorCount >= PlentyOfCores && RehearsalFor(scene) is { } rehearsal)
            Start(() => rehearsal.Perform());
    }

    /// <summary>All of them, the most pressing first.</summary>
    public static Thread AfterFirstPicture(string scene) => Start(() =>
    {
        foreach (var rehearsal in TaldorGame.Instance.Rehearsals.OrderBy(rehearsal => rehearsal != RehearsalFor(scene)))
            rehearsal.Perform();
    });

    private static Rehearsal? RehearsalFor(string scene) =>
        TaldorGame.Instance.Rehearsals.FirstOrDefault(rehearsal => rehearsal.Scene == scene);

    private static Thread Start(ThreadStart job)
    {
        var thread = new Thread(job) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }
}
