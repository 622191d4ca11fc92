/*
 * Compares the on-screen readout with the state of the game behind it: counters, texts, signs in
 * the world, the hit mark and the crosshair. The tests play through keys or set a value directly,
 * let frames or time pass, and then read labels, pictures and their boxes on the screen. The
 * passing of time is part of what they check, since digits blink before they change and texts and
 * marks fade. Digits puts a counter together from its separate labels.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player;
using Taldor.Player.Hud;

namespace Taldor.Tests.Play.Compound;

public sealed class HudTests
{
    [Fact]
    public void The_counters_follow_firing_and_reloading()
    {
        using var game = new TrainingGround();
        var guns = game.Player.SmbWeapon;
        game.Tap(Key.H).Wait(1.2f);
        var full = Counts();
        Assert.Equal(guns.GetCurrentWeaponName(), game.Text("Weapon Name"));

        game.Hold(Key.Mouse1, 1.5f).Wait(0.3f);
        // The short wait after firing lets the digits finish blinking, as Counts also compares
        // them with the gun.
        Assert.True(Counts().Clip < full.Clip - 10);
        game.Tap(Key.R).Wait(3.5f);
        Assert.True(Counts().Clip == full.Clip && Counts().Total < full.Total);

        (int Clip, int Total) Counts()
        {
            // Each reading is a check too: the gun's own figures must equal the digits shown at
            // that moment. Parsing drops the padding, so "07" equals 7.
            var counts = (guns.GetCurrentClip(), guns.GetTotalAmmoCount());
            Assert.Equal(counts, (int.Parse(Digits(game, "Current Clip Capacity")), int.Parse(Digits(game, "Total Ammo"))));
            return counts;
        }
    }

    [Theory]
    [InlineData(7, "07")]
    [InlineData(150, "99")]
    public void A_counter_shows_its_latest_value_padded_or_capped_once_its_digits_have_blinked(int count, string shown)
    {
        using var game = new TrainingGround();
        var guns = game.Player.SmbWeapon;
        string before = Digits(game, "Current Clip Capacity");
        // Two changes follow each other with no time between them, so the second arrives while the
        // first is still waiting to be shown. Only the last value may appear in the end, never the
        // 1.
        foreach (int value in new[] { 1, count })
        {
            guns.cGunAtt!.currentClipCapacity = value;
            guns.Events.InvokeSupplyCollect();
        }

        // The old digits stay up until the blink is over. The counter has two places, so 7 is
        // padded to "07" and 150 is held at "99".
        Assert.Equal(before, Digits(game, "Current Clip Capacity"));
        game.Wait(0.2f);
        Assert.Equal(shown, Digits(game, "Current Clip Capacity"));
    }

    [Fact]
    public void A_grenade_in_his_hand_shows_its_fuse_burning_down_and_warns_near_the_end()
    {
        using var game = new TrainingGround();
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Fuse", StringComparison.Ordinal));
        // The key stays down, which keeps the grenade in his hand while its fuse burns.
        game.Down(Key.G).Wait(1);
        var grenade = game.Player.SmbThrow.InHand!;
        var fuse = game.World.Named("Fuse")!.Need<Label>();
        Assert.Equal($"Fuse {grenade.FuseLeft:0.0} s", game.Text("Fuse"));
        Assert.Equal(Theme.Text, fuse.Colour);

        // Waits until just one second is left, whatever the fuse had burnt so far: with 3.2 s left
        // it waits 2.2 s.
        game.Wait(grenade.FuseLeft - 1);
        Assert.Equal((Palette.Crimson, "Fuse 1.0 s"), (fuse.Colour, game.Text("Fuse")));

        game.Up(Key.G).Wait(1);
        Assert.Null(game.Text("Fuse"));
    }

    [Fact]
    public void A_hit_on_a_soldier_of_the_yard_blinks_the_hit_mark()
    {
        // Loads the real yard, because the training ground has no soldier to hit.
        using var game = new Session("Compound", seed: 7).Wait(0.5f);
        var mark = game.World.Named("Hit Mark")!.Need<Picture>();
        var soldier = game.World.First<Taldor.Shooter.ShooterBehaviour>()!;
        var chest = soldier.Need<Animator>().TransformOf(Bone.Chest);
        Assert.Equal(0, mark.Alpha);

        // The damage is dealt to the chest directly, so the mark is tested without needing a shot
        // that finds its target.
        chest.Need<ApplyDamageScript>().ApplyDamage(5, Vectors.Forward, chest.Position, 100, DamageType.BulletToBody);
        game.Frames();

        Assert.True(mark.Alpha > 0.5f);
        game.Wait(0.5f);
        Assert.Equal(0, mark.Alpha);
    }

    [Fact]
    public void Health_is_rounded_but_not_to_nothing_while_he_lives_and_tints_its_background()
    {
        using var game = new TrainingGround();
        var hud = game.World.First<Canvas3D>()!;
        game.Health.health = 54.6f;
        game.Frames();
        Assert.Equal("55", game.Text("Health Text"));

        // A scrap of health left is not shown as none.
        game.Health.health = 0.3f;
        game.Frames();
        Assert.Equal("1", game.Text("Health Text"));
        // Put back to 54.6 so that the tint can be worked out: the background is mixed 0.546 of
        // the way from the colour for zero to the colour for full health.
        game.Health.health = 54.6f;
        game.Frames();
        var background = game.World.Named("Health Background")!.Need<Picture>();
        Assert.Equal(Colour.Mix(hud.zeroColor, hud.maxColor, 54.6f / 100), background.Colour);
    }

    [Fact]
    public void A_text_printed_again_is_refreshed_and_every_text_clears_up_after_itself()
    {
        using var game = new TrainingGround();
        // Counted before any text is printed, so that whatever the texts leave behind shows up at
        // the end.
        int objects = game.World.Objects.Count;
        foreach (string text in new[] { "First", "Second" })
        {
            game.Player.TryPrintInformationText("Hint", 1, text);
            game.Player.TryPrintWorldInformationText("Sign", 1, text, new(0, 0, 5), Quaternion.Identity);
            // The texts last 1 s and the second pair comes at 0.9 s, so at 1.8 s it is there only
            // if printing again under the same key renewed the time. Two entries and not four show
            // that the old ones were reused or removed.
            game.Wait(0.9f);
            Assert.Equal([("InfoText", text), ("InfoText", text)], game.World.UI.Texts().Where(seen => seen.Name == "InfoText"));
        }

        // The renewed texts run out at about 1.9 s, and this wait reaches 2.3 s.
        game.Wait(0.5f);
        Assert.Equal(objects, game.World.Objects.Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Lines_by_the_readout_come_newest_first_and_a_few_at_most_clear_of_the_crosshair_and_the_strip_of_keys(int width, int height)
    {
        using var game = new TrainingGround();
        var screen = game.World.Devices.ScreenSize = new Vector2(width, height);
        string[] lines = ["Collected :8, 40 mm", "Collected :24, Buckshot", "Collected :48, 9 mm", "Collected :60, 5.56 mm", "Collected :2, Grenade"];
        foreach (string line in lines)
            game.Player.TryPrintInformationText(line, 2.5f, line);
        game.Wait(0.3f);

        // Sorted from the top of the screen down, with y growing downwards here. Five lines were
        // printed, and only the last three may be left, the newest on top.
        var seen = game.World.UI.TextBoxes().Where(label => lines.Contains(label.Text)).OrderBy(label => label.Box!.Value.Min.Y).ToList();
        Assert.Equal([lines[4], lines[3], lines[2]], seen.Select(label => label.Text));
        float legend = screen.Y - CommandLists.LegendHeight * Canvas.ScaleFor(screen);
        Assert.True(seen[^1].Box!.Value.Max.Y < legend, $"The last line ends at {seen[^1].Box}, the keys start at {legend}");
        // The lines must start a tenth of the screen's height to the right of the middle: at 1280
        // by 720 that is beyond 640 + 72 = 712.
        Assert.All(seen, label => Assert.True(label.Box!.Value.Min.X > screen.X / 2 + screen.Y * 0.1f, $"{label.Box} is by the crosshair"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_sign_at_any_edge_of_the_picture_keeps_its_text_on_the_screen_and_its_pointer_on_the_place(
        int width, int height)
    {
        using var game = new TrainingGround();
        var screen = game.World.Devices.ScreenSize = new Vector2(width, height);
        var camera = game.Rig.Cam;
        // Four places lie 10 pixels inside the edges, one is the middle, and the last is 60 pixels
        // off the left side, where the text must still be whole.
        var (middle, across, up) = (screen / 2, new Vector2(screen.X / 2 - 10, 0), new Vector2(0, screen.Y / 2 - 10));
        Vector2[] places = [middle - across, middle + across, middle + up, middle - up, middle, new(-60, screen.Y / 2)];
        foreach (var pixel in places)
        {
            var (eye, ray) = camera.RayThrough(pixel);
            var place = eye + ray * 12;
            game.Player.TryPrintWorldInformationText("Sign", 1, "The nearest soldier is here", place, camera.Transform.Rotation);

            // It swings in from the middle of the picture, and must be whole in the very frame that it reaches the edge.
            var swing = Vector2.Normalize(pixel - middle + new Vector2(0.01f)) * 100;
            // Turns the view away, lets it rest, then turns it back by the same amount. The small
            // offset added before normalizing gives the middle a direction of its own; a zero
            // vector would turn into NaN.
            game.Look(swing.X, -swing.Y).Frames(3).Look(-swing.X, swing.Y).World.UI.Texts();

            var panel = game.World.Named("InfoWorldTextPanelTemplate")!.Transform;
            var plate = panel.Child("Plate")!.Need<Box>();
            // The corners of the plate are projected to pixels with y growing upwards, so the
            // strip of keys is a lower limit here.
            var low = camera.ToScreen(plate.Transform.PointToWorld(new(plate.Area.Min, 0)));
            var high = camera.ToScreen(plate.Transform.PointToWorld(new(plate.Area.Max, 0)));
            // Clear of the strip of controls along the bottom, too.
            float floor = CommandLists.LegendHeight * Canvas.ScaleFor(screen);
            Assert.True(
                low.X >= 0 && low.Y >= floor && high.X <= screen.X && high.Y <= screen.Y,
                $"The text spans {low} to {high} for a sign at {pixel}");
            // The place off the screen is left out, since the pointer cannot reach it.
            if (pixel.X > 0)
                Assert.Equal(pixel.X, camera.ToScreen(panel.Position).X, tolerance: 12);
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, 40)]
    [InlineData(45, 6)]
    [InlineData(80, 12)]
    [InlineData(89, 20)]
    [InlineData(-86, 2)]
    [InlineData(170, 10)]
    public void A_sign_off_to_one_side_keeps_the_size_of_the_screen_s_texts_and_stays_in_the_picture(float bearing, float distance)
    {
        using var game = new TrainingGround();
        var camera = game.Rig.Cam.Transform;
        // The sign is placed at eye level, turned by the bearing from where the camera looks, so
        // 89 degrees is almost square to the side.
        var place = camera.Position + Vector3.Transform(Vectors.Forward, Rotations.Yaw(camera.Angles.Y + bearing)) * distance;
        for (int frame = 0; frame < 3; frame++)
        {
            game.Player.TryPrintWorldInformationText("Sign", 1, "The nearest soldier is here", place, camera.Rotation);
            game.Frames();
        }

        var seen = game.World.UI.TextBoxes().Where(label => label.Name == "InfoText").ToList();
        // More than a quarter turn away the place is behind the camera, and then no text may be
        // seen at all.
        if (Math.Abs(bearing) > 90)
        {
            Assert.Empty(seen);
            return;
        }

        var box = Assert.Single(seen).Box!.Value;
        var screen = game.World.Devices.ScreenSize;
        // The height is the same from 2 m to 40 m, so the sign has to be scaled up with distance.
        Assert.Equal(24, box.Height, tolerance: 1);
        Assert.True(box.Min.X >= 0 && box.Max.X <= screen.X && box.Min.Y >= 0 && box.Max.Y <= screen.Y, $"{box} in {screen}");
    }

    [Fact]
    public void The_crosshair_shows_while_he_aims_widens_with_fire_and_goes_with_the_gun()
    {
        using var game = new TrainingGround();
        game.Tap(Key.H).Wait(1.2f);
        var mark = game.World.Named("Crosshair:0")!.Need<Picture>();
        Assert.Equal(0, mark.Alpha);

        game.Tap(Key.Mouse2).Wait(0.6f);
        // The resting place is measured while he aims and before he fires, as the spread is judged
        // against it: out by more than 3 under fire, and back to it after 2 s.
        float rest = mark.Transform.LocalPosition.Y;
        Assert.Equal(1, mark.Alpha);
        game.Hold(Key.Mouse1, 0.6f);
        Assert.True(mark.Transform.LocalPosition.Y > rest + 3);
        game.Wait(2);
        Assert.Equal(rest, mark.Transform.LocalPosition.Y, tolerance: 0.2f);

        game.Tap(Key.Mouse2).Wait(0.8f);
        Assert.Equal(0, mark.Alpha);
        game.Tap(Key.H).Wait(1.2f);
        // Putting the gun away removes the mark itself, whereas lowering the aim only makes it
        // transparent.
        Assert.False(mark.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    // The aim stays switched on through a reload and comes back after it; the next press of the aim switches it off instead.
    public void Through_a_reload_the_crosshair_stays_faintly_for_as_long_as_the_aim_is_switched_on(bool pressedDuring)
    {
        using var game = new GunRange().Draw().AimDownSight();
        var mark = game.World.Named("Crosshair:0")!.Need<Picture>();
        game.Hold(Key.Mouse1, 0.3f).Tap(Key.R).Wait(0.5f);
        Assert.True(game.Weapons.IsReloading);
        // Neither hidden nor fully drawn: the aim is still switched on, but he cannot shoot yet.
        Assert.InRange(mark.Alpha, 0.2f, 0.6f);

        if (pressedDuring)
        {
            game.Tap(Key.Mouse2).Wait(0.5f);
            Assert.Equal(0, mark.Alpha);
        }

        // The state he settles in tells what became of the toggle. Untouched, it brings him back
        // to aiming with a full mark; pressed during the reload, it leaves him idle with none.
        game.Settle(pressedDuring ? PlayerRig.WeaponStates.Idle : PlayerRig.WeaponStates.Aiming, thenWait: 0.5f);
        Assert.Equal((!pressedDuring, pressedDuring ? 0 : 1), (game.Weapons.IsAiming, mark.Alpha));
    }

    [Fact]
    public void A_switch_brings_the_new_gun_s_name_and_marks_and_a_throw_counts_down()
    {
        using var game = new GunRange().Draw();
        string rifle = game.Gun.weaponName;
        // Held from before the switch, because the new gun brings a mark of the same name and a
        // fresh lookup would find that one.
        var oldMark = game.World.Named("Crosshair:0");
        game.Press(Key.Up).Wait(2.5f);
        Assert.True(game.Gun.weaponName != rifle && game.Text("Weapon Name") == game.Gun.weaponName);
        Assert.False(oldMark.IsAlive());

        // Read before the throw, so the counter must show one less in two digits: from 3 it goes
        // to "02".
        int carried = game.Thrower.GetThrowableCount();
        game.Tap(Key.G).Wait(1.5f);
        Assert.Equal($"{carried - 1:00}", Digits(game, "Throwable Count"));
    }

    [Fact]
    public void With_no_player_the_readout_and_the_crosshair_switch_themselves_off()
    {
        using var game = new Session();
        // Both parts are put on bare objects in a session without a player. Each must log what it
        // misses once and switch its object off, which gives the two lines counted below.
        Script[] parts = [new SceneObject("HUD").Add<Canvas3D>(), new SceneObject("Crosshair").Add<Crosshair2D>()];
        game.Frames(2);
        Assert.All(parts, part => Assert.False(part.Object.IsActive));
        Assert.Equal(2, game.Lines.Count(line => line.Text.StartsWith("Needed reference not found")));
    }

    /// <summary>
    /// A counter has one label for each digit, joined here in the order in which they hang below
    /// it: "0" and "7" give "07".
    /// </summary>
    private static string Digits(Session game, string counter) =>
        string.Concat(game.World.Named(counter)!.AllBelow<Label>().Select(digit => digit.Text));
}
