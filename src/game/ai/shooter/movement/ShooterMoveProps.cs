namespace Taldor.Shooter.Specific;

/// <summary>How a soldier walks, runs and turns.</summary>
public sealed class ShooterMoveProps
{
    public float velocityAnimDamp = 0.25f;

    /// <summary>How fast the body turns to face a target.</summary>
    public float idleTurnToSmooth = 1.4f;

    // For each pace: the most that "VelX" and "VelY" may reach, and the speeds of the agent that runs ahead of the body.
    public float animatorWalkSpeed = 0.4f, agentWalkSpeed = 3.15f, agentAngularSpeedWalk = 70;
    public float animatorRunSpeed = 0.8f, agentRunSpeed = 5.5f, agentAngularSpeedRun = 120;
    public float animatorSprintSpeed = 1, agentSprintSpeed = 7, agentAngularSpeedSprint = 120;

    // The legs shuffle round while he turns on the spot.
    public float legsStopTurnAtSqrM = 0.1f;
    public float legsStartTurnAtAngle = 5;
    public float legsTurnAngleMult = 1.5f;
    public float legsTurnAngleDamp = 0.1f;
    public float layer3EnableSpeed = 6;
    public float layer3DisableSpeed = 6;
}
