/*
 * Fires one ray-cast shot, then runs a countdown that hides the flash, settles the camera and
 * decides on further shots. ShootWeapon fills shotDecay and sets isShotAlive; ShotDecay takes one
 * frame's time off it per call. Once the flash is over, FollowUp may call ShootWeapon again, which
 * refills the countdown, so bursts and automatic fire are chains of ordinary shots. If that shot
 * is refused, the countdown simply runs on to EndShotCycle.
 */
using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Robot;

// One shot, and the cycle after it that paces bursts and automatic fire.
public sealed partial class ShootBehaviour
{
    private const float Range = 500;
    private const float ShotVolume = 5;

    // The cycle counts down: the flash is over at the first of these, and the cycle itself at the second.
    private const float FlashEnds = 0.4f;
    private const float CycleEnds = 0.2f;
    private const float SettleBack = -0.1f;

    private const Layers IgnoreShot = Layers.Player | Layers.Zone | Layers.Collision;

    public float shotErrorRate = 0.02f;
    /// <summary>
    /// Scales how fast the countdown runs. At 1, the starting 0.5 falls to 0.4 in 0.1 s and to 0.2
    /// in 0.3 s; at 2 it takes half as long.
    /// </summary>
    public float shotRateFactor = 1;

    private readonly Layers shotMask = ~(IgnoreShot | Layers.IgnoreRaycast);
    private readonly float originalShotDecay = 0.5f;
    private float shotDecay;
    private int burstShotCount;
    private bool isShotAlive;

    private Vector3 MuzzlePosition => (gunMuzzle ?? Transform).Position;

    /// <summary>Fires along the camera's line of sight, if the robot is aiming, clear of walls and has a round.</summary>
    public void ShootWeapon(int slot)
    {
        // Shoot is tested last because it spends the round: a shot refused for any other reason
        // costs no ammunition.
        if (!isAiming || isAimBlocked || Anim.Bool(reloadBool) || weapons[slot] is not { } weapon || !weapon.Shoot())
            return;

        burstShotCount++;
        Anim.Fire(shootingTrigger);
        aimBehaviour.crosshair = shootCrosshair;
        Cam.BounceVertical(weapon.recoilAngle);

        var eye = behaviourManager.playerCamera;
        // The spread is sideways only, at most 0.02 per unit of distance: about 1 unit either way
        // at 50.
        var direction = (eye.Forward + eye.Right * World.Rng.Between(-shotErrorRate, shotErrorRate)).Unit();
        var farEnd = eye.Position + direction * Range;
        if (!World.Probe.Ray(eye.Position, direction, out var hit, Range, shotMask, triggers: false))
            DrawShoot(weapon.Object, farEnd, Vectors.Up, null, placeSparks: false, placeBulletHole: false);
        else if (hit.Transform != Transform)
            Strike(hit, direction, weapon);

        weapon.shotSound?.PlayAt(MuzzlePosition, ShotVolume);
        (shotDecay, isShotAlive) = (originalShotDecay, true);
    }

    private void Strike(Hit hit, Vector3 direction, InteractiveWeapon weapon)
    {
        DrawShoot(weapon.Object, hit.Point, hit.Normal, hit.Transform, placeSparks: true, placeBulletHole: true);
        hit.Object.Get<HealthManager>()?.TakeDamage(hit.Point, direction, weapon.bulletDamage);
        hit.Object.Get<AIController>()?.TakeDamage(weapon.bulletDamage);
    }

    private void ShotDecay()
    {
        if (shotDecay <= CycleEnds)
        {
            EndShotCycle();
            return;
        }

        shotDecay -= shotRateFactor * World.Clock.FrameTime;
        if (shotDecay > FlashEnds)
            return;

        SetWeaponCrosshair(activeWeapon > NoWeapon);
        muzzleFlash?.Active = false;
        if (WeaponInHand is not { } weapon)
            return;

        Cam.BounceVertical(weapon.recoilAngle * SettleBack);
        // Holds back for two more frames' worth of countdown: at 0.02 s a frame, follow-ups begin
        // at 0.36.
        if (shotDecay <= FlashEnds - 2 * World.Clock.FrameTime)
            FollowUp(weapon);
    }

    private void FollowUp(InteractiveWeapon weapon)
    {
        bool firesAgain = weapon.mode switch
        {
            WeaponMode.AUTO => VirtualControls.Device.Axis(shootButton) != 0,
            WeaponMode.BURST => burstShotCount < weapon.burstSize,
            _ => false,
        };

        // A finished burst keeps its count: with a burstSize of 3 it stays at 3, which bars a
        // fourth shot until EndShotCycle clears it.
        if (firesAgain)
            ShootWeapon(activeWeapon);
        else if (weapon.mode != WeaponMode.BURST)
            burstShotCount = 0;
    }

    private void EndShotCycle()
    {
        (isShotAlive, burstShotCount) = (false, 0);
        Cam.BounceVertical(0);
    }
}
