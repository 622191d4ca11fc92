/*
 * Moves guns, cartridges and throwables between the world and the player's lists and bags.
 * Ammunition of either kind goes through Collect, which caps the amount by the room in the bag and
 * returns what was taken, so that a giver can be charged for just that. Guns come in through
 * WeaponCollectTrigger and Carry and leave through WeaponDropTrigger, and both keep the current
 * and next index in step with player.weapons. The index has to be set before SetWeapon is called,
 * because SetWeapon takes the gun at NextWeaponIndex.
 */
using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

// Dropping and collecting guns, and filling the bags.
public sealed partial class WeaponCSMB
{
    // What a bag holds at most when its type is first picked up.
    private const int NewAmmoBagSize = 100;
    private const int NewThrowableBagSize = 15;

    private const string UseHint = "Press use button to collect :";

    // Where a dropped gun starts to fall.
    private const float DropAhead = 0.5f;
    private const float DropHeight = 1;

    /// <summary>
    /// Null both when collecting is switched off and when the item checker is gone, so one null
    /// test in the triggers covers both.
    /// </summary>
    private ItemsAround? Collector => Allows(ct_Collect) ? itemChecker.IfAlive() : null;

    /// <summary>Takes as many cartridges as there is room for, and says how many that was.</summary>
    public int CollectAmmo(ProjectileBase projectileTemplate, int count)
    {
        // A new bag starts empty, so the first pick-up is capped like a later one: of 130
        // cartridges offered, 100 are taken and returned.
        if (BagOf(projectileTemplate) is not { } bag)
            player.ammoBag.Add(bag = new AmmoBag(projectileTemplate, 0, NewAmmoBagSize));
        return Collect(bag, count, "Ammo", projectileTemplate.projectileName);
    }

    /// <summary>Takes as many throwables as there is room for, and says how many that was.</summary>
    public int CollectThrowable(Exploder throwableTemplate, int count)
    {
        if (BagOf(throwableTemplate) is not { } bag)
            player.throwableBag.Add(bag = new ThrowableBag(throwableTemplate, 0, NewThrowableBagSize));
        int taken = Collect(bag, count, "Throwable", throwableTemplate.throwableName);
        // Comes after Collect, when the bag exists and holds its new count.
        player.SmbThrow.SelectAnyIfNone();
        return taken;
    }

    private ThrowableBag? BagOf(Exploder type) => player.throwableBag.Find(bag => bag.throwableTemplate == type);

    /// <summary>
    /// With 90 of 100 carried and 30 offered, Min(30, 10) takes 10. A full bag returns 0 without
    /// sound or event. An offer of 0 to a bag with room would still play the sound and raise the
    /// event, so the triggers here test for a positive count first.
    /// </summary>
    private int Collect(Bag bag, int offered, string kind, string name)
    {
        if (bag.IsFull)
        {
            player.TryPrintInformationText($"Can't Collect {kind}", 0.5f, $"Max carry capacity :{name}");
            return 0;
        }

        int taken = Math.Min(offered, bag.maxCarryCount - bag.haveCount);
        bag.haveCount += taken;
        PlayCollectSound();
        Events.InvokeSupplyCollect();
        player.TryPrintInformationText($"Collected {kind}{name}", 2.5f, $"Collected :{taken}, {name}");
        return taken;
    }

    /// <summary>One at a time: a supply box fills several bags in the same frame.</summary>
    private void PlayCollectSound()
    {
        // The item checker carries the sound: a SoundSource found below it holds back the next
        // one.
        if (!itemChecker.IsAlive() || itemChecker.Object.GetBelow<SoundSource>() is not null)
            return;

        CFireProps.collectAmmoSoundTemplates.PickOrNone(transform.World.Rng)
            ?.Spawn(transform.Position, Quaternion.Identity, itemChecker.Transform);
    }

    /// <param name="intentionalDrop">Drops it without waiting for the button.</param>
    public bool WeaponDropTrigger(bool intentionalDrop, bool isWithWeapon)
    {
        // An intentional drop skips only the button; the switch must still allow it and there must
        // be a current gun.
        if (!(userInput.DropDown || intentionalDrop) || !Allows(ct_Drop) || !HaveAnyWeapon() || cGunAtt is not { } dropped)
            return false;

        // Removed first, so that HaveAnyWeapon below answers for the guns that are left. The local
        // keeps hold of the dropped gun after the current one has changed.
        player.weapons.Remove(dropped.Object);
        dropped.Transform.Position = transform.Position + transform.Forward * DropAhead + Vectors.Up * DropHeight;
        dropped.Object.Active = true;
        LetFall(dropped.Transform);
        if (isWithWeapon)
        {
            ReleaseBody();
            animator.Set(cap_WeaponPull, Dropped);
        }

        if (HaveAnyWeapon())
        {
            SetArmTargets(0, 0, 0, 0);
            // The first gun in the list becomes current, whichever place the dropped one had.
            NextWeaponIndex = 0;
            SetWeapon(changePlayerWeaponStyle: false);
        }
        else
        {
            currentWeaponIndex = NextWeaponIndex = NoWeapon;
            cGunAtt = null;
        }

        // Raised last, when the next gun or none is already current; the dropped gun is therefore
        // passed along.
        Events.InvokeWeaponDrop(dropped, null);
        return true;
    }

    private bool WeaponCollectTrigger()
    {
        if (Collector is not { collectableWeapons.Count: > 0 } items || items.BestPickable?.Get<GunAtt>() is not { } gun)
            return false;
        if (player.weapons.Contains(gun.Object))
            return false;

        // Worked out before the button is read: the prompt shows only if there is room, the
        // refusal only once the button is pressed.
        bool hasRoom = player.weapons.Count < player.maxWeaponCarryCount;
        if (hasRoom)
            player.TryPrintInformationText($"Collecting Weapon{gun.Object.Name}", 0.15f, UseHint + gun.weaponName);
        if (!userInput.UseDown)
            return false;

        if (!hasRoom)
        {
            string refusal = $"You can't carry more weapon, drop your weapon to collect :{gun.weaponName}";
            player.TryPrintInformationText("Max carry count reached", 2, refusal);
            return false;
        }

        Carry(gun);
        // Taken off the nearby list, so that a carried gun is not offered again from there.
        items.collectableWeapons.Remove(gun.Transform);
        Events.InvokeWeaponCollect(gun);
        return true;
    }

    private void Carry(GunAtt gun)
    {
        // Inserting behind the current gun leaves its index valid. With gun 1 of 0 to 2 current,
        // the new one becomes 2 and the old 2 becomes 3. A first gun has no neighbour, so it is
        // made current at 0.
        if (HaveAnyWeapon())
        {
            player.weapons.Insert(currentWeaponIndex + 1, gun.Object);
        }
        else
        {
            player.weapons.Add(gun.Object);
            NextWeaponIndex = 0;
            SetWeapon(changePlayerWeaponStyle: false);
        }

        LearnGunParts(player, gun.Get<ModifiableGun>());

        // It may have been a dead soldier's, and must not go when he does.
        gun.Transform.AttachTo(null);
        // Even a gun that has just become current is put away here; it is shown when the hand
        // reaches it during the draw.
        Stow(gun.Object);
    }

    /// <summary>Empties the clips of guns that lie nearby, without being asked.</summary>
    private void AmmoCollectTrigger()
    {
        if (Collector is not { } items)
            return;

        foreach (var weapon in items.collectableWeapons)
        {
            // Carried guns are skipped, or the player's own clips would be emptied into his bags.
            if (weapon.Get<GunAtt>() is { currentClipCapacity: > 0, currentProjectileTemplate: { } type } gun
                && !player.weapons.Contains(gun.Object))
            {
                // Only what fitted leaves the clip: 30 rounds with room for 12 leave 18, and a
                // full bag leaves all 30.
                gun.currentClipCapacity -= CollectAmmo(type, gun.currentClipCapacity);
            }
        }
    }

    private void SupplyBoxAmmoCollectTrigger()
    {
        if (Collector?.CAmmoBag.IfAlive() is not { } box)
            return;

        foreach (var offer in box.ammoBags)
        {
            var type = offer.projectileTemplate;
            if (offer.haveCount > 0 && userInput.UseDown)
                CollectAmmo(type, offer.haveCount);
            // The bag is looked up after collecting, so a bag that was just filled up brings no
            // prompt.
            Advertise(offer, BagOf(type), "Press use to collect ammo", type.projectileName);
        }

        foreach (var offer in box.throwableBags)
        {
            var type = offer.throwableTemplate;
            if (offer.haveCount > 0 && userInput.UseDown)
                CollectThrowable(type, offer.haveCount);
            Advertise(offer, BagOf(type), "Press use to collect throwable", type.throwableName);
        }
    }

    private void Advertise(Bag offer, Bag? carried, string id, string name)
    {
        if (offer.haveCount > 0 && carried is { IsFull: false })
            player.TryPrintInformationText(id, 0.3f, UseHint + name);
    }
}
