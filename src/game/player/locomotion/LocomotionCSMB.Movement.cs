using Taldor.Player.Triggers;

namespace Taldor.Player;

// One frame of moving: turning the body, choosing the gait, and telling the animator.
public sealed partial class LocomotionCSMB
{
    /// <summary>A strafing player steps round on the spot only while "Speed" is below this.</summary>
    private const float StrafingQuickTurnBelowSpeed = 0.15f;

    private MoveType moveType;
    private bool forceSprint;

    /// <summary>The turn speed just now.</summary>
    private float cTorque;

    // The turn that a turning state was started for, and the pace that it keeps.
    private float lastAngle, lastVelX, lastVelY;

    private Vector3 turnToPosition;

    private Vector2 Velocity => new(animator.Float(cap_VelX), animator.Float(cap_VelY));

    private Steering SteerByStick()
    {
        var stick = Allows(LocomotionSystemTriggers.ct_Move) ? Steering.StickInWorld(userInput, moveReference) : Vector3.Zero;
        return Steering.CalculateRefs(stick, transform);
    }

    private void LocomotionWithKeysFree(AnimatorLayer layer)
    {
        var steering = SteerByStick();
        EaseTurnSpeed(steering.targetAngle);
        TurnBody(layer, steering);
        FreeLocomotion(layer, steering, userInput.SprintPress);
    }

    private void LocomotionWithKeysStaticQ(AnimatorLayer layer)
    {
        if (TurnToTransform.IsAlive())
            turnToPosition = TurnToTransform.Position;

        var steering = SteerByStick();
        EaseTurnSpeed(steering.targetAngle);

        // The stick says only where he goes; which way he faces is up to the point.
        var toPoint = (turnToPosition - transform.Position).Flat();
        steering = steering with { targetAngle = Vectors.AngleAbout(transform.Forward, toPoint, Vectors.Up) };
        SwingRoundIfFarOff(steering.targetAngle);
        TurnBody(layer, steering);
        FreeLocomotion(layer, steering, userInput.SprintPress, stopQuickTurnBiggerThanSpeed: StrafingQuickTurnBelowSpeed);
    }

    private void EaseTurnSpeed(float angle)
    {
        float full = cProps.For(moveType).TurnSpeed;
        if (!cProps.useUpliftingTurnSpeed)
            cTorque = full;
        else if (MathF.Abs(angle) > cProps.upliftingTurnStartAngle)
            cTorque = Scalar.Mix(cTorque, full, World.Current.Clock.FrameTime * cProps.upliftTurnUpSpeed);
        else
            cTorque = Scalar.Mix(cTorque, 0, World.Current.Clock.FrameTime * cProps.upliftTurnDownUpSpeed);
    }

    /// <summary>The usual turn grows with the stick, so this is all that turns a player who is standing still.</summary>
    private void SwingRoundIfFarOff(float angle)
    {
        float forceTurntoRotationAtAngle = cProps.forceMaxRotationOnTurnTo;
        if (forceTurntoRotationAtAngle is 0 or >= 180 || MathF.Abs(angle) <= forceTurntoRotationAtAngle)
            return;

        var facing = transform.Rotation;
        transform.Rotation = Rotations.Mix(facing, facing * Rotations.Yaw(angle), World.Current.Clock.FrameTime * cProps.forceRotationSpeed);
    }

    private void TurnBody(AnimatorLayer layer, Steering steering)
    {
        // An agent that leads him also turns him.
        if (!IsMovingWithAgent && layer.Next.Tag != ht_Turning)
            steering.Turn(rb, cTorque, cProps.useTorqueRotation);
    }

    private void FreeLocomotion(
        AnimatorLayer layer, Steering steering, bool wantsSprint, bool shouldMove = true,
        float stopQuickTurnBiggerThanSpeed = float.MaxValue)
    {
        animator.Cancel(cap_QuickTurn);
        moveType = ChooseGait(wantsSprint);
        IsSprinting = moveType == MoveType.Sprint;

        var gait = cProps.For(moveType);
        if (layer.Next.Tag == ht_Turning || layer.Current.Tag == ht_Turning)
            PlayOutTurn(gait, shouldMove);
        else
            FollowWish(steering, gait, shouldMove, allowQuickTurn: animator.Float(cap_Speed) < stopQuickTurnBiggerThanSpeed);
    }

    /// <summary>A turning state plays out the turn that it began with, whatever the stick does meanwhile.</summary>
    private void PlayOutTurn(LocomotionProps.GaitTuning gait, bool shouldMove)
    {
        (lastVelX, lastVelY) = (Velocity.X, Velocity.Y);
        EaseVelocity(shouldMove ? new Vector2(lastVelX, lastVelY) : Vector2.Zero);
        animator.Set(cap_Angle, MathF.Abs(lastAngle) >= cProps.minTurnAngleStartAbs ? lastAngle : 0f);
        if (moveType != MoveType.Idle)
            animator.Set(cap_Speed, gait.SpeedWhileTurning);
    }

    private void FollowWish(Steering steering, LocomotionProps.GaitTuning gait, bool shouldMove, bool allowQuickTurn)
    {
        var (moveDirection, limit) = (steering.targetMoveDirection, new Vector2(gait.VelocityLimit));
        var wanted = Vector2.Clamp(new Vector2(moveDirection.X, moveDirection.Z), -limit, limit);
        EaseVelocity(shouldMove ? wanted : Vector2.Zero);
        animator.Set(cap_Speed, MathF.Min(gait.VelocityLimit, Velocity.LengthSquared()));

        lastAngle = steering.targetAngle;
        bool isSharp = MathF.Abs(lastAngle) >= MathF.Max(cProps.minTurnAngleStartAbs, gait.TurnAngleStart);
        animator.Set(cap_Angle, isSharp ? lastAngle : 0f);
        if (isSharp && allowQuickTurn)
            animator.Fire(cap_QuickTurn);
    }

    private void EaseVelocity(Vector2 wanted)
    {
        animator.Ease(cap_VelX, wanted.X, cProps.animVelSmoothDamp);
        animator.Ease(cap_VelY, wanted.Y, cProps.animVelSmoothDamp);
    }

    /// <summary>Each gait raises the limit on "Speed" far enough to reach the next, so he shifts up through them.</summary>
    private MoveType ChooseGait(bool wantsSprint)
    {
        float speed = animator.Float(cap_Speed);
        if (IsWalking || speed <= cProps.allowWalkToRunAtSpeed)
            return speed > cProps.allowIdleToWalkAtSpeed ? MoveType.Walk : MoveType.Idle;
        return wantsSprint && AllowSprint && speed > cProps.allowRunToSprintAtSpeed ? MoveType.Sprint : MoveType.Run;
    }
}
