namespace Taldor.Engine.Scenes;

/// <summary>A component with behaviour: override the hooks you need. <see cref="World.Step"/> shows their order.</summary>
public abstract class Script : Component
{
    private bool created;
    private bool released;
    private bool started;
    private Hooks? hooks;

    /// <summary>Asked only once the script is on an object, and so in a world.</summary>
    internal Hooks Hooks => hooks ??= World.Shared<HookTable>().OverriddenBy(GetType());

    // Otherwise one script's OnCreate, by switching another on, could get it enabled before the rest were created.
    private protected sealed override bool IsReady => released;

    /// <summary>Runs a routine at once up to its first wait. It lives until it ends or this script is destroyed.</summary>
    public Routine Begin(IEnumerable<Wait> routine) => World.Routines.Begin(this, routine);

    /// <summary>Calls once, after seconds of game time.</summary>
    public Routine After(float seconds, Action call) => Begin(Routine.Delayed(seconds, call));

    /// <summary>Calls after <paramref name="first"/> seconds of game time, and then at every interval.</summary>
    public Routine Every(float first, float interval, Action call) => Begin(Routine.Repeating(World.Time, first, interval, call));

    /// <summary>Stops all of this script's routines, and its delayed and repeating calls.</summary>
    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Once, when the object is first active, even if this script is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before any other hook of the frame, and after whoever spawned the object has set it up.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After animation: the place for cameras, and for offsets on bones.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>The place for immediate drawing over the finished frame.</summary>
    protected internal virtual void OnOverlay() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Calls a hook. An exception is logged and the game goes on.</summary>
    internal void Call<TArgument>(Action<Script, TArgument> hook, TArgument argument)
    {
        // Code that cannot reach a component falls back on the world of this thread; both must be this one.
        System.Diagnostics.Debug.Assert(World.IsCurrent, "A script runs while another world is current.");
        try
        {
            hook(this, argument);
        }
        catch (Exception fault)
        {
            World.Log.Fault(fault, Object);
        }
    }

    internal void Call(Action<Script> hook) => Call(static (script, hook) => hook(script), hook);

    internal void EnsureCreated()
    {
        if (created || !Object.IsRunning)
            return;

        created = true;
        Call(static script => script.OnCreate());
    }

    internal void EnsureStarted()
    {
        if (started || !IsLive)
            return;

        started = true;
        Call(static script => script.OnStart());
    }

    internal sealed override void Release()
    {
        released = created;
        Refresh();
    }

    internal sealed override void Wake()
    {
        World.Scripts.Join(this, started);
        World.Physics.Touches.Join(this);
        Call(static script => script.OnEnable());
    }

    internal sealed override void Sleep()
    {
        World.Scripts.NoteLeaver(this);
        World.Physics.Touches.NoteLeaver(this);
        Call(static script => script.OnDisable());
    }

    internal sealed override void Perish()
    {
        if (created)
            Call(static script => script.OnDestroy());
    }

    // The hooks that an animator calls on the scripts of its own object.
    /// <summary>Overriding this takes charge of root motion: see <see cref="Animator.ApplyRootMotion"/>.</summary>
    protected internal virtual void OnRootMotionPass() { }

    /// <summary>
    /// Once for each layer, with the bones in the animated pose: the time to give hands, feet and head their goals.
    /// </summary>
    protected internal virtual void OnIKPass(int layer) { }

    // These hooks reach the scripts on a collider's object and on its body's. Each meeting is one Begin, a Hold in every step that
    // it lasts, the first included, and one End.
    protected internal virtual void OnContactBegin(Contact contact) { }

    /// <summary>Not while the bodies sleep.</summary>
    protected internal virtual void OnContactHold(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    /// <summary>A trigger has come to overlap another collider, solid or not. At least one of the two has a body.</summary>
    protected internal virtual void OnTouchBegin(Collider other) { }

    protected internal virtual void OnTouchHold(Collider other) { }

    /// <summary>They have parted, or the other has been disabled or is being destroyed.</summary>
    protected internal virtual void OnTouchEnd(Collider other) { }
}
