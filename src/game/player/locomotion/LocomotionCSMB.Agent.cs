/*
 * Moves the player to a fixed point or after a moving target. Starting sets the gait and
 * destination, enables the agent and makes the rigid body kinematic. Each LocomotionWithAgent call
 * then refreshes the destination, turns the agent's lead into a steering direction and hands it to
 * FreeLocomotion, and finally records the remaining distance and path state for readers. Stopping
 * clears the destination and disables the agent.
 */
namespace Taldor.Player;

// Being led by the navigation agent. It runs a little ahead and turns the body, which follows on its own root motion.
public sealed partial class LocomotionCSMB
{
    private const float LeadSmoothingTime = 0.15f;
    private const float SlowestLead = 0.5f;

    /// <summary>Harder than any stick can be pushed, so that every gait's limit is reached.</summary>
    private const float AgentPush = 2;

    /// <summary>The share of its lead that the agent keeps when it is called back.</summary>
    private const float RecalledLead = 0.01f;

    private Vector2 smoothDeltaPosition;
    private Vector2 velocity;
    private Vector3 cDesiredDir;

    public bool IsMovingWithAgent { get; private set; }
    public Transform? MoveToTransformWithAgent { get; private set; }
    public Vector3 MoveToPosWithAgent { get; private set; }
    public float RemainingAgentDistance { get; private set; }
    public bool PathPending { get; private set; }

    public void StartLocomotionWithAgent(MoveType gait, Vector3 destination)
    {
        // The gait flags are set even when there is no agent, and Idle leaves IsWalking as it was.
        forceSprint |= gait == MoveType.Sprint;
        if (gait != MoveType.Idle)
            IsWalking = gait == MoveType.Walk;
        if (agent is null)
            return;

        moveType = gait;
        agent.Enabled = true;
        agent.Destination = MoveToPosWithAgent = destination;
        agent.TurnsObject = true;
        rb.IsKinematic = true;
        IsMovingWithAgent = true;
    }

    public void StopLocomotionWithAgent()
    {
        if (agent is null)
            return;

        agent.Destination = null;
        agent.Enabled = false;
        IsMovingWithAgent = false;
    }

    private void LocomotionWithAgent(AnimatorLayer layer)
    {
        if (agent is null)
            return;

        // A living target replaces the fixed point on each call; once it is gone, its last
        // position stays the destination.
        if (MoveToTransformWithAgent.IsAlive())
            MoveToPosWithAgent = MoveToTransformWithAgent.Position;
        agent.Destination = MoveToPosWithAgent;

        // Must run before Follow, which may pull the agent back and so shrink the lead that is
        // measured here.
        bool shouldMove = IsDrawnOn(agent);
        var steering = Follow(agent);
        cTorque = cProps.For(moveType).TurnSpeed;
        if (TurnToTransform.IsAlive())
            TurnWhileLed(TurnToTransform.Position);

        FreeLocomotion(layer, steering, forceSprint || userInput.SprintPress, shouldMove);
        if (moveType != MoveType.Idle)
            (agent.Speed, agent.TurnSpeed) = (cProps.For(moveType).AgentSpeed, cProps.For(moveType).AgentAngularSpeed);

        (RemainingAgentDistance, PathPending) = (agent.RemainingDistance, agent.IsPathPending);
    }

    private void TurnWhileLed(Vector3 point)
    {
        // Flattening the direction ignores any height difference, so a higher or lower point does
        // not tilt the body.
        var facing = Rotations.Facing((point - transform.Position).Flat());
        transform.Rotation = Rotations.Mix(transform.Rotation, facing, cProps.For(moveType).AgentTurnToSpeed * World.Current.Clock.FrameTime);
    }

    /// <summary>Whether the agent is pulling ahead and still has somewhere to go.</summary>
    private bool IsDrawnOn(NavAgent guide)
    {
        var lead = transform.DirectionToLocal(guide.Position - transform.Position);
        smoothDeltaPosition = Vectors.Mix(smoothDeltaPosition, new Vector2(lead.X, lead.Z), World.Current.Clock.FrameTime / LeadSmoothingTime);
        // A frame of no length keeps the previous velocity instead of dividing by zero. At 0.02 s
        // a frame, a smoothed lead of 0.02 gives 1, which is above SlowestLead, while 0.005 gives
        // 0.25 and does not count as moving.
        if (World.Current.Clock.FrameTime > 0)
            velocity = smoothDeltaPosition / World.Current.Clock.FrameTime;
        return velocity.Length() > SlowestLead && guide.RemainingDistance > guide.Radius;
    }

    private Steering Follow(NavAgent guide)
    {
        var lead = guide.Position - transform.Position;
        // The agent is held near the body without losing the direction of its lead: with a radius
        // of 0.5, a lead of 2 is cut to 0.02.
        if (lead.Length() > guide.Radius)
            guide.Position = transform.Position + lead * RecalledLead;

        // The body takes its height from the agent, so the direction worked out next is level.
        transform.Position = transform.Position with { Y = guide.Position.Y };
        var wanted = (guide.Position - transform.Position).Flat().Unit() * AgentPush;
        cDesiredDir = Vectors.Mix(cDesiredDir, wanted, World.Current.Clock.FrameTime * cProps.agentDesiredDirSmooth);
        return Steering.CalculateRefs(cDesiredDir, transform);
    }
}
