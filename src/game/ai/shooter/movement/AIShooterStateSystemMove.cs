/*
 * Each frame OnUpdate refreshes the followed targets, then Move or DontMoveWithAgent sets the
 * agent's destination and calls FollowAgent, which measures the agent's lead, hauls it in, turns
 * the body and eases the leg parameters. Activation reads the move and turn requests; exit drops
 * the targets, so that the next update idles. Two flags steer all this: isStateActivated picks the
 * branch, and shouldTurnToPosition decides whether TurnBody or, on the move, the agent rotates the
 * body.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Shooter.Specific;

/// <summary>
/// Carries out move and turn requests. The agent only plans: it runs a little ahead like a dog on a short lead, the legs are
/// steered after it, and the clips' root motion moves the body, so that feet do not slide.
/// </summary>
public sealed class AIShooterStateSystemMove(
    ShooterMoveProps moveProps, PatrolRoute? patrolRoute, NavAgent agent, Animator animator)
    : AIState
{
    private const float DefaultReachTolerance = 0.25f;
    private const float LeadSmoothingSeconds = 0.15f;
    private const float ShortestFrame = 0.00001f;
    private const float StopDamping = 0.1f;

    /// <summary>Longer than any pace's bound, so that he goes at full pace in most directions.</summary>
    private const float SteeringLength = 2;

    // How fast the lead must pull for him to step after it, and how much of it is left when it is hauled in.
    private static readonly (float PullToMove, float LeadKept) OnTheMove = (0.5f, 0.01f), AtRest = (0.1f, 0);

    /// <summary>
    /// The smoothed lead in the body's own axes, X to the side and Y forward; velocity is this
    /// divided by the frame time.
    /// </summary>
    private Vector2 smoothDeltaPosition;
    private Vector2 velocity;
    private Transform? turnToTransform;
    private Transform? moveToTransform;
    private float reachTolerance = DefaultReachTolerance;
    private bool isStateActivated;
    private bool layer2Enabled;

    public Vector3 moveToPosition { get; set; }

    public ET.AIMoveType moveType { get; set; }

    public Vector3 turnToPosition { get; set; }

    public bool shouldTurnToPosition { get; set; }

    public PatrolRoute? PatrolRoute { get; set; } = patrolRoute;

    public override void OnStart(AIBrain ai)
    {
        // Keeps the agent from moving the body, so that its position can run ahead and the gap
        // between them can steer the legs.
        agent.MovesObject = false;
        ai.Blackboard.Add(new AIBBDPatrolRoute(PatrolRoute));
        moveToPosition = agent.Position;
    }

    public override void OnActionActivate(AIBrain ai)
    {
        var board = ai.Blackboard;
        reachTolerance = DefaultReachTolerance;
        SetMoveNTurnToStartMove(board.GetBBData<AIBBDMoveTo>(), board.GetBBData<AIBBDTurnTo>(), board);
        // Fills in the position of a followed transform before the destination is set, or the
        // agent would set off for the old point.
        FollowTransforms();
        agent.Destination = moveToPosition;
    }

    public override void OnUpdate(AIBrain ai)
    {
        FollowTransforms();
        if (isStateActivated)
        {
            Move(ai);
        }
        else
        {
            DontMoveWithAgent(ai);
            // FollowAgent has just eased the same two parameters; this further ease, with its own
            // damping, draws them to zero.
            SteerLegs(Vector2.Zero, StopDamping);
            animator.Set(Parameters.Speed, 0);
        }

        var legs = animator.Layers[LegsLayer];
        float fadeSpeed = layer2Enabled ? moveProps.layer3EnableSpeed : moveProps.layer3DisableSpeed;
        legs.Weight = Scalar.Mix(legs.Weight, layer2Enabled ? 1 : 0, animator.World.Clock.FrameTime * fadeSpeed);
    }

    public override void OnActionExit(AIBrain ai)
    {
        turnToTransform = moveToTransform = null;
        isStateActivated = shouldTurnToPosition = false;
        // A later request that only turns him still uses this as its destination, so it must be
        // where the agent stands and not the end of the old walk.
        moveToPosition = agent.Position;
    }

    public override void OnRootMotionPass(AIBrain ai) =>
        ai.Transform.Position = animator.RootPosition with { Y = agent.Position.Y };

    /// <summary>
    /// A request that only turns him is also judged by distance; his facing is not tested.
    /// </summary>
    public override bool HasStateFinished(AIBrain ai) => !isStateActivated || ReachedDestination(reachTolerance);

    public void SetMoveNTurnToStartMove(AIBBDMoveTo? moveToBBD, AIBBDTurnTo? turnToBBD, AIBlackboard blackboard)
    {
        if (moveToBBD is not null)
        {
            isStateActivated = true;
            moveType = moveToBBD.MoveType;
            reachTolerance = moveToBBD.ReachTolerance;
            if (moveToBBD is AIBBDMoveToPosition toPosition)
                moveToPosition = toPosition.Position;
            else if (moveToBBD is AIBBDMoveToTransform toTransform)
                moveToTransform = toTransform.Transform;
            blackboard.RemoveBBData(moveToBBD);
        }
        if (turnToBBD is not null)
        {
            isStateActivated = shouldTurnToPosition = true;
            if (turnToBBD is AIBBDTurnToPosition toPosition)
                turnToPosition = toPosition.Position;
            else if (turnToBBD is AIBBDTurnToTransform toTransform)
                turnToTransform = toTransform.Transform;
            blackboard.RemoveBBData(turnToBBD);
        }
    }

    /// <summary>
    /// A pending path is ruled out first, so that a distance from before it is worked out cannot
    /// pass for arrival.
    /// </summary>
    public bool ReachedDestination(float nearTolerance) =>
        !agent.IsPathPending && agent.RemainingDistance < agent.Radius + nearTolerance;

    /// <summary>
    /// A target that is no longer alive leaves its last position in place. A live one overwrites
    /// the position at each call, until exit clears it.
    /// </summary>
    private void FollowTransforms()
    {
        if (turnToTransform.IsAlive())
            turnToPosition = turnToTransform.Position;
        if (moveToTransform.IsAlive())
            moveToPosition = moveToTransform.Position;
    }

    private void Move(AIBrain ai)
    {
        agent.Destination = moveToPosition;
        agent.TurnsObject = !shouldTurnToPosition;
        FollowAgent(ai.Transform, moveType, OnTheMove);
    }

    private void DontMoveWithAgent(AIBrain ai)
    {
        agent.Destination = ai.Transform.Position;
        agent.TurnsObject = false;
        FollowAgent(ai.Transform, ET.AIMoveType.Walk, AtRest);
    }

    private void FollowAgent(Transform body, ET.AIMoveType pace, (float PullToMove, float LeadKept) manner)
    {
        var lead = agent.Position - body.Position;
        MeasurePull(OnTheGround(body.DirectionToLocal(lead)));
        // At 0.02 s a frame, a PullToMove of 0.5 means a smoothed lead of 0.5 × 0.02 = 0.01. The
        // second test stops his steps once the agent is within its own radius of the goal.
        bool isMoving = velocity.Length() > manner.PullToMove && agent.RemainingDistance > agent.Radius;
        if (lead.Length() > agent.Radius)
            agent.Position = body.Position + lead * manner.LeadKept;
        body.Position = body.Position with { Y = agent.Position.Y };

        var heading = (agent.Position - body.Position).Flat().Unit() * SteeringLength;
        // Turning comes before the heading is put into the body's axes below, so that the legs are
        // steered relative to the new facing.
        ShuffleLegs(shouldTurnToPosition ? TurnBody(body) : 0);

        var bound = new Vector2(SetPace(pace));
        // Each axis is clamped by itself: at the default walk bound of 0.4, a heading 10 degrees
        // to the right of forward is about (0.35, 1.97) and becomes (0.35, 0.4).
        var wanted = Vector2.Clamp(OnTheGround(body.DirectionToLocal(heading)), -bound, bound);
        SteerLegs(isMoving ? wanted : Vector2.Zero, moveProps.velocityAnimDamp);
    }

    private static Vector2 OnTheGround(Vector3 local) => new(local.X, local.Z);

    private void MeasurePull(Vector2 lead)
    {
        smoothDeltaPosition = Vectors.Mix(smoothDeltaPosition, lead, animator.World.Clock.FrameTime / LeadSmoothingSeconds);
        // A frame too short to divide by keeps the last velocity.
        if (animator.World.Clock.FrameTime > ShortestFrame)
            velocity = smoothDeltaPosition / animator.World.Clock.FrameTime;
    }

    /// <summary>
    /// Turns a little towards the target. Returns the angle that was left, weighted by how far to the side it lay.
    /// </summary>
    private float TurnBody(Transform body)
    {
        var toTarget = turnToPosition - body.Position;
        // Measured before the turn below, and positive to the right: a level target 90 degrees to
        // the right gives 90 × 1 = 90, one 30 degrees to the left 30 × -0.5 = -15.
        float angle = Vectors.Angle(body.Forward, toTarget) * Vector3.Dot(body.Right, toTarget.Unit());
        // A target straight above or below gives no direction on the ground to face, so the
        // rotation is left alone.
        if (toTarget.Flat() != Vector3.Zero)
        {
            var facing = Rotations.Facing(toTarget.Flat());
            body.Rotation = Rotations.Mix(body.Rotation, facing, animator.World.Clock.FrameTime * moveProps.idleTurnToSmooth);
        }
        return angle;
    }

    private void ShuffleLegs(float angle)
    {
        var stride = new Vector2(animator.Float(Parameters.VelX), animator.Float(Parameters.VelY));
        // With the default props and a level target, 17 degrees off gives 17 × 0.292 = 4.97 and 18
        // gives 5.56, so the shuffle starts between them. The squared stride must also be under
        // 0.1, which a full forward walk, 0.4 × 0.4 = 0.16, exceeds.
        layer2Enabled = shouldTurnToPosition
            && stride.LengthSquared() < moveProps.legsStopTurnAtSqrM
            && Math.Abs(angle) > moveProps.legsStartTurnAtAngle;
        animator.Ease(Parameters.LegsAngle, layer2Enabled ? angle * moveProps.legsTurnAngleMult : 0, moveProps.legsTurnAngleDamp);
        animator.Set(Parameters.LegTurn, layer2Enabled);
    }

    /// <summary>Sets the agent's speeds, and returns the pace's bound for the legs.</summary>
    private float SetPace(ET.AIMoveType pace)
    {
        (agent.Speed, agent.TurnSpeed, var bound) = pace switch
        {
            ET.AIMoveType.Walk => (moveProps.agentWalkSpeed, moveProps.agentAngularSpeedWalk, moveProps.animatorWalkSpeed),
            ET.AIMoveType.Run => (moveProps.agentRunSpeed, moveProps.agentAngularSpeedRun, moveProps.animatorRunSpeed),
            ET.AIMoveType.Sprint =>
                (moveProps.agentSprintSpeed, moveProps.agentAngularSpeedSprint, moveProps.animatorSprintSpeed),
            _ => (agent.Speed, agent.TurnSpeed, moveProps.animatorWalkSpeed),
        };
        // A pace without a case above keeps the agent's present speeds and gets the walk bound.
        return bound;
    }

    private void SteerLegs(Vector2 wanted, float damping)
    {
        animator.Ease(Parameters.VelX, wanted.X, damping);
        animator.Ease(Parameters.VelY, wanted.Y, damping);
    }
}
