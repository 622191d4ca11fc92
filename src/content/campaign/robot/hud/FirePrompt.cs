using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Says why the trigger does nothing: the robot is not aiming, or its magazine is empty.</summary>
internal sealed class FirePrompt(ShootBehaviour shooter, Label text) : Script
{
    private const float LingerSeconds = 1.2f;
    private const float FadeSeconds = 0.12f;

    private static readonly string ReloadByKey = $"{Bindings.Robot.Reload.KeyName} TO RELOAD";

    private float shownUntil;
    private bool wasEmpty;

    public static void On(Canvas screen, ShootBehaviour shooter)
    {
        var plate = screen.Plate("Fire Prompt").At(Align.Centre, 0, -72).Sized(140, 28);
        plate.Object.Add(new Group { Alpha = 0 });
        plate.Object.Add(new FirePrompt(shooter, plate.Label("Text", "", Theme.Caption, Theme.Accent)));
    }

    protected override void OnFrame()
    {
        var isArmed = shooter is { IsLive: true, WeaponInHand: not null };
        var isAiming = shooter.Need<AimBehaviour>().aim;
        var isEmpty = isArmed && isAiming && shooter.WeaponInHand!.mag == 0;
        var isPulled = isArmed && World.Controls.WasPressed(shooter.shootButton);

        if (isEmpty && (isPulled || !wasEmpty))
            World.Voices.Play(RobotSounds.Empty);
        wasEmpty = isEmpty;

        if (isEmpty)
            text.Text = World.Devices.IsTouchMode ? "RELOAD" : ReloadByKey;
        else if (isPulled && !isAiming)
            (text.Text, shownUntil) = ("AIM TO FIRE", World.Clock.Now + LingerSeconds);

        var group = Need<Group>();
        var isShown = isEmpty || (!isAiming && World.Clock.Now < shownUntil);
        group.Alpha = Scalar.Approach(group.Alpha, isShown ? 1 : 0, World.Clock.FrameTime / FadeSeconds);
    }
}
