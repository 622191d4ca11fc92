namespace Taldor.Engine.Scenes;

/// <summary>
/// A named place in the scene that carries components. It belongs to its parent's world, or with no parent to the world
/// that is current when it is made.
/// </summary>
public sealed partial class SceneObject : Mortal
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
        : this(parent?.Object.World ?? World.Current, name, parent)
    {
    }

    public SceneObject(World world, string name, Transform? parent = null)
    {
        if (parent is not null && parent.Object.World != world)
            throw new ArgumentException($"{parent.Object.Path} belongs to another world.", nameof(parent));

        Name = name;
        World = world;
        Transform = new Transform(this);
        Transform.Relink(parent.IfAlive());
        IsActive = Transform.Parent?.Object.IsActive ?? true;
        World.Enrol(this);
    }

    public World World { get; }

    public Transform Transform { get; }

    public string Name { get; set; }

    /// <summary>Empty when the object has none.</summary>
    public string Tag
    {
        get;
        set
        {
            World.Retag(this, field, value);
            field = value;
        }
    } = "";

    public Layers Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                (component as Collider)?.Refile();
        }
    } = Layers.Default;

    /// <summary>What this object was spawned from, if it was.</summary>
    public Template? Template { get; internal init; }

    /// <summary>A top-level object with this set is kept when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>A prototype belongs to no scene and gets no callbacks.</summary>
    public bool IsPrototype { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>Adds a component. On an object that is already running, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        component.Serial = World.NextSerial();
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        (component as Script)?.EnsureCreated();
        component.Release();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child on the same layer, at a place relative to this object.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(World, name, Transform) { Layer = Layer };
        child.Transform.PlaceLocally(position, Rotations.FromAngles(angles));
        return child;
    }

    /// <summary>The first component of this type, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object cannot work without.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetAbove<T>();

    /// <summary>The first component of this type on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (!IsActive && !includeInactive)
            return null;

        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.GetBelow<T>(includeInactive);
        return found;
    }

    /// <summary>Every component of this type on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Family(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>This object and its descendants, depth first.</summary>
    public List<SceneObject> Family(bool includeInactive = false)
    {
        List<SceneObject> family = [];
        Gather(family, includeInactive);
        return family;
    }

    /// <summary>A fresh object from the same template.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Template?.Spawn(World, position, rotation, parent)
        ?? throw new InvalidOperationException($"{Path} was not made from a template.");

    public override string ToString() => Name;

    /// <summary>
    /// Calls a hook on each live script of this object that overrides it, starting the script first if need be.
    /// </summary>
    internal void Send<TArgument>(Hooks hook, Action<Script, TArgument> call, TArgument argument)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Script { IsLive: true } script && (script.Hooks & hook) != 0)
            {
                script.EnsureStarted();
                if (script.IsLive)
                    script.Call(call, argument);
            }
        }
    }

    /// <summary>Whether a live script here overrides any of these hooks.</summary>
    internal bool Wants(Hooks hooks)
    {
        foreach (var component in components)
        {
            if (component is Script { IsLive: true } script && (script.Hooks & hooks) != 0)
                return true;
        }

        return false;
    }

    private void Gather(List<SceneObject> family, bool includeInactive)
    {
        if (!IsActive && !includeInactive)
            return;

        family.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Gather(family, includeInactive);
    }
}
