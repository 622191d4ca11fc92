/*
 * Checks the robot's weapons: firing modes, aim, reloading, changing, dropping, picking up, and
 * the marks and damage that shots leave. Tests start with the Repeater in hand, and Take swaps in
 * another by spawning it beside the robot and waiting for the pick-up. Most then aim with
 * ToggleAim before pulling the trigger, since a shot needs the aim, and read the result from the
 * magazine, the enemy's health or the objects in the world.
 */
using Taldor.Content.Campaign;
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

public sealed class ShootingTests
{
    [Theory]
    [InlineData("Repeater", 8)]
    [InlineData("Burst Rifle", 3)]
    [InlineData("Pulse Pistol", 1)]
    public void A_second_on_the_trigger_fires_by_the_weapons_mode_and_only_while_aiming(string label, int shots)
    {
        // The dummy is 3 m wide and so spans x from -0.6 to 2.4, covering both the robot's line
        // and that of the camera over its right shoulder.
        using var game = new ProvingGround(() => ProvingGround.Dummy(0.9f, 12));
        var (weapon, enemy) = (Take(game, label), game.World.First<AIController>()!);

        // Without aim the trigger must cost no round, which also leaves the magazine full for the
        // count below.
        game.Hold(Key.Mouse1, 0.5f);
        Assert.Equal(weapon.fullMag, weapon.mag);

        game.ToggleAim().Hold(Key.Mouse1, 1).Wait(0.5f);
        Assert.Equal(shots, weapon.fullMag - weapon.mag);
        Assert.Equal(1000 - shots * weapon.bulletDamage, enemy.health);
    }

    [Theory]
    [InlineData("Repeater")]
    [InlineData("Pulse Pistol")]
    public void The_gun_points_where_the_camera_does_from_either_shoulder_and_while_strafing(string label)
    {
        using var game = new ProvingGround();
        var weapon = Take(game, label);

        // A is held while the view is turned well off the start, so the checks cover a robot that
        // is moving sideways: its local velocity must point to the left.
        game.ToggleAim().Look(right: 400, down: -250).Down(Key.A).Wait(1);
        Assert.True(Vectors.Angle(weapon.Transform.Forward, game.View.Forward) < 3);
        Assert.True(game.Robot.PointToLocal(game.View.Position).X > 0.7f);
        Assert.True(game.Robot.DirectionToLocal(game.Animator.Velocity).X < -2.5f);

        game.Tap(Key.V).Wait(0.6f);
        Assert.True(game.Robot.PointToLocal(game.View.Position).X < -0.7f);
    }

    [Fact]
    public void A_robot_that_became_the_car_while_crouching_aims_as_straight_as_ever()
    {
        using var game = ProvingGround.InCover(1.25f);

        game.Transform().Transform().ToggleAim();

        Assert.True(Vectors.Angle(game.Weapon!.Transform.Forward, game.View.Forward) < 3);
    }

    [Fact]
    public void A_shot_hurts_both_kinds_of_health_on_one_object_and_leaves_only_its_hole()
    {
        using var game = new ProvingGround(() => ProvingGround.Dummy(0.9f, 12));
        var enemy = game.World.First<AIController>()!;
        var target = enemy.Object.Add<TargetHealth>();
        // Even a disabled TargetHealth has to take the hit, next to the AIController that loses 10
        // of its 1000.
        target.Enabled = false;
        // Taken once the robot is aiming, so that only objects born of the shot count as new. The
        // 4 s after it give its passing effects time to go.
        var before = game.ToggleAim().World.Objects.ToArray();

        game.Tap(Key.Mouse1).Wait(4);

        Assert.Equal((990, true), (enemy.health, target.IsDead));
        Assert.Equal(["BulletHole"], game.World.Objects.Except(before).Select(thing => thing.Name));
    }

    [Fact]
    public void A_wall_at_arms_length_blocks_the_shot()
    {
        // The block's near face is half a metre ahead, so no round may leave the full magazine of
        // 40 until the robot has backed off.
        using var game = new ProvingGround(() => ProvingGround.Block(0, 1, new Vector3(6, 4, 1), Layers.Default));

        game.ToggleAim().Hold(Key.Mouse1, 0.3f);
        Assert.Equal(40, game.Weapon!.mag);

        game.Hold(Key.S, 0.5f).Tap(Key.Mouse1);
        Assert.Equal(39, game.Weapon.mag);
    }

    [Fact]
    public void A_trigger_at_arms_length_leaves_the_shot_free()
    {
        // Same block and distance as a wall that stops the shot, but as a trigger it must not.
        using var game = new ProvingGround(
            () => ProvingGround.Block(0, 1, new Vector3(6, 4, 1), Layers.Default).Need<Collider>().IsTrigger = true);

        game.ToggleAim().Tap(Key.Mouse1);

        Assert.Equal(39, game.Weapon!.mag);
    }

    /// <summary>
    /// A magazine holds 40. From 12 with 10 spare all ten go in, giving 22 and 0; with 40 spare
    /// only 28 fit, leaving 12; with none spare it stays empty.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 22, 0)]
    [InlineData(12, 40, 40, 12)]
    [InlineData(0, 0, 0, 0)]
    public void Reloading_moves_spare_rounds_and_holds_fire_until_it_is_over(int mag, int spare, int magAfter, int spareAfter)
    {
        using var game = new ProvingGround();
        var weapon = game.ToggleAim().Weapon!;
        (weapon.mag, weapon.totalBullets) = (mag, spare);

        // Fire is held within the reload, so the counts must show the moved rounds with none
        // spent.
        game.Tap(Key.R).Hold(Key.Mouse1, 0.5f);
        Assert.Equal((magAfter, spareAfter), (weapon.mag, weapon.totalBullets));

        game.Wait(1).Tap(Key.Mouse1);
        // Max covers the empty row, where the click has nothing to fire and the count stays at 0.
        Assert.Equal(Math.Max(magAfter - 1, 0), weapon.mag);
    }

    [Fact]
    public void Changing_goes_round_the_filled_slots_and_bare_hands_even_in_a_reload()
    {
        using var game = new ProvingGround();
        // One round left gives the reload something to do, so that the changes begin in the middle
        // of it.
        Take(game, "Pulse Pistol").mag = 1;
        game.Tap(Key.R);

        Assert.Equal(["Repeater", null, "Pulse Pistol", "Repeater", null], Enumerable.Range(0, 5).Select(_ => Change()));
        // Putting the weapon away must also clear the reload flag. The fifth change ended on bare
        // hands, hence no weapon panel.
        game.Until(() => !game.Animator.Bool(RobotRig.Parameters.Reload), within: 2);
        Assert.Null(game.World.Named("WeaponHUD"));

        string? Change()
        {
            game.Tap(Key.Tab);
            return game.Weapon?.label;
        }
    }

    [Fact]
    public void A_dropped_weapon_lies_there_until_the_robot_has_left_and_come_back()
    {
        using var game = new ProvingGround();
        var repeater = game.Weapon!;
        Assert.NotNull(game.World.Named("WeaponHUD"));

        game.Tap(Key.X).Wait(2);
        Assert.Null(game.Weapon);
        Assert.True(repeater.Transform.Position.Y < 0.3f);

        // Changing form and back on the spot does not count as leaving, so the weapon stays on the
        // ground until the robot backs away and returns.
        Assert.Null(game.Transform().Transform().Weapon);
        game.Hold(Key.S, 1.2f);
        game.LookAt(repeater.Transform.Position).Down(Key.W).Until(() => game.Weapon == repeater, within: 3);
        Assert.NotNull(game.World.Named("WeaponHUD"));
    }

    [Fact]
    public void A_second_long_weapon_takes_the_place_of_the_first()
    {
        using var game = new ProvingGround();
        var repeater = game.Weapon!;

        Take(game, "Burst Rifle");
        game.Wait(2);

        Assert.Equal("Burst Rifle", game.Weapon!.label);
        // Live and without a parent means that the Repeater was put down in the world, neither
        // destroyed nor still carried.
        Assert.True(repeater.IsLive && repeater.Transform.Parent is null);
    }

    [Fact]
    public void Bullet_holes_are_reused_even_after_the_enemy_that_bore_them_has_gone()
    {
        using var game = new ProvingGround(() =>
        {
            // At 10 a hit the third shot kills this enemy. The wall behind it takes the later
            // ones.
            ProvingGround.Dummy(0.9f, 8, health: 30);
            ProvingGround.Block(0, 14, new Vector3(20, 20, 1), Layers.Default);
        });
        game.Robot.Need<ShootBehaviour>().maxBulletHoles = 4;

        // Waits until the enemy is gone from the world, and its holes with it. The second
        // objective then shows that the kill was counted.
        game.ToggleAim().Hold(Key.Mouse1, 0.7f).Until(() => game.World.First<AIController>() is null, within: 6);
        Assert.Contains("Second", game.Texts);
        // A further second of fire makes more holes than the limit of four, so old ones have to be
        // reused.
        game.Hold(Key.Mouse1, 1);

        Assert.Equal(4, game.World.Objects.Count(thing => thing.Name == "BulletHole"));
    }

    /// <summary>
    /// Needs a weapon already in hand. It spawns nothing if that one has the label, and any label
    /// but "Burst Rifle" gets the Pulse Pistol.
    /// </summary>
    private static InteractiveWeapon Take(ProvingGround game, string label)
    {
        if (label != game.Weapon!.label)
            (label == "Burst Rifle" ? RobotWeapons.BurstRifle : RobotWeapons.PulsePistol)
                .Spawn(game.Robot.Position + new Vector3(0.8f, 0.3f, 0));
        game.Until(() => game.Weapon?.label == label, within: 1).Wait(0.5f);
        return game.Weapon;
    }
}
