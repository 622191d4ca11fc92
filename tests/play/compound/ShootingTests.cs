/*
 * Checks drawing, aiming, firing, reloading, cover and hand placement on a GunRange, by keys or
 * direct calls, against shots, sounds, texts, weights and positions. A test usually wields a gun,
 * brings it to an aim, waits for the pose to settle and only then fires or measures; without that
 * wait it would measure a pose still in motion. The accuracy and cover tests build their own
 * targets and walls, and read a hit from a soldier's health or a bullet hole. Named turns the gun
 * names in the test data into templates.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Player;
using Taldor.Tests.Game.Foundation;

using static Taldor.Tests.Play.Compound.Furniture;

namespace Taldor.Tests.Play.Compound;

public sealed class ShootingTests
{
    /// <summary>
    /// Each entry must be a name that Named knows, as it throws for others.
    /// </summary>
    public static TheoryData<string> EveryHold => ["Pistol", "Shotgun", "Launcher", "Marksman", "Raider", "Rifle", "Assault"];

    [Fact]
    public void He_draws_switches_and_holsters()
    {
        using var game = new GunRange();
        var rifle = game.Gun;
        Assert.False(game.HoldsGun);

        Assert.True(game.Draw().HoldsGun);
        game.Press(Key.Up).Settle();
        Assert.Equal(("Pistol", true, false), (game.Gun.weaponName, game.HoldsGun, rifle.Object.IsActive));

        // With the pistol put away, Down changes which gun is current but must not draw it: the
        // rifle is selected while the arms stay Empty.
        game.Press(Key.H).Settle(PlayerRig.WeaponStates.Empty).Press(Key.Down);
        Assert.Equal((rifle, false, PlayerRig.WeaponStates.Empty), (game.Gun, game.HoldsGun, game.Arms));
        Assert.Equal("Assault Rifle", game.Text("Weapon Name"));
    }

    [Theory]
    [MemberData(nameof(EveryHold))]
    public void One_click_fires_one_shot_at_once_and_the_aim_lapses_by_itself(string gun)
    {
        using var game = new GunRange().Wield(Named(gun));

        // The shot must come within a quarter of a second. The wait after it leaves time for an
        // unwanted second shot, and ends while the hip aim is still up.
        game.Tap(Key.Mouse1).Until(() => game.Shots > 0, within: 0.25f).Wait(1.5f);
        Assert.Equal((1, true), (game.Shots, game.Weapons.IsAimingHipFire));

        // Now 2.3 seconds have passed since the shot, more than the two that a hip aim lasts.
        game.Wait(0.8f);
        Assert.Equal(PlayerRig.WeaponStates.Idle, game.Arms);
    }

    [Fact]
    public void A_trigger_held_through_a_draw_or_a_reload_fires_when_the_gun_is_ready()
    {
        using var game = new GunRange();
        // The button goes down during the draw and is never let go, so the later shots come from
        // the hold and not from a new press.
        game.Press(Key.H).Down(Key.Mouse1).Until(() => game.Shots > 0, within: 2);
        game.Until(() => game.Weapons.GetCurrentClip() == 0).Tap(Key.R);

        // Counted after R, so that only a shot from the new clip can end the wait below.
        int shots = game.Shots;
        game.Until(() => game.Shots > shots, within: 4);
    }

    [Fact]
    public void Reload_pressed_as_the_aim_is_put_away_is_not_lost()
    {
        using var game = new GunRange().Draw().AimDownSight();
        game.Tap(Key.Mouse1).Wait(0.3f);
        // One cartridge short: without this shot the clip would be full and the last assertion
        // would prove nothing.
        Assert.Equal(game.Gun.maxClipCapacity - 1, game.Weapons.GetCurrentClip());
        // R follows the aim button with no wait, so it arrives while the gun is still on its way
        // down.
        game.Tap(Key.Mouse2).Tap(Key.R).Wait(3);
        Assert.Equal(game.Gun.maxClipCapacity, game.Weapons.GetCurrentClip());
    }

    [Fact]
    public void A_hip_aim_whose_timer_lands_on_exactly_zero_still_lapses()
    {
        using var game = new GunRange().Draw();
        game.Down(Key.Mouse1).Wait(0.5f).Up(Key.Mouse1);

        // A sixteenth of a second goes into two seconds without a remainder, even in floating point.
        for (int frame = 0; frame < 48; frame++)
            game.World.Step(1f / 16);

        // 48 steps of a sixteenth make three seconds, one more than the timer needs, so an aim
        // still up here would have missed its zero.
        Assert.False(game.Weapons.IsAiming);
    }

    [Fact]
    public void Held_fire_empties_the_clip_at_the_gun_s_rate_and_then_only_clicks()
    {
        using var game = new GunRange().Draw().AimDownSight();

        game.Down(Key.Mouse1).Wait(2);
        // 17 to 21 shots in two seconds allow a rate of about 8.5 to 10.5 a second. Even the
        // slowest empties 30 cartridges in some 3.5 seconds, within the four played in all.
        Assert.InRange(game.Shots, 17, 21);
        game.Wait(2);

        Assert.Equal((30, 0), (game.Shots, game.Gun.currentClipCapacity));
        Assert.Contains("Dry click", game.Heard);
    }

    [Fact]
    public void The_aim_button_tightens_a_hip_aim_and_holds_it_until_pressed_again()
    {
        using var game = new GunRange().Draw();
        float wide = game.Rig.Cam.FieldOfView;

        // Three seconds is longer than a hip aim lasts, so only an aim that the button holds can
        // still be up. The narrower field of view shows that it is the sight aim.
        game.Tap(Key.Mouse1).Wait(0.5f).Tap(Key.Mouse2).Wait(3);
        Assert.True(game.Weapons.IsAimingSight && game.Rig.Cam.FieldOfView < wide - 10);

        game.Tap(Key.Mouse2).Wait(1);
        Assert.Equal(PlayerRig.WeaponStates.Idle, game.Arms);
        Assert.Equal(wide, game.Rig.Cam.FieldOfView, 0.5f);
    }

    [Theory]
    [InlineData("Rifle")]
    [InlineData("Assault")]
    [InlineData("Pistol")]
    [InlineData("Marksman")]
    [InlineData("Raider")]
    public void A_first_aimed_shot_at_twenty_metres_lands_on_the_crosshair(string gun)
    {
        using var game =
            new GunRange(_ => FiringRange.Slab(Surface.Concrete, new(0, 5, 20), new(30, 10, 0.2f))).Wield(Named(gun));
        game.AimDownSight().TurnView(yaw: 8, pitch: -4).Wait(1);
        // Taken from the lens before the shot, this is the point that the hole is compared with.
        Assert.True(World.Current.Probe.Ray(game.Lens, game.Rig.Cam.Transform.Forward, out var crosshair, mask: Layers.Scenery));
        Assert.True(game.Weapons.RefTarget.Need<TargetLogic>().IsHit);
        var barrel = game.Gun.Transform;
        // The barrel is not where the lens is, so its direction is compared with the line from the
        // barrel to the crosshair's point and not with the camera's forward.
        Assert.InRange(Vectors.Angle(barrel.Forward, crosshair.Point - barrel.Position), 0, 5);

        game.Tap(Key.Mouse1).Wait(0.4f);

        Near.Equal(crosshair.Point, game.World.Named("Bullet hole")!.Transform.Position, within: 0.3f);
    }

    // His muzzle is a hand's breadth behind the edge of his cover; the camera, over his shoulder, sees past it. A rocket
    // can only leave from the muzzle, so for the launcher the sign warns him instead.
    [Theory]
    [InlineData("Rifle", false, -1.65f, 4, 3)]
    [InlineData("Rifle", true, 0, 8, 1.1f)]
    [InlineData("Launcher", false, -1.65f, 4, 3)]
    public void What_the_crosshair_shows_clear_past_his_own_cover_is_hit(
        string gun, bool crouched, float wallX, float wallWidth, float wallHeight)
    {
        // A wall 4 wide centred on -1.65 ends at 0.35, just to his right, so he looks round it.
        // The one 8 wide has no end near him but is only 1.1 high, and he looks over it from a
        // crouch.
        using var game = new GunRange(yard => yard.Wall(wallX, 0.75f, wallWidth, wallHeight, depth: 0.4f)).Wield(Named(gun));
        var soldier = FiringRange.Flesh(new(1.2f, 1.3f, 16), size: 0.6f);
        if (crouched)
            game.Tap(Key.C).Wait(1);
        game.AimDownSight().LookAt(soldier.Transform.Position).Wait(0.6f);
        // Makes sure that the case tests something: the straight line from muzzle to soldier must
        // be stopped by the cover, less than a metre away.
        Assert.True(game.World.Probe.Line(game.Gun.spawn.Position, soldier.Transform.Position, out var stop, Layers.Cover));
        Assert.True(stop.Distance < 1, "the muzzle is not behind the cover");
        bool rocket = game.Gun.isFiringProjectile;
        // The sign must show for the launcher and be absent for the rifles. The launcher's case
        // ends here, as its rocket would hit the wall.
        Assert.Equal(rocket, game.Texts.Contains("Blocked"));
        if (rocket)
            return;

        game.Tap(Key.Mouse1).Wait(0.4f);

        // The soldier starts with 1000, so any loss is a hit. The missing bullet hole below shows
        // that nothing else was struck.
        Assert.True(soldier.health.health < 1000, "the shot went into his own cover");
        Assert.Null(game.World.Named("Bullet hole"));
    }

    // At the same wall's end, with a stack of crates at his side that hides the start of the camera's line from his head
    // and gun hand, or one behind him that the lens is in and the camera does not keep out of: the shot must then leave
    // from the muzzle.
    [Theory]
    [InlineData(Layers.Prop, 0.5f, 0.125f, 0.1f, 0.85f)]
    [InlineData(Layers.Prop, 0.78f, -1.2f, 0.8f, 0.8f)]
    public void A_start_past_his_cover_that_his_body_or_the_lens_cannot_see_is_not_used(
        Layers layer, float x, float z, float width, float depth)
    {
        using var game = new GunRange(yard =>
        {
            yard.Wall(-1.65f, 0.75f, 4, 3, depth: 0.4f);
            // In the first row, a depth of 0.85 around 0.125 reaches from -0.3 to 0.55, right up
            // to the near face of the wall, so no gap is left between them. In the second the
            // block lies wholly behind him, from -1.6 to -0.8.
            var block = yard.AddChild("Block", new Vector3(x, 1.5f, z));
            (block.Layer, block.Tag) = (layer, "Concrete");
            block.Add(new BoxShape { Size = new(width, 3, depth) });
        });
        var soldier = FiringRange.Flesh(new(1.2f, 1.3f, 16), size: 0.6f);
        game.Draw().AimDownSight().LookAt(soldier.Transform.Position).Wait(0.6f);
        Assert.Contains("Blocked", game.Texts);

        game.Tap(Key.Mouse1).Wait(0.4f);

        // The same aim as in the test above, with the opposite outcome: the soldier is untouched
        // and the hole is in whatever stood before the muzzle.
        Assert.Equal(1000, soldier.health.health);
        Assert.NotNull(game.World.Named("Bullet hole"));
    }

    [Fact]
    public void A_post_between_his_gun_and_the_crosshair_is_shown_and_takes_the_shot()
    {
        // Over his right shoulder the camera sees past a post that stands in front of the gun, three metres out.
        using var game = new GunRange(yard => yard.Wall(0.2f, 3, 0.3f, 3, depth: 0.3f));
        var soldier = FiringRange.Flesh(new(0.9f, 1.5f, 16), size: 0.6f);
        game.Draw().AimDownSight().LookAt(soldier.Transform.Position).Wait(0.6f);
        Assert.Contains("Blocked", game.Texts);

        game.Tap(Key.Mouse1).Wait(0.4f);

        // The full 1000 means that no part of the shot got past the post.
        Assert.Equal(1000, soldier.health.health);
    }

    [Theory]
    [MemberData(nameof(EveryHold))]
    public void Aiming_level_up_and_down_the_barrel_follows_and_both_hands_stay_on_their_holds(string gun)
    {
        using var game = new GunRange().Wield(Named(gun));
        // Holding fire on an empty clip keeps the gun up at the hip without any shots, so the
        // first sweep measures the hip aim and the second the sights.
        game.Player.PressFire1Button = true;
        game.Gun.currentClipCapacity = 0;
        Sweep();
        game.AimDownSight();
        Sweep();

        void Sweep()
        {
            foreach (float pitch in (float[])[0, -50, 50])
            {
                game.TurnView(yaw: 30, pitch).Wait(0.6f);
                // The hold belongs to the gun and moves with it, so it is read again at each
                // pitch, after the wait.
                var leftHold = game.Gun.GetFixer("Player", WeaponFixerTypes.LeftHandle)!;
                Assert.InRange(Vectors.Angle(game.Gun.Transform.Forward, game.Rig.Cam.Transform.Forward), 0, 5);
                // The right hand is measured against the weapon's IK target and the left against
                // the hold on the gun. Three centimetres is the most that either may be off.
                Near.Equal(game.Weapons.WeaponIK.Position, game.Animator.TransformOf(Bone.RightHand).Position, within: 0.03f);
                Near.Equal(leftHold.Position, game.Animator.TransformOf(Bone.LeftHand).Position, within: 0.03f);
            }
        }
    }

    /// <summary>
    /// Clip and bag share what there is, up to 30 in the clip: 5 and 100 become 30 and 75, while 5
    /// and 10 become 15 and 0. A full clip or an empty bag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 30, 75)]
    [InlineData(5, 10, 15, 0)]
    [InlineData(30, 100, 30, 100)]
    [InlineData(5, 0, 5, 0)]
    public void Reloading_moves_cartridges_from_bag_to_clip(int clip, int carried, int clipAfter, int bagAfter)
    {
        using var game = new GunRange().Draw().AimDownSight();
        (game.Gun.currentClipCapacity, game.BagOf(Ammo.Rifle).haveCount) = (clip, carried);

        game.Press(Key.R);
        // Only the empty bag brings the message; a full clip must not.
        Assert.Equal(carried == 0, game.Texts.Contains("You have no ammo for this weapon."));
        game.Settle(PlayerRig.WeaponStates.Aiming);

        Assert.Equal((clipAfter, bagAfter), (game.Weapons.GetCurrentClip(), game.Weapons.GetTotalAmmoCount()));
    }

    [Fact]
    public void The_launcher_s_reload_brings_a_rocket_that_flies_like_the_first()
    {
        using var game = new GunRange(_ => FiringRange.Wall(Surface.Concrete, z: 15)).Wield(Guns.Launcher);
        game.AimDownSight().TurnView(0);
        // One rocket in the tube and one in the bag make exactly the two shots expected below.
        game.BagOf(Ammo.Rockets).haveCount = 1;

        game.Tap(Key.Mouse1).Wait(0.2f);
        game.Press(Key.R).Settle(PlayerRig.WeaponStates.Aiming, thenWait: 1.2f).Tap(Key.Mouse1).Wait(1);

        // Two explosions show that the second rocket flew and burst as well, and the full health
        // that neither reached him.
        Assert.Equal((2, 2, 100), (game.Shots, game.Heard.Count(sound => sound == "Explosion"), game.Health.health));
    }

    [Fact]
    public void An_empty_second_weapon_reloads_itself_once_and_keeps_what_it_was_given()
    {
        using var game = new GunRange().Draw().AimDownSight();
        // Three shots empty the second weapon, and its reload takes three of these five shells,
        // leaving the two expected below.
        game.BagOf(Ammo.Shells).haveCount = 5;

        for (int shot = 0; shot < 3; shot++)
            game.Press(Key.V).Wait(0.6f);
        // R was never pressed, so the reload has begun by itself.
        Assert.Equal(PlayerRig.WeaponStates.GunPartReload, game.Arms);
        game.Settle(PlayerRig.WeaponStates.Aiming);

        // The second weapon's shots are counted too, yet the rifle's own clip must still hold all
        // its 30.
        Assert.Equal((3, 30), (game.Shots, game.Weapons.GetCurrentClip()));
        Assert.Equal((3, 2), (game.Weapons.GetSecCurrentClip(), game.Weapons.GetSecTotalAmmoCount()));
        Assert.Single(game.Heard, "Reload");
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void Reload_pressed_while_the_second_weapon_loads_itself_reloads_the_gun_after_it(float after)
    {
        using var game = new GunRange().Draw().AimDownSight();
        // Uses up some of the rifle's clip, or the full clip at the end would prove nothing.
        game.Hold(Key.Mouse1, 0.8f);
        // There is no wait after the third shot, so that "after" is measured from it and R falls
        // early or late in the second weapon's own reload.
        for (int shot = 0; shot < 3; shot++)
            game.Press(Key.V).Wait(shot < 2 ? 0.6f : 0);
        game.Wait(after).Tap(Key.R);
        Assert.Contains(PlayerRig.WeaponStates.GunPartReload, game.Arms);

        game.Wait(3);
        // R is pressed only once, so the press must have been kept until the other reload was
        // over.
        Assert.Equal(30, game.Weapons.GetCurrentClip());
    }

    [Fact]
    public void The_flashlight_goes_on_and_off_and_lights_where_he_looks_with_the_gun_held_low_or_aimed()
    {
        using var game = new GunRange().Draw();
        // The lamp is looked up after F, because it hangs below the gun only while it is lit; the
        // last line relies on that too.
        var lamp = game.Press(Key.F).Gun.Object.GetBelow<Lamp>()!;
        foreach (bool aimed in new[] { false, true })
        {
            if (aimed)
                game.AimDownSight();
            game.TurnView(30, pitch: 25).Wait(0.5f);
            var (eye, beam) = (game.Rig.Cam.Transform, lamp.Transform);
            Assert.True(game.World.Probe.Ray(eye.Position, eye.Forward, out var looked, 30, Layers.Scenery));
            // The part of the offset that lies across the beam is the distance by which the beam
            // misses the point he looks at. Lamp and eye are apart, so comparing their directions
            // would not do.
            var offBeam = (looked.Point - beam.Position).Across(beam.Forward);
            Assert.True(offBeam.Length() < 0.2f, $"The beam passes {offBeam.Length()} m from where he looks, aimed: {aimed}");
        }

        Assert.Null(game.Press(Key.F).Gun.Object.GetBelow<Lamp>());
    }

    [Fact]
    public void A_sound_that_was_holstered_with_its_gun_does_not_play_again_at_the_next_draw()
    {
        using var game = new GunRange().Draw();

        game.Press(Key.H).Settle(PlayerRig.WeaponStates.Empty).Draw();

        // The sound must be heard exactly once, although the gun has been drawn again since.
        Assert.Single(game.Heard, "Holster");
    }

    [Fact]
    public void A_gun_s_own_hand_poses_show_while_it_is_held_and_go_when_it_is_put_away()
    {
        using var game = new GunRange();
        (game.Gun.overrideRightHand, game.Gun.rightHandAnimNo, game.Gun.leftHandAnimNoOnAim) = (true, 2, 1);
        // Hands ignores its argument, which serves only to play the keys before the layers are
        // read. While the gun is away the right pose is already 2, but both weights are 0, so it
        // does not show.
        Assert.Equal((0, 0, 2, 0), Hands(game.Frames()));
        Assert.Equal((1, 1, 2, 0), Hands(game.Draw().Wait(0.5f)));
        // Aiming changes only the left pose, from 0 to leftHandAnimNoOnAim.
        Assert.Equal((1, 1, 2, 1), Hands(game.AimDownSight()));
        Assert.Equal((0, 0, 2, 0), Hands(game.Press(Key.Mouse2).Settle().Press(Key.H).Settle(PlayerRig.WeaponStates.Empty)));

        (float Right, float Left, int RightPose, int LeftPose) Hands(Session _) => (
            game.Animator.Layers[WeaponCSMB.c_RightHandLayer].Weight,
            MathF.Round(game.Animator.Layers[WeaponCSMB.c_LeftHandLayer].Weight),
            game.Animator.Integer(PlayerRig.Parameters.RightHand),
            game.Animator.Integer(PlayerRig.Parameters.LeftHand));
    }

    [Fact]
    public void A_script_can_take_either_arm_off_the_gun_and_put_it_back()
    {
        using var game = new GunRange().Draw();
        var (guns, layers) = (game.Weapons, game.Animator.Layers);

        // Without hand targets of their own, the hands follow the arms: left off, right on.
        guns.SetLayerWeightAndHandIKTargets(leftHandTargets: 0, rightHandTargets: 1);
        Assert.Equal((false, true, false, true), Settled());
        // Here the hands get targets of their own, both 0, and the next call raises the left
        // alone. That is why the left hand ends on and the right one off.
        guns.SetLayerWeightAndHandIKTargets(1, 0, leftHandIKTarget: 0, rightHandIKTarget: 0);
        guns.SetHandIKTarget(isLeftHand: true, 1);
        Assert.Equal((true, false, true, false), Settled());

        (bool LeftArm, bool RightArm, bool LeftHand, bool RightHand) Settled()
        {
            // The weights move towards their targets over time, so they are read only after they
            // have had time to arrive.
            game.Wait(6);
            return (IsFull(layers[WeaponCSMB.c_LeftArmLayer].Weight), IsFull(layers[WeaponCSMB.c_RightArmLayer].Weight),
                IsFull(guns.CFireProps.lHandAim), IsFull(guns.CFireProps.rHandAim));
        }

        // Fails on a weight that is neither exactly zero nor accepted by the AtMaxEpsilon check,
        // so one stuck halfway cannot pass for on or off.
        static bool IsFull(float weight)
        {
            Assert.True(weight == 0 || !Weights.AtMaxEpsilon(weight), $"Stuck at {weight}");
            return weight > 0;
        }
    }

    /// <summary>
    /// These short names are the tests' own and differ from a gun's weaponName, such as "Assault"
    /// for "Assault Rifle". An unknown one throws, so a slip in the test data names itself.
    /// </summary>
    private static Template Named(string gun) => gun switch
    {
        "Pistol" => Guns.Pistol,
        "Shotgun" => Guns.Shotgun,
        "Launcher" => Guns.Launcher,
        "Marksman" => Guns.MarksmanRifle,
        "Raider" => Guns.RaiderRifle,
        "Rifle" => Guns.Rifle,
        "Assault" => Guns.AssaultRifle,
        _ => throw new ArgumentException($"There is no gun called \"{gun}\" on the range.", nameof(gun)),
    };
}
