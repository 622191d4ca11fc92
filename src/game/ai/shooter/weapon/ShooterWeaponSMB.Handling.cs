/*
 * Moves the gun and its magazines between the soldier's hands, the gun and the open world.
 * SelectWeapon picks the gun during Init and leaves it hidden until OnIsHandOnGun shows it. In a
 * reload, DropOldClip runs on entering the state; after it the shooter's events put a new magazine
 * in the left hand, seat it in the gun and refill the count. The field tempNewClip carries the
 * magazine from one event to the next.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.Common;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Shooter;

public sealed partial class ShooterWeaponSMB
{
    /// <summary>The new magazine, while it is in his left hand.</summary>
    private Transform? tempNewClip;

    /// <summary>Frees the gun from a dying hand, and returns it. A magazine on its way in goes with it.</summary>
    public Transform? LetGoOfGun()
    {
        if (!CGunAtt.IsAlive())
            return null;
        // Done while the gun is still his, so that a magazine in his hand is hung on the gun and
        // leaves with it. With none in hand this changes nothing.
        OnNewClipOffLeftHand(ai);
        CGunAtt.Transform.AttachTo(null);
        return CGunAtt.Transform;
    }

    private void SelectWeapon()
    {
        var weapons = fireProps.weapons;
        if (weapons.Count == 0)
            return;

        // An index past the end falls back to the first gun: with two weapons, a start index of 2
        // gives weapon 0.
        CGunAtt = weapons[fireProps.startWeaponIndex < weapons.Count ? fireProps.startWeaponIndex : 0].Need<GunAtt>();
        ai.Blackboard.Add(new AIBBDSelectedWeapon(CGunAtt));
        if (fireProps.startArmed)
        {
            animator.Set(Parameters.WeaponPull, 1);
            fireProps.lHandAim = 1;
        }
        // The chosen gun is hidden too, even when he starts armed; OnIsHandOnGun brings it out.
        foreach (var weapon in weapons)
            weapon.Object.Active = false;
    }

    private void OnIsHandOnGun(AIBrain _)
    {
        if (!CGunAtt.IsAlive())
            return;
        leftHandTarget = 1;
        CGunAtt.Object.Active = true;
        GunAtt.DisableRbAndCol(CGunAtt.Transform);
        // The gun is seated at zero offset, so the pose of the hold alone decides how it lies in
        // his hand.
        ApplyFixer(WeaponFixerTypes.AnimRightHand, rightHandHold);
        Seat(CGunAtt.Transform, rightHandHold, Vector3.Zero, Quaternion.Identity);
    }

    private void OnIsHandAwayFromGun(AIBrain _)
    {
        if (!CGunAtt.IsAlive())
            return;
        CGunAtt.Transform.AttachTo(null);
        CGunAtt.Object.Active = false;
        leftHandTarget = 0;
    }

    private void DropOldClip()
    {
        // A gun without a template keeps its old magazine, since no new one could be made to
        // replace it.
        if (CGunAtt is not { curClipTemplate: not null, curClipObject: { } clip } || !clip.IsAlive())
            return;
        clip.AttachTo(null);
        GunAtt.EnableRbAndCol(clip);
        clip.Get<Collider>()?.IsTrigger = false;
        clip.Get<RigidBody>()?.AddForce(transform.Forward);
        clip.Get<Destroy>()?.Enabled = true;
    }

    private void OnNewClipInLeftHand(AIBrain _)
    {
        // The gun refers to the dropped magazine until the new one is seated, and that old one
        // must still exist for a new one to be made.
        if (CGunAtt is not { curClipTemplate: { } template } || !CGunAtt.curClipObject.IsAlive())
            return;
        tempNewClip = GunAtt.InstantiateReturn(template);
        Seat(tempNewClip, leftHandHold, Vector3.Zero, Quaternion.Identity);
        ApplyFixer(WeaponFixerTypes.LeftHandClip, leftHandHold);
        GunAtt.DisableRbAndCol(tempNewClip);
        tempNewClip.Get<Destroy>()?.Enabled = false;
        CGunAtt.Begin(GunAtt.FixClipPosInLHand(tempNewClip));
    }

    private void OnNewClipOffLeftHand(AIBrain _)
    {
        if (tempNewClip.IsAlive() && CGunAtt.IsAlive())
        {
            Seat(tempNewClip, CGunAtt.Transform, CGunAtt.clipDefLocalPos, CGunAtt.clipDefLocalRot);
            CGunAtt.curClipObject = tempNewClip;
        }
        tempNewClip = null;
    }

    /// <summary>
    /// The count is kept apart from the magazine he handles, so a gun with no template is refilled
    /// as well.
    /// </summary>
    private void OnReloadDone(AIBrain _) => CGunAtt?.currentClipCapacity = CGunAtt.maxClipCapacity;

    private static void Seat(Transform thing, Transform? holder, Vector3 position, Quaternion rotation)
    {
        thing.AttachTo(holder);
        thing.PlaceLocally(position, rotation);
    }
}
