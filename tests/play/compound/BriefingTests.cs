/*
 * Checks what the interface tells the player: prompts, the tally of soldiers, the heading at the
 * end, the arc towards a shooter and the gun's readout. Prompts, arc and readout are tried in a
 * TrainingGround, the tally and the deaths in the Compound scene itself. Each test acts through
 * input or applied damage, lets frames pass for the interface to follow, and then finds texts and
 * objects by name.
 */
using Taldor.Common;
using Taldor.Shooter;

namespace Taldor.Tests.Play.Compound;

public sealed class BriefingTests
{
    [Fact]
    public void A_newcomer_is_told_to_draw_and_to_reload_and_is_left_alone_once_he_has()
    {
        using var game = new TrainingGround();
        Assert.Equal(["Draw your gun"], Prompts());
        game.Tap(Key.H).Wait(1.2f);
        Assert.Empty(Prompts());

        game.Hold(Key.Mouse1, 4);
        Assert.Equal(["Reload"], Prompts());
        game.Tap(Key.R).Wait(0.5f);
        Assert.Empty(Prompts());

        // Putting the gun away brings no prompt by itself. It returns only when he presses fire
        // with no gun in hand.
        game.Wait(3).Tap(Key.H).Wait(1.5f);
        Assert.Empty(Prompts());
        game.Tap(Key.Mouse1);
        Assert.Equal(["Draw your gun"], Prompts());

        IEnumerable<string> Prompts() => game.World.UI.Texts().Where(seen => seen.Name == "Prompt").Select(seen => seen.Text);
    }

    [Theory]
    [InlineData("keys", "H")]
    [InlineData("pad", "Y")]
    [InlineData("pad keys", "H")]
    [InlineData("touch", null)]
    public void A_prompt_names_the_control_on_the_device_in_his_hands(string devices, string? cap)
    {
        using var game = new TrainingGround();
        // The devices are used in turn and the last one decides, so "pad keys" must end on H
        // although the pad was used first.
        foreach (string device in devices.Split(' '))
        {
            var hands = game.World.Devices;
            if (device == "pad")
                hands.RightStick = new Vector2(0.5f, 0);
            else if (device == "keys")
                game.Look(3, 0);
            // Two frames let the prompt follow the device. The stick is centred afterwards, or it
            // would still count as use of the pad when the keys take over.
            hands.IsTouchMode = device == "touch";
            game.Frames(2);
            hands.RightStick = Vector2.Zero;
        }

        var prompt = game.World.Named("Draw your gun")!;
        var keys = prompt.AllBelow<Label>().Where(label => label.Object.Name == "Key").Select(label => label.Text);
        Assert.Equal(cap is null ? [] : [cap], keys);

        // On a touch screen the cap carries the picture that is on the button.
        var pictures = prompt.AllBelow<Picture>().Where(picture => picture.Object.Name == "Icon");
        var onCap = Assert.Single(pictures).Transform.Parent!.Object.Name;
        Assert.Equal(cap is null ? "Cap" : "Draw your gun", onCap);
    }

    [Fact]
    public void The_tally_counts_down_to_a_cleared_compound()
    {
        using var game = new Session("Compound").Wait(0.2f);
        // The list is a snapshot, so soldier 0 can still be found after the others are dead.
        var soldiers = game.World.All<ShooterBehaviour>().ToList();
        Assert.Equal(("8 soldiers left", "The nearest soldier is here"), (game.Text("Tally"), game.Text("InfoText")));

        soldiers[1..].ForEach(soldier => Kill(soldier, DamageType.BulletToBody));
        Assert.Equal("1 soldier left", game.Frames(3).Text("Tally"));
        Kill(soldiers[0], DamageType.BulletToBody);
        Assert.Equal("COMPOUND CLEARED", game.Frames(3).Text("Heading"));
    }

    [Theory]
    [InlineData(DamageType.BulletToBody, "SHOT DOWN")]
    [InlineData(DamageType.Explosion, "CAUGHT IN THE BLAST")]
    public void He_is_told_what_killed_him(DamageType cause, string heading)
    {
        using var game = new Session("Compound").Wait(0.2f);
        Kill(game.World.First<PlayerAtts>()!, cause);
        Assert.Equal(heading, game.Frames(3).Text("Heading"));
    }

    [Fact]
    public void The_arc_points_at_whoever_hit_him_as_he_turns()
    {
        using var game = new TrainingGround();
        var arc = game.World.Named("Hurt Arc")!.Transform;
        // The hit travels left, so it came from his right and the arc points along +X. Once he has
        // turned 90 degrees to the right the shooter is straight ahead, and the arc points up.
        game.Player.Object.AllBelow<ApplyDamageScript>()[0].ApplyDamage(5, Vectors.Left, game.Head, 0, DamageType.BulletToBody);
        game.Frames();
        Assert.True(arc.Up.X > 0.99f);
        game.TurnView(90);
        Assert.True(arc.Up.Y > 0.99f);
    }

    [Fact]
    public void With_his_back_to_a_wall_the_readout_stays_in_the_picture_and_off_the_crosshair()
    {
        // The wall is 1 m thick and centred at z = -0.9, so its near face stands at z = -0.4,
        // close behind him.
        using var game = new TrainingGround(
            scenery => scenery.AddChild("Wall", new(0, 2, -0.9f)).Add(new BoxShape { Size = new(10, 4, 1) }));
        var face = game.World.Named("Gun Row")!.Transform;
        game.Tap(Key.H).Wait(1.2f).Tap(Key.Mouse2);
        for (int yaw = 0; yaw < 360; yaw += 30)
        {
            // The pitch runs through -45, 0 and 45 as the yaw goes through 0, 30 and 60, and then
            // repeats in each quarter turn.
            game.TurnView(yaw, pitch: yaw % 90 * 1.5f - 45);
            // Divides X and Y by the screen size to get fractions of the picture, and by 1 to
            // leave the depth in Z as it is.
            var seen = game.Rig.Cam.ToScreen(face.Position) / new Vector3(game.World.Devices.ScreenSize, 1);
            // Over whichever shoulder the camera looks, which is the other one where the wall leaves no room behind him.
            float aside = MathF.Abs(seen.X - 0.5f);
            Assert.True(aside is > 0.15f and < 0.3f && seen is { Y: > 0.2f and < 0.35f, Z: > 0.2f }, $"{seen} at {yaw} degrees");
        }
    }

    /// <summary>
    /// Deals far more damage than a victim should survive, through the first damage script under
    /// it. The cause is passed on, and the heading after a death depends on it.
    /// </summary>
    private static void Kill(Component victim, DamageType cause) =>
        victim.Object.AllBelow<ApplyDamageScript>()[0].ApplyDamage(1000, Vectors.Forward, victim.Transform.Position, 1, cause);
}
