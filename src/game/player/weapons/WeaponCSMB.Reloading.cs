using Taldor.Common;
using Taldor.Player.Triggers;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

// Reloading the gun, which follows its clip's events, and the second weapon, which is loaded at once.
public sealed partial class WeaponCSMB
{
    private const float NoPartReload = -1;
    private const float DroppedClipSeconds = 30;

    private static readonly CoverSystemTriggers NoPeeking =
        new(cover: true, move: true, edgePeek: false, upPeek: false, moveToCameraCover: false);

    private int ammoBagIndexFoundOnReloadDown;
    private Transform? tempNewClip;

    // Two clips that cross-fade can both raise an event; only the first counts.
    private bool blendedOutReloadAnimEventBug_onReloadDone;
    private bool blendedOutReloadAnimEventBug_onClipLeftHand;

    public bool IsReloading => lastEnteredState == h_ReloadWeapon;

    public bool HaveAmmoWithCaliber(float caliber) => BagWithCaliber(caliber) is not null;

    public bool PlayerHaveBulletTemplate(ProjectileBase? template) => BagOf(template) is { haveCount: > 0 };

    private AmmoBag? BagOf(ProjectileBase? type)
    {
        foreach (var bag in player.ammoBag)
        {
            if (bag.projectileTemplate == type)
                return bag;
        }

        return null;
    }

    private AmmoBag? BagWithCaliber(float caliber)
    {
        foreach (var bag in player.ammoBag)
        {
            if (bag.haveCount > 0 && bag.projectileTemplate.bulletCaliber == caliber)
                return bag;
        }

        return null;
    }

    /// <summary>The type that is loaded if any is left, else anything that fits.</summary>
    private AmmoBag? BagToReloadFrom(Firearm weapon, float caliber) =>
        PlayerHaveBulletTemplate(weapon.currentProjectileTemplate)
            ? BagOf(weapon.currentProjectileTemplate)
            : BagWithCaliber(caliber);

    private bool ReloadTrigger()
    {
        if (!userInput.ReloadDown || !Allows(ct_Reload) || cGunAtt is not { } gun)
            return false;

        if (!HaveAmmoWithCaliber(gun.firableProjectileCaliber))
        {
            player.TryPrintInformationText("Can't reload info", 2, "You have no ammo for this weapon.");
            return false;
        }

        if (gun.currentClipCapacity >= gun.maxClipCapacity)
            return false;

        ammoBagIndexFoundOnReloadDown = player.ammoBag.IndexOf(BagToReloadFrom(gun, gun.firableProjectileCaliber)!);
        animator.Fire(cap_Reload);
        if (gun.curClipObject.IsAlive() && gun.curClipTemplate is not null)
            DropClip(gun.curClipObject);
        FreeHandsForReload(gun);
        return true;
    }

    private void DropClip(Transform clip)
    {
        LetFall(clip);
        clip.Get<Collider>()?.IsTrigger = false;
        if (clip.Get<Destroy>() is { } expiry)
            (expiry.destroyTime, expiry.Enabled) = (DroppedClipSeconds, true);
    }

    private void LetFall(Transform thing)
    {
        thing.AttachTo(null);
        GunAtt.EnableRbAndCol(thing);
        thing.Get<RigidBody>()?.AddForce(transform.Forward);
    }

    /// <summary>No peeking, throwing or aiming until the gun is idle again.</summary>
    private void FreeHandsForReload(GunAtt gun)
    {
        player.SmbCover.TriggS.Override(c_overrideKey, 1, NoPeeking);
        player.SmbThrow.TriggS.Override(c_overrideKeyReload, 1, ThrowSystemTriggers.AllOff);
        if (IsAiming)
            OnUnAim(gun);
    }

    private void EnterReload(GunAtt gun)
    {
        blendedOutReloadAnimEventBug_onReloadDone = blendedOutReloadAnimEventBug_onClipLeftHand = false;
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.reloads, transform);
    }

    private void OnNewClipInLeftHand()
    {
        if (blendedOutReloadAnimEventBug_onClipLeftHand)
            return;

        blendedOutReloadAnimEventBug_onClipLeftHand = true;
        if (cGunAtt is not { curClipTemplate: { } template } gun)
            return;

        tempNewClip = GunAtt.InstantiateReturn(template);
        tempNewClip.AttachTo(LeftHandHold);
        tempNewClip.PlaceLocally(Vector3.Zero, Quaternion.Identity);
        GunAtt.DisableRbAndCol(tempNewClip);

        // A clip part carries its own hand hold, and the old one is on the ground by now.
        if (tempNewClip.Get<GPClip>() is { } part)
            gun.SetFixersForType(part.leftHandClipFixers, WeaponFixerTypes.LeftHandClip);
        LeftHandHold.Imitate(Fixer(WeaponFixerTypes.LeftHandClip));
        gun.Begin(GunAtt.FixClipPosInLHand(tempNewClip));
    }

    private void OnNewClipOffLeftHand()
    {
        if (tempNewClip.IsAlive() && cGunAtt is { } gun)
        {
            tempNewClip.AttachTo(gun.Transform);
            tempNewClip.PlaceLocally(gun.clipDefLocalPos, gun.clipDefLocalRot);
            gun.curClipObject = tempNewClip;
        }

        tempNewClip = null;
    }

    private void OnReloadDone()
    {
        if (blendedOutReloadAnimEventBug_onReloadDone || cGunAtt is not { } gun)
            return;

        blendedOutReloadAnimEventBug_onReloadDone = true;
        var bag = player.ammoBag[ammoBagIndexFoundOnReloadDown];
        bag.haveCount -= gun.Load(bag.haveCount);
        Events.InvokeWeaponReloadDone(gun);
    }

    private bool GunPartReloadTrigger()
    {
        animator.Set(cap_GunPartReload, NoPartReload);
        if (SecondWeapon is not { currentClipCapacity: <= 0 } part || !Allows(ct_Reload) || cGunAtt is not { } gun)
            return false;
        if (BagToReloadFrom(part, part.firableBulletCaliber) is not { } bag)
            return false;

        animator.Set(cap_GunPartReload, part.reloadAnimParam);
        FreeHandsForReload(gun);
        bag.haveCount -= part.Load(bag.haveCount);
        Events.InvokeWeaponReloadDone(gun);
        return true;
    }
}
