namespace Taldor.Engine.Physics;

// The body as the simulation sees it: its shape, its sleep, and its way into and out of a step.
public sealed partial class RigidBody
{
    private const float MaxSpeed = 1000;

    /// <summary>A body is still when no part of it moves faster than this.</summary>
    private const float StillSpeed = 0.08f;

    private Balance? balance;

    /// <summary>The pose that the step began from, or that the body fell asleep in.</summary>
    private (Vector3 Position, Quaternion Rotation) pose;

    private bool awaitsPose;

    /// <summary>Live and not kinematic.</summary>
    internal bool IsDynamic { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The live joints at either end of which this body is.</summary>
    internal List<Joint> Joints { get; } = [];

    /// <summary>Its place in the solver during a step; the ground's place when it takes no part.</summary>
    internal int Place { get; private set; }

    /// <summary>Whether a script has set the velocity since the last step.</summary>
    internal bool IsDriven { get; private set; }

    /// <summary>For a walker: whether the last step left it on its feet.</summary>
    internal bool IsStanding { get; set; }

    internal float StillTime { get; private set; }

    /// <summary>Bodies that fell asleep together form a ring, and wake together.</summary>
    internal RigidBody? NextSleeper { get; set; }

    internal Balance Balance => balance ??= Balance.Of(this);

    internal void Own(Collider collider)
    {
        Colliders.Add(collider);
        NoteNewShape();
    }

    internal void Disown(Collider collider)
    {
        Colliders.Remove(collider);
        NoteNewShape();
    }

    internal void NoteNewShape()
    {
        balance = null;
        Rouse();
    }

    /// <summary>Wakes this body and all that sleep with it.</summary>
    internal void Rouse()
    {
        for (var body = this; body is { IsAsleep: true }; body = body.NextSleeper)
            (body.IsAsleep, body.StillTime) = (false, 0);
    }

    internal void RouseIfMoved()
    {
        const float Rounding = 1e-7f;
        if (IsAsleep && (Vector3.DistanceSquared(Transform.Position, pose.Position) > Rounding
            || (Transform.Rotation - pose.Rotation).LengthSquared() > Rounding))
            Rouse();
    }

    internal void FallAsleep()
    {
        (IsAsleep, velocity, spin) = (true, Vector3.Zero, Vector3.Zero);
        pose = (Transform.Position, Transform.Rotation);
    }

    /// <summary>Takes a place in the solver, with all the pushes that have been waiting.</summary>
    internal void Enter(Solver solver, Vector3 gravity)
    {
        pose = (Transform.Position, Transform.Rotation);
        var ease = Vector3.One / (Balance.Inertia * Mass);
        var (inertia, freedom) = RotationLock switch
        {
            RotationLock.None => (InverseInertia.Rotated(ease, pose.Rotation), Vector3.One),
            RotationLock.Upright => (new InverseInertia(default, Vectors.Up * ease.Y, default), Vectors.Up),
            _ => default,
        };
        Place = solver.Add(new Motion
        {
            Centre = pose.Position + pose.Rotation * Balance.Centre,
            InverseMass = 1 / Mass,
            InverseInertia = inertia,
            Velocity = (velocity + kick).AtMost(MaxSpeed),
            Spin = ((spin + spinKick) * freedom + inertia * twist).AtMost(Solver.MaxSpin),
            Acceleration = (UsesGravity ? acceleration + gravity : acceleration).AtMost(MaxSpeed / Clock.Tick),
            SpinAcceleration = (inertia * torque).AtMost(Solver.MaxSpin / Clock.Tick),
            Drag = Drag,
            SpinDrag = SpinDrag,
        });
        ClearPushes();
        awaitsPose = true;
    }

    /// <summary>Takes the solver's result, and moves the transform.</summary>
    internal void TakeResult(Solver solver, float step)
    {
        if (!awaitsPose)
            return;

        // A ragdoll's limb is a child of its trunk; placed first, it would be carried off when the trunk is.
        awaitsPose = false;
        Transform.Parent?.Object.GetAbove<RigidBody>()?.TakeResult(solver, step);

        ref var motion = ref solver[Place];
        (velocity, spin, IsDriven) = (motion.Velocity, motion.Spin, false);
        float angle = motion.Turn.Length();
        var rotation = angle > 1e-7f ? Quaternion.CreateFromAxisAngle(motion.Turn / angle, angle) * pose.Rotation : pose.Rotation;
        var swing = pose.Rotation * Balance.Centre - rotation * Balance.Centre;
        Transform.Place(pose.Position + (motion.Travel + swing), rotation);

        bool isStill = motion.Travel.Length() + angle * Balance.Radius < StillSpeed * step && velocity.Length() < 2 * StillSpeed;
        StillTime = isStill ? StillTime + step : 0;
    }

    internal void Leave() => Place = Solver.Ground;

    internal override void Wake()
    {
        // The colliders below find their body when they learn that they have moved.
        Transform.MarkStale();
        Enlist();
    }

    internal override void Sleep() => Enlist();

    internal override void Perish() => Transform.MarkStale();

    private void Enlist()
    {
        bool dynamic = IsLive && !IsKinematic;
        if (dynamic == IsDynamic)
            return;

        Rouse();
        (IsDynamic, IsStanding, StillTime) = (dynamic, false, 0);
        foreach (var joint in Joints)
            joint.Slacken();
        if (dynamic)
        {
            World.Physics.Bodies.Add(this);
            return;
        }

        World.Physics.Bodies.Remove(this);
        velocity = spin = Vector3.Zero;
        ClearPushes();
    }

    private void ClearPushes() => acceleration = torque = kick = spinKick = twist = Vector3.Zero;
}
