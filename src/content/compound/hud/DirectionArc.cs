using Taldor.Content.Common;
using Taldor.Shooter;

namespace Taldor.Content.Compound;

/// <summary>
/// An arc round the crosshair, on the side that something came from. Up is ahead, as on a map. A red one shows where the
/// last hit came from; a thin amber one, a little further out, where somebody is firing on him, hit or miss, so that the
/// shots that crack past him from a soldier he has not seen tell him where to turn.
/// </summary>
internal sealed class DirectionArc(Picture arc, float seconds) : Script
{
    private const float Size = 340;

    /// <summary>Long enough to turn and face it.</summary>
    private const float HurtSeconds = 1.8f;

    /// <summary>Long enough to notice between two bursts.</summary>
    private const float FireSeconds = 1.2f;

    private static readonly Drawing Hurt = new Drawing(200, 200)
        .Arc(Theme.Shadow, 100, 100, 84, start: 69, sweep: 42, pen: 7)
        .Polygon(Theme.Shadow, new(90, 185), new(110, 185), new(100, 199))
        .Arc(Palette.Crimson, 100, 100, 84, start: 70, sweep: 40, pen: 4.5f)
        .Polygon(Palette.Crimson, new(92.5f, 185), new(107.5f, 185), new(100, 196.5f));

    private static readonly Drawing Fire = new Drawing(200, 200)
        .Arc(Theme.Shadow, 100, 100, 93, start: 74, sweep: 32, pen: 4.5f)
        .Arc(Palette.Amber, 100, 100, 93, start: 75, sweep: 30, pen: 2.5f);

    private float heading, secondsLeft;

    public static void On(Component screen, PlayerAtts player)
    {
        var fired = Place(screen, "Fire Arc", Fire, FireSeconds);
        var hit = Place(screen, "Hurt Arc", Hurt, HurtSeconds);
        player.WhenHit((_, direction) => hit.PointAlong(-direction));
        Crossfire.Of(player.World).ShotAt += (shooter, target) =>
        {
            if (target == player.Transform)
                fired.PointAlong(shooter.Position - target.Position);
        };
    }

    private static DirectionArc Place(Component screen, string name, Drawing drawing, float seconds)
    {
        var picture = screen.Picture(name, new Picture { Texture = drawing, Alpha = 0 }).Sized(Size, Size);
        return picture.Object.Add(new DirectionArc(picture, seconds) { Order = CameraRig.AfterCamera });
    }

    protected override void OnAfterFrame()
    {
        secondsLeft -= World.Clock.FrameTime;
        arc.Alpha = Scalar.Progress(0, seconds / 2, secondsLeft);
        if (secondsLeft > 0 && World.MainCamera is { } camera)
            Transform.LocalAngles = new Vector3(0, 0, camera.Transform.Forward.Heading() - heading);
    }

    private void PointAlong(Vector3 direction) => (heading, secondsLeft) = (direction.Heading(), seconds);
}
