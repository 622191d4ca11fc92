/*
 * Runs the two aims as a small state machine over IsHipFire and IsSight. TriggerOnIdle starts an
 * aim through StartHipFire or StartSight, and both go through RaiseGun, which puts overrides on
 * the camera, legs and head under one key. TriggerOnAiming then eases the recoil and lowers the
 * gun, tightens a hip-fire aim into a sight aim or renews its time. End takes back what RaiseGun
 * set, so a new override made there needs its release in End or ReleaseBody.
 */
using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>The two aims. The fire button starts a hip-fire aim that lapses by itself; the aim toggle holds a sight aim.</summary>
internal sealed class WeaponAiming(WeaponCSMB weapons)
{
    private const string AimParam = PlayerRig.Parameters.Aim;

    private const float HipFireAimSeconds = 2;

    // Seconds left of a hip-fire aim; it ends below zero.
    private float hipFireLeft;

    // The body's recoil, in degrees added to the look.
    private Vector2 bodyRecoil;

    public bool IsSight { get; private set; }

    public bool IsHipFire { get; private set; }

    public bool IsAiming => IsSight || IsHipFire;

    public bool HoldsTrigger => weapons.userInput.FirePress || Player.PressFire1Button;

    public bool WantsSight => weapons.userInput.Fire2Press || Player.PressFire2Button;

    private PlayerAtts Player => weapons.player;

    private FireProps Style => weapons.Drawing.Style;

    /// <summary>
    /// Stops once below zero, so the time left rests there until a hip-fire aim starts. Exactly
    /// zero still counts as aiming, as GoesOn tests for less than zero.
    /// </summary>
    public void CountDownHipFire()
    {
        if (hipFireLeft >= 0)
            hipFireLeft -= weapons.World.Clock.FrameTime;
    }

    public void AddRecoil(Vector2 degrees) => bodyRecoil += degrees;

    /// <summary>Starts an aim, or calls off one that was let go before the gun came up.</summary>
    public bool TriggerOnIdle()
    {
        if (weapons.cGunAtt is not { } gun)
            return false;

        bool onFoot = Player.SmbLoco.IsLocomoting && !Player.SmbCover.IsInCover;
        bool fires = weapons.userInput.Fire1Down || Player.PressFire1Button;
        // Order decides when both buttons are down: on foot and out of cover, hip fire wins. A
        // sight aim needs neither condition, so it is the one that can start in cover. The third
        // case clears an Aim parameter still set after the toggle was let go.
        if (!IsAiming && onFoot && fires && weapons.Permits(ct_AimWeapon))
            StartHipFire(gun);
        else if (!IsSight && WantsSight && weapons.Permits(ct_AimWeapon))
            StartSight(gun);
        else if (!IsHipFire && weapons.Animator.Bool(AimParam) && !WantsSight)
            End(gun);
        else
            return false;
        return true;
    }

    /// <summary>Keeps, tightens or ends the aim, and says whether it ended.</summary>
    public bool TriggerOnAiming()
    {
        if (weapons.cGunAtt is not { } gun)
            return false;

        RecoverFromRecoil(gun);
        if (!GoesOn())
        {
            Lower(gun);
            return true;
        }

        // Tested before the renewal, so pressing both buttons in one frame tightens the aim.
        if (IsHipFire && weapons.userInput.Fire2Down)
            RaiseToSight(gun);
        else if (IsHipFire && (weapons.userInput.Fire1Down || HoldsTrigger))
            hipFireLeft = HipFireAimSeconds;
        return false;
    }

    /// <summary>Ends the aim with the gun's sound for it.</summary>
    public void Lower(GunAtt gun)
    {
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.unAims, weapons.Rig.Body);
        End(gun);
    }

    public void ReleaseBody()
    {
        weapons.ReleaseLocomotion(OverrideKey);
        Player.SmbLookIK.ReleaseOverrideLookAt(OverrideKey);
    }

    private void StartHipFire(GunAtt gun)
    {
        RaiseGun(gun, Style.camModifiersHipFireAim, WeaponFixerTypes.AimHipFire);
        weapons.Events.InvokeWeaponHipFireAim(gun);
        (IsHipFire, IsSight) = (true, false);
        hipFireLeft = HipFireAimSeconds;
        bodyRecoil = Vector2.Zero;
    }

    private void StartSight(GunAtt gun)
    {
        var pose = Player.SmbCover.IsInCover ? WeaponFixerTypes.AimCover : WeaponFixerTypes.AimSight;
        RaiseGun(gun, Style.camModifiersSightAim, pose);
        weapons.Events.InvokeWeaponSightAim(gun);
        (IsHipFire, IsSight) = (false, true);
        // Already below zero, so CountDownHipFire leaves it alone; a sight aim ends by its button
        // instead.
        hipFireLeft = -1;
    }

    /// <summary>Takes over the camera, the legs and the head, except where cover already has them.</summary>
    private void RaiseGun(GunAtt gun, ThirdPersonCameraParams view, WeaponFixerTypes pose)
    {
        var (camera, look) = (weapons.Rig.Camera, Player.SmbLookIK);
        // The key checks keep a second raise from stacking another override on one that this aim
        // already holds.
        if (!camera.IsOverridenWithKey(OverrideKey))
            camera.OverrideCamera(view, 1, OverrideKey);
        if (!Player.SmbLoco.IsOverridenWithKey(OverrideKey) && Player.SmbLoco.IsLocomoting)
            FaceTarget(gun);
        if (!look.IsOverridenWithKey(OverrideKey) && !Player.SmbCover.IsInCover)
        {
            int style = look.HasBindedLookIKStyleToWeaponStyle(gun.gunStyle);
            look.OverrideLookAtTransform(new LookAtTransformParams(weapons.RefTarget, weapons.Rig.Body, style), 1, OverrideKey);
        }

        ApplyLookAngles(gun);
        weapons.Animator.Set(AimParam, true);
        weapons.Firing.ReadyAtOnce();
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.aims, weapons.Rig.Body);
        weapons.WeaponIK.Imitate(weapons.Drawing.Fixer(pose));
    }

    private void FaceTarget(GunAtt gun)
    {
        var (body, loco) = (weapons.Rig.Body, Player.SmbLoco);
        int style = loco.HasBindedLocomStyleToWeaponStyle(gun.gunStyle);
        loco.OverrideLocomoteStatic(new LocomoteStaticParams(weapons.TurnToReference, style), 0, OverrideKey);
        // The target's height is replaced by the body's own, so the player turns about the
        // vertical and does not lean towards a high or low target.
        body.Face(weapons.RefTarget.Position with { Y = body.Position.Y });
    }

    /// <summary>
    /// X is the vertical angle and Y the horizontal. The sum is made afresh on each call, so the
    /// gun's fix-ups do not build up from frame to frame.
    /// </summary>
    private void ApplyLookAngles(GunAtt gun) => Player.SmbLookIK.AdditionalLookAnglesPlusVertHor = bodyRecoil
        + new Vector2(gun.bodyFixUp * Style.lookIKUpMultiplier, gun.bodyFixRight * Style.lookIKRightMultiplier);

    private void RecoverFromRecoil(GunAtt gun)
    {
        if (IsAiming)
            ApplyLookAngles(gun);
        else
            bodyRecoil = Vector2.Zero;

        // A share of the recoil goes per frame: with a frame of 0.02 s, a gun speed of 5 and a
        // style factor of 1 the share is 0.1, so 10 degrees become 9.
        var recovered = weapons.World.Clock.FrameTime * gun.bodyRecoverSpeedInverseVertHor
            * Style.bodyRecoverSpeedAgentMultiplierVertHor;
        bodyRecoil.X = Scalar.Mix(bodyRecoil.X, 0, recovered.X);
        bodyRecoil.Y = Scalar.Mix(bodyRecoil.Y, 0, recovered.Y);
    }

    /// <summary>
    /// An empty second weapon ends the aim when the inventory holds its calibre; with none to load,
    /// the aim goes on.
    /// </summary>
    private bool GoesOn()
    {
        // A second weapon reloads only from idle, so an empty one lowers the gun.
        bool mustReload = weapons.Drawing.SecondWeapon is { currentClipCapacity: <= 0 } part
            && weapons.Inventory.HaveAmmoWithCaliber(part.firableBulletCaliber);
        bool letGo = IsSight && !WantsSight;
        bool lapsed = IsHipFire && hipFireLeft < 0;

        // Neither kind is left when the toggle was let go on the way up.
        return IsAiming && !letGo && !lapsed && !mustReload && weapons.Permits(ct_AimWeapon);
    }

    private void RaiseToSight(GunAtt gun)
    {
        weapons.Events.InvokeWeaponSightAim(gun);
        (IsHipFire, IsSight) = (false, true);
        // Hip fire already holds the camera under this key, so its settings are swapped in place.
        // The holds on legs and head, and the Aim parameter, carry over unchanged.
        if (weapons.Rig.Camera.IsOverridenWithKey(OverrideKey))
            weapons.Rig.Camera.ChangePointerOfCamModderWithID(Style.camModifiersSightAim, OverrideKey);
        weapons.WeaponIK.Imitate(weapons.Drawing.Fixer(WeaponFixerTypes.AimSight));
    }

    private void End(GunAtt gun)
    {
        ReleaseBody();
        Player.SmbLookIK.AdditionalLookAnglesPlusVertHor = Vector2.Zero;
        if (weapons.Rig.Camera.IsOverridenWithKey(OverrideKey))
            weapons.Rig.Camera.ReleaseOverride(OverrideKey);
        // Cleared before the event below, so listeners find IsAiming false.
        IsHipFire = IsSight = false;
        weapons.Animator.Set(AimParam, false);
        weapons.Events.InvokeWeaponUnAim(gun);
    }
}
