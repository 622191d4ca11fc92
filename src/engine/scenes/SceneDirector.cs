namespace Taldor.Engine.Scenes;

/// <summary>Changes scenes by name. An unknown name is a warning, and nothing changes.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly Dictionary<string, Scene> scenes;
    private Scene? pending;
    private SceneLoad? gradual;
    private int openedInFrame;

    internal SceneDirector(World world, IEnumerable<Scene> scenes)
    {
        this.world = world;
        this.scenes = scenes.ToDictionary(scene => scene.Name);
    }

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>How many scenes have been loaded, so that a reload of the same one can be noticed too.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Whether the scene has yet to run a frame. Until it has, nobody is posed and no camera is in its place.</summary>
    public bool IsUnplayed => LoadCount > 0 && openedInFrame == world.Time.Frame;

    /// <summary>Whether a scene is being prepared gradually.</summary>
    public bool IsLoading => gradual is not null;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(string name) => pending = Find(name) ?? pending;

    /// <summary>Prepares a scene over the coming frames, then replaces this one with it.</summary>
    public SceneLoad? LoadGradually(string name) => Find(name) is { } scene ? gradual = new SceneLoad(scene) : null;

    /// <summary>Replaces the scene between two frames: for hosts, never for scripts.</summary>
    public void Open(string name)
    {
        if (Find(name) is { } scene)
            Open(scene);
    }

    private void Open(Scene scene)
    {
        (pending, gradual) = (null, null);
        (Current, openedInFrame) = (scene.Name, world.Time.Frame);
        LoadCount++;

        // What a gradual load spreads over frames is done side by side: each preparation makes things of its own, which
        // are the same whoever makes them. After a gradual load, they find it all made.
        Parallel.Invoke(scene.Preparations);
        world.ReplaceScene(scene.Build);
    }

    internal void FinishFrame()
    {
        if (pending is not null)
            Open(pending);
        else if (gradual?.Advance() ?? false)
            Open(gradual.Scene);
    }

    private Scene? Find(string name)
    {
        if (!scenes.TryGetValue(name, out var scene))
            world.Log.Warning($"There is no scene named \"{name}\".");
        return scene;
    }
}
