/*
 * Adds an idle or a running jump impulse to the player's body on entering its state, on leaving
 * it, or after a delay counted down in the updates. In the delayed mode, a state left before the
 * time is up gives no impulse.
 */
namespace Taldor.Player;

/// <summary>Gives the upward impulse of a jump, at a chosen moment of the state it is on.</summary>
public sealed class JumpForceApplySMB : CustomSMB
{
    public WhenToApplyJumpForce whenToApplyForce = WhenToApplyJumpForce.AtStateEnter;
    public WhichForceToApply whichForceToApply { get; init; } = WhichForceToApply.IdleJumping;
    public float timeAfterEnterToApplyForce { get; init; } = 0.2f;

    private float untilLeap;
    private RigidBody rb = null!;

    public enum WhenToApplyJumpForce
    {
        AtStateEnter,
        AtStateExit,
        TimeAfterEnter,
    }

    public enum WhichForceToApply
    {
        IdleJumping,
        RunJumping,
    }

    public override void OnEnabled(Animator animator) => rb = animator.Need<RigidBody>();

    public override void OnEnter(Animator animator, StateInfo state)
    {
        untilLeap = timeAfterEnterToApplyForce;
        if (whenToApplyForce == WhenToApplyJumpForce.AtStateEnter)
            Leap();
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (whenToApplyForce != WhenToApplyJumpForce.TimeAfterEnter)
            return;

        // Tested before the countdown below, so the leap comes one update after zero is passed:
        // 0.2 s at 0.06 s a frame drops below zero in the fourth update and leaps in the fifth.
        if (untilLeap < 0)
        {
            Leap();
            // Subtracting a frame time from so large a number leaves it unchanged, so no second
            // leap follows until OnEnter sets the delay again.
            untilLeap = float.MaxValue;
        }

        untilLeap -= World.Clock.FrameTime;
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        if (whenToApplyForce == WhenToApplyJumpForce.AtStateExit)
            Leap();
    }

    private void Leap()
    {
        bool running = whichForceToApply == WhichForceToApply.RunJumping;
        rb.AddImpulse(Vectors.Up * (running ? player.jumpProps.runJumpUpForce : player.jumpProps.idleJumpUpForce));
    }
}
