using Taldor.Content.Campaign;
using Taldor.Robot;

namespace Taldor.Players;

// What the driver takes in from the screen, and nothing more.
public sealed partial class Driver
{
    /// <summary>Seconds between its looks at the screen; it drives on what it last saw.</summary>
    private const float GlanceSeconds = 0.35f;

    /// <summary>The share by which it misjudges how far round a direction is.</summary>
    private const float Misjudged = 0.2f;

    /// <summary>The share by which it misjudges how far off a launcher is that has no tag over it.</summary>
    private const float MisjudgedRange = 0.3f;

    /// <summary>Pixels across within which it takes a launcher to be the one that the pointer hangs over.</summary>
    private const float UnderPointer = 24;

    /// <summary>What stops its view of a launcher: buildings, street furniture and trees, and the traffic.</summary>
    private const Layers Solid = Layers.Scenery | Layers.Traffic;

    /// <summary>Metres past which a launcher in the picture is too small to tell from the street.</summary>
    private const float MakesOut = 90;

    /// <summary>The arrow points this far down when the pointer hangs over what it marks.</summary>
    private const float PointsDown = -0.9f;

    private readonly ObjectiveMarker marker = world.First<ObjectiveMarker>()!;
    private readonly Rng judgement = new(seed * 104729 + 3);
    private float nextGlanceAt;

    /// <summary>Degrees from the car's nose to the enemy as it looked at the last glance, and as it thinks its taps have turned it since.</summary>
    private float turnAtGlance, tappedSinceGlance;

    /// <summary>
    /// The compass heading in which it last saw where to go, and how far off the tag said it was; null when the screen shows
    /// neither the marker nor a launcher.
    /// </summary>
    public (float Heading, float Metres)? Reading { get; private set; }

    /// <summary>
    /// Degrees from the car's nose to where it thinks the enemy is, and how far. It sees how the car points only at a glance;
    /// between glances it goes by how far it meant its taps to turn the car.
    /// </summary>
    private (float Turn, float Metres)? Glance()
    {
        if (Now >= nextGlanceAt)
        {
            Reading = Read();
            nextGlanceAt = Now + GlanceSeconds;
            if (Reading is { } fresh)
                (turnAtGlance, tappedSinceGlance) = (Scalar.TurnBetween(Car.Transform.Forward.Heading(), fresh.Heading), 0);
        }

        return Reading is { } seen ? (turnAtGlance - tappedSinceGlance, seen.Metres) : null;
    }

    private (float Heading, float Metres)? Read()
    {
        if (world.MainCamera is not { } camera)
            return null;

        var drawn = marker.Drawn;
        var launcher = InPlainView(camera, drawn?.Pixel);

        // The tag tells the distance of what the pointer hangs over, or of what it points to off the screen; of any other
        // launcher in the picture it can only guess.
        bool isTagged = drawn is { } over && (launcher is not { } below || IsUnder(below.Pixel, over.Pixel, over.Way));
        float metres = isTagged && int.TryParse(drawn!.Value.Distance.Split(' ')[0], out int read) ? read
            : launcher is { } guessed ? guessed.Metres * (1 + judgement.Between(-MisjudgedRange, MisjudgedRange))
            : MakesOut;
        float? heading = launcher is { } inView
            ? camera.RayThrough(inView.Pixel).Direction.Heading()
            : drawn is not { } pointer ? null
            : pointer.Way.Y < PointsDown ? camera.RayThrough(pointer.Pixel).Direction.Heading()
            : camera.Transform.Forward.Heading() + Scalar.Atan2(pointer.Way.X, pointer.Way.Y);
        if (heading is not { } seen)
            return null;

        // How far round a thing is, is the part that a glance gets wrong.
        float eye = camera.Transform.Forward.Heading();
        return (eye + Scalar.TurnBetween(eye, seen) * (1 + judgement.Between(-Misjudged, Misjudged)), metres);
    }

    /// <summary>Whether a launcher seen at one pixel is what the pointer, drawn at another and pointing one way, hangs over.</summary>
    private static bool IsUnder(Vector2 launcher, Vector2 pointer, Vector2 way) =>
        way.Y < PointsDown && MathF.Abs(launcher.X - pointer.X) < UnderPointer && launcher.Y < pointer.Y;

    /// <summary>
    /// The launcher that stands in the picture with nothing between it and the camera, nearest to the pointer if one is drawn
    /// and otherwise the nearest of all.
    /// </summary>
    private (Vector2 Pixel, float Metres)? InPlainView(Camera camera, Vector2? pointer)
    {
        const float chest = 1.5f;

        var window = world.Devices.ScreenSize;
        (Vector2 Pixel, float Metres)? best = null;
        float least = float.MaxValue;
        foreach (var enemy in world.All<AIController>())
        {
            var centre = enemy.Transform.Position + Vectors.Up * chest;
            var seen = camera.ToScreen(centre);
            float metres = Vector3.Distance(camera.Transform.Position, centre);
            bool isInPicture = seen.Z > 0 && seen.X >= 0 && seen.Y >= 0 && seen.X <= window.X && seen.Y <= window.Y;
            if (enemy.isDead || !isInPicture || metres > MakesOut
                || world.Probe.Line(camera.Transform.Position, centre, out _, Solid, triggers: false))
                continue;

            float score = pointer is { } near ? Vector2.Distance(near, seen.AsVector2()) : metres;
            if (score < least)
                (best, least) = ((seen.AsVector2(), metres), score);
        }

        return best;
    }
}
