using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>Blinks over the crosshair, with a tick, when a soldier is hurt. For a kill it is red, and lingers.</summary>
internal sealed class HitMark(Picture mark) : Script
{
    private const float HitSeconds = 0.2f, KillSeconds = 0.6f;
    private const float HitSize = 40, KillSize = 58;

    private float secondsLeft;

    /// <summary>Soldiers cannot hurt each other, so whatever hurts one is the player's doing.</summary>
    public static void On(Component screen, IEnumerable<Health> soldiers)
    {
        var picture = screen.Picture("Hit Mark", new Picture { Texture = Icons.HitCross, Alpha = 0 }).Sized(HitSize, HitSize);
        var mark = picture.Object.Add(new HitMark(picture));
        foreach (var health in soldiers)
            mark.Watch(health);
    }

    protected override void OnAfterFrame()
    {
        mark.Alpha = Scalar.Progress(0, HitSeconds, secondsLeft);
        secondsLeft -= World.Clock.FrameTime;
    }

    private void Watch(Health soldier)
    {
        bool isDown = false;
        soldier.WhenHit((_, _) =>
        {
            if (!isDown)
                Show(killed: isDown = soldier.health <= 0);
        });
    }

    private void Show(bool killed)
    {
        // The other pellets of a shot add nothing, and a wound must not wipe a kill away.
        if (!killed && secondsLeft >= HitSeconds)
            return;

        float size = killed ? KillSize : HitSize;
        (secondsLeft, mark.Colour) = killed ? (KillSeconds, Palette.Crimson) : (HitSeconds, Colour.White);
        mark.Sized(size, size);
        World.Voices.Play(killed ? CompoundSounds.Kill : CompoundSounds.Hit);
    }
}
