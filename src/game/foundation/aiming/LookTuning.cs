namespace Taldor.Common;

/// <summary>How quickly and how far a character turns his head and chest. Angles are degrees to either side.</summary>
public class LookTuning
{
    /// <summary>How fast the look fades in.</summary>
    public float headIKSmooth { get; init; } = 3;
    public float headIKBackSmooth { get; init; } = 3;

    public float maxLookTAngleHorizontal { get; init; } = 75;
    public float maxLookTAngleVertical { get; init; } = 90;

    /// <summary>How fast the angles follow the target.</summary>
    public float angleLerpSpeed { get; init; } = 4;
    public float angleLerpBackSpeed { get; init; } = 4.5f;

    // Handed to the animator's look-at.
    public float slawBodyWeight { get; init; } = 1;
    public float slawHeadWeight { get; init; } = 1;
    public float slawClamp { get; init; } = 0.5f;
}
