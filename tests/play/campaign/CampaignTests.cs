/*
 * Plays the campaign's missions from start to finish and checks that they can be won, lost and
 * understood as intended. A Sortie opens one level, and a Campaigner works the controls for it;
 * Sortie.PlayOut runs the two together and returns the outcome shown to the player. Skill,
 * MayDrive, MayFly and MayGetOut limit what the Campaigner does, so a test can ask whether a level
 * is winnable in one particular way. Other tests steer the robot by hand to check the hints, a
 * dropped gun and the shooting range, and the last one probes the city for room at each mission's
 * places.
 */
using Taldor.Content.Campaign;
using Taldor.Kits.Minimap;
using Taldor.Players;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Tests.Play.Campaign;

[Trait("Pace", "Long")]
public sealed class CampaignTests
{
    private const string Won = "LEVEL COMPLETE", Lost = "LEVEL FAILED";

    [Fact]
    [Trait("Kind", "Balance")]
    public void All_ten_levels_are_won_in_order_from_a_new_save_by_keys_and_mouse()
    {
        using var game = new Session("SplashScreen");
        foreach (string button in (string[])["Accept", "Play", "1", "Start"])
            game.Until(() => game.Buttons.Contains(button)).Wait(1).Click(button);
        game.Until(() => game.World.Scenes.Current == "Gameplay");

        int last = Missions.All.Count;
        for (int level = 1; level <= last; level++)
        {
            string? outcome = Sortie.PlayOut(game.Frames(), new Campaigner(game.World));
            // The last level ends with its own words and leads to the menu, as there is no next
            // one.
            Assert.Equal((level, level < last ? Won : "THE CITY IS SAFE"), (GameManager.Instance.CurrentLevel, outcome));

            // Keys that the player still held when the level ended would otherwise carry over into
            // the next one.
            game.World.Devices.ReleaseAll();
            game.Frames().Click(level < last ? "Next" : "Menu");
        }

        Assert.Equal(last, SaveData.Instance.Level);
    }

    [Theory]
    [Trait("Kind", "Balance")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_clumsy_player_wins_the_first_levels_with_health_and_time_to_spare(int level)
    {
        using var game = new Sortie(level);
        Assert.Equal(Won, Sortie.PlayOut(game, new Campaigner(game.World, Skill.Clumsy)));
        // At least 70% of full health must be left, and at most 70% of the time used: with a limit
        // of 100 s, a win by 70 s.
        Assert.InRange(Sortie.Health, 0.7f * GameManager.FullHealth, GameManager.FullHealth);
        // Seconds is 0 for a level without a limit, and the pattern then skips the check.
        if (Missions.Of(level).Seconds is > 0 and int limit)
            Assert.InRange(World.Current.Clock.Now, 0, 0.7f * limit);
    }

    [Fact]
    [Trait("Kind", "Balance")]
    public void No_gun_can_be_fired_dry_within_a_time_limit()
    {
        const float seconds = 20;

        Assert.All([RobotWeapons.Repeater, RobotWeapons.BurstRifle, RobotWeapons.PulsePistol], template =>
        {
            using var game = new Sortie(level: 3);
            var gun = template.Spawn(game.Robot.Position + Vectors.Up).Need<InteractiveWeapon>();
            // An automatic gun is held for 30 frames at a time; any other gets one-frame presses,
            // to fire as fast as it can be clicked.
            int rounds = gun.mag + gun.totalBullets, framesHeld = gun.mode == InteractiveWeapon.WeaponMode.AUTO ? 30 : 1;
            game.Frames(5).Tap(Key.Mouse2);
            while (World.Current.Clock.Now < seconds)
                game.Hold(gun.mag == 0 ? Key.R : Key.Mouse1, framesHeld * Clock.Tick);

            float roundsPerSecond = (rounds - gun.mag - gun.totalBullets) / seconds;
            // The rounds must outlast the longest limit: 300 rounds against 150 s would allow 2
            // per second. The lower bound catches a gun that hardly fired. The cast keeps the
            // division from dropping the fraction.
            Assert.InRange(roundsPerSecond, 1, rounds / (float)Missions.All.Max(mission => mission.Seconds));
        });
    }

    [Fact]
    [Trait("Kind", "Balance")]
    public void Every_level_without_a_time_limit_is_won_by_the_car_once_the_gun_is_dry()
    {
        // Index counts from 0 while levels count from 1.
        Assert.All(Missions.All.Index().Where(level => level.Item.Seconds == 0), level =>
        {
            using var game = new Sortie(level.Index + 1);
            var gun = game.Robot.Need<ShootBehaviour>().WeaponInHand!;
            // Both the magazine and the reserve are emptied, so reloading cannot bring the gun
            // back.
            gun.mag = gun.totalBullets = 0;
            // T turns the robot into a car before the player takes over, and MayGetOut keeps it
            // one to the end.
            Assert.Equal(Won, Sortie.PlayOut(game.Tap(Key.T), new Campaigner(game.World) { MayGetOut = false }));
        });
    }

    [Fact]
    public void Hints_name_no_key_to_a_player_who_has_only_the_touch_controls()
    {
        // Set before the scene loads, so that the very first hint is already worded for touch.
        using var game = new Session("Gameplay", beforeLoad: world => world.Devices.IsTouchMode = true);
        Assert.Contains("Tap the sights", Words(game.Wait(1)));

        var wording = new HintWording();
        var hints = Missions.All.SelectMany(mission => mission.Hints).ToList();
        // Gives the wording its touch versions up front, so the messages can be checked without
        // playing each mission.
        foreach (var hint in hints.Where(hint => hint.ByTouch is not null))
            wording.ByTouch(hint.Message, hint.ByTouch!);
        Assert.All(hints.SelectMany(hint => (string?[])[hint.Message, hint.Then?.Message]).OfType<string>(), message =>
            Assert.DoesNotMatch(@"\b[B-Z]\b|SPACE|button|[{}]", wording.Say(message)));
    }

    [Fact]
    public void The_first_level_teaches_aiming_then_firing_then_the_car()
    {
        using var game = new Sortie(level: 1);
        Assert.Contains("to aim", Words(game.Wait(1)));
        // The tap on the right button starts aiming, and that must move the hint on to firing.
        Assert.Contains("to fire", Words(game.Tap(Key.Mouse2)));

        var player = new Campaigner(game.World);
        game.Keep(player.Play, until: () => game.Enemies[0].isDead);
        Assert.Contains("Press T to become a car. Drive at the far one nose first", Words(game));
    }

    [Theory]
    [Trait("Kind", "Balance")]
    [InlineData(1, "Your robot was destroyed.")]
    [InlineData(3, "Time ran out.")]
    public void Standing_still_loses(int level, string cause)
    {
        using var game = new Sortie(level);
        // With no player there is no input: in level 1 the enemies end it, in level 3 the clock
        // does.
        Assert.Equal((Lost, cause), (Sortie.PlayOut(game, player: null), game.Text("Cause")));
    }

    [Theory]
    [Trait("Kind", "Balance")]
    [InlineData(7)]
    [InlineData(8)]
    public void Some_levels_cannot_be_won_on_foot(int level)
    {
        using var game = new Sortie(level);
        Assert.Equal(Lost, Sortie.PlayOut(game, new Campaigner(game.World) { MayDrive = false, MayFly = false }));
        // The cause matters: being destroyed would also lose, but would say nothing about the pace
        // on foot.
        Assert.Equal("Time ran out.", game.Text("Cause"));
    }

    [Fact]
    public void The_only_gun_dropped_in_flight_at_the_edge_of_the_world_can_be_fetched_and_the_level_won()
    {
        using var game = new Sortie(level: 5);
        var shooter = game.Robot.Need<ShootBehaviour>();
        var gun = shooter.WeaponInHand!;
        // 30 m up and 4 m inside the edge, so that a gun let go in flight could come down out of
        // reach.
        game.Robot.Position = new Vector3(34, 30, City.HalfWidth - 4);
        game.Tap(Key.F).Hold(Key.W, 1).Tap(Key.X).Tap(Key.F).Hold(Key.S, 5);
        Assert.Null(shooter.WeaponInHand);
        // The gun must be marked on the map, or the player could not find it again.
        Assert.True(gun.Need<MiniMapItem>().IsLive);

        var player = new Campaigner(game.World);
        // Compares with the gun noted before the drop, so picking up another one would not do.
        game.Keep(() => player.RunTo(gun.Transform.Position), until: () => shooter.WeaponInHand == gun);
        Assert.Equal(Won, Sortie.PlayOut(game, player));
    }

    [Fact]
    public void A_run_through_the_range_stores_a_best_time_and_opens_the_start_again()
    {
        using var game = new Sortie(level: 1);
        var player = new Campaigner(game.World);
        var start = game.World.Named("Start Pad")!.Need<InteractiveSwitch>();
        game.Robot.Position = ShootingRange.Centre + Vectors.Back * 23;
        Assert.Null(game.Text("Current"));

        // The pads form a chain of three through nextStage, and a run has to take them in that
        // order.
        foreach (var pad in (InteractiveSwitch[])[start, start.nextStage!, start.nextStage!.nextStage!])
        {
            // Single throws unless exactly one pad is open, so this also checks that the others
            // are shut.
            Assert.True(game.Frames(2).World.All<InteractiveSwitch>().Single(IsOpen) == pad);
            // Stepping on the pad closes it, which starts its stage; its targets are then shot one
            // by one.
            game.Keep(() => player.RunTo(pad.Transform.Position), until: () => !IsOpen(pad));
            foreach (var target in pad.targets)
            {
                game.Frames(2);
                game.Keep(() => player.Shoot(target.Need<Collider>()), until: () => target.IsDead);
            }
        }

        float best = game.World.Preferences.Number("bestTime");
        Assert.InRange(best, 10, 60);
        // The screen shows two decimals in the invariant format: 23.456 s appears as 23.46.
        Assert.Equal(FormattableString.Invariant($"{best:n2}"), game.Text("Best"));
        Assert.True(IsOpen(start));

        // A pad counts as open while its model is shown.
        static bool IsOpen(InteractiveSwitch pad) => pad.Need<Model>().Enabled;
    }

    [Fact]
    public void Everyone_in_every_mission_has_ground_to_stand_on_and_room_to_stand_in()
    {
        // Only the city is built, so enemies and weapons do not get in the way of the probes.
        using var game = new Session(() => City.Build());
        Assert.All(Missions.All, mission => Assert.Distinct(mission.Enemies.Select(post => post.Place)));
        Assert.All(Missions.All, mission => Assert.All(
            [
                .. mission.Enemies.Select(post => (post.Place, Room: 1.2f * post.Kind.Size)),
                .. mission.Weapons.Select(weapon => (weapon.Place, Room: 0.5f)),
                (Place: mission.Start, Room: 1.5f),
            ],
            spot =>
            {
                // Looks from 5 cm above the place to 5 cm below it, so a spot that floats or is
                // sunk deeper than that fails.
                Assert.True(World.Current.Probe.Ray(spot.Place + Vectors.Up * 0.05f, Vectors.Down, out _, 0.1f), "There is no ground.");
                // The sphere is raised 0.1 m so that it does not touch the ground: with a room of
                // 1.2 it reaches from 0.1 to 2.5 m.
                Assert.False(World.Current.Probe.Touches(spot.Place + Vectors.Up * (spot.Room + 0.1f), spot.Room), "There is no room.");
            }));
    }

    /// <summary>All the writing on the screen, the overlay's hints included.</summary>
    private static string Words(Session game) =>
        string.Join('\n', game.Frames(3).World.UI.Draw().Screen.ToArray().Select(item => item.Text));
}
