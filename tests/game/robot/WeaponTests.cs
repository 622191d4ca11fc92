/*
 * Checks the robot's weapons from set-up through firing and picking up to the pose of the arms
 * that hold them. The tests play on a ProvingGround with keys, camera turns and moved positions,
 * except for the first, which needs a bare Session in which things are missing. LightOver reads
 * the light above a weapon from its Line, and TurnMadeBy measures how far an aiming offset turns a
 * bone; the tests of pick-ups and of arms rest on these two.
 */
using Taldor.Content.Campaign;
using Taldor.Robot;
using Taldor.Tests.Play.Robot;

namespace Taldor.Tests.Game.Robot;

public sealed class WeaponTests
{
    [Fact]
    public void A_badly_made_weapon_says_what_it_lacks_and_counts_as_short()
    {
        var weapon = new InteractiveWeapon { label = "Stick" };
        // The weapon gets a child, but one called Body, so the search for a muzzle still comes up
        // empty.
        using var game = new Session(() => new SceneObject("Weapon").Add(weapon).Object.AddChild("Body"));

        Assert.Equal(InteractiveWeapon.WeaponType.SHORT, weapon.type);
        // The comparison covers number, order and wording, so any further warning or error fails
        // it; only information lines are left out.
        Assert.Equal(
            [
                (Severity.Error, "No ScreenHUD canvas found. Create ScreenHUD inside the GameController"),
                (Severity.Error, "Set correct weapon slot ( 1 - small/ 2- big)"),
                (Severity.Error,
                    "Stick muzzle is not present. Create a game object named 'muzzle' as a child of this game object"),
            ],
            game.Lines.Where(line => line.Severity != Severity.Information));
    }

    [Fact]
    public void Resetting_gives_back_all_the_rounds_that_it_started_with()
    {
        using var game = new ProvingGround();
        var weapon = game.Weapon!;
        // Taken before the first shot, as this pair is what ResetBullets has to bring back.
        var fresh = (weapon.mag, weapon.totalBullets);

        // Firing, reloading and firing again brings both counts down: the reload draws on the
        // total, and the last burst leaves the magazine short once more.
        game.ToggleAim().Hold(Key.Mouse1, 0.5f).Tap(Key.R).Wait(2).Hold(Key.Mouse1, 0.3f);
        Assert.True(weapon.mag < fresh.mag && weapon.totalBullets < fresh.totalBullets);

        weapon.ResetBullets();
        Assert.Equal(fresh, (weapon.mag, weapon.totalBullets));
    }

    [Fact]
    public void The_pick_up_label_names_the_weapon_above_it_and_faces_the_way_the_camera_does()
    {
        using var game = new ProvingGround();
        var pistol = RobotWeapons.PulsePistol.Spawn(new Vector3(2, 0.3f, 6)).Need<InteractiveWeapon>();
        // The view is turned far round and steeply down, so a label that kept its first heading
        // would fail. Its forward is compared with the view's flattened one, as it should turn
        // with the camera but not tip with it.
        game.Look(right: 150, down: 80).Wait(1);

        pistol.TooglePickupHUD(true);

        var label = game.World.Named("PickupHUD")!;
        Assert.Equal("Pick Pulse Pistol", label.GetBelow<Label>()!.Text);
        Near.Equal(pistol.Transform.Position + Vectors.Up * 0.5f, label.Transform.Position, within: 1e-3f);
        Assert.True(Vectors.Angle(game.View.Forward.Flat(), label.Transform.Forward) < 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(160)]
    public void Standing_in_a_weapons_light_takes_it_and_the_light_shows_only_what_walking_in_would_take(float lyingYaw)
    {
        SceneObject rifle = null!;
        // The rifle is assigned while the scene is being built, so it may be used only after this
        // line.
        using var game = new ProvingGround(
            () => rifle = RobotWeapons.BurstRifle.Spawn(new Vector3(0, 0.5f, 8), Rotations.Yaw(lyingYaw)));
        // Held on to now, because after the swap game.Weapon is the rifle and the test still has
        // to find the repeater on the ground.
        var repeater = game.Weapon!.Object;
        game.Wait(1);
        Assert.Null(LightOver(repeater));

        StandIn(LightOver(rifle));
        Assert.Equal("Burst Rifle", game.Weapon?.label);
        Assert.Null(LightOver(rifle));

        // The one that it swapped lies at its feet, and is neither taken back nor lit until the robot has gone on.
        game.Wait(1);
        Assert.Equal("Burst Rifle", game.Weapon?.label);
        // Four units away is still too near for the repeater to light up; six more are enough. The
        // waits give the light time to change.
        game.Robot.Position += new Vector3(4, 0, 0);
        game.Wait(0.5f);
        Assert.Null(LightOver(repeater));
        game.Robot.Position += new Vector3(6, 0, 0);
        game.Wait(0.5f);

        StandIn(LightOver(repeater));
        Assert.Equal("Repeater", game.Weapon?.label);
        Assert.Null(LightOver(repeater));

        void StandIn(Vector3? light)
        {
            // Fails here if the light is out, before its position is used.
            Assert.NotNull(light);

            // At the light's edge, on the far side from where the weapon's reach used to be centred.
            game.Robot.Position = light.Value.Flat() + new Vector3(0.2f, 0, -0.2f);
            game.Wait(0.3f);
        }
    }

    /// <summary>The foot of the light that rises over a weapon, while it shows.</summary>
    private static Vector3? LightOver(SceneObject weapon) => weapon.Need<Line>().Points is [var foot, ..] ? foot : null;

    [Fact]
    public void The_left_arm_takes_its_offset_only_while_a_short_weapon_is_aimed()
    {
        using var game = new ProvingGround(() => RobotWeapons.PulsePistol.Spawn(new Vector3(0.8f, 0.3f, 0)));
        var shooter = game.Robot.Need<ShootBehaviour>();
        // Aims, or not, as the caller has left the robot, so the same measurement serves before
        // aiming, while aiming and after Tab.
        float TurnOfArm() => TurnMadeBy(game, Bone.LeftUpperArm, offset => shooter.LeftArmShortAim = offset);

        Assert.Equal(0, TurnOfArm(), 2f);
        game.ToggleAim();
        Assert.Equal(30, TurnOfArm(), 2f);
        // The wait lets the change that Tab starts run its course before the arm is measured
        // again.
        game.Tap(Key.Tab).Wait(1.5f);
        Assert.Equal(0, TurnOfArm(), 2f);
    }

    /// <summary>
    /// The same offset of 30 degrees shows in full behind a wall of 1.25 and not at all behind one
    /// of 3.2.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 30)]
    [InlineData(3.2f, 0)]
    public void The_gun_hand_takes_its_offset_only_behind_a_low_wall(float wallHeight, float turn)
    {
        using var game = ProvingGround.InCover(wallHeight);
        var shooter = game.Robot.Need<ShootBehaviour>();
        Assert.Equal(turn, TurnMadeBy(game, Bone.RightHand, offset => shooter.RightHandCover = offset), 2f);
    }

    /// <summary>How far a bone ends up turned by a setting of 30 degrees, which must not add up from frame to frame.</summary>
    private static float TurnMadeBy(ProvingGround game, Bone bone, Action<Vector3> set)
    {
        var joint = game.Animator.TransformOf(bone);
        // Lets the pose settle first, since any movement still going on would be counted as part
        // of the turn.
        game.Wait(0.5f);
        var before = joint.LocalRotation;

        set(new Vector3(0, 0, 30));
        // Three frames show whether the offset piles up: added afresh in each, it would come to 90
        // degrees instead of 30.
        game.Frames(3);
        set(Vector3.Zero);
        // No frame has run since the offset went back to zero, so the joint still has its turn
        // here, while the next measurement starts clean.
        return Rotations.Angle(before, joint.LocalRotation);
    }
}
