namespace Taldor.Engine.Scenes;

// Activation and destruction.
public sealed partial class SceneObject
{
    /// <summary>This object's own switch. It is <see cref="IsActive"/> only if all above it are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActive { get; private set; }

    /// <summary>False while the scene or template around it is being built, once it is dying, and for a prototype.</summary>
    internal bool IsInScene { get; set; }

    internal bool IsRunning => IsActive && IsInScene;

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Condemn(Transform);

    /// <summary>Destroys this object after seconds of game time.</summary>
    public void Destroy(float delay)
    {
        if (delay > 0 && !IsPrototype)
            World.Routines.Begin(Transform, Routine.Delayed(delay, Destroy));
        else
            Destroy();
    }

    /// <summary>
    /// Brings objects' components into line with their activity. The engine's own go first, so that a script finds its
    /// colliders and animator working; then every script is created before any is enabled.
    /// </summary>
    internal static void RefreshComponents(List<SceneObject> objects)
    {
        List<Script>? scripts = null;
        foreach (var member in objects)
        {
            foreach (var component in member.components)
            {
                if (component is Script script)
                    (scripts ??= []).Add(script);
                else
                    component.Refresh();
            }
        }

        scripts?.Sort(Component.ByTurn);
        scripts?.ForEach(static script => script.EnsureCreated());
        scripts?.ForEach(static script => script.Release());
    }

    internal void DestroyNow()
    {
        Active = false;
        var family = Family(includeInactive: true);

        // From here on nothing can wake them again, whatever their last hooks do.
        foreach (var member in family)
            member.IsInScene = false;
        RefreshComponents(family);
        foreach (var member in family)
        {
            for (int i = 0; i < member.components.Count; i++)
                member.components[i].Perish();
        }

        for (int i = family.Count - 1; i >= 0; i--)
            family[i].MarkDestroyed();
    }

    internal void DestroyNow(Component component)
    {
        component.DestroyAlone();
        components.Remove(component);
    }

    private void MarkDestroyed()
    {
        World.Retag(this, Tag, "");
        IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        components.Clear();
        Transform.Retire();

        // Its children have gone before it; any that are here now were given to it as it died.
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Destroy();
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;

        List<SceneObject> changed = [];
        SpreadActivity(changed);
        RefreshComponents(changed);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? true);

    private void SpreadActivity(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        changed.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity(changed);
    }
}
