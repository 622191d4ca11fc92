/*
 * Checks the change between robot and car: where each form appears, what state it comes back in,
 * and what the two share, such as health, skin, map and the player tag. Most tests run on a
 * ProvingGround, whose Transform taps T and waits for the change to end; those about timing tap T
 * themselves to act in the middle of it. Two need a whole level and use a Sortie. The later tests
 * cover the car's rockets, both fired by it and at it.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Kits.Launcher;
using Taldor.Kits.Traffic;
using Taldor.Kits.Vehicle;
using Taldor.Robot;
using Taldor.Shell;
using Taldor.Tests.Play.Campaign;

namespace Taldor.Tests.Play.Robot;

public sealed class TransformingTests
{
    [Fact]
    public void The_car_takes_over_where_the_robot_stood_and_hands_back_where_it_stopped()
    {
        using var game = new ProvingGround();
        // The turn of 375 units faces the robot 45 degrees to the right, the heading the car must
        // take over.
        game.Look(right: 375, down: 0).Hold(Key.W, 1).Wait(0.5f);
        var stood = game.Robot.Position;

        game.Transform();
        Near.Equal(stood, game.Car.Position, within: 0.1f);
        Assert.Equal(45, game.Car.Angles.Y, 2f);

        // Drives straight and then curves, so that place and heading both differ from those at the
        // first change.
        game.Down(Key.W).Wait(1).Hold(Key.A, 0.8f).Up(Key.W);
        game.Transform().Wait(1);
        Assert.True(Vector3.Distance(stood, game.Robot.Position) > 15);
        Near.Equal(game.Car.Position, game.Robot.Position, within: 0.2f);
        Assert.True(Vectors.Angle(game.Car.Forward, game.Robot.Forward) < 5);
        Assert.True(Vectors.Angle(game.Car.Forward, game.View.Forward) < 35);

        // The car was last left while rolling. Any speed kept from then would carry it off during
        // the half second.
        var restarted = game.Transform().Car.Position;
        game.Wait(0.5f);
        Near.Equal(restarted, game.Car.Position, within: 0.1f);
    }

    [Theory]
    [InlineData("firing")]
    [InlineData("in cover")]
    [InlineData("vaulting")]
    [InlineData("jumping")]
    [InlineData("flying")]
    public void Whatever_it_was_doing_the_robot_comes_back_at_ease(string doing)
    {
        // The cover cases need a wall, and 1.25 m is low enough to vault.
        using var game = doing is "in cover" or "vaulting" ? ProvingGround.InCover(1.25f) : new ProvingGround();
        // Each arm stops partway through its action, with W or the trigger still down in most, so
        // the change catches the robot in the act.
        _ = doing switch
        {
            "firing" => game.ToggleAim().Down(Key.Mouse1).Wait(0.2f),
            "vaulting" => game.Down(Key.W).Wait(0.2f).Tap(Key.Q).Wait(0.3f),
            "jumping" => game.Down(Key.W).Wait(0.5f).Tap(Key.Space).Wait(0.3f),
            "flying" => game.Tap(Key.F).Look(right: 0, down: -300).Down(Key.W).Wait(1.2f),
            "in cover" => game,
            _ => throw new ArgumentException($"The robot cannot be caught \"{doing}\".", nameof(doing)),
        };

        // The keys come up only after the change. The 3 s let a car made in mid-air fall and
        // settle, and 0.8 allows it a tilt of about 37 degrees.
        game.Transform().Up(Key.W, Key.Mouse1).Wait(3);
        Assert.True(game.Car.Up.Y > 0.8f);
        game.Transform().Wait(1);

        Assert.False(game.IsAiming || game.IsInCover);
        game.ProveItStillWorks();
    }

    /// <summary>
    /// The rows are a low wall, a tall thin one, and a block 20 m high and deep that leaves no room
    /// on its far side.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0.8f)]
    [InlineData(3.2f, 0.2f)]
    [InlineData(20, 20)]
    public void A_car_made_against_a_wall_comes_down_clear_of_it(float height, float thickness)
    {
        using var game = ProvingGround.InCover(height, thickness: thickness);

        game.Transform().Wait(0.5f);
        // Height 0 means that the car is on the ground, not perched on the wall.
        Assert.Equal(0, game.Car.Position.Y, 0.05f);

        // The wall's face is at z = 6, so forward has to lead away from it, and a car stuck in the
        // wall would not get below -2.
        game.Hold(Key.W, 1);
        Assert.True(game.Car.Position.Z < -2);
    }

    [Fact]
    public void Robot_car_and_all_between_wear_the_chosen_skin()
    {
        // The furnishing runs after the player is built, so this passes only if the choice is read
        // later than that.
        using var game = new ProvingGround(() => GameManager.Instance.selectedRobot = 2);
        var (skin, forms) = (RobotSkin.All[2], game.Forms);

        // The robot is known by its mesh and the car by its body tint. The model used between them
        // must have both. Inactive parts are searched because only one form is active at a time.
        Assert.All([forms.RobotPlayer, forms.transformObject], form => Assert.Contains(
            form.AllBelow<Model>(includeInactive: true), model => model.Mesh == RobotFigure.In(skin)));
        Assert.All([forms.CarPlayer, forms.transformObject], form => Assert.Contains(
            form.AllBelow<Model>(includeInactive: true), model => model.Material.Tint == skin.Body));
    }

    [Fact]
    public void Both_forms_lose_the_same_health_and_the_last_of_it_loses_the_level()
    {
        using var game = new ProvingGround();
        // Aims by tag, so the same launcher finds whichever form is the player at the time.
        var launcher = new SceneObject("Launcher").Add(new Launcher
        {
            Projectile = Rockets.Make("Rocket", Colour.Red, () => new() { Damage = 70, Explosive = true }),
            TargetTag = RobotTags.Player,
        });
        launcher.Transform.Position = new Vector3(0, 2, 12);

        // From 200 each rocket takes 70: 130 as robot, 60 as car, which fills 60 / 200 = 0.3 of
        // the bar, then -10 as robot again. Health is not clamped at zero.
        Assert.Equal(130, HealthAfterAShot());
        game.Transform();
        Assert.Equal(60, HealthAfterAShot());
        Assert.Equal(0.3f, game.Forms.healthFill.Fill, 1e-4f);

        game.Transform();
        Assert.Equal(-10, HealthAfterAShot());
        game.Until(() => game.Buttons.Contains("Retry"), within: 6);
        // A head below 0.7 m shows that the robot has fallen.
        Assert.True(game.Animator.TransformOf(Bone.Head).Position.Y < 0.7f);

        float HealthAfterAShot()
        {
            // Relies on the rocket arriving within the second waited; the value is read from the
            // GameManager, which both forms share.
            launcher.Shoot();
            game.Wait(1);
            return GameManager.Instance.playerHealth;
        }
    }

    [Fact]
    [Trait("Pace", "Long")]
    public void The_map_and_the_traffic_follow_whichever_form_the_player_is_in()
    {
        using var game = new Sortie(level: 1);
        var (forms, traffic) = (game.World.First<TransformScript>()!, game.World.First<TrafficSpawner>()!);

        // The car comes first because play begins as the robot, so each T leads to the next form
        // in the list. Holding S moves it, which shows that the map and traffic follow and do not
        // just start there.
        foreach (var form in (SceneObject[])[forms.CarPlayer, forms.RobotPlayer])
        {
            game.Tap(Key.T).Wait(3).Hold(Key.S, 0.5f);
            Assert.Equal(form, forms.miniMap!.Target);
            Assert.True(traffic.IsLive && Vector3.Distance(form.Transform.Position, traffic.Transform.Position) < 0.01f);
        }
    }

    [Fact]
    public void A_pause_holds_a_transformation_and_the_button_waits_for_it_to_end()
    {
        using var game = new ProvingGround();

        // The change has had about 1 + 1.2 = 2.2 s of play here and is not over, so no object has
        // the player tag. Had the 3 s of pause counted, it would have ended long ago.
        game.Tap(Key.T).Wait(1).Tap(Key.Esc).Wait(3).Click("Resume").Tap(Key.T).Wait(1.2f);
        Assert.Null(game.World.Tagged(RobotTags.Player));

        // Some 0.4 s more completes it. The second T, tapped during the change, has neither
        // restarted it nor turned it back.
        Assert.Equal(game.Car.Object, game.Wait(0.4f).World.Tagged(RobotTags.Player));
    }

    [Fact]
    public void The_change_key_pressed_during_a_change_and_let_go_after_it_changes_nothing()
    {
        using var game = new ProvingGround();

        // T acts when it is let go. This press begins inside the change and ends outside it, and
        // must be ignored even so.
        game.Tap(Key.T).Wait(1).Down(Key.T);
        game.Until(() => !game.Forms.isTransforming, within: 2);
        game.Wait(0.3f).Up(Key.T).Wait(0.5f);

        Assert.False(game.Forms.isTransforming);
        Assert.Equal(game.Car.Object, game.World.Tagged(RobotTags.Player));
    }

    [Fact]
    public void The_change_key_held_down_as_a_level_loads_changes_form_when_let_go()
    {
        using var game = new Sortie(level: 3);
        // Here the press begins before the load and the release after it must still count. The
        // script is looked up afresh at the end because opening the scene replaces the old one.
        game.Down(Key.T).Frames(2);
        game.World.Scenes.Open("Gameplay");
        game.Frames(3).Up(Key.T).Frames(2);
        Assert.True(game.World.First<TransformScript>()!.isTransforming);
    }

    [Theory]
    [InlineData("car", "fire held from before")]
    [InlineData("car", "throttle pressed during")]
    [InlineData("robot", "aim pressed during")]
    [InlineData("robot", "jump pressed during")]
    public void The_strip_says_that_it_changes_and_a_key_still_held_at_the_end_acts_at_once(string becoming, string key)
    {
        using var game = new ProvingGround();
        // Changes to the car beforehand, so that the change under test is the one back to the
        // robot.
        if (becoming == "robot")
            game.Transform();
        int rockets = 0;
        game.Car.Need<Launcher>().Fired += () => rockets++;

        // Only this case presses before the change. The switch below then feeds the same button
        // down again, while the other keys go down first in mid-change.
        if (key == "fire held from before")
            game.Down(Key.Mouse1);
        game.Tap(Key.T).Wait(1);
        Assert.Contains(becoming == "car" ? "BECOMING THE CAR…" : "BECOMING THE ROBOT…", game.Texts);
        game.Down(key switch
        {
            "throttle pressed during" => Key.W,
            "aim pressed during" => Key.Mouse2,
            "jump pressed during" => Key.Space,
            _ => Key.Mouse1,
        });
        game.Until(() => !game.Forms.isTransforming, within: 2);

        // No key is pressed anew after the change, so any effect within 0.4 s comes from the one
        // still held.
        Assert.True(game.Reaches(
            () => key switch
            {
                "fire held from before" => rockets > 0,
                "throttle pressed during" => game.Car.Need<ArcadeCar>().Speed > 2,
                "aim pressed during" => game.IsAiming,
                _ => game.Animator.Bool(RobotRig.Parameters.Jump),
            },
            within: 0.4f));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("BECOMING", StringComparison.Ordinal));
    }

    /// <summary>
    /// A rocket does 30. Another's that goes off takes the car from 200 to 170 and stops there; the
    /// player's own leaves both unhurt; one that does not go off hits the car and flies on, taking
    /// the enemy from 1000 to 970.
    /// </summary>
    [Theory]
    [InlineData(false, true, 170, 1000)]
    [InlineData(true, true, 200, 1000)]
    [InlineData(false, false, 170, 970)]
    public void A_rocket_spares_the_car_if_it_is_the_players_own_and_one_that_flies_on_hurts_all_in_its_way(
        bool isPlayers, bool goesOff, float carHealth, float enemyHealth)
    {
        using var game = new ProvingGround(() => ProvingGround.Dummy(0, 12));
        game.Transform();

        // Starts 8 m behind the car, with the enemy 12 m ahead of it on the same line.
        Rockets.Make("Rocket", Colour.Red, () => new() { Damage = 30, stopHittingYourself = isPlayers, HitedActive = goesOff })
            .Spawn(new Vector3(0, 0.75f, -8));
        game.Wait(1.5f);

        Assert.Equal((carHealth, enemyHealth), (GameManager.Instance.playerHealth, game.World.First<AIController>()!.health));
    }

    /// <summary>Metres to the side of the car's line, as from either lane of a road to a scout on its pavement.</summary>
    [Theory]
    [InlineData(4, 36)]
    [InlineData(8, 36)]
    [InlineData(12, 36)]
    [InlineData(12, 20)]
    public void A_scout_beside_the_road_falls_to_one_pass_flat_out_with_the_fire_held(float aside, float speed)
    {
        // The scout stands at z = 40 and the car starts at -50, so the pass runs 95 m, to 5 m
        // beyond the scout. That takes about 2.6 s at 36 m/s and 4.8 s at 20, within the 6 s
        // allowed.
        using var game = new ProvingGround(() => Enemy.Of(EnemyKind.Scout).Spawn(new Vector3(aside, 0, 40), Rotations.Yaw(180)));
        var scout = game.World.First<AIController>()!;
        game.Transform();
        var body = game.Car.Need<RigidBody>();
        // Speed is set after the move and spin is cleared, so the run starts straight and already
        // at full pace.
        game.Car.Place(new Vector3(0, 0.05f, -50), Quaternion.Identity);
        (body.Velocity, body.Spin) = (Vectors.Forward * speed, default);

        // Driving past also ends the wait, so its result says nothing of success and the assertion
        // below decides.
        game.Down(Key.W, Key.Mouse1).Reaches(() => scout.isDead || game.Car.Position.Z > 45, within: 6);

        Assert.True(scout.isDead, $"It is left with {scout.health} as the car passes at {game.Car.Position}");
    }

    [Fact]
    public void The_cars_rockets_find_an_enemy_ahead_and_spare_the_car()
    {
        // At 34 a rocket, two hits leave 2 of the 70, so a third has to land. The enemy is 6 m off
        // the car's line, which makes the rockets turn to reach it.
        using var game = new ProvingGround(() => ProvingGround.Dummy(6, 25, health: 70));
        var enemy = game.World.First<AIController>()!;

        game.Transform().Down(Key.Mouse1).Until(() => enemy.isDead, within: 2.5f);

        Assert.Equal(GameManager.FullHealth, GameManager.Instance.playerHealth);
    }
}
