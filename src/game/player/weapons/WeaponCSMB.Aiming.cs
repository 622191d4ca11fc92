using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

// The two aims. The fire button starts a hip-fire aim that lapses by itself; the aim toggle holds a sight aim.
public sealed partial class WeaponCSMB
{
    private const float c_autoUnAimTimerAfterFire1ButtonDownHipFireAim = 2;

    // Seconds left of a hip-fire aim; it ends below zero.
    private float tmp_UnAimTimerAfterFire1Down;

    // The body's recoil, in degrees added to the look.
    private Vector2 weaponBodyBobVertHor;

    public bool IsAimingSight { get; private set; }

    public bool IsAimingHipFire { get; private set; }

    public bool IsAiming => IsAimingSight || IsAimingHipFire;

    private bool WantsSight => userInput.Fire2Press || player.PressFire2Button;

    private bool HoldsTrigger => userInput.FirePress || player.PressFire1Button;

    /// <summary>Starts an aim, or calls off one that was let go before the gun came up.</summary>
    private bool AimTriggerOnIdle()
    {
        if (cGunAtt is not { } gun)
            return false;

        bool onFoot = player.SmbLoco.IsLocomoting && !player.SmbCover.IsInCover;
        if (!IsAiming && onFoot && (userInput.Fire1Down || player.PressFire1Button) && Allows(ct_AimWeapon))
            StartHipFireAim(gun);
        else if (!IsAimingSight && WantsSight && Allows(ct_AimWeapon))
            StartSightAim(gun);
        else if (!IsAimingHipFire && animator.Bool(cap_Aim) && !WantsSight)
            EndAim(gun);
        else
            return false;
        return true;
    }

    private void StartHipFireAim(GunAtt gun)
    {
        RaiseGun(gun, CFireProps.camModifiersHipFireAim, WeaponFixerTypes.AimHipFire);
        Events.InvokeWeaponHipFireAim(gun);
        (IsAimingHipFire, IsAimingSight) = (true, false);
        tmp_UnAimTimerAfterFire1Down = c_autoUnAimTimerAfterFire1ButtonDownHipFireAim;
        weaponBodyBobVertHor = Vector2.Zero;
    }

    private void StartSightAim(GunAtt gun)
    {
        var pose = player.SmbCover.IsInCover ? WeaponFixerTypes.AimCover : WeaponFixerTypes.AimSight;
        RaiseGun(gun, CFireProps.camModifiersSightAim, pose);
        Events.InvokeWeaponSightAim(gun);
        (IsAimingHipFire, IsAimingSight) = (false, true);
        tmp_UnAimTimerAfterFire1Down = -1;
    }

    /// <summary>Takes over the camera, the legs and the head, except where cover already has them.</summary>
    private void RaiseGun(GunAtt gun, ThirdPersonCameraParams view, WeaponFixerTypes pose)
    {
        if (!playerCamera.IsOverridenWithKey(c_overrideKey))
            playerCamera.OverrideCamera(view, 1, c_overrideKey);
        if (!player.SmbLoco.IsOverridenWithKey(c_overrideKey) && player.SmbLoco.IsLocomoting)
            FaceTarget(gun);
        if (!player.SmbLookIK.IsOverridenWithKey(c_overrideKey) && !player.SmbCover.IsInCover)
        {
            int style = player.SmbLookIK.HasBindedLookIKStyleToWeaponStyle(gun.gunStyle);
            player.SmbLookIK.OverrideLookAtTransform(new LookAtTransformParams(RefTarget, transform, style), 1, c_overrideKey);
        }

        ApplyLookAngles(gun);
        animator.Set(cap_Aim, true);
        nextFireTimer = -1;
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.aims, transform);
        WeaponIK.Imitate(Fixer(pose));
    }

    private void FaceTarget(GunAtt gun)
    {
        int style = player.SmbLoco.HasBindedLocomStyleToWeaponStyle(gun.gunStyle);
        player.SmbLoco.OverrideLocomoteStatic(new LocomoteStaticParams(TurnToReference, style), 0, c_overrideKey);
        transform.Face(RefTarget.Position with { Y = transform.Position.Y });
    }

    private void ApplyLookAngles(GunAtt gun) => player.SmbLookIK.AdditionalLookAnglesPlusVertHor = weaponBodyBobVertHor
        + new Vector2(gun.bodyFixUp * CFireProps.lookIKUpMultiplier, gun.bodyFixRight * CFireProps.lookIKRightMultiplier);

    /// <summary>Keeps, tightens or ends the aim, and says whether it ended.</summary>
    private bool UnAimTriggerOnAiming()
    {
        if (cGunAtt is not { } gun)
            return false;

        RecoverFromRecoil(gun);
        if (!AimGoesOn())
        {
            OnUnAim(gun);
            return true;
        }

        if (IsAimingHipFire && userInput.Fire2Down)
            RaiseToSight(gun);
        else if (IsAimingHipFire && (userInput.Fire1Down || HoldsTrigger))
            tmp_UnAimTimerAfterFire1Down = c_autoUnAimTimerAfterFire1ButtonDownHipFireAim;
        return false;
    }

    private void RecoverFromRecoil(GunAtt gun)
    {
        if (IsAiming)
            ApplyLookAngles(gun);
        else
            weaponBodyBobVertHor = Vector2.Zero;

        var recovered = World.Current.Clock.FrameTime * gun.bodyRecoverSpeedInverseVertHor * CFireProps.bodyRecoverSpeedAgentMultiplierVertHor;
        weaponBodyBobVertHor.X = Scalar.Mix(weaponBodyBobVertHor.X, 0, recovered.X);
        weaponBodyBobVertHor.Y = Scalar.Mix(weaponBodyBobVertHor.Y, 0, recovered.Y);
    }

    private bool AimGoesOn()
    {
        // A second weapon reloads only from idle, so an empty one lowers the gun.
        bool mustReload = SecondWeapon is { currentClipCapacity: <= 0 } part && HaveAmmoWithCaliber(part.firableBulletCaliber);
        bool letGo = IsAimingSight && !WantsSight;
        bool lapsed = IsAimingHipFire && tmp_UnAimTimerAfterFire1Down < 0;

        // Neither kind is left when the toggle was let go on the way up.
        return IsAiming && !letGo && !lapsed && !mustReload && Allows(ct_AimWeapon);
    }

    private void RaiseToSight(GunAtt gun)
    {
        Events.InvokeWeaponSightAim(gun);
        (IsAimingHipFire, IsAimingSight) = (false, true);
        if (playerCamera.IsOverridenWithKey(c_overrideKey))
            playerCamera.ChangePointerOfCamModderWithID(CFireProps.camModifiersSightAim, c_overrideKey);
        WeaponIK.Imitate(Fixer(WeaponFixerTypes.AimSight));
    }

    private void OnUnAim(GunAtt gun)
    {
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.unAims, transform);
        EndAim(gun);
    }

    private void EndAim(GunAtt gun)
    {
        ReleaseBody();
        player.SmbLookIK.AdditionalLookAnglesPlusVertHor = Vector2.Zero;
        if (playerCamera.IsOverridenWithKey(c_overrideKey))
            playerCamera.ReleaseOverride(c_overrideKey);
        IsAimingHipFire = IsAimingSight = false;
        animator.Set(cap_Aim, false);
        Events.InvokeWeaponUnAim(gun);
    }

    private void ReleaseBody()
    {
        ReleaseLocomotion(c_overrideKey);
        player.SmbLookIK.ReleaseOverrideLookAt(c_overrideKey);
    }
}
