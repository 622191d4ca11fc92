using Taldor.Player.Triggers;
using static Taldor.Player.LocomotionCSMB;

namespace Taldor.Player;

/// <summary>
/// One frame of moving: turning the body, choosing the gait, and telling the animator. It owns the gait and the turn.
/// </summary>
internal sealed class LocomotionMovement(LocomotionCSMB loco)
{
    /// <summary>A strafing player steps round on the spot only while the speed parameter is below this.</summary>
    private const float StrafingQuickTurnBelowSpeed = 0.15f;

    // The turn that a turning state was started for, and the pace that it keeps.
    private float lastAngle, lastVelX, lastVelY;

    private Vector3 turnToPosition;

    public MoveType MoveType { get; set; }

    /// <summary>An agent sent off at a sprint keeps sprinting without the button.</summary>
    public bool ForceSprint { get; set; }

    /// <summary>The turn speed just now.</summary>
    public float Torque { get; set; }

    public bool IsSprinting { get; private set; }

    private Animator Animator => loco.Animator;
    private Transform Body => loco.Body;
    private LocomotionProps Props => loco.Props;
    private SetupAndUserInput Input => loco.userInput;
    private float FrameTime => loco.World.Clock.FrameTime;
    private Vector2 Velocity => new(Animator.Float(cap_VelX), Animator.Float(cap_VelY));

    public void LocomotionWithKeysFree(AnimatorLayer layer)
    {
        var steering = SteerByStick();
        EaseTurnSpeed(steering.targetAngle);
        TurnBody(layer, steering);
        FreeLocomotion(layer, steering, Input.SprintPress);
    }

    public void LocomotionWithKeysStaticQ(AnimatorLayer layer)
    {
        if (loco.TurnToTransform.IsAlive())
            turnToPosition = loco.TurnToTransform.Position;

        var steering = SteerByStick();
        EaseTurnSpeed(steering.targetAngle);

        // The stick says only where he goes; which way he faces is up to the point.
        var toPoint = (turnToPosition - Body.Position).Flat();
        steering = steering with { targetAngle = Vectors.AngleAbout(Body.Forward, toPoint, Vectors.Up) };
        SwingRoundIfFarOff(steering.targetAngle);
        TurnBody(layer, steering);
        FreeLocomotion(layer, steering, Input.SprintPress, stopQuickTurnBiggerThanSpeed: StrafingQuickTurnBelowSpeed);
    }

    public void FreeLocomotion(
        AnimatorLayer layer, Steering steering, bool wantsSprint, bool shouldMove = true,
        float stopQuickTurnBiggerThanSpeed = float.MaxValue)
    {
        Animator.Cancel(cap_QuickTurn);
        MoveType = ChooseGait(wantsSprint);
        IsSprinting = MoveType == MoveType.Sprint;

        var gait = Props.For(MoveType);
        if (layer.Next.Tag == ht_Turning || layer.Current.Tag == ht_Turning)
            PlayOutTurn(gait, shouldMove);
        else
            FollowWish(steering, gait, shouldMove, allowQuickTurn: Animator.Float(cap_Speed) < stopQuickTurnBiggerThanSpeed);
    }

    private Steering SteerByStick()
    {
        bool free = loco.Allows(LocomotionSystemTriggers.ct_Move);
        var stick = free ? Steering.StickInWorld(Input, loco.MoveReference) : Vector3.Zero;
        return Steering.CalculateRefs(stick, Body);
    }

    private void EaseTurnSpeed(float angle)
    {
        float full = Props.For(MoveType).TurnSpeed;
        if (!Props.useUpliftingTurnSpeed)
            Torque = full;
        else if (MathF.Abs(angle) > Props.upliftingTurnStartAngle)
            Torque = Scalar.Mix(Torque, full, FrameTime * Props.upliftTurnUpSpeed);
        else
            Torque = Scalar.Mix(Torque, 0, FrameTime * Props.upliftTurnDownUpSpeed);
    }

    /// <summary>The usual turn grows with the stick, so this is all that turns a player who is standing still.</summary>
    private void SwingRoundIfFarOff(float angle)
    {
        float forceTurntoRotationAtAngle = Props.forceMaxRotationOnTurnTo;
        if (forceTurntoRotationAtAngle is 0 or >= 180 || MathF.Abs(angle) <= forceTurntoRotationAtAngle)
            return;

        var facing = Body.Rotation;
        Body.Rotation = Rotations.Mix(facing, facing * Rotations.Yaw(angle), FrameTime * Props.forceRotationSpeed);
    }

    private void TurnBody(AnimatorLayer layer, Steering steering)
    {
        // An agent that leads him also turns him.
        if (!loco.IsMovingWithAgent && layer.Next.Tag != ht_Turning)
            steering.Turn(loco.Rigidbody, Torque, Props.useTorqueRotation);
    }

    /// <summary>A turning state plays out the turn that it began with, whatever the stick does meanwhile.</summary>
    private void PlayOutTurn(LocomotionProps.GaitTuning gait, bool shouldMove)
    {
        (lastVelX, lastVelY) = (Velocity.X, Velocity.Y);
        EaseVelocity(shouldMove ? new Vector2(lastVelX, lastVelY) : Vector2.Zero);
        Animator.Set(cap_Angle, MathF.Abs(lastAngle) >= Props.minTurnAngleStartAbs ? lastAngle : 0f);
        if (MoveType != MoveType.Idle)
            Animator.Set(cap_Speed, gait.SpeedWhileTurning);
    }

    private void FollowWish(Steering steering, LocomotionProps.GaitTuning gait, bool shouldMove, bool allowQuickTurn)
    {
        var (moveDirection, limit) = (steering.targetMoveDirection, new Vector2(gait.VelocityLimit));
        var wanted = Vector2.Clamp(new Vector2(moveDirection.X, moveDirection.Z), -limit, limit);
        EaseVelocity(shouldMove ? wanted : Vector2.Zero);
        Animator.Set(cap_Speed, MathF.Min(gait.VelocityLimit, Velocity.LengthSquared()));

        lastAngle = steering.targetAngle;
        bool isSharp = MathF.Abs(lastAngle) >= MathF.Max(Props.minTurnAngleStartAbs, gait.TurnAngleStart);
        Animator.Set(cap_Angle, isSharp ? lastAngle : 0f);
        if (isSharp && allowQuickTurn)
            Animator.Fire(cap_QuickTurn);
    }

    private void EaseVelocity(Vector2 wanted)
    {
        Animator.Ease(cap_VelX, wanted.X, Props.animVelSmoothDamp);
        Animator.Ease(cap_VelY, wanted.Y, Props.animVelSmoothDamp);
    }

    /// <summary>Each gait raises the limit on the speed far enough to reach the next, so he shifts up through them.</summary>
    private MoveType ChooseGait(bool wantsSprint)
    {
        float speed = Animator.Float(cap_Speed);
        if (loco.IsWalking || speed <= Props.allowWalkToRunAtSpeed)
            return speed > Props.allowIdleToWalkAtSpeed ? MoveType.Walk : MoveType.Idle;
        return wantsSprint && loco.AllowSprint && speed > Props.allowRunToSprintAtSpeed ? MoveType.Sprint : MoveType.Run;
    }
}
