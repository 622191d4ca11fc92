/*
 * On builds the bar and its fading group, then adds a script that shows them while the robot aims
 * a weapon and matches the fill to the rounds left.
 */
using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>A sliver under the crosshair that drains with the magazine.</summary>
internal sealed class MagazineGauge(ShootBehaviour shooter, Picture charge) : Script
{
    private const float FadeSeconds = 0.15f;

    public static void On(Canvas screen, ShootBehaviour shooter)
    {
        var gauge = screen.Picture("Magazine", new Picture { Colour = Theme.Shadow, CornerRadius = 3 })
            .At(Align.Centre, 0, -44).Sized(64, 7);
        var charge = gauge.Picture("Charge", new Picture { Colour = Theme.Accent, CornerRadius = 2 }).Inset(1.5f, 1.5f);
        gauge.Object.Add(new Group { Alpha = 0 });
        gauge.Object.Add(new MagazineGauge(shooter, charge));
    }

    protected override void OnFrame()
    {
        var (weapon, group) = (shooter.WeaponInHand, Need<Group>());
        bool isShown = weapon is not null && shooter.Need<AimBehaviour>().aim;
        group.Alpha = Scalar.Approach(group.Alpha, isShown ? 1 : 0, World.Clock.FrameTime / FadeSeconds);

        // It refills over about as long as the reload takes.
        float left = weapon is null ? 0 : (float)weapon.mag / weapon.fullMag;
        // The fill drops at once but rises by at most a whole bar a second: from 10 of 40 rounds,
        // 0.25, to full takes 0.75 seconds. With no weapon it empties at once.
        charge.Fill = MathF.Min(left, charge.Fill + World.Clock.FrameTime);
    }
}
