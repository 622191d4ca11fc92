using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

// Which gun is current, and drawing, holstering and switching it.
public sealed partial class WeaponCSMB
{
    // The values of "Weapon Pull".
    private const int PutAway = 0;
    private const int Drawn = 1;
    private const int Dropped = 2;

    private const int NoWeapon = -1;

    private int currentWeaponIndex;
    private float projectileTemplateDamage;

    // The hand can reach the gun twice while two clips cross-fade; only the first counts.
    private bool blendedOutPullOutAnimEventBug_onIsHandOnGun;

    /// <summary>The current gun, in the hand or holstered.</summary>
    public GunAtt? cGunAtt
    {
        get => field.IfAlive();
        private set;
    }

    public FireProps CFireProps { get; private set; } = null!;

    /// <summary>The place in the player's list of the gun to take next.</summary>
    public int NextWeaponIndex { get; private set; }

    /// <summary>The gun in hand is being holstered so that the next can be drawn.</summary>
    public bool IsChangingWeapon { get; private set; }

    private GunAtt? GunInHand => cGunAtt?.Transform.Parent == RightHandHold ? cGunAtt : null;

    private GPSecondaryFire? SecondWeapon => cGunAtt?.Get<ModifiableGun>()?.SecFireGp;

    public GunAtt? GetCurrentWeaponScript() => cGunAtt;

    public GunAtt? GetWeaponScriptOf(int index) => player.weapons.ElementAtOrDefault(index)?.Get<GunAtt>();

    public int GetCGunStyle() => cGunAtt?.gunStyle ?? NoWeapon;

    public bool HaveAnyWeapon()
    {
        player.weapons.RemoveAll(static weapon => !weapon.IsAlive());
        return player.weapons.Count > 0;
    }

    /// <summary>Makes the gun at <see cref="NextWeaponIndex"/> current.</summary>
    public void SetWeapon(bool changePlayerWeaponStyle)
    {
        if (GetWeaponScriptOf(NextWeaponIndex) is not { } gun)
        {
            World.Current.Log.Information(NextWeaponIndex == NoWeapon
                ? "Next weapon index is -1. Cant set weapon"
                : "Next weapon index is bigger than weapon count. Cant set weapon");
            return;
        }

        animator.Set(cap_WeaponStyle, gun.gunStyle);
        IsChangingWeapon = false;
        cGunAtt = gun;
        projectileTemplateDamage = gun.currentProjectileTemplate?.RayDamage ?? 0;
        currentWeaponIndex = NextWeaponIndex;
        if (changePlayerWeaponStyle)
            SetWeaponFireStyle(gun.gunStyle);
    }

    public void SetWeaponFireStyle(int gunStyle)
    {
        var styles = player.weaponFireStyles;
        var style = styles.Find(style => style.bindedWeaponStyles.Contains(gunStyle))
            ?? styles.ElementAtOrDefault(player.defaultWeaponFireStyleIndex);
        CFireProps = style?.fireProps!;
    }

    private static void Stow(SceneObject weapon)
    {
        weapon.Active = false;
        GunAtt.DisableRbAndCol(weapon.Transform);
    }

    private void TakeStartingWeapons()
    {
        bool armed = HaveAnyWeapon();
        currentWeaponIndex = player.defaultWeaponIndex < player.weapons.Count ? player.defaultWeaponIndex : 0;
        NextWeaponIndex = currentWeaponIndex;
        player.weapons.ForEach(Stow);

        SetWeaponFireStyle(player.defaultWeaponFireStyleIndex);
        if (CFireProps is null)
            userInput.DisablePlayer("Default weapon fire style not found in list");
        if (armed)
            SetWeapon(changePlayerWeaponStyle: true);
        foreach (var weapon in player.weapons)
            LearnGunParts(player, weapon.Get<ModifiableGun>());
    }

    private bool WeaponPullOutTrigger()
    {
        if (!userInput.HolsterDown || !Allows(ct_PullOut) || !HaveAnyWeapon() || cGunAtt is null)
            return false;

        animator.Set(cap_WeaponPull, Drawn);
        return true;
    }

    private bool WeaponHolsterTrigger()
    {
        if (!userInput.HolsterDown || !Allows(ct_Holster) || cGunAtt is null)
            return false;

        animator.Set(cap_WeaponPull, PutAway);
        return true;
    }

    /// <param name="intentionalNext">Takes the next gun without waiting for a swipe.</param>
    public bool WeaponSwitchTrigger(bool WithWeapon, bool intentionalNext = false)
    {
        if (!HaveAnyWeapon() || player.weapons.Count == 1 || IsChangingWeapon || !Allows(ct_SwitchWeapon))
            return false;

        int step = Ring.Step(userInput.MenuUpDown || intentionalNext, userInput.MenuDownDown);
        if (step != 0)
            NextWeaponIndex = Ring.Turn(currentWeaponIndex, step, player.weapons.Count);
        if (NextWeaponIndex == currentWeaponIndex)
            return false;

        var previous = GetWeaponScriptOf(currentWeaponIndex);
        if (WithWeapon)
        {
            animator.Set(cap_WeaponPull, PutAway);
            IsChangingWeapon = true;
        }
        else
        {
            SetWeapon(changePlayerWeaponStyle: false);
        }

        Events.InvokeWeaponSwitch(previous, GetWeaponScriptOf(NextWeaponIndex));
        return true;
    }

    private void FlashLightTrigger()
    {
        if (userInput.FlashLightDown && Allows(ct_Flashlight))
            cGunAtt?.Get<ModifiableGun>()?.FlashLightOnOff();
    }

    private void EnterHolster(GunAtt gun)
    {
        ReleaseLocomotion(c_overrideKey_Locomotion);
        player.SmbCover.TriggS.ReleaseIfPresent(c_overrideKey);
        if (IsChangingWeapon)
            animator.Set(cap_WeaponPull, Drawn);
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.holsters, transform);
    }

    private void OnIsHandOnGun()
    {
        if (blendedOutPullOutAnimEventBug_onIsHandOnGun || cGunAtt is not { } gun)
            return;

        blendedOutPullOutAnimEventBug_onIsHandOnGun = true;
        RightHandHold.Imitate(Fixer(WeaponFixerTypes.AnimRightHand));
        gun.Transform.AttachTo(RightHandHold, keepLocal: true);
        gun.Transform.PlaceLocally(Vector3.Zero, Quaternion.Identity);
        gun.Object.Active = true;
        LeftHandIKTarget = GetHandTarget(isLeft: true, gun);

        int style = player.SmbLoco.HasBindedLocomStyleToWeaponStyle(gun.gunStyle);
        if (player.useStaticMovement)
            player.SmbLoco.OverrideLocomoteStatic(new LocomoteStaticParams(TurnToReference, style), 1, c_overrideKey_Locomotion);
        else
            player.SmbLoco.OverrideLocomoteFree(new LocomoteFreeParams(style), 1, c_overrideKey_Locomotion);
    }

    private void OnIsHandAwayFromGun()
    {
        if (cGunAtt is not { } gun)
            return;

        gun.Transform.AttachTo(null);
        gun.Object.Active = false;
        LeftHandIKTarget = 0;
        Events.InvokeWeaponHolster(gun);
    }

    /// <summary>
    /// Death frees every body under the player. The gun's has no collider while held, and would fall through the ground.
    /// </summary>
    private void LetGoOfGun()
    {
        if (GunInHand is not { } gun)
            return;

        gun.Transform.AttachTo(null);
        GunAtt.EnableRbAndCol(gun.Transform);
        if (gun.curClipObject.IsAlive() && gun.curClipObject.Parent == gun.Transform)
            GunAtt.DisableRbAndCol(gun.curClipObject);
    }

    private Transform? Fixer(WeaponFixerTypes purpose) => cGunAtt?.GetFixer(transform.Name, purpose);
}
