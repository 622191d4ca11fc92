namespace Taldor.Engine.Physics;

/// <summary>
/// A shape that queries hit and bodies bump into. It belongs to the nearest <see cref="RigidBody"/> on or above its object;
/// with none it is static. It follows its transform, scale included.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    /// <summary>Nothing is thinner than twice this, whatever size or scale it is given.</summary>
    private protected const float MinHalfSize = 0.0005f;

    /// <summary>Where the collider was when its shelf was last brought up to date.</summary>
    internal Solid Solid;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value.IsFinite() ? value : field);
    }

    /// <summary>A trigger stops nothing: it only reports what touches it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    /// <summary>0 is ice. Two surfaces grip by the geometric mean of theirs, so ice slides on anything.</summary>
    public float Friction
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 0.6f;

    /// <summary>The share of its speed that an impact gives back. The bouncier of two surfaces decides.</summary>
    public float Bounce
    {
        get;
        set => field = Scalar.Saturate(value);
    }

    public RigidBody? Body => Object.GetAbove<RigidBody>();

    public Bounds Bounds => Measure().Bounds;

    /// <summary>Whether it is at most this wide both ways along the ground, as a post, a trunk or a leg is.</summary>
    public bool IsSlender(float width)
    {
        var size = Bounds.Size;
        return size.X <= width && size.Z <= width;
    }

    internal Shelf? Shelf { get; set; }

    internal int Leaf { get; set; } = BoundsTree.None;

    /// <summary>Its place in its shelf's list of colliders that have moved, or -1.</summary>
    internal int StaleSlot { get; set; } = -1;

    /// <summary>The body that this solid collider gives shape to; always null for a trigger.</summary>
    internal RigidBody? Owner { get; private set; }

    /// <summary>Whether it has moved by other means than the solver since the last step.</summary>
    internal bool WasShifted { get; set; }

    internal List<Collider>? Ignored { get; set; }

    /// <summary>The point of the shape nearest to <paramref name="point"/>; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    void ITransformWatcher.OnMoved() => Shelf?.MarkStale(this);

    /// <summary>The shape where it is this very moment.</summary>
    internal abstract Solid Measure();

    /// <summary>Moves to the shelf that its layer and its trigger flag call for.</summary>
    internal void Refile()
    {
        var shelf = IsLive ? World.Physics.Colliders.ShelfFor(Object.Layer, IsTrigger) : null;
        if (shelf == Shelf)
            return;

        Shelf?.Remove(this);
        shelf?.Add(this);
        FindOwner();
        Owner?.Rouse();
    }

    internal void FindOwner()
    {
        var owner = IsLive && !IsTrigger ? Body : null;
        if (owner == Owner)
            return;

        Owner?.Disown(this);
        Owner = owner;
        Owner?.Own(this);
    }

    internal override void Wake()
    {
        Transform.Watch(this);
        Refile();
    }

    internal override void Sleep()
    {
        Transform.Unwatch(this);
        Refile();
    }

    internal override void Perish() => World.Physics.Forget(this);

    private protected void Reshape<T>(ref T measure, T value)
        where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;

        measure = value;
        Shelf?.MarkStale(this);
        Owner?.NoteNewShape();
    }
}
