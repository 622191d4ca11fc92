namespace Taldor.Kits.Vehicle;

// What keeps the car on its wheels: springs, balance in the air, and getting up after a crash.
public sealed partial class ArcadeCar
{
    /// <summary>Seconds of lying helpless before it throws itself back on its wheels.</summary>
    private const float HelplessTime = 0.6f;

    private float helplessFor;

    /// <summary>How far a wheel moves up or down from where it rests. Less makes the springs stiffer.</summary>
    public float SpringTravel { get; init; } = 0.16f;

    /// <summary>1 settles without a bounce; less lets the body bob.</summary>
    public float SpringDamping { get; init; } = 0.5f;

    /// <summary>At 1, a jump floats for far too long to feel like a car's.</summary>
    public float GravityScale { get; init; } = 1.8f;

    /// <summary>Radians a second squared of squat, dive and roll for each unit of acceleration.</summary>
    public float BodyLean { get; init; } = 0.3f;

    /// <summary>Holds the body up on its springs, and returns which way is up from the ground under it.</summary>
    private Vector3 Suspend()
    {
        // The springs carry the car's weight exactly when the wheels are where they were built, and nothing at full droop.
        float weight = World.Physics.Gravity.Length() * GravityScale, stiffness = weight / SpringTravel;
        float damping = 2 * SpringDamping * MathF.Sqrt(stiffness);
        Vector3 up = default;
        Footing = 0;
        foreach (var wheel in Wheels)
        {
            wheel.Feel(Transform, SpringTravel, GroundMask);
            if (!wheel.IsGrounded)
                continue;

            var normal = wheel.Ground.Normal;
            float lift = weight + stiffness * wheel.Rise - damping * Vector3.Dot(body.VelocityAt(wheel.Mount), normal);
            body.AddForceAt(normal * (MathF.Max(lift, 0) * body.Mass / Wheels.Length), wheel.Mount);
            up += normal;
            Footing += 1f / Wheels.Length;
        }

        up = up.Unit();

        // On the ground the extra weight presses straight down on the road, so it makes no hill harder to climb.
        var extra = World.Physics.Gravity * (GravityScale - 1);
        body.AddAcceleration(Footing > 0 ? extra.Along(up) : extra);
        return up;
    }

    /// <summary>Tips the body away from a push: enough to see its weight, never enough to lift a wheel.</summary>
    private void Lean(Vector3 push, Vector3 up) => body.AddSpin(Vector3.Cross(push, up) * (BodyLean * World.Clock.FrameTime));

    private void KeepUpright(float step)
    {
        const float levelling = 22, steadying = 6, airSteering = 3, onItsWheels = 0.6f, hopSpeed = 6, hopPush = 3;
        bool isAloft = Footing < 0.5f || Transform.Up.Y < onItsWheels;
        if (isAloft)
        {
            // Flat on its roof either way round would do; it rolls, as that needs the least room.
            var axis = Transform.Up.Y < -0.95f ? Transform.Forward : Vector3.Cross(Transform.Up, Vectors.Up).Unit();
            float tilt = Vectors.Angle(Transform.Up, Vectors.Up) * Scalar.RadiansPerDegree;
            var spin = body.Spin.Flat() * steadying + body.Spin.Along(Vectors.Up) * 2;
            body.AddSpin((axis * (MathF.Min(tilt, 1) * levelling) - spin + Vectors.Up * (steering * airSteering)) * step);
        }

        // On its roof, its side or its belly: a hop gives the levelling room to work, and the pedal picks the way off.
        helplessFor = isAloft && body.Velocity.Length() < 2 ? helplessFor + step : 0;
        if (helplessFor < HelplessTime || (Transform.Up.Y >= onItsWheels && Throttle == 0))
            return;

        helplessFor = 0;
        body.AddVelocity(Vectors.Up * hopSpeed + Transform.Forward.Flat() * (Throttle * hopPush));
    }
}
