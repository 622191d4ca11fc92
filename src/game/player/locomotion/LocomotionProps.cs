namespace Taldor.Player;

/// <summary>
/// The tuning of one way of moving. Angles are degrees; <see cref="PlayerRig.Parameters.Speed"/> is the squared length of
/// (<see cref="PlayerRig.Parameters.VelX"/>, <see cref="PlayerRig.Parameters.VelY"/>).
/// </summary>
public sealed class LocomotionProps
{
    public float animVelSmoothDamp { get; init; } = 0.15f;

    /// <summary>Ease the turn speed up and down instead of using it at once.</summary>
    public bool useUpliftingTurnSpeed = true;
    public float upliftTurnUpSpeed { get; init; } = 1.8f;
    public float upliftTurnDownUpSpeed { get; init; } = 4;
    public float upliftingTurnStartAngle { get; init; } = 3;

    public float rotationTurnSpeedWalk { get; init; } = 3.5f;
    public float rotationTurnSpeedRun { get; init; } = 6;

    /// <summary>Also the turn speed from a standstill.</summary>
    public float rotationTurnSpeedSprint { get; init; } = 7;
    public bool useTorqueRotation;

    /// <summary>When strafing, the body is swung round directly once the point it faces is further off than this.</summary>
    public float forceMaxRotationOnTurnTo { get; init; } = 50;
    public float forceRotationSpeed { get; init; } = 7;

    // The largest velocity parameters and speed of each gait.
    public float walkVelocityLimit { get; init; } = 0.5f;
    public float runVelocityLimit { get; init; } = 0.8f;
    public float sprintVelocityLimit { get; init; } = 1;

    // The speed above which each gait begins.
    public float allowIdleToWalkAtSpeed { get; init; } = 0.15f;
    public float allowWalkToRunAtSpeed { get; init; } = 0.3f;
    public float allowRunToSprintAtSpeed { get; init; } = 0.75f;

    // The smallest turn that each gait hands to the animator.
    public float walkTurnAngleStart { get; init; } = 170;
    public float runTurnAngleStart { get; init; } = 130;
    public float sprintTurnAngleStart { get; init; } = 130;

    // The speed held while a turning state plays.
    public float walkTurnAngleThreshold { get; init; } = 0.3f;
    public float runTurnAngleThreshold { get; init; } = 0.6f;
    public float sprintTurnAngleThreshold { get; init; } = 1;

    /// <summary>Smaller turns write an <see cref="PlayerRig.Parameters.Angle"/> of 0.</summary>
    public float minTurnAngleStartAbs { get; init; } = 45;

    public float agentDesiredDirSmooth { get; init; } = 3;
    public float agentWalkSpeed { get; init; } = 3.15f;
    public float agentAngularSpeedWalk { get; init; } = 120;
    public float agentRunSpeed { get; init; } = 5.5f;
    public float agentAngularSpeedRun { get; init; } = 120;
    public float agentSprintSpeed { get; init; } = 7;
    public float agentAngularSpeedSprint { get; init; } = 120;

    // How fast he turns to a point that he has been given to face while the agent leads.
    public float idleAgentTurnToSpeed { get; init; } = 1.5f;
    public float walkAgentTurnToSpeed { get; init; } = 2;
    public float runAgentTurnToSpeed { get; init; } = 2;
    public float sprintAgentTurnToSpeed { get; init; } = 2;

    /// <summary>The values that belong to one gait. Standing still has no turn start, turning speed or agent speeds.</summary>
    internal GaitTuning For(MoveType gait) => gait switch
    {
        MoveType.Walk => new(
            rotationTurnSpeedWalk, walkVelocityLimit, walkAgentTurnToSpeed,
            walkTurnAngleStart, walkTurnAngleThreshold, agentWalkSpeed, agentAngularSpeedWalk),
        MoveType.Run => new(
            rotationTurnSpeedRun, runVelocityLimit, runAgentTurnToSpeed,
            runTurnAngleStart, runTurnAngleThreshold, agentRunSpeed, agentAngularSpeedRun),
        MoveType.Sprint => new(
            rotationTurnSpeedSprint, sprintVelocityLimit, sprintAgentTurnToSpeed,
            sprintTurnAngleStart, sprintTurnAngleThreshold, agentSprintSpeed, agentAngularSpeedSprint),
        _ => new(rotationTurnSpeedSprint, walkVelocityLimit, idleAgentTurnToSpeed),
    };

    internal readonly record struct GaitTuning(
        float TurnSpeed, float VelocityLimit, float AgentTurnToSpeed,
        float TurnAngleStart = 0, float SpeedWhileTurning = 0, float AgentSpeed = 0, float AgentAngularSpeed = 0);
}
