namespace Taldor.Engine.Physics;

/// <summary>
/// Pins this object's body, at the object's origin, to a parent body, and limits how it may turn there. The two do not collide.
/// Axes are in this object's own space; angles are degrees from the pose that the two are in when they are joined.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>Radians. A limit farther off than this cannot be reached within a step, and needs no row.</summary>
    private const float LimitReach = 0.6f;

    /// <summary>Newton metres for each kilogram of the limb. With none, a fallen body sags and sways for many seconds.</summary>
    private const float Stiffness = 0.4f;

    private RigidBody? body;

    // The joint's frame in each body, with its axis along z. The two frames coincide in the middle of the joint's range.
    private Quaternion inBody, inParent;
    private Vector3? anchorInParent;
    private float swingLimit, twistLimit;

    // Last step's impulses, and the rows that this step's are in.
    private Vector3 braking, bend, twisting, pull;
    private (Range Brakes, Range Bend, Range Twist, Range Pull) rows;

    public RigidBody? Parent { get; private set; }

    /// <summary>Degrees by which the joint is now past its limits; 0 inside them.</summary>
    public float Overreach
    {
        get
        {
            var (own, parent) = Frames();
            float swing = Vectors.Angle(own * Vectors.Forward, parent * Vectors.Forward) * Scalar.RadiansPerDegree;
            float excess = MathF.Max(swing - swingLimit, MathF.Abs(Twist(own, parent)) - twistLimit);
            return MathF.Max(0, excess) * Scalar.DegreesPerRadian;
        }
    }

    internal RigidBody Body => body!;

    /// <summary>A shoulder or a hip: the limb swings inside a cone, and twists about itself.</summary>
    /// <param name="axis">Along the limb.</param>
    /// <param name="coneCentre">The middle of the cone, if the limb does not rest there.</param>
    public Joint Ball(RigidBody parent, Vector3 axis, float swing, float twist, Vector3? coneCentre = null) =>
        Join(parent, axis, Rotations.Between(axis, coneCentre ?? axis), swing, twist);

    /// <summary>A knee or an elbow: it turns about one axis only, between two angles.</summary>
    public Joint Hinge(RigidBody parent, Vector3 axis, float min, float max) =>
        Join(parent, axis, Rotations.About(axis, (min + max) / 2), swing: 0, twist: MathF.Abs(max - min) / 2);

    internal RigidBody Across(RigidBody end) => end == body ? Parent! : Body;

    /// <summary>Starts afresh from whatever pose animation has left the two bodies in.</summary>
    internal void Slacken() => (anchorInParent, pull, bend, braking, twisting) = (null, default, default, default, default);

    internal void AddRows(Solver solver)
    {
        var (own, parent) = Frames();
        Vector3 ownAxis = own * Vectors.Forward, parentAxis = parent * Vectors.Forward;
        int first = solver.RowCount;
        AddBrakeRows(solver, own);
        rows.Brakes = first..(first = solver.RowCount);
        if (swingLimit == 0)
            AddHingeRows(solver, ownAxis, parent);
        else
            AddConeRow(solver, ownAxis, parentAxis);
        rows.Bend = first..(first = solver.RowCount);
        AddTwistRow(solver, Twist(own, parent), ownAxis, parentAxis);
        rows.Twist = first..(first = solver.RowCount);
        AddAnchorRows(solver);
        rows.Pull = first..solver.RowCount;
    }

    internal void KeepImpulses(Solver solver) => (braking, bend, twisting, pull) =
        (solver.ImpulseOf(rows.Brakes), solver.ImpulseOf(rows.Bend), solver.ImpulseOf(rows.Twist), solver.ImpulseOf(rows.Pull));

    internal override void Wake()
    {
        if (body is null || Parent is null)
            return;

        Slacken();
        foreach (var end in (ReadOnlySpan<RigidBody>)[body, Parent])
        {
            end.Joints.Add(this);
            end.NoteNewShape();
        }
    }

    internal override void Sleep()
    {
        foreach (var end in (ReadOnlySpan<RigidBody?>)[body, Parent])
        {
            end?.Joints.Remove(this);
            end?.NoteNewShape();
        }
    }

    private static float Twist(Quaternion own, Quaternion parent)
    {
        var turn = parent.Inverse() * own;
        return 2 * MathF.Atan2(turn.Z * Scalar.Sign(turn.W), MathF.Abs(turn.W));
    }

    private Joint Join(RigidBody parent, Vector3 axis, Quaternion toMiddle, float swing, float twist)
    {
        Sleep();
        (body, Parent) = (Need<RigidBody>(), parent);
        inBody = Rotations.Between(Vectors.Forward, axis);
        inParent = parent.Transform.Rotation.Inverse() * Transform.Rotation * toMiddle * inBody;
        swingLimit = Scalar.Saturate(swing / 180) * MathF.PI;
        twistLimit = Scalar.Saturate(twist / 180) * MathF.PI;
        if (IsLive)
            Wake();
        return this;
    }

    private (Quaternion Own, Quaternion Parent) Frames() => (Transform.Rotation * inBody, Parent!.Transform.Rotation * inParent);

    private int AddTurningRow(Solver solver, RowKind kind, Vector3 axis, float error, Vector3 lastImpulse)
    {
        float guess = Vector3.Dot(lastImpulse, axis) / MathF.Max(axis.LengthSquared(), 1);
        if (kind == RowKind.Stop)
            guess = MathF.Max(guess, 0);
        return solver.AddAngular(kind, Body.Place, Parent!.Place, axis, error, guess);
    }

    private void AddBrakeRows(Solver solver, Quaternion frame)
    {
        ReadOnlySpan<Vector3> axes = [Vectors.Forward, Vectors.Right, Vectors.Up];
        foreach (var axis in swingLimit == 0 ? axes[..1] : axes)
            solver.RowAt(AddTurningRow(solver, RowKind.Brake, frame * axis, 0, braking)).Friction = Stiffness * Body.Mass;
    }

    private void AddHingeRows(Solver solver, Vector3 ownAxis, Quaternion parent)
    {
        var tilt = Vector3.Cross(parent * Vectors.Forward, ownAxis);
        foreach (var axis in (ReadOnlySpan<Vector3>)[parent * Vectors.Right, parent * Vectors.Up])
            AddTurningRow(solver, RowKind.Tie, axis, Vector3.Dot(tilt, axis), bend);
    }

    private void AddConeRow(Solver solver, Vector3 ownAxis, Vector3 parentAxis)
    {
        var back = Vector3.Cross(ownAxis, parentAxis);
        float room = swingLimit - MathF.Atan2(back.Length(), Vector3.Dot(ownAxis, parentAxis));
        if (room < LimitReach)
            AddTurningRow(solver, RowKind.Stop, back.Unit(), room, bend);
    }

    private void AddTwistRow(Solver solver, float twist, Vector3 ownAxis, Vector3 parentAxis)
    {
        // Twist is measured about the line halfway between the two axes, and changes faster the farther they are apart.
        var axis = (ownAxis + parentAxis) / MathF.Max(1 + Vector3.Dot(ownAxis, parentAxis), 0.2f);
        float room = twistLimit - MathF.Abs(twist);
        if (room < LimitReach)
            AddTurningRow(solver, RowKind.Stop, -axis * Scalar.Sign(twist), room, twisting);
    }

    private void AddAnchorRows(Solver solver)
    {
        var own = Transform.Position;
        anchorInParent ??= Parent!.Transform.PointToLocal(own);
        var held = Parent!.Transform.PointToWorld(anchorInParent.Value);

        // Along the limb and squarely across it, the three rows hardly disturb each other.
        var along = (Body.Centre - own).Unit() is var limb && limb != Vector3.Zero ? limb : Vectors.Up;
        var across = along.Perpendicular();
        foreach (var direction in (ReadOnlySpan<Vector3>)[along, across, Vector3.Cross(along, across)])
        {
            float error = Vector3.Dot(own - held, direction), guess = Vector3.Dot(pull, direction);
            solver.AddLinear(RowKind.Tie, Body.Place, Parent.Place, own, held, direction, error, guess);
        }
    }
}
