using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>A red arc round the crosshair, on the side that the last hit came from. Up is ahead, as on a map.</summary>
internal sealed class HurtArc(Picture arc) : Script
{
    private const float Size = 340;

    /// <summary>Long enough to turn and face it.</summary>
    private const float Seconds = 1.8f;

    private static readonly Drawing Arc = new Drawing(200, 200)
        .Arc(Theme.Shadow, 100, 100, 84, start: 69, sweep: 42, pen: 7)
        .Polygon(Theme.Shadow, new(90, 185), new(110, 185), new(100, 199))
        .Arc(Palette.Crimson, 100, 100, 84, start: 70, sweep: 40, pen: 4.5f)
        .Polygon(Palette.Crimson, new(92.5f, 185), new(107.5f, 185), new(100, 196.5f));

    private float heading, secondsLeft;

    public static void On(Component screen, PlayerAtts player)
    {
        var picture = screen.Picture("Hurt Arc", new Picture { Texture = Arc, Alpha = 0 }).Sized(Size, Size);
        var arc = picture.Object.Add(new HurtArc(picture) { Order = CameraRig.AfterCamera });
        player.WhenHit((_, direction) => arc.PointAlong(-direction));
    }

    protected override void OnAfterFrame()
    {
        secondsLeft -= World.Clock.FrameTime;
        arc.Alpha = Scalar.Progress(0, Seconds / 2, secondsLeft);
        if (secondsLeft > 0 && World.MainCamera is { } camera)
            Transform.LocalAngles = new Vector3(0, 0, camera.Transform.Forward.Heading() - heading);
    }

    private void PointAlong(Vector3 direction) => (heading, secondsLeft) = (direction.Heading(), Seconds);
}
