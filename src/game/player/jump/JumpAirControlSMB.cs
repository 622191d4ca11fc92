/*
 * Carries the player through the air phase of a jump. Entering the machine lets the grounded check
 * write its parameter again and switches other behaviours off under a key; leaving it withdraws
 * the force requests and gives up that key. In between, each update turns the body by the stick
 * and sets flags on the shared PlayerPhysics, whose physics step applies the actual forces.
 */
using static Taldor.Player.PlayerRig;

namespace Taldor.Player;

/// <summary>Steers the player in the air, and switches all else off meanwhile. It belongs on the jump machine.</summary>
public sealed class JumpAirControlSMB : CustomSMB
{
    public const string cap_VelocityY = Parameters.VelocityY;

    private const string AirKey = "OnAir";
    private const short AirPriority = -10;
    private const float SpeedDamp = 0.2f;

    private RigidBody rb = null!;
    private Transform moveReference = null!;

    public override void OnEnabled(Animator animator)
    {
        rb = animator.Need<RigidBody>();
        moveReference = FindMoveReference()!;
    }

    public override void OnMachineEnter(Animator animator, string machine)
    {
        player.SmbGroundedCheck.PauseSet = false;
        animator.Set(cap_VelocityY, 0f);
        SwitchOffAllButLocomotion(AirKey, AirPriority);
    }

    public override void OnMachineExit(Animator animator, string machine)
    {
        StopForces();
        if (player.SmbWeapon.TriggS.Contains(AirKey))
            SwitchBackOn(AirKey);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var jump = player.jumpProps;
        bool grounded = animator.Bool(GroundedCheckSMB.cap_Grounded);
        if (!grounded)
        {
            // Only a share of the gap to the body's vertical speed is closed per update: a 0.02 s
            // frame at the default smoothing of 1 gives 0.02.
            float share = World.Clock.FrameTime * jump.velocityParamSmooth;
            animator.Set(cap_VelocityY, Scalar.Mix(animator.Float(cap_VelocityY), rb.Velocity.Y, share));
        }

        if (IsTakingOffOrLanding(state))
            return;

        var stick = Steering.StickInWorld(userInput, moveReference);
        Steering.CalculateRefs(stick, rb.Transform).Turn(rb, jump.airRotationSpeed, jump.useTorqueRotation);

        var physics = player.playerPhysic;
        physics.MoveDir = stick;
        physics.AddJumpControlForce = IsOnAir(state);
        // At the default threshold of -1, falling at -2 asks for the extra pull, while falling at
        // -0.5 or rising does not.
        physics.AddJumpDownForce = rb.Velocity.Y < jump.airDownForceStartVelocity;
        // The squared length makes a half-pushed stick count as 0.25, and the cap keeps the target
        // at 1 or below.
        animator.Ease(LocomotionCSMB.cap_Speed, MathF.Min(stick.LengthSquared(), 1), SpeedDamp);
        // Has to come after the requests above, because it overrides them: a grounded body gets no
        // air force.
        if (grounded)
            StopForces();
    }

    private static bool IsTakingOffOrLanding(StateInfo state) =>
        state.Name is BodyStates.RunJumpStart or BodyStates.IdleJumpStart
            or BodyStates.FootOnGround or BodyStates.ToIdle or BodyStates.ToRun or BodyStates.Roll
            or BodyStates.HandOnGround or BodyStates.HandOnGroundWait or BodyStates.HandOnGroundToIdle;

    private static bool IsOnAir(StateInfo state) =>
        state.Name is BodyStates.IdleToRise or BodyStates.RiseToTop or BodyStates.TopPose or BodyStates.TopToFall
            or BodyStates.Fall or BodyStates.Roll;

    private void StopForces() => player.playerPhysic.AddJumpControlForce = player.playerPhysic.AddJumpDownForce = false;
}
