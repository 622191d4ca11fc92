namespace Taldor.Player;

/// <summary>
/// Being led by the navigation agent. It runs a little ahead and turns the body, which follows on its own root motion.
/// It owns where the agent is going and how far it has yet to go.
/// </summary>
internal sealed class AgentSteering(LocomotionCSMB loco, LocomotionMovement movement)
{
    private const float LeadSmoothingTime = 0.15f;
    private const float SlowestLead = 0.5f;

    /// <summary>Harder than any stick can be pushed, so that every gait's limit is reached.</summary>
    private const float AgentPush = 2;

    /// <summary>The share of its lead that the agent keeps when it is called back.</summary>
    private const float RecalledLead = 0.01f;

    private Vector2 smoothDeltaPosition;
    private Vector2 velocity;
    private Vector3 desiredDirection;

    public bool IsMovingWithAgent { get; set; }
    public Transform? MoveToTransformWithAgent { get; set; }
    public Vector3 MoveToPosWithAgent { get; private set; }
    public float RemainingAgentDistance { get; private set; }
    public bool PathPending { get; private set; }

    private Transform Body => loco.Body;
    private LocomotionProps Props => loco.Props;
    private float FrameTime => loco.World.Clock.FrameTime;

    public void StartLocomotionWithAgent(MoveType gait, Vector3 destination)
    {
        movement.ForceSprint |= gait == MoveType.Sprint;
        if (gait != MoveType.Idle)
            loco.IsWalking = gait == MoveType.Walk;
        if (loco.Agent is not { } agent)
            return;

        movement.MoveType = gait;
        agent.Enabled = true;
        agent.Destination = MoveToPosWithAgent = destination;
        agent.TurnsObject = true;
        loco.Rigidbody.IsKinematic = true;
        IsMovingWithAgent = true;
    }

    public void StopLocomotionWithAgent()
    {
        if (loco.Agent is not { } agent)
            return;

        agent.Destination = null;
        agent.Enabled = false;
        IsMovingWithAgent = false;
    }

    public void LocomotionWithAgent(AnimatorLayer layer)
    {
        if (loco.Agent is not { } agent)
            return;

        if (MoveToTransformWithAgent.IsAlive())
            MoveToPosWithAgent = MoveToTransformWithAgent.Position;
        agent.Destination = MoveToPosWithAgent;

        bool shouldMove = IsDrawnOn(agent);
        var steering = Follow(agent);
        movement.Torque = Props.For(movement.MoveType).TurnSpeed;
        if (loco.TurnToTransform.IsAlive())
            TurnWhileLed(loco.TurnToTransform.Position);

        movement.FreeLocomotion(layer, steering, movement.ForceSprint || loco.userInput.SprintPress, shouldMove);
        var gait = movement.MoveType;
        if (gait != MoveType.Idle)
            (agent.Speed, agent.TurnSpeed) = (Props.For(gait).AgentSpeed, Props.For(gait).AgentAngularSpeed);

        (RemainingAgentDistance, PathPending) = (agent.RemainingDistance, agent.IsPathPending);
    }

    private void TurnWhileLed(Vector3 point)
    {
        var facing = Rotations.Facing((point - Body.Position).Flat());
        Body.Rotation = Rotations.Mix(Body.Rotation, facing, Props.For(movement.MoveType).AgentTurnToSpeed * FrameTime);
    }

    /// <summary>Whether the agent is pulling ahead and still has somewhere to go.</summary>
    private bool IsDrawnOn(NavAgent guide)
    {
        var lead = Body.DirectionToLocal(guide.Position - Body.Position);
        smoothDeltaPosition = Vectors.Mix(smoothDeltaPosition, new Vector2(lead.X, lead.Z), FrameTime / LeadSmoothingTime);
        if (FrameTime > 0)
            velocity = smoothDeltaPosition / FrameTime;
        return velocity.Length() > SlowestLead && guide.RemainingDistance > guide.Radius;
    }

    private Steering Follow(NavAgent guide)
    {
        var lead = guide.Position - Body.Position;
        if (lead.Length() > guide.Radius)
            guide.Position = Body.Position + lead * RecalledLead;

        Body.Position = Body.Position with { Y = guide.Position.Y };
        var wanted = (guide.Position - Body.Position).Flat().Unit() * AgentPush;
        desiredDirection = Vectors.Mix(desiredDirection, wanted, FrameTime * Props.agentDesiredDirSmooth);
        return Steering.CalculateRefs(desiredDirection, Body);
    }
}
