/*
 * Keeps the current gun and the index of the one to take next, and moves guns between holster and
 * hand. SetWeapon makes the gun at NextIndex current, so callers set that index first. The
 * pull-out and holster triggers only set the animator's pull parameter; attaching, showing and
 * hiding wait for the player's hand events. A switch with a gun in hand runs in stages:
 * SwitchTrigger sets IsChanging and holsters, EnterHolster asks for a draw again, and EnterPullOut
 * takes the next gun.
 */
using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>Which gun is current, and drawing, holstering and switching it.</summary>
internal sealed class WeaponDrawing(WeaponCSMB weapons)
{
    private const string WeaponStyleParam = PlayerRig.Parameters.WeaponStyle;
    private const int Drawn = PlayerRig.WeaponPull.Drawn;

    // The hand can reach the gun twice while two clips cross-fade; only the first counts.
    private bool handOnGun;

    /// <summary>
    /// Reads as null once the gun has been destroyed, so a null test also covers a dead gun.
    /// </summary>
    public GunAtt? Gun
    {
        get => field.IfAlive();
        private set;
    }

    public FireProps Style { get; private set; } = null!;

    public int NextIndex { get; private set; }

    /// <summary>The place of <see cref="Gun"/> in the player's list; -1 when he has none.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>
    /// Set by a switch with the gun in hand and cleared by SetWeapon; until then further switches
    /// are refused.
    /// </summary>
    public bool IsChanging { get; private set; }

    /// <summary>The ray damage of the ammunition that was loaded when the gun was taken.</summary>
    public float AmmoDamage { get; private set; }

    /// <summary>
    /// Null for a holstered gun, since OnIsHandAwayFromGun detaches it from the hold.
    /// </summary>
    public GunAtt? InHand => Gun?.Transform.Parent == weapons.RightHandHold ? Gun : null;

    public GPSecondaryFire? SecondWeapon => Gun?.Get<ModifiableGun>()?.SecFireGp;

    private PlayerAtts Player => weapons.player;

    public static void Stow(SceneObject weapon)
    {
        weapon.Active = false;
        GunAtt.DisableRbAndCol(weapon.Transform);
    }

    /// <summary>
    /// Null for -1 and for places past the end, so any index may be asked for.
    /// </summary>
    public GunAtt? GunAt(int index) => Player.weapons.ElementAtOrDefault(index)?.Get<GunAtt>();

    /// <summary>
    /// Clears destroyed guns out of the list before counting, which can move later guns to lower
    /// places.
    /// </summary>
    public bool HaveAny()
    {
        Player.weapons.RemoveAll(static weapon => !weapon.IsAlive());
        return Player.weapons.Count > 0;
    }

    public void SetWeapon(bool changePlayerWeaponStyle)
    {
        // An index of -1 or past the end changes nothing: the current gun, its index and
        // IsChanging stay as they were.
        if (GunAt(NextIndex) is not { } gun)
        {
            weapons.World.Log.Information(NextIndex == NoWeapon
                ? "Next weapon index is -1. Cant set weapon"
                : "Next weapon index is bigger than weapon count. Cant set weapon");
            return;
        }

        weapons.Animator.Set(WeaponStyleParam, gun.gunStyle);
        IsChanging = false;
        Gun = gun;
        AmmoDamage = gun.currentProjectileTemplate?.RayDamage ?? 0;
        CurrentIndex = NextIndex;
        if (changePlayerWeaponStyle)
            SetFireStyle(gun.gunStyle);
    }

    /// <summary>Takes the first gun in the list, as after a drop or the first pick-up.</summary>
    public void TakeFirst()
    {
        NextIndex = 0;
        SetWeapon(changePlayerWeaponStyle: false);
    }

    public void Disarm()
    {
        CurrentIndex = NextIndex = NoWeapon;
        Gun = null;
    }

    /// <summary>
    /// The first style bound to this gun style wins, else the player's default by index. Style
    /// becomes null if neither exists, which TakeStartingWeapons checks for.
    /// </summary>
    public void SetFireStyle(int gunStyle)
    {
        var styles = Player.weaponFireStyles;
        var style = styles.Find(style => style.bindedWeaponStyles.Contains(gunStyle))
            ?? styles.ElementAtOrDefault(Player.defaultWeaponFireStyleIndex);
        Style = style?.fireProps!;
    }

    public void TakeStartingWeapons()
    {
        bool armed = HaveAny();
        // A default index beyond the list falls back to 0: with two guns, a default of 3 gives 0.
        CurrentIndex = Player.defaultWeaponIndex < Player.weapons.Count ? Player.defaultWeaponIndex : 0;
        NextIndex = CurrentIndex;
        // All guns start hidden, the current one too; OnIsHandOnGun shows it when it is drawn.
        Player.weapons.ForEach(Stow);

        SetFireStyle(Player.defaultWeaponFireStyleIndex);
        if (Style is null)
            weapons.userInput.DisablePlayer("Default weapon fire style not found in list");
        if (armed)
            SetWeapon(changePlayerWeaponStyle: true);
        foreach (var weapon in Player.weapons)
            WeaponModifying.LearnGunParts(Player, weapon.Get<ModifiableGun>());
    }

    public bool PullOutTrigger()
    {
        if (!weapons.userInput.HolsterDown || !weapons.Permits(ct_PullOut) || !HaveAny() || Gun is null)
            return false;

        weapons.Animator.Set(WeaponPullParam, Drawn);
        return true;
    }

    public bool HolsterTrigger()
    {
        if (!weapons.userInput.HolsterDown || !weapons.Permits(ct_Holster) || Gun is null)
            return false;

        weapons.Animator.Set(WeaponPullParam, PutAway);
        return true;
    }

    public bool SwitchTrigger(bool withWeapon, bool intentionalNext)
    {
        var input = weapons.userInput;
        // HaveAny goes first, so that the count tested next is free of destroyed guns.
        if (!HaveAny() || Player.weapons.Count == 1 || IsChanging || !weapons.Permits(ct_SwitchWeapon))
            return false;

        int step = Ring.Step(input.MenuUpDown || intentionalNext, input.MenuDownDown);
        if (step != 0)
            NextIndex = Ring.Turn(CurrentIndex, step, Player.weapons.Count);
        if (NextIndex == CurrentIndex)
            return false;

        // Fetched now, because SetWeapon below may move CurrentIndex to the new gun.
        var previous = GunAt(CurrentIndex);
        if (withWeapon)
        {
            weapons.Animator.Set(WeaponPullParam, PutAway);
            IsChanging = true;
        }
        else
        {
            SetWeapon(changePlayerWeaponStyle: false);
        }

        // With a gun in hand the old one is still current at this point, so the new one is looked
        // up by NextIndex.
        weapons.Events.InvokeWeaponSwitch(previous, GunAt(NextIndex));
        return true;
    }

    public void FlashLightTrigger()
    {
        if (weapons.userInput.FlashLightDown && weapons.Permits(ct_Flashlight))
            Gun?.Get<ModifiableGun>()?.FlashLightOnOff();
    }

    public void EnterPullOut()
    {
        handOnGun = false;
        SetWeapon(changePlayerWeaponStyle: true);
        if (Gun is not { } gun)
            return;

        weapons.Events.InvokeWeaponPullOut(gun);
        // The right arm layer goes fully up, the left only if the gun wants that hand. Both hand
        // IK targets stay 0 until the hand has reached the gun.
        weapons.Hands.SetArmTargets(1, weapons.Hands.GetHandTarget(isLeft: true, gun), 0, 0);
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.pullOuts, weapons.Rig.Body);
    }

    public void EnterHolster(GunAtt gun)
    {
        weapons.ReleaseLocomotion(LocomotionOverrideKey);
        Player.SmbCover.TriggS.ReleaseIfPresent(OverrideKey);
        // Asks for the next draw while the old gun is still being put away; without it the switch
        // would end with the gun holstered.
        if (IsChanging)
            weapons.Animator.Set(WeaponPullParam, Drawn);
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.holsters, weapons.Rig.Body);
    }

    public void OnIsHandOnGun()
    {
        if (handOnGun || Gun is not { } gun)
            return;

        handOnGun = true;
        // The hold takes the pose that the gun's fixer gives for this body, and the gun is then
        // placed at the hold's origin. Its place in the hand thus comes from the fixer, not from
        // where it was attached.
        weapons.RightHandHold.Imitate(Fixer(WeaponFixerTypes.AnimRightHand));
        gun.Transform.AttachTo(weapons.RightHandHold, keepLocal: true);
        gun.Transform.PlaceLocally(Vector3.Zero, Quaternion.Identity);
        gun.Object.Active = true;
        weapons.Hands.LeftHandIKTarget = weapons.Hands.GetHandTarget(isLeft: true, gun);

        var loco = Player.SmbLoco;
        // The override made below lasts until EnterHolster releases it under the same key.
        int style = loco.HasBindedLocomStyleToWeaponStyle(gun.gunStyle);
        if (Player.useStaticMovement)
            loco.OverrideLocomoteStatic(new LocomoteStaticParams(weapons.TurnToReference, style), 1, LocomotionOverrideKey);
        else
            loco.OverrideLocomoteFree(new LocomoteFreeParams(style), 1, LocomotionOverrideKey);
    }

    /// <summary>
    /// During a switch this is still the old gun, as the next becomes current only in EnterPullOut.
    /// </summary>
    public void OnIsHandAwayFromGun()
    {
        if (Gun is not { } gun)
            return;

        gun.Transform.AttachTo(null);
        gun.Object.Active = false;
        weapons.Hands.LeftHandIKTarget = 0;
        weapons.Events.InvokeWeaponHolster(gun);
    }

    /// <summary>
    /// Death frees every body under the player. The gun's has no collider while held, and would fall through the ground.
    /// </summary>
    public void LetGoOfGun()
    {
        if (InHand is not { } gun)
            return;

        gun.Transform.AttachTo(null);
        GunAtt.EnableRbAndCol(gun.Transform);
        // A clip still in the gun has its own body and collider turned off again, so that it falls
        // with the gun and not apart from it.
        if (gun.curClipObject.IsAlive() && gun.curClipObject.Parent == gun.Transform)
            GunAtt.DisableRbAndCol(gun.curClipObject);
    }

    /// <summary>
    /// Looked up by the body's name, so one gun can be held differently by different bodies; null
    /// without a gun.
    /// </summary>
    public Transform? Fixer(WeaponFixerTypes purpose) => Gun?.GetFixer(weapons.Rig.Body.Name, purpose);
}
