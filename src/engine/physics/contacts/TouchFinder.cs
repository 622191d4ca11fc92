namespace Taldor.Engine.Physics;

/// <summary>
/// Finds what overlaps the triggers. It starts from the few scripts that want to know, not from the thousands of triggers, so
/// map points and body parts cost nothing here.
/// </summary>
internal sealed class TouchFinder(PhysicsWorld physics)
{
    private const Hooks TouchHooks = Hooks.OnTouchBegin | Hooks.OnTouchHold | Hooks.OnTouchEnd;

    private readonly Roster<Script> listeners = new();
    private readonly PairList<Pair> pairs = new();

    public void Join(Script script)
    {
        if ((script.Hooks & TouchHooks) != 0)
            listeners.Join(script);
    }

    public void NoteLeaver(Script script)
    {
        if ((script.Hooks & TouchHooks) != 0)
            listeners.NoteLeaver();
    }

    public void Run(Notices notices)
    {
        foreach (var listener in listeners.Members())
            SearchFrom(listener.Object, andBelow: listener.Get<RigidBody>() is not null);

        foreach (var pair in pairs.All)
        {
            if (pair.IsFound != pair.HasBegun)
                notices.Post(pair.IsFound ? Hooks.OnTouchBegin : Hooks.OnTouchEnd, pair);
            if (pair.IsFound)
                notices.Post(Hooks.OnTouchHold, pair);
            pair.HasBegun = pair.IsFound;
        }

        pairs.Sweep();
    }

    /// <summary>Ends a dying collider's touches at once, while the other side can still look at its components.</summary>
    public void EndAllOf(Collider dying)
    {
        foreach (var pair in pairs.All)
        {
            if (!pair.HasBegun || (pair.First != dying && pair.Second != dying))
                continue;

            pair.HasBegun = false;
            Notices.Deliver(Hooks.OnTouchEnd, pair.First, new Contact { Other = pair.Second });
            Notices.Deliver(Hooks.OnTouchEnd, pair.Second, new Contact { Other = pair.First });
        }
    }

    private void SearchFrom(SceneObject holder, bool andBelow)
    {
        for (int i = 0; i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is Collider { IsLive: true } collider)
                SearchAround(collider);
        }

        for (int i = 0; andBelow && i < holder.Transform.Children.Count; i++)
        {
            var child = holder.Transform.Children[i].Object;
            if (child.IsActive && child.Get<RigidBody>() is null)
                SearchFrom(child, andBelow);
        }
    }

    private void SearchAround(Collider collider)
    {
        var (solid, body) = (collider.Measure(), collider.Body);
        var layers = physics.LayersMeeting(collider.Object.Layer);
        foreach (var other in physics.Colliders.Within(solid.Bounds, layers, solids: collider.IsTrigger, triggers: true))
        {
            // Two parts of one body never touch, and nor do two things that have none.
            if (other.Body != body && !PhysicsWorld.Ignores(collider, other) && Gap.Between(solid, other.Solid).Distance <= 0)
                pairs.Get(collider, other).IsFound = true;
        }
    }
}
