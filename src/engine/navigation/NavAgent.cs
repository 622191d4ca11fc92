namespace Taldor.Engine.Navigation;

/// <summary>
/// Walks the scene's surface towards a destination, steering round other agents. It simulates a position of its own;
/// whether its object is moved and turned to match are two separate switches.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far he or his destination may move before the path is searched again.</summary>
    private const float PathSlack = 0.25f;

    /// <summary>A corner counts as turned from this near. Much more, and he would cut it and catch on the wall.</summary>
    private const float CornerReach = 0.08f;

    private readonly NavPath path = new();
    private NavSurface? surface;
    private Foothold? foothold;
    private Vector3 plannedFrom;
    private Vector3? plannedTo;
    private int corner;

    // Each of these takes only a finite number, 0 or more: one bad value would stay in the velocity for good.
    public float Radius { get; set => field = Measure(value, field); } = 0.3f;

    public float Speed { get; set => field = Measure(value, field); } = 3.5f;

    public float Acceleration { get; set => field = Measure(value, field); } = 30;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set => field = Measure(value, field); } = 120;

    public bool MovesObject { get; set; } = true;

    public bool TurnsObject { get; set; } = true;

    /// <summary>Null for none. Setting it costs nothing: the path is searched when it is first needed.</summary>
    public Vector3? Destination
    {
        get;
        set => field = value is { } point && !point.IsFinite() ? field : value;
    }

    /// <summary>The simulated position. One that is set is brought onto the surface, and the velocity is kept.</summary>
    public Vector3 Position
    {
        get => Foothold?.Point ?? Transform.Position;
        set => foothold = World.Navigation.Settle(value, Foothold);
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>True while he has a destination but no path, because he is disabled or has no surface under him.</summary>
    public bool IsPathPending => Destination is not null && Path.Result == PathResult.None;

    /// <summary>Along the path, and always fresh: 0 with no destination, infinite while the path is pending.</summary>
    public float RemainingDistance =>
        Destination is null ? 0
        : IsPathPending ? float.PositiveInfinity
        : Vector3.Distance(Position, path.Corners[corner]) + path.LengthFrom(corner);

    public NavPath Path
    {
        get
        {
            if (Destination is { } goal && IsPathStale(goal))
                Plan(goal);
            return path;
        }
    }

    // Found on first use, and afresh after a bake: a foothold and a path mean nothing on any surface but their own.
    private Foothold? Foothold
    {
        get
        {
            if (surface != World.Navigation)
                (surface, foothold, plannedTo) = (World.Navigation, null, null);
            return foothold ??= IsLive ? surface.Settle(Transform.Position, null) : null;
        }
    }

    internal static void AdvanceAll(World world, float seconds)
    {
        if (seconds <= 0)
            return;

        var agents = world.Roster<NavAgent>().Members();
        foreach (var agent in agents)
            agent.Advance(agents, seconds);
    }

    internal override void Wake()
    {
        Forget();
        World.Roster<NavAgent>().Join(this);
    }

    internal override void Sleep()
    {
        Forget();
        World.Roster<NavAgent>().NoteLeaver();
    }

    private static float Measure(float value, float old) => value >= 0 && float.IsFinite(value) ? value : old;

    private void Forget() => (foothold, plannedTo, Velocity) = (null, null, Vector3.Zero);

    private bool IsPathStale(Vector3 goal)
    {
        if (Vector3.Distance(plannedFrom, Position) > PathSlack || plannedTo is not { } planned)
            return true;

        // A far goal may drift a little unnoticed, but the last steps must be exact.
        return Vector3.Distance(planned, goal) > MathF.Min(PathSlack, 0.02f * Vector3.Distance(goal, Position));
    }

    private void Plan(Vector3 goal)
    {
        World.Navigation.FindPath(IsLive ? Foothold : null, goal, path);
        (plannedFrom, plannedTo, corner) = (Position, goal, 1);
    }

    private void Advance(ReadOnlySpan<NavAgent> crowd, float seconds)
    {
        if (Foothold is null)
            return;

        var wanted = Destination is null || IsPathPending ? Vector3.Zero : AlongPath(seconds);
        Velocity = Vectors.Approach(Velocity, Avoidance.Steer(this, wanted, crowd), Acceleration * seconds);
        if (Velocity != Vector3.Zero)
            Move(Velocity * seconds);

        if (MovesObject)
            Transform.Position = Position;
        if (TurnsObject && Velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Rotations.Approach(Transform.Rotation, Rotations.Facing(Velocity), TurnSpeed * seconds);
    }

    private void Move(Vector3 step)
    {
        var before = Position;
        Position = before + step;

        // Jostled off his line and now caught on an edge: he needs a path from where he really is.
        if (Vector3.Distance(before, Position) < step.Length() / 2)
            plannedTo = null;
    }

    private bool HasTurned(Vector3 from, Vector3 at) => Vector3.Dot(at - Position, (at - from).Flat().Unit()) < CornerReach;

    private Vector3 AlongPath(float seconds)
    {
        while (corner < path.Corners.Count - 1 && HasTurned(path.Corners[corner - 1], path.Corners[corner]))
            corner++;

        // No faster than he can brake from, and never past the end within one frame.
        float remaining = RemainingDistance;
        float speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * remaining), remaining / seconds));
        return (path.Corners[corner] - Position).Flat().Unit() * speed;
    }
}
