/*
 * Drives the robot's cover moves with simulated keys, then checks where it stands, which way it
 * faces and whether it still counts as in cover. A test starts at a wall through InCover, whose
 * callback can add scenery, or in the open with a ProvingGround. Mirrored cases multiply x by a
 * side of 1 or -1, so one range serves both directions.
 */
using Taldor.Robot;
using static Taldor.Tests.Play.Robot.ProvingGround;

namespace Taldor.Tests.Play.Robot;

public sealed class CoverTests
{
    private const float Low = 1.25f, Tall = 3.2f;

    [Theory]
    [InlineData(Low, true)]
    [InlineData(Tall, false)]
    public void The_robot_runs_to_a_wall_hides_by_its_height_and_leaves_again(float height, bool crouches)
    {
        using var game = InCover(height);

        Assert.Equal(WallFace - 0.31f, game.Robot.Position.Z, 0.03f);
        Assert.True(game.Robot.Forward.Z < -0.99f);
        Assert.Equal(crouches, game.Animator.TransformOf(Bone.Head).Position.Y < Low);
        // Aim is granted over the low wall but refused at the middle of the tall one, which blocks
        // the shot.
        Assert.Equal(crouches, game.ToggleAim().IsAiming);

        if (crouches)
        {
            game.Tap(Key.Mouse1);
            Assert.Equal(39, game.Weapon!.mag);
            game.ToggleAim();
        }

        game.Tap(Key.Q).Wait(0.5f);
        Assert.False(game.IsInCover);
        game.ProveItStillWorks();
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void It_stops_at_a_corner_steps_out_to_shoot_past_it_and_steps_back(Key key, float side)
    {
        using var game = InCover(Tall, () => Dummy(side * 4, 16));
        // The last press stays down until aim is switched on, so the robot is still being pushed
        // towards the corner at that moment.
        game.Hold(key, 2.5f).Wait(0.5f).Hold(key, 0.2f).Wait(0.5f).Down(key).Wait(0.3f);
        Assert.InRange(game.Robot.Position.X * side, 2.1f, 2.45f);

        game.ToggleAim().Up(key).Tap(Key.Mouse1);
        Assert.Equal(990, game.World.First<AIController>()!.health);

        // The view is pushed 1200 units outward in all, yet has to end between 45 and 55 degrees.
        for (int i = 0; i < 60; i++)
            game.Look(right: side * 20, down: 0);
        Assert.InRange(game.View.Angles.Y * side, 45, 55);

        game.Look(right: side * -400, down: 0);
        game.ToggleAim();
        Assert.True(game.IsInCover);
        Assert.InRange(game.Robot.Position.X * side, 2, 2.5f);
    }

    [Fact]
    public void It_turns_a_corner_and_the_view_follows()
    {
        using var game = InCover(Tall, thickness: 4);

        // D is still held when Q is tapped, which takes the robot round the corner; Q alone leaves
        // cover, as in the first test.
        game.Down(Key.D).Wait(2.5f).Tap(Key.Q).Wait(2);

        Assert.True(game.IsInCover);
        Assert.Equal(2.5f + 0.31f, game.Robot.Position.X, 0.05f);
        Assert.True(game.Robot.Forward.X > 0.99f);
        Assert.InRange(game.View.Angles.Y, -95, -70);
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void It_dashes_across_a_gap_to_the_next_wall(Key key, float side)
    {
        // Five wide and centred on 6.2, the next wall begins at 3.7; the first ends at 2.5, which
        // leaves a gap of 1.2 m.
        using var game = InCover(Low, () => Block(side * 6.2f, WallFace + 0.4f, new Vector3(5, Low, 0.8f)));

        game.Down(key).Wait(2.5f).Tap(Key.Q).Up(key).Wait(1.2f);

        Assert.True(game.IsInCover);
        Assert.InRange(game.Robot.Position.X * side, 4, 5);
    }

    [Fact]
    public void It_runs_on_to_another_wall_in_view()
    {
        using var game = InCover(Low, () => Block(-7, 2, new Vector3(0.8f, Low, 6)));

        game.Look(right: -960, down: 0).Wait(0.5f).Tap(Key.Q).Wait(2);

        Assert.True(game.IsInCover);
        // It was in cover before the run too, so its new facing, away from the wall on the left,
        // is what proves the move.
        Assert.True(game.Robot.Forward.X > 0.99f);
    }

    [Theory]
    [InlineData(Low, 0.8f, true)]
    [InlineData(Low, 2.5f, false)]
    [InlineData(0.12f, 0.8f, false)]
    public void It_vaults_only_a_wall_whose_far_edge_it_can_find(float height, float thickness, bool vaults)
    {
        // The lowest wall is beneath the reach of the probe for its far edge.
        using var game = InCover(height, thickness: thickness);
        Assert.True(game.Down(Key.W).Wait(0.2f).World.Named("Jump Cover") is not null == vaults);
        if (!vaults)
            return;

        // W is still down from the check above, so Q vaults here instead of just leaving cover.
        game.Tap(Key.Q).Up(Key.W).Wait(2);

        Assert.InRange(game.Robot.Position.Z, WallFace + thickness + 0.3f, WallFace + 4);
        game.ProveItStillWorks();
    }

    [Fact]
    public void A_way_shown_to_a_wall_does_not_slow_the_robot_down()
    {
        using var game = new ProvingGround(() => Block(0, 7.8f, new Vector3(5, Tall, 0.8f)));

        game.Wait(1.6f);
        Assert.NotNull(game.World.Named("Take Cover"));

        game.Hold(Key.W, 0.6f);
        Assert.True(game.Robot.Position.Z > 3);
        Assert.False(game.IsInCover);
    }

    [Fact]
    public void The_cover_button_calls_off_a_run_that_is_blocked()
    {
        using var game = new ProvingGround(() => Wall(Low, 0.8f));
        game.Tap(Key.Q);
        // Placed after the tap, so that the run is under way before the barrier cuts across it.
        Block(0, 3, new Vector3(12, 3, 0.5f), Layers.Default);

        game.Wait(1.5f).Tap(Key.Q).Wait(0.5f);

        game.ProveItStillWorks();
    }

    [Fact]
    public void Losing_the_wall_does_no_harm_and_cover_can_be_taken_again()
    {
        using var game = InCover(Tall, () => Block(0, 10, new Vector3(12, Tall, 1)));

        // The wall at z = 10 remains for the second attempt.
        game.World.Objects.First(thing => thing.Layer == Layers.Cover).Destroy();
        game.Until(() => !game.IsInCover, within: 2).Hold(Key.W, 0.3f).Wait(0.4f).Tap(Key.Q)
            .Until(() => game.IsInCover, within: 2);
    }
}
