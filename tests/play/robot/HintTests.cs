/*
 * Checks when hints and command panels appear on screen, what moves them on and when they go. A
 * test builds its world, gives input and then asks Shows or Texts what is drawn. The device test
 * loads the Gameplay scene, while the others use a ProvingGround. Shows itself advances the game
 * by a frame, so the order of the checks is part of the scenario.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Kits.Launcher;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Tests.Play.Robot;

public sealed class HintTests
{
    [Fact]
    public void A_hint_shows_in_its_zone_moves_on_at_its_command_and_is_then_gone_for_good()
    {
        using var game = new ProvingGround(() =>
        {
            var zone = new SceneObject("Zone") { Layer = Layers.Zone };
            zone.Add(new SphereShape { Radius = 3, IsTrigger = true });
            // The first message stays until the Jump command, which Space gives, and the second
            // then takes its place.
            zone.Add(new HintManagement { message = "Hop", message2 = "Well hopped", changeMessageKey = "Jump" });
        });

        Assert.True(Shows(game, "Hop"));
        game.Tap(Key.Space);
        Assert.True(Shows(game, "Well hopped"));

        game.Hold(Key.W, 2).Wait(2);
        Assert.False(Shows(game, "Well hopped"));
        // With the zone object itself gone, walking back cannot bring the hint up again.
        Assert.Null(game.World.Named("Zone"));
    }

    // As the shooting range's, which is for a quiet moment: in a fight it would sit over what the player is aiming at.
    [Theory]
    [InlineData("none", true)]
    [InlineData("one within its reach", false)]
    [InlineData("one far beyond its reach", true)]
    [InlineData("one dead within its reach", true)]
    public void A_hint_for_a_quiet_moment_waits_while_a_living_enemy_could_shoot(string enemy, bool showsAtOnce)
    {
        const string Advice = "Step on the pad";
        AIController? foe = null;
        using var game = new ProvingGround(() =>
        {
            new Hint(Advice, Reach: 4) { WaitsForQuiet = true }.Zone(new SceneObject("Range"), Vector3.Zero);
            if (enemy == "none")
                return;

            // The launcher's range is 20, yet the hint waits for a foe at z = 30 and not for one
            // at z = 55, so the limit lies between the two, beyond the range itself.
            foe = ProvingGround.Dummy(0, enemy == "one far beyond its reach" ? 55 : 30);
            foe.weaponController = foe.Object.Add(new Launcher { Range = 20, Enabled = false });
            foe.isDead = enemy == "one dead within its reach";
        });

        Assert.Equal(showsAtOnce, Shows(game.Wait(0.5f), Advice));
        if (foe is null || showsAtOnce)
            return;

        // Damage equal to its whole health kills the foe, and the waiting hint has to follow
        // within half a second.
        foe.TakeDamage(foe.health);
        Assert.True(Shows(game.Wait(0.5f), Advice));
    }

    // The first level's first hint asks for aim, and then tells how to fire, in the words of the device in hand.
    [Theory]
    [InlineData(
        "keys",
        "Press the RIGHT mouse button to aim. When a launcher glows, step aside with A or D!",
        "Hold the LEFT mouse button to fire. When it glows, step aside with A or D!")]
    [InlineData(
        "pad",
        "Press LT to aim. When a launcher glows, step aside with the left stick!",
        "Hold RT to fire. When it glows, step aside with the left stick!")]
    [InlineData(
        "touch",
        "Tap the sights to aim, hold the bullet to fire. When it glows, step aside!",
        "Hold the bullet to fire. When it glows, step aside with the stick!")]
    public void A_hint_waits_for_its_command_from_any_device_and_names_that_device_s_control(
        string device, string first, string then)
    {
        // The level and touch mode are set before the scene loads, so that it comes up with the
        // first level's hint.
        using var game = new Session("Gameplay", beforeLoad: world =>
        {
            GameManager.Instance.CurrentLevel = 1;
            world.Devices.IsTouchMode = device == "touch";
        });

        // A nudge of the other shoulder is what tells the game that the pad is in hand.
        if (device == "pad")
            game.Tap(Key.PadRightStick).Tap(Key.PadRightStick);
        Assert.True(Shows(game.Wait(1), first));

        _ = device switch
        {
            "keys" => game.Tap(Key.Mouse2),
            "pad" => game.Tap(Key.PadLeftTrigger),
            "touch" => Tap(game, ControlCentre(Bindings.Robot.Aim)),
            _ => throw new ArgumentException($"There is no device called \"{device}\".", nameof(device)),
        };
        Assert.True(Shows(game.Wait(0.5f), then));
        // The press that moves the hint on must also reach the robot, which is now aiming.
        Assert.True(game.World.First<AimBehaviour>()!.aim);
    }

    [Theory]
    [InlineData(Key.F2, "WASD", "Left stick")]
    [InlineData(Key.F3, "Left stick", "WASD")]
    [InlineData(Key.PadBack, "Left stick", "WASD")]
    public void A_panel_of_commands_shows_while_its_key_is_held(Key key, string listed, string unlisted)
    {
        using var game = new ProvingGround();

        // With the controls shown for touch, there is no legend that names keys too.
        game.World.Devices.IsTouchMode = true;
        // Intersect keeps just the labels found on screen, so one comparison proves that the
        // listed one is there and the other is not.
        Assert.Equal([listed], game.Down(key).Frames(2).Texts.Intersect([listed, unlisted]));
        Assert.DoesNotContain(listed, game.Up(key).Frames(2).Texts);
    }

    /// <summary>
    /// Matches the whole text of a drawn item, so part of a message does not count.
    /// </summary>
    private static bool Shows(Session game, string text) =>
        game.Frames().World.UI.Draw().Screen.ToArray().Any(item => item.Text == text);

    /// <summary>Where the robot's on-screen button for a command sits on a 1280 x 720 screen, from the bottom left.</summary>
    private static Vector2 ControlCentre(Binding binding) => binding == Bindings.Robot.Aim
        ? new Vector2(1280 - 275, 130)
        : throw new ArgumentException($"The test knows no place for {binding.Title}.", nameof(binding));

    /// <summary>
    /// Holds a finger down for two frames and lifts it at the same place, so that the game sees
    /// both the press and the release. For aim, the place is (1005, 130).
    /// </summary>
    private static Session Tap(Session game, Vector2 place)
    {
        game.World.Devices.FeedFinger(1, place, down: true);
        game.Frames(2);
        game.World.Devices.FeedFinger(1, place, down: false);
        return game.Frames(2);
    }
}
