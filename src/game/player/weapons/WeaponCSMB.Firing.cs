/*
 * Paces shots while the gun is aimed. OnStateEnterAimingFire sets a wait by the kind of aim, and
 * OnStateUpdateAimingFire lets it run out before it reads the triggers. FirePrimary and
 * FireSecondary restart their timers, fire along AimNow and hand the gun's answer to Recoil, which
 * announces the shot and adds to the body's bob.
 */
using Taldor.Common;

namespace Taldor.Player;

// When a shot may leave. What it then does is the gun's business.
public sealed partial class WeaponCSMB
{
    // These two run from 1 to below 0 at the weapon's rate of fire.
    private float nextFireTimer;
    private float nextSecFireTimer;

    // These two count seconds.
    private float tapTimerCounter;
    private float waitOnAimTrigger;

    private float randomTwistSign;

    private void OnStateEnterAimingFire(GunAtt gun) =>
        waitOnAimTrigger = IsAimingHipFire ? gun.waitToStartFireOnHipFireAim : gun.waitToStartFireOnSightAim;

    private void OnStateUpdateAimingFire()
    {
        if (cGunAtt is not { } gun)
            return;

        // The fire timers stand still during this wait as well.
        if (waitOnAimTrigger > 0)
        {
            waitOnAimTrigger -= World.Current.Clock.FrameTime;
            return;
        }

        var parts = gun.Get<ModifiableGun>();
        // A fresh press needs just the tap timer, so quick taps can outpace the held rate when
        // tapFireMinTimer is the shorter. Holding waits for nextFireTimer: at a fireSpeed of 10
        // that is about 0.1 s a shot.
        if ((userInput.Fire1Down && tapTimerCounter < 0) || (HoldsTrigger && nextFireTimer < 0))
            FirePrimary(gun, parts);
        else if (userInput.SecondaryFireDown && nextSecFireTimer < 0 && parts?.SecFireGp is not null)
            FireSecondary(gun, parts);

        // With no parts the speed is 0 and this timer stands still.
        nextSecFireTimer -= World.Current.Clock.FrameTime * (parts?.SecFireSpeed ?? 0);
        nextFireTimer -= World.Current.Clock.FrameTime * gun.fireSpeed;
        tapTimerCounter -= World.Current.Clock.FrameTime;
    }

    private void FirePrimary(GunAtt gun, ModifiableGun? parts)
    {
        // Set ahead of the clip check, so dry clicks keep the same pace as shots.
        nextFireTimer = 1;
        tapTimerCounter = gun.tapFireMinTimer;
        animator.Fire("Fire");
        if (gun.currentClipCapacity <= 0)
        {
            gun.PlayRandomSoundAsWeaponChild(gun.sounds.dryShots, transform);
            return;
        }

        var shot = parts?.PrimaryShot(projectileTemplateDamage) ?? gun.OwnShot(projectileTemplateDamage);
        Recoil(gun, gun.Fire(AimNow(), shot));
    }

    private void FireSecondary(GunAtt gun, ModifiableGun parts)
    {
        nextSecFireTimer = 1;
        if (parts.SecFireGp is { currentClipCapacity: > 0 } && parts.SecondShot() is { } shot)
            Recoil(gun, gun.Fire(AimNow(), shot));
    }

    private Aim AimNow() => new(transform, RefTarget, fireReference.Position, AimError(), CFireProps.rayCBulletLayerMask);

    /// <summary>The turn from the camera's line to the fire reference onto the line to the swaying target.</summary>
    private Quaternion AimError() => Rotations.Between(
        (fireReference.Position - playerCamera.Transform.Position).Unit(),
        (RefTarget.Position - weaponIKParent.Position).Unit());

    private void Recoil(GunAtt gun, Recoil recoil)
    {
        (var bob, randomTwistSign) = recoil;
        Events.InvokeWeaponFire(gun);
        weaponBodyBobVertHor += new Vector2(-bob.X, bob.Y) * CFireProps.bodyBobAgentMultiplierVertHor;
    }
}
