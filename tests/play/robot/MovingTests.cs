/*
 * Plays the robot's running, jumping, flying and walking on open ground through real key and mouse
 * input, and judges it by position, velocity, view and step sounds. Each test builds its own
 * ProvingGround, adds a block where an obstacle is needed, and chains input with waits on the game
 * clock. Tests that listen for steps subscribe before the first key goes down, so that no step is
 * missed.
 */
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

public sealed class MovingTests
{
    [Theory]
    [InlineData(Key.W, 0, 7.8f)]
    [InlineData(Key.D, 90, 5)]
    [InlineData(Key.S, 180, 5)]
    public void Keys_lead_where_the_camera_looks_and_forward_sprints(Key key, float offView, float speed)
    {
        using var game = new ProvingGround();
        int steps = 0;
        game.World.Voices.Started += voice => steps += voice.Sound.Name == "Robot step" ? 1 : 0;
        game.Look(right: 250, down: 0).Down(key).Wait(2);

        var velocity = game.Robot.Need<RigidBody>().Velocity;
        // The 250 units of mouse travel turn the view 30 degrees, so S, for example, should give a
        // heading of 30 + 180 = 210.
        Assert.Equal(0, Scalar.TurnBetween(30 + offView, velocity.Heading()), 1f);
        Assert.Equal(speed, velocity.Length(), 0.2f);
        // Only the sprint, which W alone starts here, widens the view past 65 degrees.
        Assert.Equal(key == Key.W, game.View.Need<Camera>().FieldOfView > 65);
        Assert.InRange(steps, 4, 8);

        game.Up(key).Wait(0.8f);
        Assert.True(game.Robot.Need<RigidBody>().Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_running_jump_clears_a_low_wall_and_runs_on()
    {
        using var game = new ProvingGround(() => ProvingGround.Block(0, 12, new Vector3(6, 1.25f, 0.8f)));

        // The wall's near face is at 12 - 0.4 = 11.6, so the jump starts nearly 4 m before it. A
        // blocked robot could not reach 21.
        game.Down(Key.W).Until(() => game.Robot.Position.Z > 7.8f).Tap(Key.Space).Wait(2);

        Assert.True(game.Robot.Position.Z > 21);
        Assert.Equal("Locomotion", game.Animator.Layers[0].Current.Name);
    }

    [Fact]
    public void A_standing_jump_hops_on_the_spot_and_lands()
    {
        using var game = new ProvingGround();
        List<float> steps = [];
        game.World.Voices.Started += voice => steps.AddRange(voice.Sound.Name == "Robot step" ? [World.Current.Clock.Now] : []);

        // A raised left foot marks the top of the hop. The single step sound must then follow 0.1
        // to 0.5 s later, as the landing.
        game.Tap(Key.Space).Until(() => game.Animator.TransformOf(Bone.LeftFoot).Position.Y > 0.7f, within: 0.5f);
        float top = World.Current.Clock.Now;
        game.Wait(0.6f);

        Assert.True(game.Robot.Position.Length() < 0.05f);
        Assert.InRange(Assert.Single(steps) - top, 0.1f, 0.5f);
        game.ProveItStillWorks();
    }

    [Fact]
    public void Flight_climbs_to_a_roof_hovers_while_aiming_and_ends_in_a_drop()
    {
        using var game = new ProvingGround(() => ProvingGround.Block(0, 40, new Vector3(20, 12, 30), Layers.Default));

        game.Tap(Key.F).Wait(0.7f);
        Assert.InRange(game.Robot.Position.Y, 1.5f, 3);

        // The block spans z 25 to 55 with its roof at 12 m. The view is tilted up so that flying
        // forward also climbs, and 28 is 3 m in from the edge.
        game.Look(right: 0, down: -280).Down(Key.W).Until(() => game.Robot.Position.Z > 28, within: 4).Up(Key.W).Wait(1.5f);
        var hovering = game.ToggleAim().Robot.Position;
        game.Hold(Key.D, 0.7f).Wait(0.3f);
        Assert.Equal(hovering.Y, game.Robot.Position.Y, 0.1f);
        Assert.InRange(game.Robot.Position.X - hovering.X, 2, 5);

        // Aiming ends before flight does, and the fall must stop at 12, the roof, not at the
        // ground.
        game.ToggleAim().Tap(Key.F).Wait(3);
        Assert.Equal(12, game.Robot.Position.Y, 0.05f);
        game.ProveItStillWorks();
    }

    [Fact]
    public void The_wheel_slows_the_run_to_a_walk_and_no_further()
    {
        using var game = new ProvingGround();

        game.Wheel(-30).Down(Key.D).Wait(2);
        Assert.InRange(game.Robot.Need<RigidBody>().Velocity.Length(), 1, 2);

        // D is still down, so the speed returns to the usual 5 without a new press.
        game.Wheel(30).Wait(1);
        Assert.Equal(5, game.Robot.Need<RigidBody>().Velocity.Length(), 0.2f);
    }

    [Fact]
    public void No_step_sounds_like_the_one_before()
    {
        using var game = new ProvingGround();
        List<Sound> steps = [];
        game.World.Voices.Started += voice => steps.Add(voice.Sound);

        game.Down(Key.W).Wait(6);

        Assert.True(steps.Count > 12);
        // Pairs each step with the next: A, B, A gives (A, B) and (B, A). The count above keeps
        // this from passing on a near-empty list.
        Assert.DoesNotContain(steps.Zip(steps.Skip(1)), pair => ReferenceEquals(pair.First, pair.Second));
    }

    [Fact]
    public void Walking_bobs_the_view_and_standing_still_does_not()
    {
        using var game = new ProvingGround();

        game.Down(Key.W).Wait(1);
        Assert.InRange(Spread(), 0.08f, 0.14f);
        game.Up(Key.W).Wait(2);
        Assert.Equal(0, Spread(), tolerance: 1e-4f);

        // Over a stride, how far the view rises and falls against the robot.
        float Spread()
        {
            // ToList runs the 40 frames once. Without it Max and Min would each play the game on
            // and measure different strides.
            var heights = Enumerable.Range(0, 40).Select(_ =>
            {
                game.Frames();
                return game.View.Position.Y - game.Robot.Position.Y;
            }).ToList();
            return heights.Max() - heights.Min();
        }
    }
}
