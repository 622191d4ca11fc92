/*
 * Exercises the robot's third-person camera: how walls push it in, how the aiming view keeps clear
 * of geometry and of the robot, and how looking, recoil and touch turn it. Each test builds its
 * own ProvingGround, passing a callback when it needs obstacles, drives it with simulated input
 * and waits, then reads position or angles from game.View. The waits matter, because the camera
 * takes time to settle.
 */
using Taldor.Content.Campaign;
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

public sealed class ViewTests
{
    [Fact]
    public void A_wall_behind_the_robot_pulls_the_camera_in()
    {
        // The block is 1 m deep around z = -2.5, so its near face is at -2 and the camera has to
        // stop in front of that.
        using var game = new ProvingGround(() => ProvingGround.Block(0, -2.5f, new Vector3(8, 6, 1), Layers.Default));
        Assert.InRange(game.Wait(0.5f).World.Tagged(Camera.MainTag)!.Transform.Position.Z, -1.9f, -1);
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("post")]
    [InlineData("wall")]
    public void A_trunk_or_a_post_behind_the_robot_leaves_the_camera_where_it_was_and_a_wall_pulls_it_in(string behind)
    {
        float free;
        // The undisturbed depth is measured first, in a game that closes before the one with the
        // obstacle opens.
        using (var open = new ProvingGround())
        {
            open.Wait(0.5f);
            free = open.View.Position.Z;
        }

        using var game = new ProvingGround(() => _ = behind switch
        {
            "tree" => StreetFurniture.Trees[0].Place(new SceneObject("Street"), 0.2f, -1.2f),
            "post" => ProvingGround.Block(0.2f, -1.2f, new Vector3(0.22f, 6, 0.22f), Layers.Default),
            _ => ProvingGround.Block(0, -1.6f, new Vector3(8, 6, 0.4f), Layers.Default),
        });
        game.Wait(0.5f);
        float z = game.View.Position.Z;
        // The wall is 0.4 m deep around -1.6, which puts its near face at -1.4. The thin obstacles
        // may shift the camera by less than 5 cm.
        Assert.True(behind == "wall" ? z > -1.4f : MathF.Abs(z - free) < 0.05f, $"At {z}, and {free} with nothing behind");
    }

    [Fact]
    public void A_wall_at_the_aiming_shoulder_brings_the_view_in_beside_the_robot_and_not_into_the_wall()
    {
        // The near face is at x = 1 - 0.3 = 0.7, so a view at 0.6 or less still clears it by the
        // 0.1 m that the probe below tests.
        using var game = new ProvingGround(() => ProvingGround.Block(1, 0, new Vector3(0.6f, 5, 8), Layers.Default));

        game.ToggleAim().Wait(0.5f);
        Assert.InRange(game.View.Position.X, 0.3f, 0.6f);
        Assert.False(World.Current.Probe.Touches(game.View.Position, 0.1f));
        game.Tap(Key.Mouse1);
        Assert.Equal(39, game.Weapon!.mag);

        game.Tap(Key.V).Wait(0.8f);
        Assert.True(game.View.Position.X < -1);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(0.8f, 0)]
    [InlineData(1, 0)]
    [InlineData(1.3f, 0)]
    [InlineData(1.45f, 0)]
    [InlineData(0.4f, 5)]
    [InlineData(0.6f, 10)]
    [InlineData(0.4f, -5)]
    public void A_wall_beside_the_robot_leaves_the_aiming_view_standing_back(float face, float closingBehind)
    {
        // Half the thickness is added so that the near face, not the centre, lies at the given
        // distance: 0.5 gives a wall from 0.5 to 1.1 m.
        using var game = new ProvingGround(() => Props.Block(
            new Vector3(face + 0.3f, 2.5f, 0), new Vector3(0.6f, 5, 30), new Vector3(0, closingBehind, 0)).Object.Layer = Layers.Default);

        game.ToggleAim().Wait(1);
        var eye = game.View.Position;
        Assert.True(eye.Z < -2.5f, $"With the wall {face} m to the side, the camera at {eye} is at the robot's head.");
        Assert.False(World.Current.Probe.Touches(eye, 0.1f));
    }

    [Theory]
    [InlineData(1.2f, -1.5f)]
    [InlineData(0.9f, -1)]
    [InlineData(10, -0.9f)]
    public void In_a_corner_the_aiming_view_never_cuts_into_the_robot(float side, float behind)
    {
        using var game = new ProvingGround(() =>
        {
            ProvingGround.Block(side + 0.3f, 0, new Vector3(0.6f, 5, 8), Layers.Default);
            ProvingGround.Block(0, behind - 0.3f, new Vector3(8, 5, 0.6f), Layers.Default);
        });

        game.ToggleAim().Wait(1);
        var figure = game.Robot.Need<CapsuleShape>().Bounds;
        var (low, high) = (figure.Min - new Vector3(0.35f, 0, 0.35f), figure.Max + new Vector3(0.35f, 0.25f, 0.35f));
        var eye = game.View.Position;
        // Clamp gives a point back unchanged only if it already lies within the box on all three
        // axes, so equality means inside.
        Assert.False(eye == Vector3.Clamp(eye, low, high), $"The camera at {eye} is inside the robot, {low} to {high}.");
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, -55)]
    public void The_pitch_stops_at_its_limits_and_comes_back_at_once(float down, float limit)
    {
        using var game = new ProvingGround();

        game.Look(right: 0, down * 3000);
        Assert.Equal(limit, game.View.Angles.X, 0.1f);

        // At 0.12 degrees a unit, 3000 units ask for 360 degrees. Were the excess stored, 100
        // units back would show nothing; instead 60 has to become 48, and -55 has to become -43.
        game.Look(right: 0, down * -100);
        Assert.Equal(limit - down * 12, game.View.Angles.X, 0.1f);
    }

    [Fact]
    public void Shots_kick_the_view_up_and_it_then_holds_still()
    {
        using var game = new ProvingGround();

        game.ToggleAim().Hold(Key.Mouse1, 2).Wait(0.5f);
        float kicked = game.View.Angles.X;
        Assert.InRange(kicked, -6, -0.3f);

        game.Wait(1);
        Assert.Equal(kicked, game.View.Angles.X, 1e-3f);
    }

    [Fact]
    public void A_lowered_camera_glides_back_to_its_own_height()
    {
        using var game = new ProvingGround();
        var (orbit, height) = (game.View.Need<ThirdPersonOrbitCam>(), game.View.Position.Y);

        orbit.SetYCamOffset(0);
        game.Wait(1);
        // The offset is read after the override, so this sum holds only while SetYCamOffset leaves
        // camOffset itself alone.
        Assert.Equal(height - orbit.camOffset.Y, game.View.Position.Y, 0.02f);

        orbit.ResetYCamOffset();
        game.Wait(1);
        Assert.Equal(height, game.View.Position.Y, 0.02f);
    }

    [Fact]
    public void One_thumb_turns_the_view_while_the_other_runs()
    {
        using var game = new ProvingGround();
        var (devices, pad) = (game.World.Devices, game.World.First<CameraDragPad>()!);
        devices.IsTouchMode = true;
        game.Frames();

        devices.FeedFinger(1, new Vector2(165, 280), down: true);
        devices.FeedFinger(2, new Vector2(600, 500), down: true);
        game.Frames(2);
        // Feeding the same finger again moves it: 250 to the right, at 0.12 degrees each, makes
        // the heading of 30 expected below.
        devices.FeedFinger(2, new Vector2(850, 500), down: true);
        game.Wait(1);
        Assert.True(pad.isPressing);
        Assert.Equal(30, game.Robot.Need<RigidBody>().Velocity.Heading(), 1f);

        devices.FeedFinger(2, new Vector2(850, 500), down: false);
        game.Frames(2);
        Assert.False(pad.isPressing);
    }
}
