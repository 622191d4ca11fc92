/*
 * Drives the camera rig with mouse, keys and direct overrides, and checks where it looks and what
 * it keeps in the picture. A TrainingGround gives an open yard or one with added walls, and a
 * GunRange serves for aiming. Look feeds mouse pixels, TurnView sets a starting view, and
 * PressUnbound raises input flags that no key controls. Overrides are entered under a string key
 * and stay until that key is released, so the tests of them depend on the order of calls.
 */
using Taldor.Player;
using static Taldor.Tests.Play.Compound.Furniture;

namespace Taldor.Tests.Play.Compound;

public sealed class CameraTests
{
    /// <summary>
    /// The view turns 0.12 degrees a pixel: 100 pixels give 12 and 750 give 90. At that rate 5000
    /// would give 600, but one frame is capped at 144. The negative rows hold the left to the same
    /// figures.
    /// </summary>
    [Theory]
    [InlineData(100, 12)]
    [InlineData(-100, -12)]
    // A flick that turns him a quarter round in one frame.
    [InlineData(750, 90)]
    [InlineData(-750, -90)]
    [InlineData(5000, 144)]
    [InlineData(-5000, -144)]
    public void The_mouse_turns_the_view_alike_both_ways_up_to_a_cap(float pixels, float degrees)
    {
        using var game = new TrainingGround();
        game.Look(pixels, 0).Wait(0.2f);
        Assert.Equal(degrees, game.Rig.Transform.Angles.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(300, 0)]
    [InlineData(-300, 0)]
    [InlineData(0, 200)]
    public void A_flick_of_the_mouse_swings_the_view_round_him_and_he_stays_where_he_was_in_the_picture(float right, float down)
    {
        using var game = new TrainingGround();
        game.Wait(0.5f);
        var before = Seen();

        game.Look(right, down);
        // The frames advance in the loop's last clause, so the first check falls right after the
        // flick, where a camera lagging behind would show most.
        for (int frame = 0; frame < 10; frame++, game.Frames())
            Assert.True(Vector2.Distance(before, Seen()) < 8, $"{Seen()} after {frame} frames, from {before}");

        Vector2 Seen()
        {
            var seen = game.Rig.Cam.ToScreen(game.Head);
            return new Vector2(seen.X, seen.Y);
        }
    }

    [Theory]
    [InlineData("sight", 0)]
    [InlineData("sight", -25)]
    [InlineData("sight", 40)]
    [InlineData("hip", 0)]
    [InlineData("hip", -25)]
    [InlineData("pistol", 10)]
    public void Aiming_his_figure_takes_a_fifth_of_the_width_at_most_and_keeps_clear_of_the_crosshair(string aim, float pitch)
    {
        using var game = new GunRange().Draw();
        if (aim == "pistol")
            game.Press(Key.Up).Wait(2.5f);
        if (aim == "hip")
            game.Tap(Key.Mouse1);
        else
            game.AimDownSight();
        game.TurnView(0, pitch).Wait(0.6f);
        // Makes sure that the pose was reached, as a shot from the hip has to count as aiming too.
        Assert.True(game.Weapons.IsAiming);

        var (figure, screen) = (game.FigureInPicture(), game.World.Devices.ScreenSize);
        // Clamping the crosshair to the figure's box gives the box's nearest point. With the
        // centre at (960, 540) and a box over X 300 to 700 and Y 200 to 1000, that is (700, 540),
        // 260 pixels away. A box over the crosshair gives 0 and fails.
        var nearest = Vector2.Clamp(screen / 2, figure.Min, figure.Max);
        Assert.True(figure.Width < screen.X * 0.21f, $"{figure} is over a fifth of {screen}");
        Assert.True(Vector2.Distance(nearest, screen / 2) > screen.Y * 0.1f, $"{figure} comes up to the crosshair");
    }

    [Fact]
    public void The_view_stands_still_behind_the_pause_screen()
    {
        using var game = new TrainingGround();
        game.Look(100, 0);
        World.Current.Clock.Scale = 0;
        game.Frames(10);
        // 100 pixels are worth 12 degrees. They were taken in before the clock stopped, and ten
        // frames at scale 0 must add nothing.
        Assert.Equal(12, game.Rig.HorizontalRotation, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void In_a_tight_room_the_camera_keeps_out_of_the_walls_and_of_his_head(int seed)
    {
        using var game = new TrainingGround(yard => yard
            .Wall(0, 1.5f, 4, High).Wall(0, -1.5f, 4, High)
            .Wall(1.5f, 0, 0.5f, High, depth: 4).Wall(-1.5f, 0, 0.5f, High, depth: 4));
        // The seed fixes the whole run, so a failure can be played again exactly.
        var rng = new Rng(seed);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.C, Key.H, Key.Mouse2, Key.M];
        var drag = Vector2.Zero;
        for (int frame = 0; frame < 4000; frame++)
        {
            if (frame % 15 == 0)
            {
                // Each pick puts one key down or up and leaves the rest alone, so several can be
                // held together. The drag then lasts 15 frames, and about one in five is up to
                // eight times stronger.
                game.World.Devices.FeedKey(rng.Pick(keys), down: rng.Chance(0.5f));
                drag = rng.InDisc() * (rng.Chance(0.2f) ? 400 : 50);
            }

            // Nothing controls first-person look or the reset. The first-person eye is ahead of his face, where a wall can be.
            if (frame % 97 == 0)
            {
                bool eyes = rng.Chance(0.5f);
                // The conditional ref picks which of the two flags is set. As 97 and 15 share no
                // factor, these presses fall at shifting points between the changes of key.
                game.PressUnbound(input => (eyes ? ref input.m_FirstPersonLookDown : ref input.m_CameraResetDown) = true, 0);
            }

            // The camera that watches him fall stays clear of the walls too, and so does the one after the restart.
            if (frame == 3400)
                game.Health.health = 0;

            game.Look(drag.X, drag.Y);
            // Checked on every frame, since a camera inside a wall for a single frame would
            // already be seen.
            game.AssertClearView();
        }
    }

    [Fact]
    public void Dying_in_a_corner_he_stays_in_sight()
    {
        // The camera that watches him fall rises to his right. Over the top of the wall there, its edge would hide him.
        using var game = new TrainingGround(yard => yard.Wall(0, 1.2f, 10, High).Wall(1, 0, 0.5f, High, depth: 10));
        game.Hold(Key.W, 1.5f);
        game.TurnView(90, pitch: 10).Down(Key.D);
        game.Health.health = 0;
        for (int frame = 0; frame < 230; frame++)
        {
            game.Frames();
            game.AssertClearView();
        }
    }

    [Fact]
    public void A_reset_swings_the_view_back_behind_him()
    {
        // Turns the view well away from the way his body faces, so that the reset has something to
        // undo.
        using var game = new TrainingGround().TurnView(120, pitch: 35);
        game.PressUnbound(input => input.m_CameraResetDown = true).Wait(1.5f);
        Assert.True(Vectors.Angle(game.Body.Forward, game.Rig.Transform.Forward) < 5);
    }

    [Fact]
    public void First_person_look_roots_him_to_the_spot_and_gives_the_old_view_back()
    {
        using var game = new TrainingGround().TurnView(50, pitch: 20);
        game.PressUnbound(input => input.m_FirstPersonLookDown = true)
            .Until(() => game.Rig.cameraType == CamType.FirstPerson, within: 2);
        Assert.InRange(Vector3.Distance(game.Lens, game.Head), 0.2f, 0.3f);

        // W stays down to the end of the test: it must not move him here, and must do so again
        // once first-person look is over.
        game.Down(Key.W).Look(500, 0).Look(500, 0);
        Assert.Equal(0, game.Pace(), tolerance: 0.01f);
        // At 0.12 degrees a pixel the two looks would come to 120, so 90 shows a limit to how far
        // he can look round.
        Assert.Equal(90, game.Rig.Transform.Angles.Y, tolerance: 0.1f);

        game.PressUnbound(input => input.m_FirstPersonLookDown = true).Wait(0.5f);
        // What he looked at in between is dropped, and the pitch of 20 and yaw of 50 from the
        // start return.
        Near.Equal(new Vector3(20, 50, 0), game.Rig.Transform.Angles, within: 0.1f);
        Assert.True(game.Pace() > 4);
    }

    [Fact]
    public void The_strongest_set_shapes_the_view_and_a_focus_cannot_give_way_to_another()
    {
        using var game = new TrainingGround();
        var camera = game.Rig;
        camera.OverrideCamera(new ThirdPersonCameraParams { AddedFieldOfView = -20 }, 1, "Strong");
        camera.OverrideCamera(new ThirdPersonCameraParams { AddedFieldOfView = 10 }, 2, "Weak");
        // The key "Strong" is taken, so this call is skipped and leaves the first line in the log
        // checked below.
        camera.OverrideCamera(new ThirdPersonCameraParams(), 0, "Strong");
        game.Wait(1.5f);
        // The lower number wins: the field of view is 60 - 20 = 40 under "Strong", and 60 + 10 =
        // 70 once only "Weak" is left.
        Assert.Equal(40, camera.Cam.FieldOfView, tolerance: 0.1f);
        camera.ReleaseOverride("Strong");
        game.Wait(1.5f);
        Assert.Equal(70, camera.Cam.FieldOfView, tolerance: 0.1f);

        camera.OverrideCamera(new FocusCameraParams(new(), new Vector3(5, 5, 5), Vector3.Zero), -1, "First");
        // Its number is lower still, yet the first focus keeps the view, as there is no transition
        // from one focus to another. The refusal is the second line in the log.
        camera.OverrideCamera(new FocusCameraParams(new(), new Vector3(9, 9, 9), Vector3.Zero), -2, "Second");
        game.Wait(2);
        Near.Equal(new Vector3(5, 5, 5), game.Lens, within: 0.01f);
        Assert.Equal(
            ["Camera already overritten with this key (skipping camera override) :Strong", "Camera transition doesnt exists"],
            game.Lines.Select(line => line.Text));
    }

    [Fact]
    public void A_focus_can_ride_on_him_while_it_watches_a_point_and_gives_the_old_view_back()
    {
        using var game = new TrainingGround().TurnView(70, pitch: 10);
        // The offset holds the camera 4 m above his body while it faces a fixed point on the
        // ground.
        var (overhead, point) = (new FocusCameraSerializedFields { LerpedTransformOffset = new(0, 4, 0) }, new Vector3(9, 0, 0));
        game.Rig.OverrideCamera(new FocusCameraParams(overhead, game.Body, point), 0, "Test");
        game.Hold(Key.W, 1).Look(300, 0).Wait(2);
        Near.Equal(game.Body.Position + Vectors.Up * 4, game.Lens, within: 0.05f);
        Assert.True(Vectors.Angle(point - game.Lens, game.Rig.Transform.Forward) < 1);

        game.Rig.ReleaseOverride("Test");
        game.Frames();
        // The 300 pixels of mouse during the focus would have been 36 degrees, and none of that
        // reaches the restored view.
        Near.Equal(new Vector3(10, 70, 0), game.Rig.Transform.Angles, within: 0.1f);
    }

    [Fact]
    public void Shakes_add_up_and_leave_nothing_behind()
    {
        using var game = new TrainingGround();
        var (steady, shake) = (game.Rig.Transform.Rotation, new CameraShaker(0.05f, 4, true, true, true));
        game.Rig.AddShakeCamera(null, shake);
        game.Rig.AddShakeCamera(null, shake);
        game.Until(() => Rotations.Angle(steady, game.Rig.Transform.Rotation) > 1, within: 0.1f).Wait(1);
        // Compared without a tolerance: once the shakes have run out, the rotation must be exactly
        // what it was.
        Assert.Equal(steady, game.Rig.Transform.Rotation);
    }
}
