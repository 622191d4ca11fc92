/*
 * Moves the player by keys over a TrainingGround and measures pace, heading, head height, body
 * state and what follows his death. Fixed stretches are played with Wait, while moments such as a
 * skid or a landing are caught with Until and a time limit. Positions are read as distances and
 * directions from where he started, and angles are in degrees, with the right of the view at plus
 * 90.
 */
using Taldor.Content.Compound;
using Taldor.Player;

namespace Taldor.Tests.Play.Compound;

public sealed class MovementTests
{
    /// <summary>
    /// Shift raises the upright pace from 4.2 to 6.5 but changes nothing after Z, where both rows
    /// expect 1.6.
    /// </summary>
    [Theory]
    [InlineData(null, false, 4.2f)]
    [InlineData(null, true, 6.5f)]
    [InlineData(Key.Z, false, 1.6f)]
    [InlineData(Key.Z, true, 1.6f)]
    [InlineData(Key.C, true, 2.6f)]
    public void Each_gait_has_its_pace(Key? toggle, bool sprint, float metresPerSecond)
    {
        using var game = new TrainingGround();
        if (toggle is { } key)
            game.Tap(key);
        game.Down(sprint ? [Key.W, Key.Shift] : [Key.W]).Wait(1);
        Assert.Equal(metresPerSecond, game.Pace(), tolerance: 0.15f);

        // Only W is let go, so in the sprint rows Shift is still held, and alone it must not move
        // him.
        game.Up(Key.W).Wait(0.3f);
        Assert.Equal(0, game.Pace(), tolerance: 0.01f);
    }

    /// <summary>
    /// The view is turned to 40, so the headings are 40 plus the key's own direction: D gives 40 +
    /// 90 = 130, S gives 40 - 180 = -140 and A gives 40 - 90 = -50.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 40)]
    [InlineData(Key.D, 130)]
    [InlineData(Key.S, -140)]
    [InlineData(Key.A, -50)]
    public void A_key_moves_him_at_once_and_in_the_direction_that_it_has_on_screen(Key key, float heading)
    {
        using var game = new TrainingGround().TurnView(40);
        game.Down(key).Wait(0.1f);
        // Two centimetres within a tenth of a second: he must set off without first finishing his
        // turn.
        Assert.True(game.Body.Position.Flat().Length() > 0.02f);

        game.Wait(1.5f);
        // This is the direction from the origin to where he stands, so it includes the curve of
        // his first steps. Hence the wider tolerance than for his body's angle.
        Assert.Equal(heading, game.Body.Position.Heading(), tolerance: 4f);
        Assert.Equal(heading, game.Body.Angles.Y, tolerance: 1f);
    }

    [Fact]
    public void While_he_aims_he_strafes_and_keeps_facing_the_way_the_camera_does()
    {
        using var game = new TrainingGround();
        // The gun is drawn before the aim, and the wait between lets the draw finish.
        game.Tap(Key.H).Wait(1.2f).Tap(Key.Mouse2).Hold(Key.A, 1);
        Assert.Equal(-90, game.Body.Position.Heading(), tolerance: 3f);
        Assert.Equal(0, game.Body.Angles.Y, tolerance: 3f);

        game.TurnView(150).Wait(0.5f);
        Assert.Equal(150, game.Body.Angles.Y, tolerance: 13f);
    }

    [Fact]
    public void Crouching_lowers_his_head_until_he_stands_again()
    {
        using var game = new TrainingGround();
        game.Tap(Key.C).Wait(0.4f);
        Assert.InRange(game.Head.Y, 0.9f, 1.25f);
        game.Tap(Key.C).Wait(0.4f);
        Assert.True(game.Head.Y > 1.5f);
    }

    [Fact]
    public void Reversing_a_sprint_skids_round_and_sprints_back()
    {
        using var game = new TrainingGround();
        game.Down(Key.W, Key.Shift).Wait(1).Up(Key.W).Down(Key.S).Until(() => game.StateOf(PlayerRig.BodyLayer) == PlayerRig.BodyStates.Skid, within: 0.2f).Wait(0.7f);
        // 180 and -180 are the same heading, so the sign is dropped.
        Assert.Equal(180, MathF.Abs(game.Body.Angles.Y), tolerance: 2f);
        Assert.True(game.Pace() > 6);
    }

    /// <summary>
    /// The two distances bound how far the jump carries him along Z: next to nothing from a stand,
    /// 3 to 4.5 metres from a run.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.05f)]
    [InlineData(true, 3, 4.5f)]
    public void He_jumps_about_a_metre_once_and_lands(bool running, float shortest, float longest)
    {
        using var game = new TrainingGround();
        if (running)
            game.Down(Key.W).Wait(1);

        float start = game.Body.Position.Z, highest = 0;
        // The second Space comes in mid-air and must add nothing; a second leap would break the
        // upper bound on the height.
        game.Tap(Key.Space).Wait(0.3f).Tap(Key.Space);
        // The left operand runs at each check and records the peak; the right one ends the wait at
        // touchdown. Recording starts only after the second tap, so the peak has to come later
        // than that.
        game.Until(() => (highest = MathF.Max(highest, game.Body.Position.Y)) > 0 && game.Animator.Bool(PlayerRig.Parameters.Grounded), within: 1);
        Assert.InRange(highest, 0.85f, 1.15f);
        Assert.InRange(game.Body.Position.Z - start, shortest - 0.01f, longest);

        game.Until(() => game.StateOf(PlayerRig.BodyLayer) == PlayerRig.BodyStates.Upright, within: 0.5f);
        Assert.False(game.Player.SmbWeapon.TriggS.Contains("OnAir"));
    }

    [Theory]
    [InlineData(true, PlayerRig.BodyStates.Roll)]
    [InlineData(false, PlayerRig.BodyStates.HandOnGround)]
    public void A_drop_from_a_height_ends_in_a_hard_landing(bool keepsRunning, string landing)
    {
        // He starts on top of a block 3.2 metres high and walks off its edge.
        using var game = new TrainingGround(yard => yard.Wall(0, 0, width: 4, height: 3.2f, depth: 4), start: new(0, 3.2f, 0));
        game.Down(Key.W).Until(() => !game.Animator.Bool(PlayerRig.Parameters.Grounded), within: 2);
        // W is let go only once he is in the air, so both rows fall from the same walk and differ
        // in whether he still runs as he lands: Roll if so, HandOnGround if not.
        if (!keepsRunning)
            game.Up(Key.W);
        game.Until(() => game.StateOf(PlayerRig.BodyLayer) == landing, within: 1.5f).Until(() => game.StateOf(PlayerRig.BodyLayer) == PlayerRig.BodyStates.Upright, within: 1.2f);
    }

    [Fact]
    public void He_sprints_up_the_ramp_and_down_again_without_leaving_the_ground()
    {
        using var game = new TrainingGround(_ => Yard.Build(), start: new(32.2f, 0.03f, -6));
        game.Down(Key.W, Key.Shift).Until(() => Height() > Yard.DeckTop.Y - 0.02f, within: 4);
        game.Up(Key.W).Down(Key.S).Until(() => Height() < 0.05f, within: 4);

        // Until calls this at each check, so a single airborne moment on the way up or down fails
        // the test.
        float Height()
        {
            Assert.True(game.Animator.Bool(PlayerRig.Parameters.Grounded));
            return game.Body.Position.Y;
        }
    }

    [Fact]
    public void He_dies_once_falls_as_a_ragdoll_and_the_level_restarts_four_seconds_later()
    {
        using var game = new TrainingGround();
        int deaths = 0, loads = game.World.Scenes.LoadCount;
        game.Player.onPlayerDead += () => deaths++;
        game.Tap(Key.H).Wait(1).Down(Key.W).Wait(0.5f);

        game.Health.health = 0;
        // 3.9 seconds here and 0.2 below straddle the restart at four: no new load yet, then
        // exactly one.
        game.Wait(3.9f);
        Assert.Equal((1, loads), (deaths, game.World.Scenes.LoadCount));
        // The head is low, yet within three metres of the body: he has collapsed without being
        // flung away.
        Assert.True(game.Head.Y < 1 && Vector3.Distance(game.Head, game.Body.Position) < 3);
        // The camera must keep his fallen head in view, within 25 degrees of its centre.
        Assert.True(Vectors.Angle(game.Rig.Transform.Forward, game.Head - game.Lens) < 25);

        game.Up(Key.W).Wait(0.2f);
        Assert.Equal((loads + 1, false, 100), (game.World.Scenes.LoadCount, game.Player.IsDead, game.Health.health));
    }
}
