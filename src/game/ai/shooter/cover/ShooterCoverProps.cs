namespace Taldor.Shooter;

/// <summary>How a soldier settles against a cover.</summary>
public sealed class ShooterCoverProps
{
    public float distFromWall { get; init; } = 0.35f;
    public float toCoverPositionLerpSpeed { get; init; } = 3;

    /// <summary>Degrees by which he turns from the wall's normal towards the side that he watches.</summary>
    public float yRotationFixer { get; init; }

    public float toCoverRotationLerpSpeed { get; init; } = 0.5f;
}
