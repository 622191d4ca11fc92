namespace Taldor.Engine.Scenes;

/// <summary>
/// One running game: its objects, time, chance, input and storage. Each thread has its own current world, so any number
/// of games can run side by side, as the tests do.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Singletons shared = new();
    private readonly List<IRoster> rosters = [];
    private Singletons perScene = new();

    /// <summary>Makes a world with no scene loaded, and makes it current.</summary>
    public World(int seed, DataFolder data, IEnumerable<Scene> scenes)
    {
        current = this;
        Rng = new Rng(seed);
        Clock = new Clock(Time);
        Log = new Log(this);
        Probe = new Probe(Physics.Colliders);
        Host = new Host(Log);
        Voices = new Voices(Clock);
        Data = data;
        Scenes = new SceneDirector(this, scenes);
        Routines = new RoutineSchedule(Time);
    }

    public event Action<Severity, string>? Logged;

    /// <summary>
    /// The world that this thread steps, for code that is handed no component to ask. Components use their own
    /// <see cref="Component.World"/>.
    /// </summary>
    public static World Current => current ?? throw new InvalidOperationException("No world has been made on this thread.");

    /// <summary>Whether this is the world that <see cref="Current"/> names on this thread.</summary>
    public bool IsCurrent => current == this;

    public Rng Rng { get; }

    public Clock Clock { get; }

    public Log Log { get; }

    /// <summary>Questions to this world's colliders.</summary>
    public Probe Probe { get; }

    public Devices Devices { get; } = new();

    public Host Host { get; }

    public SceneDirector Scenes { get; }

    public DataFolder Data { get; }

    /// <summary>Read on first use, which takes the file's reader a while to get ready for.</summary>
    public Preferences Preferences => ReadPreferences ??= new Preferences(Data, Log);

    /// <summary>The preferences if something has used them, so that asking after them costs nothing.</summary>
    public Preferences? ReadPreferences { get; private set; }

    public PhysicsWorld Physics { get; } = new();

    public Voices Voices { get; }

    public UserInterface UI => field ??= new UserInterface(this);

    /// <summary>What the on-screen controls feed. A new scene starts with all at rest.</summary>
    public VirtualControls Controls => PerScene<VirtualControls.Pair>().OnScreen;

    /// <summary>The names given to the devices themselves, such as the wheel's axis.</summary>
    public VirtualControls DeviceControls => PerScene<VirtualControls.Pair>().Device;

    /// <summary>The light and air of the loaded scene.</summary>
    public Atmosphere Atmosphere => PerScene<Atmosphere>();

    /// <summary>The loaded scene's walking surface; an empty one if it has baked none.</summary>
    public NavSurface Navigation => NavSurface.In(this);

    /// <summary>
    /// The camera that the player sees and hears through: the first live one with <see cref="Camera.MainTag"/>, or else any.
    /// </summary>
    public Camera? MainCamera => Camera.MainIn(this);

    internal Timeline Time { get; } = new();

    internal ScriptSchedule Scripts { get; } = new();

    internal RoutineSchedule Routines { get; }

    public void MakeCurrent() => current = this;

    /// <summary>The one <typeparamref name="T"/> of this whole game, made on first use.</summary>
    public T Shared<T>() where T : class, new() => shared.Get<T>();

    /// <summary>
    /// The one <typeparamref name="T"/> of the loaded scene, made on first use; a load starts from a fresh one.
    /// </summary>
    public T PerScene<T>() where T : class, new() => perScene.Get<T>();

    /// <summary>The live engine components of one kind.</summary>
    public Roster<T> Roster<T>() where T : Component
    {
        if (shared.Find<Roster<T>>() is not { } roster)
            rosters.Add(roster = shared.Get<Roster<T>>());
        return roster;
    }

    /// <summary>Runs one frame. A frame time that is not a finite number of seconds, 0 or more, runs as 0.</summary>
    public void Step(float seconds = Clock.Tick)
    {
        current = this;
        Time.BeginFrame(seconds);
        Devices.BeginFrame();
        UI.BeginFrame();

        Scripts.StartNewcomers();
        while (Time.TakeStep())
        {
            Scripts.Run(Hooks.OnPhysicsStep);
            Physics.Step(Time.Step);
        }

        Scripts.Run(Hooks.OnFrame);
        Routines.Resume(endOfFrame: false);
        NavAgent.AdvanceAll(this, Time.FrameTime);

        Scripts.StartNewcomers();
        Animator.AdvanceAll(this);

        Scripts.Run(Hooks.OnAfterFrame);
        Voices.Advance(Time.RealFrameTime);

        UI.Overlay.Begin(Devices.ScreenSize);
        Scripts.Run(Hooks.OnOverlay);

        DestroyCondemned();
        Routines.Resume(endOfFrame: true);
        Scenes.FinishFrame();
        UI.LayOut();
        Controls.Remember();
        DeviceControls.Remember();
        foreach (var roster in rosters)
            roster.TidyIfCluttered();
    }

    internal void Write(Severity severity, string text) => Logged?.Invoke(severity, text);
}
