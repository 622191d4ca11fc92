/*
 * Puts the player through dropping, collecting, supplying, modifying, reloading and throwing, and
 * compares his bags, weapon list, on-screen texts and rig with expected values. Each test builds
 * its own GunRange, disposed when the test ends. The calls on it chain and play in the order
 * written, so a key pressed before a Settle or Wait meets a different state than one pressed after
 * it. Expected values are read from the game objects themselves, while Fitted turns the current
 * gun's parts into names for the tests about modifying.
 */
using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.Player;

namespace Taldor.Tests.Play.Compound;

public sealed class InventoryTests
{
    [Fact]
    public void He_can_drop_every_gun_and_arm_himself_again()
    {
        using var game = new GunRange().Draw();
        var rifle = game.Gun;

        // The drop leaves the pistol as current gun but not in his hands, which is why the next
        // chain has to draw before it can drop that too.
        game.Press(Key.X).Settle(PlayerRig.WeaponStates.Empty);
        Assert.Equal(("Pistol", false), (game.Gun.weaponName, game.HoldsGun));
        // H, R and the mouse button are pressed with no weapon left at all: drawing, reloading and
        // firing must then leave an empty name, no cartridges, no shots and the Empty state.
        game.Draw().Press(Key.X).Settle(PlayerRig.WeaponStates.Empty).Press(Key.H).Press(Key.R).Press(Key.Mouse1).Wait(1);
        Assert.Equal(
            ("", 0, 0, PlayerRig.WeaponStates.Empty), (game.Weapons.GetCurrentWeaponName(), game.Weapons.GetCurrentClip(), game.Shots, game.Arms));
        Assert.InRange(rifle.Transform.Position.Y, 0, 0.3f);

        // Both guns lie where he dropped them, so one E is enough to be armed again.
        Assert.True(game.Press(Key.E).Draw().HoldsGun);
    }

    [Fact]
    public void A_loose_gun_gives_up_the_cartridges_that_fit_and_is_refused_when_his_hands_are_full()
    {
        using var game = new GunRange();
        var bag = game.BagOf(Ammo.Rifle);
        // Ten short of full, so the loose rifle can give up only ten cartridges. The 20 left in
        // its clip below mean that it was laid down with 30.
        bag.haveCount = bag.maxCarryCount - 10;

        var loose = game.LayDown(Guns.MarksmanRifle);
        Assert.Equal((true, 20), (bag.IsFull, loose.currentClipCapacity));
        Assert.Contains("Collected :10, 5.56 mm", game.Texts);
        Assert.Contains("Press use button to collect :Marksman Rifle", game.Texts);

        // He already carries two weapons, so a limit of two refuses a third and a limit of three
        // admits it.
        game.Player.maxWeaponCarryCount = 2;
        game.Press(Key.E);
        Assert.Contains("You can't carry more weapon, drop your weapon to collect :Marksman Rifle", game.Texts);

        game.Player.maxWeaponCarryCount = 3;
        game.Press(Key.E);
        // The order counts too: the collected rifle stands between the two he started with, not at
        // the end.
        Assert.Equal(["Assault Rifle", "Marksman Rifle", "Pistol"], game.Player.weapons.Select(weapon => weapon.Name));
    }

    [Fact]
    public void Use_in_the_very_frame_that_a_gun_with_no_ammunition_type_turns_up_does_nothing()
    {
        using var game = new GunRange();
        Guns.Pistol.Spawn(new Vector3(0, 0.1f, 0.5f)).Need<GunAtt>().currentProjectileTemplate = null;

        // No Wait comes between the spawn and the tap, so E is down when the gun is first noticed.
        // A Wait here would test a different frame.
        game.Tap(Key.E).Wait(0.5f);

        Assert.Equal((2, 48), (game.Player.weapons.Count, game.BagOf(Ammo.Pistol).haveCount));
    }

    [Fact]
    public void A_supply_box_fills_every_bag_as_often_as_it_is_asked()
    {
        using var game = new GunRange(scenery => Supplies.SupplyBox(scenery, 0, 1.2f, yaw: 0));

        for (int visit = 0; visit < 2; visit++)
        {
            // One bag is emptied and another removed outright, so the box must both refill and put
            // back. The second visit shows that it is not used up by the first.
            game.BagOf(Ammo.Rifle).haveCount = 0;
            game.Player.throwableBag.RemoveAt(1);
            game.Wait(0.5f);
            Assert.Contains("Press use button to collect :5.56 mm", game.Texts);

            game.Press(Key.E);
            Assert.All(game.Player.ammoBag, bag => Assert.True(bag.IsFull));
            Assert.Equal([6, 4], game.Player.throwableBag.Select(bag => bag.haveCount));
        }

        // One sound for each visit, however many bags it filled.
        Assert.Equal(2, game.Heard.Count(sound => sound == "Pick-up"));
    }

    [Fact]
    public void A_resupply_with_nothing_left_to_throw_the_readout_shows_what_he_can_throw_again()
    {
        using var game = new GunRange(scenery => Supplies.SupplyBox(scenery, 0, 1.2f, yaw: 0));
        // A million points of health keep him alive through whatever his own two throws do to him.
        game.Health.health = 1e6f;
        game.Player.throwableBag.ForEach(bag => bag.haveCount = 1);
        game.Tap(Key.G).Wait(1.5f).Tap(Key.G).Wait(5);
        Assert.Null(game.Text("Throwable Name"));

        game.Press(Key.E).Wait(0.5f);
        // The counter has a label for each digit, so the texts are joined before they are compared
        // with the two-digit form, in which 6 reads "06".
        var counter = game.World.Named("Throwable Count")!.AllBelow<Label>().Select(digit => digit.Text);
        Assert.Equal(game.Thrower.GetThrowableName(), game.Text("Throwable Name"));
        Assert.Equal($"{game.Thrower.GetThrowableCount():00}", string.Concat(counter));

        // A right readout is not enough: a throw must also take one from the new supply.
        int carried = game.Thrower.GetThrowableCount();
        game.Tap(Key.G).Wait(1.5f);
        Assert.Equal(carried - 1, game.Thrower.GetThrowableCount());
    }

    [Fact]
    public void His_own_rifle_s_parts_are_known_from_the_start_and_step_through_an_empty_slot()
    {
        using var game = new GunRange();
        Assert.Equal(6, game.Player.learnedGunPartTemplates.Count);

        game.Draw().Press(Key.M).Settle(PlayerRig.WeaponStates.Modifying);
        // Each Up moves the focused slot on by one choice. The first leaves the sight slot at
        // "Nothing" and the second brings the red dot round again.
        Assert.DoesNotContain("Red dot", Fitted(game.Press(Key.Up)));
        Assert.Equal(("Sight", "Nothing"), (game.Text("Focused Slot"), game.Text("Fitted Part")));
        Assert.Contains("Red dot", Fitted(game.Press(Key.Up)));

        // One known clip, in a slot that cannot be empty.
        var clip = game.Gun.curClipObject;
        // Same compares instances, so a clip exchanged for an identical new one would fail.
        Assert.Same(clip, game.Press(Key.Right).Press(Key.Up).Gun.curClipObject);
        Assert.Equal(("Clip", "Box clip"), (game.Text("Focused Slot"), game.Text("Fitted Part")));
        Assert.Null(game.Press(Key.M).Text("Focused Slot"));
    }

    [Fact]
    public void While_his_rifle_is_modified_his_left_hand_holds_the_part_under_it_or_the_hand_guard_once_that_is_off()
    {
        using var game = new GunRange();
        game.Draw().Press(Key.M).Settle(PlayerRig.WeaponStates.Modifying).Press(Key.Left).Press(Key.Left).Wait(0.5f);
        // The first pass finds the shotgun fitted; the Up that ends it empties the slot for the
        // second pass. The hold is looked up anew in each pass, since it moves from the part to
        // the hand guard.
        foreach (bool fitted in new[] { true, false })
        {
            Assert.Equal(fitted, Fitted(game).Contains("Under-barrel shotgun"));
            var hold = game.Gun.GetFixer(game.Body.Name, WeaponFixerTypes.LeftHandle)!;
            float off = Vector3.Distance(hold.Position, game.Animator.TransformOf(Bone.LeftHand).Position);
            Assert.True(off < 0.03f, $"The left hand is {off} m from its hold, with the part fitted: {fitted}");
            game.Press(Key.Up).Wait(0.5f);
        }
    }

    [Fact]
    public void Parts_learned_from_a_collected_gun_can_be_fitted_while_he_stands_still()
    {
        using var game = new GunRange();
        game.LayDown(Guns.RaiderRifle);
        game.Press(Key.E).Draw().Press(Key.M).Settle(PlayerRig.WeaponStates.Modifying);

        // Two Lefts lead to the under-barrel slot and Up fits the learned launcher. W and G come
        // while he is still modifying, so he must neither walk nor throw.
        game.Press(Key.Left).Press(Key.Left).Press(Key.Up).Hold(Key.W, 0.5f).Tap(Key.G);
        Assert.Equal(("40 mm", false), (game.Text("SecProjectile Name"), game.Thrower.IsThrowing));
        Near.Equal(Vector3.Zero, game.Body.Position, within: 0.05f);

        // Now the same half second of W must carry him more than half a metre, which shows that
        // modifying had held him still.
        game.Press(Key.M).Press(Key.M).Settle().Hold(Key.W, 0.5f);
        Assert.Contains("Under-barrel launcher", Fitted(game));
        Assert.DoesNotContain("Under-barrel shotgun", Fitted(game));
        Assert.True(game.Body.Position.Length() > 0.5f);
    }

    [Fact]
    public void A_reload_s_old_clip_goes_away_and_the_new_one_is_a_part_like_any_other()
    {
        using var game = new GunRange();
        game.LayDown(Guns.RaiderRifle);
        var old = game.Press(Key.E).Draw().Gun.curClipObject!;
        // An empty clip gives the reload something to do.
        game.Gun.currentClipCapacity = 0;

        // The long wait outlasts the old clip, which must be gone by the last assertion.
        game.Press(Key.R).Settle().Press(Key.M).Settle(PlayerRig.WeaponStates.Modifying).Press(Key.Right).Press(Key.Up).Wait(31);

        Assert.Equal("Drum clip", Assert.Single(Fitted(game), part => part.EndsWith("clip")));
        Assert.Equal((60, false), (game.Weapons.GetCurrentClip(), old.IsAlive()));
    }

    [Fact]
    public void In_death_his_gun_falls_to_the_ground_and_not_through_it()
    {
        using var game = new GunRange().Draw();

        game.Health.health = 0;
        game.Wait(3);

        Assert.InRange(game.Gun.Transform.Position.Y, 0, 0.3f);
        // The clip must still sit at its place in the gun, not be left behind by the fall.
        Near.Equal(game.Gun.clipDefLocalPos, game.Gun.curClipObject!.LocalPosition);
    }

    [Fact]
    public void A_launcher_that_gives_up_its_rocket_no_longer_shows_it()
    {
        using var game = new GunRange();

        var launcher = game.LayDown(Guns.Launcher);

        // No key is pressed: laying the launcher down is enough to move its rocket into the bag.
        Assert.Equal((1, null), (game.BagOf(Ammo.Rockets).haveCount, launcher.Object.GetBelow<Projectile>()));
    }

    [Fact]
    public void A_script_can_switch_and_drop_for_him()
    {
        using var game = new GunRange();

        game.Thrower.SwitchThrowableTrigger(isWithThrowable: false, intentionalNext: true);
        // The switch must come before the drop: it makes the pistol current, so the pistol is what
        // goes and the rifle is left.
        game.Weapons.WeaponSwitchTrigger(WithWeapon: false, intentionalNext: true);
        game.Weapons.WeaponDropTrigger(intentionalDrop: true, isWithWeapon: false);

        Assert.Equal(("Assault Rifle", "Sticky"), (Assert.Single(game.Player.weapons).Name, game.Thrower.GetThrowableName()));
    }

    /// <summary>
    /// Reads the current gun at each call, so it follows a change of weapon. Passing
    /// game.Press(...) as the argument plays the key before the parts are listed.
    /// </summary>
    private static List<string> Fitted(GunRange game) =>
        game.Gun.Need<ModifiableGun>().FittedParts().ConvertAll(part => part.partName);
}
