/*
 * Runs two kinds of reload. For the gun, Trigger picks an ammo bag, starts the animation and drops
 * the old clip; Enter clears the once-only flags, and the clip's events then put a new clip in the
 * left hand, move it onto the gun and load the rounds. The bag's index and the new clip are
 * carried between those steps in fields. PartReloadTrigger waits for no events: it loads the
 * second weapon within the call.
 */
using Taldor.Common;
using Taldor.Player.Triggers;
using static Taldor.Player.Triggers.WeaponSystemTriggers;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>Reloading the gun, which follows its clip's events, and the second weapon, which is loaded at once.</summary>
internal sealed class WeaponReloading(WeaponCSMB weapons)
{
    private const string ReloadParam = PlayerRig.Parameters.Reload;

    private const float DroppedClipSeconds = 30;

    private static readonly CoverSystemTriggers NoPeeking =
        new(cover: true, move: true, edgePeek: false, upPeek: false, moveToCameraCover: false);

    /// <summary>
    /// Set by Trigger and read by OnReloadDone, so the order of the ammo bags must hold still
    /// between the two.
    /// </summary>
    private int ammoBagIndexFoundOnReloadDown;
    private Transform? tempNewClip;

    // Two clips that cross-fade can both raise an event; only the first counts.
    private bool reloadDone;
    private bool clipInLeftHand;

    private PlayerAtts Player => weapons.player;

    private WeaponInventory Bags => weapons.Inventory;

    public bool Trigger()
    {
        if (!weapons.userInput.ReloadDown || !weapons.Permits(ct_Reload) || weapons.cGunAtt is not { } gun)
            return false;
        // Taken before the ammo and capacity checks, so a press that they refuse is spent too.
        weapons.userInput.TakeReload();

        if (!Bags.HaveAmmoWithCaliber(gun.firableProjectileCaliber))
        {
            Player.TryPrintInformationText("Can't reload info", 2, "You have no ammo for this weapon.");
            return false;
        }

        if (gun.currentClipCapacity >= gun.maxClipCapacity)
            return false;

        ammoBagIndexFoundOnReloadDown = Player.ammoBag.IndexOf(Bags.BagToReloadFrom(gun, gun.firableProjectileCaliber)!);
        weapons.Animator.Fire(ReloadParam);
        // Without a template no new clip could be made later, so the old one then stays on the
        // gun.
        if (gun.curClipObject.IsAlive() && gun.curClipTemplate is not null)
            DropClip(gun.curClipObject);
        FreeHandsForReload(gun);
        return true;
    }

    public bool PartReloadTrigger()
    {
        // Cleared on every call, so a value set further down lasts only until the next one.
        weapons.Animator.Set(PartReloadParam, NoPartReload);
        var second = weapons.Drawing.SecondWeapon;
        if (second is not { currentClipCapacity: <= 0 } part || !weapons.Permits(ct_Reload) || weapons.cGunAtt is not { } gun)
            return false;
        if (Bags.BagToReloadFrom(part, part.firableBulletCaliber) is not { } bag)
            return false;

        weapons.Animator.Set(PartReloadParam, part.reloadAnimParam);
        FreeHandsForReload(gun);
        bag.haveCount -= part.Load(bag.haveCount);
        weapons.Events.InvokeWeaponReloadDone(gun);
        return true;
    }

    public void Enter(GunAtt gun)
    {
        // Left set, these would make the next reload's events return early, and no rounds would be
        // loaded.
        reloadDone = clipInLeftHand = false;
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.reloads, weapons.Rig.Body);
    }

    public void OnNewClipInLeftHand()
    {
        if (clipInLeftHand)
            return;

        clipInLeftHand = true;
        if (weapons.cGunAtt is not { curClipTemplate: { } template } gun)
            return;

        tempNewClip = GunAtt.InstantiateReturn(template);
        tempNewClip.AttachTo(weapons.LeftHandHold);
        tempNewClip.PlaceLocally(Vector3.Zero, Quaternion.Identity);
        GunAtt.DisableRbAndCol(tempNewClip);

        // A clip part carries its own hand hold, and the old one is on the ground by now.
        if (tempNewClip.Get<GPClip>() is { } part)
            gun.SetFixersForType(part.leftHandClipFixers, WeaponFixerTypes.LeftHandClip);
        // Copied only after a clip part has had its chance to replace the left-hand fixer.
        weapons.LeftHandHold.Imitate(weapons.Drawing.Fixer(WeaponFixerTypes.LeftHandClip));
        gun.Begin(GunAtt.FixClipPosInLHand(tempNewClip));
    }

    public void OnNewClipOffLeftHand()
    {
        if (tempNewClip.IsAlive() && weapons.cGunAtt is { } gun)
        {
            tempNewClip.AttachTo(gun.Transform);
            tempNewClip.PlaceLocally(gun.clipDefLocalPos, gun.clipDefLocalRot);
            gun.curClipObject = tempNewClip;
        }

        // Emptied so that a second event from a cross-fading clip finds nothing to attach.
        tempNewClip = null;
    }

    public void OnReloadDone()
    {
        if (reloadDone || weapons.cGunAtt is not { } gun)
            return;

        reloadDone = true;
        var bag = Player.ammoBag[ammoBagIndexFoundOnReloadDown];
        // Load's result is what leaves the bag: with 20 rounds there and a result of 12, 8 remain.
        bag.haveCount -= gun.Load(bag.haveCount);
        weapons.Events.InvokeWeaponReloadDone(gun);
    }

    private void DropClip(Transform clip)
    {
        Bags.LetFall(clip);
        // Made solid, so that it can land instead of passing through the ground.
        clip.Get<Collider>()?.IsTrigger = false;
        if (clip.Get<Destroy>() is { } expiry)
            (expiry.destroyTime, expiry.Enabled) = (DroppedClipSeconds, true);
    }

    /// <summary>No peeking, throwing or aiming until the gun is idle again.</summary>
    private void FreeHandsForReload(GunAtt gun)
    {
        Player.SmbCover.TriggS.Override(OverrideKey, 1, NoPeeking);
        Player.SmbThrow.TriggS.Override(ReloadOverrideKey, 1, ThrowSystemTriggers.AllOff);
        if (weapons.Aiming.IsAiming)
            weapons.Aiming.Lower(gun);
    }
}
