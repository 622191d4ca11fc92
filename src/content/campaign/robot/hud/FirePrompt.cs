using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Says why the trigger does nothing: the robot is not aiming, or its magazine is empty.</summary>
internal sealed class FirePrompt(ShootBehaviour shooter, Box plate, Label text) : Script
{
    private const float LingerSeconds = 1.2f;
    private const float FadeSeconds = 0.12f;

    /// <summary>
    /// Not aiming, just under the crosshair. Aiming, low in the middle, below whatever the crosshair is on and between the
    /// robot's shoulders, whichever it looks over.
    /// </summary>
    private static readonly Vector2 AimPlace = new(0, -72), ReloadPlace = new(0, -190);

    private static readonly string ReloadByKey = $"{Bindings.Robot.Reload.KeyName} TO RELOAD";

    private float shownUntil;
    private bool wasEmpty;

    public static void On(Canvas screen, ShootBehaviour shooter)
    {
        var plate = screen.Plate("Fire Prompt").At(Align.Centre, AimPlace.X, AimPlace.Y).Sized(140, 28);
        plate.Object.Add(new Group { Alpha = 0 });
        plate.Object.Add(new FirePrompt(shooter, plate.Need<Box>(), plate.Label("Text", "", Theme.Caption, Theme.Accent)));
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
            (text.Text, plate.Offset) = (World.Devices.IsTouchMode ? "RELOAD" : ReloadByKey, ReloadPlace);
        else if (isPulled && !isAiming)
            (text.Text, shownUntil, plate.Offset) = ("AIM TO FIRE", World.Clock.Now + LingerSeconds, AimPlace);

        var group = Need<Group>();
        var isShown = isEmpty || (!isAiming && World.Clock.Now < shownUntil);
        group.Alpha = Scalar.Approach(group.Alpha, isShown ? 1 : 0, World.Clock.FrameTime / FadeSeconds);
    }
}
