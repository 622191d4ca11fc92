/*
 * Moves guns, ammunition and throwables between the world and what the player carries. WeaponFlow
 * drives it frame by frame: the gun pick-up runs in the empty and idle states, the two ammunition
 * pick-ups in frames where no order was acted on. What lies nearby comes from the item checker, so
 * FindItemChecker has to run before anything can be collected. Supplies from clips and boxes alike
 * end in Collect, which caps them at the bag's limit, while guns go through Carry into the
 * player's list. The bag lookups tell whether there is ammunition for a gun and where to take it
 * from.
 */
using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>The bags, and the guns and supplies that are picked up into them or dropped.</summary>
internal sealed class WeaponInventory(WeaponCSMB weapons)
{
    private const int Dropped = PlayerRig.WeaponPull.Dropped;

    // What a bag holds at most when its type is first picked up.
    private const int NewAmmoBagSize = 100;
    private const int NewThrowableBagSize = 15;

    private const string ItemCheckerName = "ItemChecker";
    private const string UseHint = "Press use button to collect :";

    // Where a dropped gun starts to fall.
    private const float DropAhead = 0.5f;
    private const float DropHeight = 1;

    /// <summary>
    /// Stays null until FindItemChecker succeeds, and may die later, so it is tested again at each
    /// use.
    /// </summary>
    private ItemsAround? itemChecker;

    private PlayerAtts Player => weapons.player;

    /// <summary>
    /// Null when collecting is not permitted or the checker is missing or dead, so the collect
    /// triggers need just this one test.
    /// </summary>
    private ItemsAround? Collector => weapons.Permits(ct_Collect) ? itemChecker.IfAlive() : null;

    public void FindItemChecker(Transform player)
    {
        // A missing child and a child without the component both end as null, which is logged and
        // not thrown.
        itemChecker = player.Child(ItemCheckerName)?.Get<ItemsAround>();
        if (itemChecker is null)
            weapons.World.Log.Information("Ttem Checker not found...Collecting won't work...");
    }

    /// <summary>
    /// Empty bags do not count, because BagWithCaliber passes over them.
    /// </summary>
    public bool HaveAmmoWithCaliber(float caliber) => BagWithCaliber(caliber) is not null;

    public bool PlayerHaveBulletTemplate(ProjectileBase? template) => BagOf(template) is { haveCount: > 0 };

    /// <summary>
    /// Returns a bag even when it is empty, so that CollectAmmo refills it instead of adding a
    /// second one for the same type.
    /// </summary>
    public AmmoBag? BagOf(ProjectileBase? type)
    {
        foreach (var bag in Player.ammoBag)
        {
            if (bag.projectileTemplate == type)
                return bag;
        }

        return null;
    }

    /// <summary>The type that is loaded if any is left, else anything that fits.</summary>
    public AmmoBag? BagToReloadFrom(Firearm weapon, float caliber) =>
        PlayerHaveBulletTemplate(weapon.currentProjectileTemplate)
            ? BagOf(weapon.currentProjectileTemplate)
            : BagWithCaliber(caliber);

    /// <summary>
    /// Returns what the bag took, which can be less than the count: 130 rounds of a new type fill a
    /// bag of 100 and return 100. The caller has to keep the rest.
    /// </summary>
    public int CollectAmmo(ProjectileBase projectileTemplate, int count)
    {
        if (BagOf(projectileTemplate) is not { } bag)
            Player.ammoBag.Add(bag = new AmmoBag(projectileTemplate, 0, NewAmmoBagSize));
        return Collect(bag, count, "Ammo", projectileTemplate.projectileName);
    }

    public int CollectThrowable(Exploder throwableTemplate, int count)
    {
        if (BagOf(throwableTemplate) is not { } bag)
            Player.throwableBag.Add(bag = new ThrowableBag(throwableTemplate, 0, NewThrowableBagSize));
        int taken = Collect(bag, count, "Throwable", throwableTemplate.throwableName);
        Player.SmbThrow.SelectAnyIfNone();
        return taken;
    }

    /// <summary>
    /// An intentional drop replaces only the key press; the permission and a current gun are still
    /// required. True tells the caller that the frame's order is used up.
    /// </summary>
    public bool DropTrigger(bool intentionalDrop, bool isWithWeapon)
    {
        if (!(weapons.userInput.DropDown || intentionalDrop) || !weapons.Permits(ct_Drop) || !weapons.HaveAnyWeapon()
            || weapons.cGunAtt is not { } dropped)
        {
            return false;
        }

        var body = weapons.Rig.Body;
        // Has to come before the second HaveAnyWeapon below, which asks about the guns that are
        // left.
        Player.weapons.Remove(dropped.Object);
        dropped.Transform.Position = body.Position + body.Forward * DropAhead + Vectors.Up * DropHeight;
        dropped.Object.Active = true;
        LetFall(dropped.Transform);
        // With empty hands there is no aim to release and no gun for the arm animation to let go
        // of.
        if (isWithWeapon)
        {
            weapons.Aiming.ReleaseBody();
            weapons.Animator.Set(WeaponPullParam, Dropped);
        }

        if (weapons.HaveAnyWeapon())
        {
            weapons.Hands.SetArmTargets(0, 0, 0, 0);
            weapons.Drawing.TakeFirst();
        }
        else
        {
            weapons.Drawing.Disarm();
        }

        // Announced last, when the list no longer holds the gun and the next one, if any, has been
        // chosen.
        weapons.Events.InvokeWeaponDrop(dropped, null);
        return true;
    }

    /// <summary>
    /// True only when a gun was really taken; showing the hint or the refusal leaves the frame free
    /// for other orders.
    /// </summary>
    public bool WeaponCollectTrigger()
    {
        if (Collector is not { collectableWeapons.Count: > 0 } items || items.BestPickable?.Get<GunAtt>() is not { } gun)
            return false;
        // A gun that is already carried can still be among the nearby ones, and must not enter the
        // list twice.
        if (Player.weapons.Contains(gun.Object))
            return false;

        bool hasRoom = Player.weapons.Count < Player.maxWeaponCarryCount;
        // Repeated in each frame that the gun is on offer, whereas the refusal below waits for a
        // press of use.
        if (hasRoom)
            Player.TryPrintInformationText($"Collecting Weapon{gun.Object.Name}", 0.15f, UseHint + gun.weaponName);
        if (!weapons.userInput.UseDown)
            return false;

        if (!hasRoom)
        {
            string refusal = $"You can't carry more weapon, drop your weapon to collect :{gun.weaponName}";
            Player.TryPrintInformationText("Max carry count reached", 2, refusal);
            return false;
        }

        Carry(gun);
        // Taken off the nearby list at once, so that the next frame does not consider it again.
        items.collectableWeapons.Remove(gun.Transform);
        weapons.Events.InvokeWeaponCollect(gun);
        return true;
    }

    /// <summary>Empties the clips of guns that lie nearby, without being asked.</summary>
    public void AmmoCollectTrigger()
    {
        if (Collector is not { } items)
            return;

        foreach (var weapon in items.collectableWeapons)
        {
            // Without the test for carried guns, the player's own clips would be emptied into his
            // bags.
            if (weapon.Get<GunAtt>() is { currentClipCapacity: > 0, currentProjectileTemplate: { } type } gun
                && !Player.weapons.Contains(gun.Object))
            {
                // Only what fitted leaves the clip: with 30 in the clip and 90 of 100 in the bag,
                // 10 are taken and 20 stay in the gun.
                gun.currentClipCapacity -= CollectAmmo(type, gun.currentClipCapacity);
            }
        }
    }

    public void SupplyBoxAmmoCollectTrigger()
    {
        if (Collector?.CAmmoBag.IfAlive() is not { } box)
            return;

        foreach (var offer in box.ammoBags)
        {
            var type = offer.projectileTemplate;
            // The press is read for each offer, so a single one collects from all that have
            // something left.
            if (offer.haveCount > 0 && weapons.userInput.UseDown)
                CollectAmmo(type, offer.haveCount);
            // The bag is looked up again after collecting, so one that was just filled or created
            // is judged by its new count.
            Advertise(offer, BagOf(type), "Press use to collect ammo", type.projectileName);
        }

        foreach (var offer in box.throwableBags)
        {
            var type = offer.throwableTemplate;
            if (offer.haveCount > 0 && weapons.userInput.UseDown)
                CollectThrowable(type, offer.haveCount);
            Advertise(offer, BagOf(type), "Press use to collect throwable", type.throwableName);
        }
    }

    public void LetFall(Transform thing)
    {
        // Detached first, or the gun would go on moving with its parent. A thing without a rigid
        // body is let go but gets no push.
        thing.AttachTo(null);
        GunAtt.EnableRbAndCol(thing);
        thing.Get<RigidBody>()?.AddForce(weapons.Rig.Body.Forward);
    }

    private AmmoBag? BagWithCaliber(float caliber)
    {
        foreach (var bag in Player.ammoBag)
        {
            // The calibers are compared exactly, so gun and projectile must hold the very same
            // number. The first match in the order of the list wins.
            if (bag.haveCount > 0 && bag.projectileTemplate.bulletCaliber == caliber)
                return bag;
        }

        return null;
    }

    private ThrowableBag? BagOf(Exploder type) => Player.throwableBag.Find(bag => bag.throwableTemplate == type);

    /// <summary>
    /// Takes the smaller of the offer and the room left: 30 offered to a bag with 95 of 100 adds 5.
    /// A full bag returns 0 with a message, and neither sound nor event follows.
    /// </summary>
    private int Collect(Bag bag, int offered, string kind, string name)
    {
        if (bag.IsFull)
        {
            Player.TryPrintInformationText($"Can't Collect {kind}", 0.5f, $"Max carry capacity :{name}");
            return 0;
        }

        int taken = Math.Min(offered, bag.maxCarryCount - bag.haveCount);
        bag.haveCount += taken;
        PlayCollectSound();
        weapons.Events.InvokeSupplyCollect();
        Player.TryPrintInformationText($"Collected {kind}{name}", 2.5f, $"Collected :{taken}, {name}");
        return taken;
    }

    /// <summary>One at a time: a supply box fills several bags in the same frame.</summary>
    private void PlayCollectSound()
    {
        if (!itemChecker.IsAlive() || itemChecker.Object.GetBelow<SoundSource>() is not null)
            return;

        var sounds = weapons.CFireProps.collectAmmoSoundTemplates;
        // Spawned under the item checker because that is where the test above looks for a sound
        // still present. With no templates, nothing plays.
        sounds.PickOrNone(weapons.World.Rng)?.Spawn(weapons.Rig.Body.Position, Quaternion.Identity, itemChecker.Transform);
    }

    private void Carry(GunAtt gun)
    {
        if (weapons.HaveAnyWeapon())
        {
            // Placed right behind the current gun, so the current index stays valid: with index 1
            // the new gun gets 2 and later ones move up.
            Player.weapons.Insert(weapons.Drawing.CurrentIndex + 1, gun.Object);
        }
        else
        {
            Player.weapons.Add(gun.Object);
            // The list was empty, so the new gun has to be made the current one.
            weapons.Drawing.TakeFirst();
        }

        WeaponModifying.LearnGunParts(Player, gun.Get<ModifiableGun>());

        // It may have been a dead soldier's, and must not go when he does.
        gun.Transform.AttachTo(null);
        WeaponDrawing.Stow(gun.Object);
    }

    /// <summary>
    /// Hints only at types for which the player already has a bag with room. Collecting does not
    /// depend on the hint.
    /// </summary>
    private void Advertise(Bag offer, Bag? carried, string id, string name)
    {
        if (offer.haveCount > 0 && carried is { IsFull: false })
            Player.TryPrintInformationText(id, 0.3f, UseHint + name);
    }
}
