using Taldor.Shell;

namespace Taldor.Desktop;

/// <summary>
/// Gets the program ready on spare cores while the window opens. Left alone, each method is compiled at its first call,
/// which holds up the first picture and makes the game stumble at the first shot, the first blast and the first death.
/// </summary>
internal static class WarmUp
{
    /// <summary>With fewer cores than this, only what prevents a stumble is worth taking one for.</summary>
    private const int PlentyOfCores = 4;

    /// <returns>The threads at work; nothing has to wait for them.</returns>
    public static List<Thread> Begin(string firstScene)
    {
        Rehearsal[] rehearsals = firstScene == nameof(Scenes.Gameplay)
            ? [Rehearsal.Mission, Rehearsal.Skirmish]
            : [Rehearsal.Skirmish, Rehearsal.Mission];
        List<Action> jobs = [() => Array.ForEach(rehearsals, rehearsal => rehearsal.Perform())];
        if (Environment.ProcessorCount >= PlentyOfCores)
            jobs.AddRange(Compiling(typeof(Renderer)), Compiling(typeof(World)), Compiling(typeof(GameManager)));
        return jobs.ConvertAll(Start);
    }

    private static Action Compiling(Type member) => () => Precompiler.Compile(member.Assembly);

    private static Thread Start(Action job)
    {
        var thread = new Thread(job.Invoke) { IsBackground = true, Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }
}
