namespace Taldor.Kits.Vehicle;

/// <summary>
/// Follows a car from behind. It swings round late, so that the car is seen to turn and slide, and drops back and widens with
/// speed. When it is switched on it glides over from wherever it was put.
/// </summary>
public sealed class ChaseCamera : Script
{
    private const float GlideSeconds = 0.7f;

    /// <summary>From farther away than this it cuts instead of gliding.</summary>
    private const float MaxGlide = 20;

    /// <summary>The room that it keeps from walls.</summary>
    private const float Radius = 0.3f;

    /// <summary>
    /// Metres across. A post or a trunk hides too little of the car to be worth jumping in front of, and one that passes
    /// between would throw the view in and out.
    /// </summary>
    private const float Slender = 0.8f;

    private Camera? lens;

    public ArcadeCar? Target { get; init; }

    /// <summary>Metres behind the point that it looks at, standing and at top speed.</summary>
    public float Distance { get; init; } = 6.4f;

    public float FastDistance { get; init; } = 7;

    public float FieldOfView { get; init; } = 60;

    public float FastFieldOfView { get; init; } = 76;

    /// <summary>It looks at a point this far above the car's origin, and down at it by this many degrees.</summary>
    public float Height { get; init; } = 1.7f;

    public float Pitch { get; init; } = 10;

    /// <summary>Seconds by which it lags a turn.</summary>
    public float Lag { get; init; } = 0.2f;

    public Layers WallMask { get; init; } = Layers.Scenery;

    private (Vector3 Position, Quaternion Rotation) start;
    private float glide, heading, headingRate, level, levelRate, pace, paceRate, reach;
    private bool hasBegun;

    protected override void OnEnable() => (lens, hasBegun) = (Object.GetBelow<Camera>(), false);

    protected override void OnAfterFrame()
    {
        if (Target is not { IsLive: true } car)
            return;
        if (!hasBegun)
            Begin(car.Transform);

        const float levelLag = 0.12f, paceLag = 0.5f;
        float seconds = World.Clock.FrameTime;
        heading = Scalar.Spring(heading, heading + Scalar.TurnBetween(heading, HeadingOf(car)), ref headingRate, Lag, seconds);
        level = Scalar.Spring(level, car.Transform.Position.Y, ref levelRate, levelLag, seconds);
        pace = Scalar.Spring(pace, Scalar.Saturate(car.Speed / car.TopSpeed), ref paceRate, paceLag, seconds);
        glide += seconds / GlideSeconds;

        var focus = car.Transform.Position with { Y = level + Height };
        var rotation = Rotations.FromAngles(Pitch, heading, 0);
        var position = focus + rotation * Vectors.Back * RoomBehind(focus, rotation * Vectors.Back, seconds);
        float arrived = Scalar.Ease(glide);
        Transform.Place(Vectors.Mix(start.Position, position, arrived), Rotations.Mix(start.Rotation, rotation, arrived));
        lens?.FieldOfView = Scalar.Mix(FieldOfView, FastFieldOfView, pace);
    }

    private void Begin(Transform car)
    {
        (hasBegun, start) = (true, (Transform.Position, Transform.Rotation));
        (heading, level, reach) = (car.Forward.Heading(), car.Position.Y, Distance);
        headingRate = levelRate = pace = paceRate = 0;
        glide = Vector3.Distance(Transform.Position, car.Position) > MaxGlide ? 1 : 0;
    }

    /// <summary>In a slide it looks between where the car points and where it is going; in a tumble it holds still.</summary>
    private float HeadingOf(ArcadeCar car)
    {
        if (car.Transform.Up.Y < 0.5f)
            return heading;

        float travelling = car.Need<RigidBody>().Velocity.Heading();
        return Scalar.MixAngle(car.Transform.Forward.Heading(), travelling, 0.4f * Scalar.Progress(3, 10, car.Speed));
    }

    /// <summary>A wall pulls it in at once; it eases back out.</summary>
    private float RoomBehind(Vector3 focus, Vector3 back, float seconds)
    {
        const float easeOutRate = 7;
        const float pastIt = 0.05f;
        reach = MathF.Min(Scalar.Mix(Distance, FastDistance, pace), reach + easeOutRate * seconds);

        // A cast overlooks what it starts in, so the next one starts just inside the slender thing that the last one met.
        for (float from = 0; from < reach && World.Probe.Sphere(focus + back * from, Radius, back, out var hit, reach - from, WallMask, triggers: false);)
        {
            if (!hit.Collider.IsSlender(Slender))
                return reach = from + hit.Distance;
            from += hit.Distance + pastIt;
        }

        return reach;
    }
}
