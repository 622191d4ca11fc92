/*
 * Turns the waking and sleeping of scripts into ordered hook calls. Script.Wake joins a script to
 * the roster of each per-frame hook it overrides, and to the waiting list if it has not started.
 * Run empties that list first, then calls one hook across its roster.
 */
namespace Taldor.Engine.Scenes;

/// <summary>Knows which live scripts want which per-frame hook, and which have yet to start.</summary>
internal sealed class ScriptSchedule
{
    private static readonly Comparison<Script> ByTurn = Component.ByTurn;

    /// <summary>
    /// The order must follow the bits of Hooks, since Run indexes by Log2: a flag of 4 gives index
    /// 2.
    /// </summary>
    private readonly Pass[] passes =
    [
        new(Hooks.OnPhysicsStep, static script => script.OnPhysicsStep()),
        new(Hooks.OnFrame, static script => script.OnFrame()),
        new(Hooks.OnAfterFrame, static script => script.OnAfterFrame()),
        new(Hooks.OnOverlay, static script => script.OnOverlay()),
    ];

    private List<Script> unstarted = [];
    private List<Script> starting = [];

    public void Join(Script script, bool hasStarted)
    {
        // A script disabled and enabled again before starting is listed twice; EnsureStarted lets
        // one OnStart through.
        if (!hasStarted)
            unstarted.Add(script);
        foreach (var pass in passes)
        {
            if (pass.IsWantedBy(script))
                pass.Roster.Join(script);
        }
    }

    public void NoteLeaver(Script script)
    {
        foreach (var pass in passes)
        {
            if (pass.IsWantedBy(script))
                pass.Roster.NoteLeaver();
        }
    }

    /// <summary>Starts every script that is waiting to, and those that they spawn in turn.</summary>
    public void StartNewcomers()
    {
        // OnStart may wake more scripts; the swap sends them to the other list, not the one being
        // enumerated.
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            starting.Sort(ByTurn);
            foreach (var script in starting)
                script.EnsureStarted();
            starting.Clear();
        }
    }

    public void Run(Hooks hook)
    {
        StartNewcomers();
        var pass = passes[BitOperations.Log2((uint)hook)];
        foreach (var script in pass.Roster.Members())
        {
            if (script.IsLive)
                script.Call(pass.Call);
        }
    }

    private sealed record Pass(Hooks Hook, Action<Script> Call)
    {
        public Roster<Script> Roster { get; } = new();

        public bool IsWantedBy(Script script) => (script.Hooks & Hook) != 0;
    }
}
