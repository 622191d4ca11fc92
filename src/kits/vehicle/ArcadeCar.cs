namespace Taldor.Kits.Vehicle;

/// <summary>
/// A car that does what the driver means. Only the springs are simulated wheel by wheel; drive, grip and steering act on the
/// whole body, so it never trips over its tyres, and it spins out only when the driver holds the brake in a turn to ask for it. It needs a body, and a hull that clears the kerbs.
/// Speeds are metres a second and accelerations metres a second squared, whatever the body's mass.
/// </summary>
public sealed partial class ArcadeCar : Script
{
    /// <summary>Below this speed, the pedal that was braking starts to drive the other way.</summary>
    private const float Crawl = 1;

    /// <summary>The share of its top speed that it keeps on full lock.</summary>
    private const float CorneringShare = 0.55f;

    private const float MinDriftSpeed = 8;
    private const float MaxSteeringAngle = 32;

    /// <summary>
    /// Seconds of braking with the wheel turned before the tail slides out, or a slow car spins on the spot: someone who dabs the
    /// brake going into a corner wants to slow down, on the power or off it, and someone who holds it wants to come round.
    /// </summary>
    private const float SlideAfter = 0.3f;

    private RigidBody body = null!;
    private float steering, turnBrakedFor;

    public Wheel[] Wheels { get; init; } = [];

    public Layers GroundMask { get; init; } = Layers.Scenery | Layers.Collision;

    public float TopSpeed { get; init; } = 36;

    public float ReverseSpeed { get; init; } = 13;

    public float Acceleration { get; init; } = 17;

    public float Braking { get; init; } = 32;

    /// <summary>How quickly it slows with no pedal down.</summary>
    public float Coasting { get; init; } = 4;

    /// <summary>
    /// The share of its speed that it also loses each second with no pedal down, as an engine holds a car back: lifting at
    /// speed slows it sooner, so that a driver can stop near where he meant to without standing on the brake.
    /// </summary>
    public float EngineBraking { get; init; } = 0.2f;

    /// <summary>Metres: the tightest circle, which it can hold only at low speed.</summary>
    public float TurningRadius { get; init; } = 5;

    /// <summary>The most sideways acceleration that the tyres give.</summary>
    public float Grip { get; init; } = 42;

    /// <summary>
    /// The sideways acceleration that a held turn asks of the tyres, well short of <see cref="Grip"/>: the faster the car goes,
    /// the wider its turns, so that full lock at speed bends the road and does not spin the car round.
    /// </summary>
    public float CorneringGrip { get; init; } = 19;

    /// <summary>
    /// Seconds from the centre to full lock with the key held. Short, so that the turn follows from how long the key is
    /// held: a tap is a small correction, and a longer press a larger one.
    /// </summary>
    public float SteeringTime { get; init; } = 0.06f;

    /// <summary>-1..1. Against the way that the car is rolling, it brakes.</summary>
    public float Throttle { get; set; }

    /// <summary>-1..1, to the right.</summary>
    public float Steer { get; set; }

    /// <summary>
    /// Stops the car, with grip when it is only dabbed. Held on with the wheel turned, it lets the tail slide out, keeping its
    /// pace on the power and scrubbing it off the power; below a town speed, even from a standstill, it spins the car round
    /// on the spot instead.
    /// </summary>
    public bool Brake { get; set; }

    /// <summary>Along its own length; negative in reverse.</summary>
    public float Speed => Vector3.Dot(body.Velocity, Transform.Forward);

    /// <summary>Whether the brake has been held with the wheel turned for long enough to slide or spin the car round.</summary>
    private bool IsBrakeHeldInTurn => Brake && Steer != 0 && turnBrakedFor >= SlideAfter;

    /// <summary>How far it has gone over from gripping to sliding, 0..1.</summary>
    public float Drift { get; private set; }

    /// <summary>How hard the tyres are scrubbing, 0..1.</summary>
    public float Skid { get; private set; }

    /// <summary>The share of its wheels that are on the ground.</summary>
    public float Footing { get; private set; }

    protected override void OnCreate()
    {
        const float hullFriction = 0.02f, hullBounce = 0.15f;
        body = Need<RigidBody>();

        // It should glance off a wall and carry on, not dig in.
        foreach (var collider in Object.AllBelow<Collider>())
            (collider.Friction, collider.Bounce) = (hullFriction, hullBounce);

        // Half its width, the height of the middle of its hull, and half its length, from the solid boxes on the car's own
        // object, which are in the car's own space; boxes on its parts may be turned or scaled, and are left out.
        var hull = Object.Components.OfType<BoxShape>().Where(box => !box.IsTrigger).ToList();
        if (hull.Count > 0)
        {
            var least = hull.Aggregate(new Vector3(float.MaxValue), (least, box) => Vector3.Min(least, box.Centre - box.Size / 2));
            var most = hull.Aggregate(new Vector3(float.MinValue), (most, box) => Vector3.Max(most, box.Centre + box.Size / 2));
            hullHalf = Vector3.Max(Vector3.Abs(least), Vector3.Abs(most)) with { Y = (least.Y + most.Y) / 2 };
        }
    }

    protected override void OnEnable()
    {
        (steering, turnBrakedFor, Drift, Skid, helplessFor, glance) = (0, 0, 0, 0, 0, 0);
        swungAt = float.NegativeInfinity;
    }

    protected override void OnPhysicsStep()
    {
        const float centring = 25, driftIn = 7, driftOut = 2.2f;
        float step = World.Clock.FrameTime;
        var up = Suspend();

        // The wheel comes back faster than it winds on, so that letting go turns the car hardly any further.
        float goal = Scalar.Clamp(Steer, -1, 1);
        bool windsOn = goal * steering >= 0 && MathF.Abs(goal) > MathF.Abs(steering);
        steering = Scalar.Approach(steering, goal, (windsOn ? 1 / MathF.Max(SteeringTime, step) : centring) * step);
        turnBrakedFor = Brake && Steer != 0 ? turnBrakedFor + step : 0;
        bool slides = IsBrakeHeldInTurn && Speed > MinDriftSpeed;
        Drift = Scalar.Approach(Drift, slides ? 1 : 0, (slides ? driftIn : driftOut) * step);
        Skid = 0;
        if (Footing > 0)
            Drive(up, step);
        (glance, thrustAlong) = (0, null);
        KeepUpright(step);
        foreach (var wheel in Wheels)
            wheel.Show(Brake && !slides ? 0 : Speed, steering * MaxSteeringAngle, step);
    }

    private void Drive(Vector3 up, float step)
    {
        Vector3 forward = Transform.Forward.Across(up).Unit(), right = Vector3.Cross(up, forward);
        float speed = Vector3.Dot(body.Velocity, forward), slip = Vector3.Dot(body.Velocity, right);

        // Against a wall the engine drives it along the wall, not into it.
        var thrust = thrustAlong ?? forward;

        // How fast the tyres take out sideways speed: gripping they bite at once, sliding they ease it off.
        const float bite = 14, slidingBite = 3.2f;
        // Scraping past something, it lets the tyres slip sideways, or a post at one corner of the nose would pin it.
        float sliding = thrustAlong is null ? Drift : MathF.Max(Drift, 0.85f);
        float along = Pedals(speed, step), across = Scalar.Clamp(-slip * Scalar.Mix(bite, slidingBite, sliding), -Grip, Grip);

        // That would scrub off much of the car's speed. Some is handed back, which is what makes a drift worth doing.
        const float handback = 0.5f;
        float regained = MathF.Abs(speed) > MinDriftSpeed ? -across * slip / speed * handback : 0;

        // Two wheels are enough to drive on.
        float traction = Scalar.Saturate(2 * Footing);
        var push = (thrust * along + forward * MathF.Min(regained, Acceleration) + right * across) * traction;

        // With no pedal down it does not roll away on a hill.
        body.AddAcceleration(push - World.Physics.Gravity.Across(up) * (Throttle == 0 ? traction : 0));
        Lean(push, up);
        Turn(up, speed, slip, traction, step);

        bool isBrakingHard = along * speed < 0 && MathF.Abs(along) > Braking / 2 && MathF.Abs(speed) > MinDriftSpeed / 2;
        Skid = MathF.Max(Scalar.Progress(2.5f, 7, MathF.Abs(slip)), isBrakingHard ? 0.6f : 0);
    }

    /// <summary>The acceleration that the pedals ask for.</summary>
    private float Pedals(float speed, float step)
    {
        float throttle = Scalar.Clamp(Throttle, -1, 1);

        // A held turn eases off the power, so that a driver who never lifts still gets round a street corner.
        float limit = throttle > 0 ? TopSpeed * Scalar.Mix(1, CorneringShare, steering * steering * (1 - Drift)) : ReverseSpeed;
        float engine = throttle * Acceleration * MathF.Max(1 - speed * speed / (limit * limit), -0.7f);
        // A slide on the power keeps its pace; off the power it scrubs speed, so that a handbrake turn comes round short.
        if (Brake)
        {
            float sliding = throttle > 0 ? MathF.Max(engine, 0) / 2 + Slowing(2 * Coasting) : Slowing(Braking / 2);
            return Scalar.Mix(Slowing(Braking), sliding, Steer != 0 ? Drift : 0);
        }

        if (throttle * speed < 0 && MathF.Abs(speed) > Crawl)
            return Slowing(Braking * MathF.Abs(throttle));
        return throttle == 0 ? Slowing(Coasting + EngineBraking * MathF.Abs(speed)) : engine;

        float Slowing(float most) => Scalar.Clamp(-speed / step, -most, most);
    }

    private void Turn(Vector3 up, float speed, float slip, float traction, float step)
    {
        const float response = 30, gripUsed = 0.9f, driftRate = 2.7f, maxSlipAngle = 50, pivotSpeed = 5;

        // With the pedal down it turns even when it cannot roll, so it is never stuck with its nose against a wall.
        float rolling = MathF.Abs(speed) < pivotSpeed && !Brake && Throttle * speed > -Crawl
            ? Scalar.Mix(speed, pivotSpeed * Scalar.Sign(Throttle), MathF.Abs(Throttle))
            : speed;
        float cornering = MathF.Min(CorneringGrip, Grip * gripUsed);
        float rate = MathF.Min(MathF.Abs(rolling) / TurningRadius, cornering / MathF.Max(MathF.Abs(rolling), Crawl));

        // The tail swings out only so far; past that the car turns no faster than its path does.
        float slipAngle = Scalar.Atan2(MathF.Abs(slip), MathF.Abs(speed));
        float swing = slip * steering < 0 ? Scalar.Progress(maxSlipAngle, maxSlipAngle / 2, slipAngle) : 1;
        rate = Scalar.Mix(rate, MathF.Max(rate, driftRate) * swing, Drift);

        // Held on the brake with the wheel turned, a car that has slowed out of its slide spins on round where it stands: the
        // end of a handbrake turn, and the quickest way to face back down a street.
        bool spins = IsBrakeHeldInTurn && MathF.Abs(speed) < MinDriftSpeed;
        float wanted = spins ? steering * driftRate : steering * rate * Scalar.Sign(rolling) + Swing(up) + BackingOut();
        body.AddSpin(up * ((wanted - Vector3.Dot(body.Spin, up)) * Scalar.Saturate(response * traction * step)));
    }
}
