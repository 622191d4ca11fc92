namespace Taldor.Engine.Scenes;

/// <summary>Told when a transform, or one above it, moves. It is told again only after the pose has been read.</summary>
internal interface ITransformWatcher
{
    void OnMoved();
}

/// <summary>
/// Where an object is, and its place in the hierarchy. Scales multiply axis by axis, so nothing ever shears.
/// A value that is not finite is refused.
/// </summary>
public sealed class Transform : Component
{
    private List<Transform>? children;
    private List<ITransformWatcher>? watchers;
    private Vector3 localPosition, position;
    private Quaternion localRotation = Quaternion.Identity, rotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One, scale = Vector3.One;

    // A stale transform has only stale descendants, which is what lets a second move in one frame cost nothing.
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public string Name => Object.Name;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => PlaceLocally(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => PlaceLocally(localPosition, float.IsFinite(value.Length()) ? value.Unit() : localRotation);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value.IsFinite())
                localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 Scale => Fresh().scale;

    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Rotation * Vectors.Right;

    public Vector3 Up => Rotation * Vectors.Up;

    public Vector3 Forward => Rotation * Vectors.Forward;

    /// <summary>From local space to the world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void Place(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    /// <summary>Sets both at once. The rotation must already be of unit length.</summary>
    public void PlaceLocally(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition.IsFinite() && float.IsFinite(newRotation.X + newRotation.Y + newRotation.Z + newRotation.W))
            (localPosition, localRotation) = (newPosition, newRotation);
        MarkStale();
    }

    /// <summary>Turns +z towards a point; a point at this very place changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Unit();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    public Vector3 PointToWorld(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 PointToLocal(Vector3 world) => Divide(Rotation.Inverse() * (world - position), scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse() * world;

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Moves under another parent, or to the top, staying in place in the world unless told to keep the local values.
    /// </summary>
    public void AttachTo(Transform? parent, bool keepLocal = false)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) ?? false)
            throw new InvalidOperationException($"{Object.Path} cannot be attached below itself.");

        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, Scale);
        Relink(parent);
        if (!keepLocal)
        {
            Place(oldPosition, oldRotation);
            LocalScale = Divide(oldScale, parent?.Scale ?? Vector3.One);
        }

        Object.RefreshActivity();
    }

    /// <summary>The direct child of this name, active or not; a path such as "Arm/Hand" goes deeper.</summary>
    public Transform? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < Children.Count; i++)
        {
            if (name.SequenceEqual(Children[i].Name))
                return slash < 0 ? Children[i] : Children[i].Child(path[(slash + 1)..]);
        }

        return null;
    }

    internal void Watch(ITransformWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    internal void Relink(Transform? parent)
    {
        // A family is destroyed youngest first, and a level's map points are thousands of siblings.
        Parent?.children!.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        MarkStale();
    }

    /// <summary>Leaves the hierarchy for good, remembering the last pose for whoever still holds a reference.</summary>
    internal void Retire()
    {
        (localPosition, localRotation, localScale) = (Position, Rotation, Scale);
        Relink(null);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        stale = false;
        if (Parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }

        position = Parent.PointToWorld(localPosition);
        rotation = Parent.rotation * localRotation;
        scale = Parent.scale * localScale;
    }

    internal void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        for (int i = 0; i < watchers?.Count; i++)
            watchers[i].OnMoved();
        for (int i = 0; i < children?.Count; i++)
            children[i].MarkStale();
    }
}
