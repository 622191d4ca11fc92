namespace Taldor.Engine.Physics;

/// <summary>A world's gravity, its rules for what meets what, and its step. <see cref="Probe"/> asks it questions.</summary>
public sealed class PhysicsWorld
{
    private readonly Layers[] meeting = [.. Enumerable.Repeat(Layers.All, 32)];
    private readonly Simulation simulation;
    private readonly Notices notices = new();

    internal PhysicsWorld()
    {
        simulation = new Simulation(this);
        Touches = new TouchFinder(this);
    }

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Colliders { get; } = new();

    internal TouchFinder Touches { get; }

    /// <summary>The dynamic bodies, awake or asleep.</summary>
    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Says whether the layers of one set collide with, and touch the triggers of, those of another. At first all do.
    /// Queries go by their own masks instead.
    /// </summary>
    public void SetLayersMeet(Layers these, Layers those, bool meet)
    {
        for (int number = 0; number < meeting.Length; number++)
        {
            var layer = (Layers)(1 << number);
            var others = (these.Includes(layer) ? those : Layers.None) | (those.Includes(layer) ? these : Layers.None);
            meeting[number] = meet ? meeting[number] | others : meeting[number] & ~others;
        }
    }

    public Layers LayersMeeting(Layers layer) => meeting[ColliderIndex.NumberOf(layer)];

    /// <summary>Lets two colliders pass through each other, unnoticed, for as long as both exist.</summary>
    public void Ignore(Collider a, Collider b)
    {
        if (a == b || Ignores(a, b) || a.Object.IsPrototype || b.Object.IsPrototype)
            return;

        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
        a.Owner?.Rouse();
        b.Owner?.Rouse();
    }

    /// <summary>Lets everything on and below one object pass through everything on and below another.</summary>
    public void Ignore(SceneObject a, SceneObject b)
    {
        var theirs = b.AllBelow<Collider>(includeInactive: true);
        foreach (var own in a.AllBelow<Collider>(includeInactive: true))
        {
            foreach (var other in theirs)
                Ignore(own, other);
        }
    }

    internal static bool Ignores(Collider a, Collider b) =>
        a.Ignored is not null && b.Ignored is not null && a.Ignored.Contains(b);

    /// <summary>Whether a body's collider is stopped by another solid one, given that their layers meet.</summary>
    internal static bool Collide(Collider own, Collider other)
    {
        if (own.Owner == other.Owner || Ignores(own, other))
            return false;

        foreach (var joint in own.Owner!.Joints)
        {
            if (joint.Across(own.Owner) == other.Owner)
                return false;
        }

        return true;
    }

    internal ReadOnlySpan<Collider> SolidsMeeting(Collider collider, Bounds region) =>
        Colliders.Within(region, LayersMeeting(collider.Object.Layer), solids: true, triggers: false);

    internal void Step(float seconds)
    {
        simulation.Step(seconds, notices);
        Touches.Run(notices);
        notices.DeliverAll();
    }

    /// <summary>Lets go of a collider that is being destroyed.</summary>
    internal void Forget(Collider collider)
    {
        Touches.EndAllOf(collider);
        collider.Ignored?.ForEach(other => other.Ignored?.Remove(collider));
    }
}
