/*
 * Fires single shots and times what follows each one. Fire checks that a shot is possible, traces
 * it, hands a hit to Strike and starts the countdown in shotDecay. ShotDecay, meant to be stepped
 * once a frame, ends the flash and then lets FollowUp call Fire again, which restarts the
 * countdown; otherwise it runs down to End. burstShotCount carries a burst from one shot to the
 * next.
 */
using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Robot;

/// <summary>One shot, and the cycle after it that paces bursts and automatic fire.</summary>
internal sealed class ShotCycle(
    ShootBehaviour shooter, BasicBehaviour manager, AimBehaviour aimBehaviour, AimPose pose, ShotMarks marks)
{
    /// <summary>What a shot, or a gun being raised, can meet.</summary>
    public const Layers ShotMask = ~(IgnoreShot | Layers.IgnoreRaycast);

    private const string shootingTrigger = RobotRig.Parameters.Shooting;
    private const string reloadBool = RobotRig.Parameters.Reload;

    private const float Range = 500;
    private const float ShotVolume = 5;

    // The cycle counts down: the flash is over at the first of these, and the cycle itself at the second.
    private const float FlashEnds = 0.4f;
    private const float CycleEnds = 0.2f;
    private const float SettleBack = -0.1f;

    private const Layers IgnoreShot = Layers.Player | Layers.Zone | Layers.Collision;

    private readonly float originalShotDecay = 0.5f;
    private float shotDecay;
    private int burstShotCount;
    private bool isShotAlive;

    /// <summary>A shot has been fired and its cycle has not yet run down.</summary>
    public bool IsAlive => isShotAlive;

    /// <summary>Shots fired in this burst; none once the cycle has run down.</summary>
    public int BurstShotCount => burstShotCount;

    private Animator Anim => manager.GetAnim;

    private ThirdPersonOrbitCam Cam => manager.GetCamScript;

    public void Fire(int slot)
    {
        if (!shooter.IsAiming || pose.IsAimBlocked || Anim.Bool(reloadBool))
            return;
        // Shoot is asked last, so a blocked or reloading robot does not reach it. A refusal leaves
        // shotDecay alone, and a cycle already running goes on to its end.
        if (shooter.weapons[slot] is not { } weapon || !weapon.Shoot())
            return;

        burstShotCount++;
        Anim.Fire(shootingTrigger);
        aimBehaviour.crosshair = shooter.shootCrosshair;
        Cam.BounceVertical(weapon.recoilAngle);

        var eye = manager.playerCamera;
        // The error is sideways only and grows with distance: 0.02 puts the shot about 10 units
        // off at the full range of 500.
        float error = shooter.World.Rng.Between(-shooter.shotErrorRate, shooter.shotErrorRate);
        var direction = (eye.Forward + eye.Right * error).Unit();
        var farEnd = eye.Position + direction * Range;
        // A miss still gets its tracer, drawn to the far end. A ray that meets the shooter itself
        // draws and harms nothing, though the shot still counts and sounds.
        if (!shooter.World.Probe.Ray(eye.Position, direction, out var hit, Range, ShotMask, triggers: false))
            marks.Draw(weapon.Object, farEnd, Vectors.Up, null, placeSparks: false, placeBulletHole: false);
        else if (hit.Transform != shooter.Transform)
            Strike(hit, direction, weapon);

        shooter.World.Voices.PlayAt(weapon.shotSound, shooter.MuzzlePosition, ShotVolume);
        (shotDecay, isShotAlive) = (originalShotDecay, true);
    }

    public void ShotDecay()
    {
        if (shotDecay <= CycleEnds)
        {
            End();
            return;
        }

        float frameTime = shooter.World.Clock.FrameTime;
        shotDecay -= shooter.shotRateFactor * frameTime;
        if (shotDecay > FlashEnds)
            return;

        shooter.SetWeaponCrosshair(shooter.ActiveSlot > ShootBehaviour.NoWeapon);
        shooter.muzzleFlash?.Active = false;
        if (shooter.WeaponInHand is not { } weapon)
            return;

        Cam.BounceVertical(weapon.recoilAngle * SettleBack);
        // With a rate factor of 1 and frames of 0.03, shotDecay goes 0.47, 0.44, 0.41, 0.38, 0.35,
        // 0.32. The flash ends at 0.38, and the next shot may come at 0.32, the first value below
        // 0.34.
        if (shotDecay <= FlashEnds - 2 * frameTime)
            FollowUp(weapon);
    }

    public void End()
    {
        (isShotAlive, burstShotCount) = (false, 0);
        Cam.BounceVertical(0);
    }

    private void Strike(Hit hit, Vector3 direction, InteractiveWeapon weapon)
    {
        marks.Draw(weapon.Object, hit.Point, hit.Normal, hit.Transform, placeSparks: true, placeBulletHole: true);
        hit.Object.Get<HealthManager>()?.TakeDamage(hit.Point, direction, weapon.bulletDamage);
        hit.Object.Get<AIController>()?.TakeDamage(weapon.bulletDamage);
    }

    private void FollowUp(InteractiveWeapon weapon)
    {
        bool firesAgain = weapon.mode switch
        {
            WeaponMode.AUTO => shooter.World.DeviceControls.Axis(shooter.shootButton) != 0,
            WeaponMode.BURST => burstShotCount < weapon.burstSize,
            _ => false,
        };

        // A finished burst keeps its count until End. With a burstSize of 3, zeroing it here would
        // make 0 < 3 true on the next frame and start another burst.
        if (firesAgain)
            Fire(shooter.ActiveSlot);
        else if (weapon.mode != WeaponMode.BURST)
            burstShotCount = 0;
    }
}
