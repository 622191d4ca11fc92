namespace Taldor.Kits.Vehicle;

/// <summary>
/// Follows a car from behind. It swings round late, so that the car is seen to turn and slide, and drops back and widens with
/// speed. Where something solid leaves it no room behind the car, it looks along under an overhang or rises over the car
/// rather than coming down onto its roof. When it is switched on it glides over from wherever it was put.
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

    /// <summary>
    /// Degrees that it may look down by instead of its own pitch, when something solid keeps it from standing back along that:
    /// level, to stay back under an awning, or steeper, to rise over the car with a wall close behind, up to looking down on it
    /// from above when its tail is tucked under an awning.
    /// </summary>
    private static readonly float[] OtherPitches = [0, 25, 40, 55, 70, 85];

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
    private float glide, heading, headingRate, level, levelRate, pace, paceRate, pitch, pitchRate, reach;
    private bool hasBegun;

    protected override void OnEnable() => (lens, hasBegun) = (Object.GetBelow<Camera>(), false);

    protected override void OnAfterFrame()
    {
        if (Target is not { IsLive: true } car)
            return;
        if (!hasBegun)
            Begin(car.Transform);

        const float levelLag = 0.12f, paceLag = 0.5f, pitchLag = 0.15f;
        float seconds = World.Clock.FrameTime;
        heading = Scalar.Spring(heading, heading + Scalar.TurnBetween(heading, HeadingOf(car)), ref headingRate, Lag, seconds);
        level = Scalar.Spring(level, car.Transform.Position.Y, ref levelRate, levelLag, seconds);
        pace = Scalar.Spring(pace, Scalar.Saturate(car.Speed / car.TopSpeed), ref paceRate, paceLag, seconds);
        glide += seconds / GlideSeconds;

        var focus = car.Transform.Position with { Y = level + Height };
        float wanted = Scalar.Mix(Distance, FastDistance, pace);
        pitch = Scalar.Spring(pitch, PitchWithRoom(focus, wanted), ref pitchRate, pitchLag, seconds);
        var rotation = Rotations.FromAngles(pitch, heading, 0);
        var position = focus + rotation * Vectors.Back * RoomBehind(focus, rotation * Vectors.Back, wanted, seconds);
        float arrived = Scalar.Ease(glide);
        Transform.Place(Vectors.Mix(start.Position, position, arrived), Rotations.Mix(start.Rotation, rotation, arrived));
        lens?.FieldOfView = Scalar.Mix(FieldOfView, FastFieldOfView, pace);
    }

    private void Begin(Transform car)
    {
        (hasBegun, start) = (true, (Transform.Position, Transform.Rotation));
        (heading, level, reach) = (car.Forward.Heading(), car.Position.Y, Distance);
        (pitch, headingRate, levelRate, pace, paceRate, pitchRate) = (Pitch, 0, 0, 0, 0, 0);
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
    private float RoomBehind(Vector3 focus, Vector3 back, float wanted, float seconds)
    {
        const float easeOutRate = 7;
        reach = MathF.Min(wanted, reach + easeOutRate * seconds);
        return reach = Room(focus, back, reach);
    }

    /// <summary>
    /// Its own pitch while there is room along it to stand back, or a level view with more room under something overhead. Where
    /// even that leaves the car filling the picture, the first steeper one from which the whole car is seen, or else whichever
    /// leaves it the most room.
    /// </summary>
    private float PitchWithRoom(Vector3 focus, float wanted)
    {
        // From nearer than this the car fills the picture; and less than this more room is not worth a change of view.
        const float wholeCar = 3, worthIt = 0.5f;
        var (best, room) = (Pitch, Room(focus, Rotations.FromAngles(Pitch, heading, 0) * Vectors.Back, wanted));
        foreach (float other in OtherPitches)
        {
            // Once the whole car is in the picture, only a flatter view, under whatever is overhead, is worth trying.
            if (room >= wanted - 0.01f || (room >= wholeCar && other > Pitch))
                break;
            float more = Room(focus, Rotations.FromAngles(other, heading, 0) * Vectors.Back, wanted);
            if (more > room + worthIt || (room < wholeCar && more >= wholeCar))
                (best, room) = (other, more);
        }

        return best;
    }

    /// <summary>How far it can stand back from the focus along a direction, up to a length, before it meets a wall.</summary>
    private float Room(Vector3 focus, Vector3 back, float length)
    {
        const float pastIt = 0.05f;

        // A cast overlooks what it starts in, so the next one starts just inside the slender thing that the last one met.
        for (float from = 0; from < length && World.Probe.Sphere(focus + back * from, Radius, back, out var hit, length - from, WallMask, triggers: false);)
        {
            if (!hit.Collider.IsSlender(Slender))
                return from + hit.Distance;
            from += hit.Distance + pastIt;
        }

        return length;
    }
}
