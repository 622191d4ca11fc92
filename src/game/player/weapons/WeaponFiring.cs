using Taldor.Common;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>When a shot may leave, and what it does to the player. What the shot does is the gun's business.</summary>
internal sealed class WeaponFiring(WeaponCSMB weapons)
{
    private const string FireParam = PlayerRig.Parameters.Fire;

    // These two run from 1 to below 0 at the weapon's rate of fire.
    private float nextFireTimer;
    private float nextSecFireTimer;

    // These two count seconds.
    private float tapTimerCounter;
    private float waitOnAimTrigger;

    /// <summary>Which way the last shot twisted the hands: -1 or 0.</summary>
    public float TwistSign { get; private set; }

    /// <summary>A freshly raised gun may fire as soon as its wait is over.</summary>
    public void ReadyAtOnce() => nextFireTimer = -1;

    public void EnterAiming(GunAtt gun) =>
        waitOnAimTrigger = weapons.Aiming.IsHipFire ? gun.waitToStartFireOnHipFireAim : gun.waitToStartFireOnSightAim;

    public void Update()
    {
        if (weapons.cGunAtt is not { } gun)
            return;

        var clock = weapons.World.Clock;
        if (waitOnAimTrigger > 0)
        {
            waitOnAimTrigger -= clock.FrameTime;
            return;
        }

        var input = weapons.userInput;
        var parts = gun.Get<ModifiableGun>();
        if ((input.Fire1Down && tapTimerCounter < 0) || (weapons.Aiming.HoldsTrigger && nextFireTimer < 0))
            FirePrimary(gun, parts);
        else if (input.SecondaryFireDown && nextSecFireTimer < 0 && parts?.SecFireGp is not null)
            FireSecondary(gun, parts);

        nextSecFireTimer -= clock.FrameTime * (parts?.SecFireSpeed ?? 0);
        nextFireTimer -= clock.FrameTime * gun.fireSpeed;
        tapTimerCounter -= clock.FrameTime;
    }

    private void FirePrimary(GunAtt gun, ModifiableGun? parts)
    {
        nextFireTimer = 1;
        tapTimerCounter = gun.tapFireMinTimer;
        weapons.Animator.Fire(FireParam);
        if (gun.currentClipCapacity <= 0)
        {
            gun.PlayRandomSoundAsWeaponChild(gun.sounds.dryShots, weapons.Rig.Body);
            return;
        }

        float ammoDamage = weapons.Drawing.AmmoDamage;
        var shot = parts?.PrimaryShot(ammoDamage) ?? gun.OwnShot(ammoDamage);
        TakeRecoil(gun, gun.Fire(AimNow(shot), shot));
    }

    private void FireSecondary(GunAtt gun, ModifiableGun parts)
    {
        nextSecFireTimer = 1;
        if (parts.SecFireGp is { currentClipCapacity: > 0 } && parts.SecondShot() is { } shot)
            TakeRecoil(gun, gun.Fire(AimNow(shot), shot));
    }

    private Aim AimNow(in Shot shot)
    {
        var (from, at, mask) = (weapons.Rig.Body, weapons.Rig.FireReference.Position, weapons.CFireProps.rayCBulletLayerMask);
        var sight = weapons.RefTarget.Need<TargetLogic>();
        return new Aim(from, weapons.RefTarget, at, AimError(), mask, sight.ClearStart(shot.Weapon, mask));
    }

    /// <summary>The turn from the camera's line to the fire reference onto the line to the swaying target.</summary>
    private Quaternion AimError() => Rotations.Between(
        (weapons.Rig.FireReference.Position - weapons.Rig.Camera.Transform.Position).Unit(),
        (weapons.RefTarget.Position - weapons.Rig.WeaponIKParent.Position).Unit());

    private void TakeRecoil(GunAtt gun, Recoil recoil)
    {
        (var bob, TwistSign) = recoil;
        weapons.Events.InvokeWeaponFire(gun);
        weapons.Aiming.AddRecoil(new Vector2(-bob.X, bob.Y) * weapons.CFireProps.bodyBobAgentMultiplierVertHor);
    }
}
