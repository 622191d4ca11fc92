namespace Taldor;

/// <summary>The tuning of the player's jump and fall.</summary>
public sealed class JumpProps
{
    /// <summary>The upward impulse from a standstill.</summary>
    public float idleJumpUpForce { get; init; } = 75;

    /// <summary>The upward impulse on the run.</summary>
    public float runJumpUpForce { get; init; } = 65;

    public bool useTorqueRotation { get; init; }
    public float airRotationSpeed { get; init; } = 10;

    /// <summary>The force of a fully pushed stick in the air.</summary>
    public float airControlForce { get; init; } = 500;

    /// <summary>An extra downward impulse each step, so that a fall is quicker than the rise and does not float.</summary>
    public float airDownForce { get; init; } = 10;

    /// <summary>The vertical velocity below which that impulse applies.</summary>
    public float airDownForceStartVelocity { get; init; } = -1;

    /// <summary>How quickly the animator's <see cref="PlayerRig.Parameters.VelocityY"/> follows the body's.</summary>
    public float velocityParamSmooth { get; init; } = 1;
}
