namespace Taldor.Kits.Traffic;

/// <summary>
/// Drives a body along the roads, gives way at junctions and stops for whatever is ahead. It steers by pushing, so it can be
/// rammed and spun round, and then finds its lane again. Its object's origin is on the road, under the middle of its hull;
/// give the hull room to clear a kerb, so that a car that is rammed slides over one.
/// </summary>
public sealed class TrafficCar : Script
{
    /// <summary>Metres a second squared: the braking that the driver plans for, and the most that the tyres can give.</summary>
    private const float Braking = 5, Traction = 11;

    private const float Acceleration = 3.5f;
    private const float CornerSpeed = 4.5f;
    private const float TurningRadius = 2.2f;

    /// <summary>Radians a second squared. A hard knock spins the car faster than this can catch.</summary>
    private const float SteeringGrip = 6;

    /// <summary>The room left in front when it stops.</summary>
    private const float Clearance = 2;

    /// <summary>The road ahead is felt in stretches this long, so that the feeler follows a bend.</summary>
    private const float Stretch = 4;

    private const float FeelerRadius = 1;

    /// <summary>Seconds that it waits behind something before it hoots, or gives up its turn at a junction.</summary>
    private const float Patience = 2.5f;

    private RigidBody body = null!;
    private Route? route;
    private float progress, halfLength, blockedFor;

    /// <summary>Metres a second.</summary>
    public float CruisingSpeed { get; init; } = 10;

    public Layers StopsFor { get; init; } = Layers.Player | Layers.Enemy | Layers.Traffic | Layers.Prop;

    /// <summary>Rolled about their x as the car moves.</summary>
    public Transform[] Wheels { get; init; } = [];

    public float WheelRadius { get; init; } = 0.35f;

    /// <summary>Sounded at anyone but other traffic who keeps it waiting.</summary>
    public Sound? Horn { get; init; }

    public float Speed => Vector3.Dot(body.Velocity, Transform.Forward);

    /// <summary>Seconds since it last got anywhere.</summary>
    internal float StandingFor { get; private set; }

    /// <summary>Puts the car on a lane, already rolling.</summary>
    internal void Enter(Lane lane, float distance)
    {
        Transform.Place(lane.PointAt(distance), Rotations.Facing(lane.Direction));
        Object.Active = true;
        (route, progress, blockedFor, StandingFor) = (new Route(lane, lane.PickNext(World.Rng)), distance, 0, 0);
        body.Velocity = lane.Direction * CornerSpeed;
    }

    protected override void OnCreate()
    {
        body = Need<RigidBody>();
        (body.RotationLock, body.UsesGravity) = (RotationLock.Upright, false);

        // The hull floats like a puck; its springs and the grip of its tyres are in how it is driven.
        foreach (var collider in Object.AllBelow<Collider>())
        {
            collider.Friction = 0;
            var nose = collider.ClosestPoint(Transform.PointToWorld(Vectors.Forward * 100));
            halfLength = MathF.Max(halfLength, Transform.PointToLocal(nose).Z);
        }
    }

    protected override void OnDisable() => route?.Lane.To.Release(this);

    protected override void OnPhysicsStep()
    {
        if (route is null)
            return;

        var road = FollowRoad(route.Value);
        float sight = halfLength + Clearance + CruisingSpeed * CruisingSpeed / (2 * Braking);
        float free = FeelAhead(road, sight, out var obstacle);
        float room = MathF.Min(free - Clearance, RoomBeforeJunction(road, sight, free));
        float bendSpeed = Scalar.Mix(CruisingSpeed, CornerSpeed, road.Sharpness);
        float speed = MathF.Min(CruisingSpeed, MathF.Min(SpeedFor(room, 0), SpeedFor(road.Lane.Length - progress, bendSpeed)));

        Drive(road.PointAt(progress + 2 + MathF.Abs(Speed) * 0.3f), speed);
        KeepPatience(road, speed < 0.5f ? obstacle : null);
        var roll = Quaternion.CreateFromAxisAngle(Vectors.Right, Speed * World.Clock.FrameTime / WheelRadius);
        foreach (var wheel in Wheels)
            wheel.LocalRotation *= roll;
    }

    /// <summary>The speed from which it can slow to another within a distance.</summary>
    private static float SpeedFor(float distance, float finalSpeed) =>
        MathF.Sqrt(finalSpeed * finalSpeed + 2 * Braking * MathF.Max(distance, 0));

    private Route FollowRoad(Route road)
    {
        progress += Vector3.Dot(Transform.Position - road.PointAt(progress), road.DirectionAt(progress)) / 2;
        if (progress < road.BendEnd + halfLength)
            return road;

        road.Lane.To.Release(this);
        progress -= road.BendEnd;
        route = new Route(road.Next, road.Next.PickNext(World.Rng));
        return route.Value;
    }

    /// <summary>The clear road in front of the bumper.</summary>
    private float FeelAhead(Route road, float sight, out Collider? obstacle)
    {
        var from = Transform.Position + Vectors.Up * FeelerRadius / 2;
        for (float felt = 0; felt < sight; felt += Stretch)
        {
            var to = road.PointAt(progress + felt + Stretch) with { Y = from.Y };
            if (World.Probe.Sphere(from, FeelerRadius, to - from, out var hit, Vector3.Distance(from, to), StopsFor, triggers: false)
                && hit.Body != body)
            {
                obstacle = hit.Collider;
                return felt + hit.Distance + FeelerRadius - halfLength;
            }

            from = to;
        }

        obstacle = null;
        return float.PositiveInfinity;
    }

    /// <summary>Only the first car in a lane joins the queue, or its turn could come while it is stuck behind another.</summary>
    private float RoomBeforeJunction(Route road, float sight, float free)
    {
        float toLine = road.Lane.Length - progress - halfLength;
        bool mayCross = toLine < -1 || (toLine < sight && free > toLine && road.Lane.To.Admits(this));
        return mayCross ? float.PositiveInfinity : toLine;
    }

    private void Drive(Vector3 towards, float speed)
    {
        const float keenness = 3;
        float step = World.Clock.FrameTime;
        float turn = Vectors.AngleAbout(Transform.Forward, (towards - Transform.Position).Flat(), Vectors.Up);
        if (MathF.Abs(turn) > 45)
            speed = MathF.Min(speed, CornerSpeed / 2);

        var wanted = Transform.Forward * MathF.Min(speed, MathF.Max(Speed, 0) + Acceleration * step);
        wanted.Y = (towards.Y - Transform.Position.Y) * keenness;
        body.AddVelocity((wanted - body.Velocity).AtMost(Traction * step));

        float maxRate = MathF.Abs(Speed) / TurningRadius;
        float rate = Scalar.Clamp(turn * Scalar.RadiansPerDegree * keenness, -maxRate, maxRate);
        body.AddSpin((Vectors.Up * rate - body.Spin).AtMost(SteeringGrip * step));
    }

    private void KeepPatience(Route road, Collider? obstacle)
    {
        StandingFor = MathF.Abs(Speed) < 0.5f ? StandingFor + World.Clock.FrameTime : 0;
        blockedFor = obstacle is null ? 0 : blockedFor + World.Clock.FrameTime;
        if (blockedFor < Patience)
            return;

        blockedFor = 0;
        road.Lane.To.Release(this);
        if (obstacle!.Body?.Get<TrafficCar>() is null)
            World.Voices.PlayAt(Horn, Transform.Position);
    }
}
