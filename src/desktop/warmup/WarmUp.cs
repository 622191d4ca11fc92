using Taldor.Shell;

namespace Taldor.Desktop;

/// <summary>
/// Gets the program ready on spare cores. Left alone, each method is compiled at its first call, which holds up the first
/// picture and makes the game stumble at the first shot, the first blast and the first death. Nothing waits for any of it.
/// </summary>
internal static class WarmUp
{
    /// <summary>With fewer cores than this, the window and the first scene need them all.</summary>
    private const int PlentyOfCores = 4;

    /// <summary>Only what brings the first picture sooner.</summary>
    public static void BeforeFirstPicture(string scene)
    {
        if (Environment.ProcessorCount < PlentyOfCores)
            return;

        Start(() => Precompiler.Compile(typeof(Renderer).Assembly));
        if (RehearsalFor(scene) is { } rehearsal)
            Start(() => rehearsal.Perform());
    }

    /// <summary>All the rest, the most pressing first.</summary>
    public static Thread AfterFirstPicture(string scene) => Start(() =>
    {
        foreach (var rehearsal in Rehearsal.All.OrderBy(rehearsal => rehearsal != RehearsalFor(scene)))
            rehearsal.Perform();
        Precompiler.Compile(typeof(GameManager).Assembly);
        Precompiler.Compile(typeof(World).Assembly);
    });

    private static Rehearsal? RehearsalFor(string scene) => Array.Find(Rehearsal.All, rehearsal => rehearsal.Scene == scene);

    private static Thread Start(ThreadStart job)
    {
        var thread = new Thread(job) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }
}
