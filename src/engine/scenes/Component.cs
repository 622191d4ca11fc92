namespace Taldor.Engine.Scenes;

/// <summary>One facet of a <see cref="SceneObject"/>. The game's own are <see cref="Script"/>s.</summary>
public abstract class Component : Mortal
{
    private bool isDying;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public World World => Object.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, and in the scene: only live components take part in a frame.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower runs first; equals run in the order of their creation. Set it when the component is made.</summary>
    public int Order { get; init; }

    /// <summary>Counts up as components are created: a tie-breaker that is the same in every run.</summary>
    public long Serial { get; internal set; }

    /// <summary>Whether it may wake, given that it is enabled and its object is running.</summary>
    private protected virtual bool IsReady => true;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Need{T}"/>
    public T Need<T>() where T : class => Object.Need<T>();

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => World.Condemn(this);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    internal static int ByTurn(Component a, Component b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    /// <summary>All that arrived with this component have been created, so it may wake.</summary>
    internal virtual void Release() => Refresh();

    /// <summary>Puts it to sleep for good, whatever its last hooks do, and then destroys it.</summary>
    internal void DestroyAlone()
    {
        isDying = true;
        Enabled = false;
        Perish();
        IsDestroyed = true;
    }

    internal void Refresh()
    {
        bool live = Enabled && IsReady && !isDying && Object.IsRunning;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Wake();
        else
            Sleep();
    }

    /// <summary>The component has become live: it joins whatever part of the engine serves it.</summary>
    internal virtual void Wake()
    {
    }

    internal virtual void Sleep()
    {
    }

    /// <summary>The component is about to be destroyed; it is already asleep.</summary>
    internal virtual void Perish()
    {
    }
}
