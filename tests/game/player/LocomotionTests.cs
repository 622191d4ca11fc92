/*
 * Checks how the player moves: modes that override each other, the switch that turns him off,
 * gaits, turning and the jump. Each test opens a TrainingGround, sets up SmbLoco or the tuning,
 * holds keys and lets time pass. It then reads pace, position, turn or velocity. Tuning that has
 * to be in place from the start goes in through the tune callback.
 */
using Taldor.Content.Compound;
using Taldor.Player;
using Taldor.Player.Triggers;
using Taldor.Tests.Play.Compound;
using static Taldor.Player.JumpForceApplySMB;

namespace Taldor.Tests.Game.Player;

public sealed class LocomotionTests
{
    [Fact]
    public void A_weaker_mode_waits_under_the_winner_and_a_faulty_one_is_refused()
    {
        using var game = new TrainingGround();
        var legs = game.Player.SmbLoco;
        List<int> styles = [];
        legs.Locomotion_Events.onLocomotionStyleChanged += (_, style) => styles.Add(style.animLocomStyleParam);

        legs.OverrideToDeactivatedLayer(new(deactivateRigidbody: true), 0, "Strong");
        legs.OverrideLocomoteFree(new(PlayerTuning.Crouched), 1, "Weak");
        // With priority -1 it would beat both others, but it has no object to turn to and is
        // refused.
        legs.OverrideLocomoteStatic(new(null, PlayerTuning.Upright), -1, "Faceless");
        game.Down(Key.W);
        // The deactivated mode wins with 0 against 1, so the held key moves nothing.
        Assert.Equal(0, game.Pace(), tolerance: 0.01f);

        legs.ReleaseOverrideLocomoteType("Strong");
        // The refused mode was never stored, so releasing it only logs a line.
        legs.ReleaseOverrideLocomoteType("Faceless");
        legs.SetLocomotionStyle(7);
        Assert.InRange(game.Pace(), 2, 2.7f);
        // The crouched style is announced once, when its mode comes to the top; neither the
        // deactivated mode nor the unknown index 7 announces one.
        Assert.Equal([PlayerTuning.Crouched], styles);
        Assert.Equal(
            [
                "Turn to object is null, turned movement won't work...",
                "No such key found in locomotion types :Faceless",
                "Skipping locomotion style set. Index not found :7",
            ],
            game.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Switched_off_he_neither_moves_jumps_nor_crouches_and_a_free_look_ends()
    {
        using var game = new TrainingGround();
        var legs = game.Player.SmbLoco;
        // Free look has to be running first, so that its end below is caused by the switch.
        game.PressUnbound(input => input.m_FirstPersonLookDown = true).Until(() => legs.IsFreeLooking, within: 0.1f);

        legs.TriggS.Override("Test", 0, LocomotionSystemTriggers.AllOff);
        game.Down(Key.W).Tap(Key.Space).Tap(Key.C).Tap(Key.Z).Wait(0.3f);
        Assert.False(legs.IsFreeLooking || legs.IsCrouching || legs.IsWalking);
        Assert.True(game.Body.Position.Length() < 0.02f);
    }

    [Theory]
    [InlineData(MoveType.Walk, 1.6f)]
    [InlineData(MoveType.Run, 4.2f)]
    [InlineData(MoveType.Sprint, 6.5f)]
    public void The_agent_leads_him_to_a_place_at_the_gait_asked_for(MoveType gait, float metresPerSecond)
    {
        using var game = new TrainingGround();
        var goal = new SceneObject("Goal").Transform;
        goal.Position = new(18, 0, 0);
        game.Player.SmbLoco.OverrideLocomoteWithAgentFreeToTransform(new(goal, gait, PlayerTuning.Upright), 0, "Test");

        game.Wait(1);
        Assert.Equal(metresPerSecond, game.Pace(), tolerance: 0.3f);
        // Time enough for the slowest gait: 13 s at 1.6 m/s make 20.8 m, and the goal is 18 m
        // away.
        game.Wait(12);
        Near.Equal(goal.Position, game.Body.Position, within: 0.7f);
        Assert.Equal(0, game.Pace(), tolerance: 0.01f);
    }

    [Fact]
    public void With_static_movement_he_strafes_even_unarmed()
    {
        using var game = new TrainingGround(tune: player => player.useStaticMovement = true);
        game.Hold(Key.D, 1);
        // He travels towards 90 degrees while his body still faces 0, which is what makes it a
        // strafe.
        Assert.Equal(90, game.Body.Position.Heading(), tolerance: 3f);
        Assert.Equal(0, game.Body.Angles.Y, tolerance: 3f);
    }

    [Fact]
    public void An_eased_turn_starts_later_and_a_turn_by_torque_spins_the_body()
    {
        var direct = Turn(_ => { });
        var eased = Turn(props => props.useUpliftingTurnSpeed = true);
        var spun = Turn(props => props.useTorqueRotation = true);
        // The eased turn must have begun, hence at least 1 degree, yet be less than half as far as
        // the direct one after the same three frames.
        Assert.InRange(eased.Yaw, 1, direct.Yaw / 2);
        Assert.True(direct.Spin == 0 && spun.Spin > 0);

        static (float Yaw, float Spin) Turn(Action<LocomotionProps> tune)
        {
            using var game = new TrainingGround(tune: player => tune(player.locomotionStyles[0].locomotionProps));
            var body = game.Player.Need<RigidBody>();
            // He must stay free to spin about the vertical, or torque could not turn him.
            body.RotationLock = RotationLock.Upright;
            game.Down(Key.D).Frames(3);
            return (game.Body.Angles.Y, body.Spin.Y);
        }
    }

    /// <summary>
    /// The last two columns bound the delay in seconds from the key press to the lift-off.
    /// </summary>
    [Theory]
    [InlineData(WhenToApplyJumpForce.AtStateEnter, 0, 0.06f)]
    [InlineData(WhenToApplyJumpForce.TimeAfterEnter, 0.1f, 0.16f)]
    [InlineData(WhenToApplyJumpForce.AtStateExit, 0.13f, 0.3f)]
    public void The_jump_s_impulse_comes_once_at_the_chosen_moment(WhenToApplyJumpForce when, float earliest, float latest)
    {
        using var game = new TrainingGround();
        var body = game.Player.Need<RigidBody>();
        game.Animator.Behaviour<JumpForceApplySMB>()!.whenToApplyForce = when;

        float pressed = World.Current.Clock.Now;
        // An upward speed above 1 is taken as the sign that the impulse has come.
        game.Down(Key.Space).Until(() => body.Velocity.Y > 1, within: 0.5f);
        Assert.InRange(World.Current.Clock.Now - pressed, earliest, latest);
        // Force divided by mass is the speed that one impulse gives. A second one would exceed it
        // during the following second.
        Assert.False(game.Reaches(() => body.Velocity.Y > game.Player.jumpProps.idleJumpUpForce / body.Mass, within: 1));
    }
}
