namespace Taldor.Shooter.Specific;

/// <summary>How a soldier walks, runs and turns.</summary>
public sealed class ShooterMoveProps
{
    public float velocityAnimDamp { get; init; } = 0.25f;

    /// <summary>How fast the body turns to face a target.</summary>
    public float idleTurnToSmooth { get; init; } = 1.4f;

    // For each pace: the most that the velocity parameters may reach, and the speeds of the agent that runs ahead of the body.
    public float animatorWalkSpeed { get; init; } = 0.4f;
    public float agentWalkSpeed { get; init; } = 3.15f;
    public float agentAngularSpeedWalk { get; init; } = 70;
    public float animatorRunSpeed { get; init; } = 0.8f;
    public float agentRunSpeed { get; init; } = 5.5f;
    public float agentAngularSpeedRun { get; init; } = 120;
    public float animatorSprintSpeed { get; init; } = 1;
    public float agentSprintSpeed { get; init; } = 7;
    public float agentAngularSpeedSprint { get; init; } = 120;

    // The legs shuffle round while he turns on the spot.
    public float legsStopTurnAtSqrM { get; init; } = 0.1f;
    public float legsStartTurnAtAngle { get; init; } = 5;
    public float legsTurnAngleMult { get; init; } = 1.5f;
    public float legsTurnAngleDamp { get; init; } = 0.1f;
    public float layer3EnableSpeed { get; init; } = 6;
    public float layer3DisableSpeed { get; init; } = 6;
}
