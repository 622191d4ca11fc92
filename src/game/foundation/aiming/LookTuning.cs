namespace Taldor.Common;

/// <summary>How quickly and how far a character turns his head and chest. Angles are degrees to either side.</summary>
public class LookTuning
{
    /// <summary>How fast the look fades in.</summary>
    public float headIKSmooth = 3;
    public float headIKBackSmooth = 3;

    public float maxLookTAngleHorizontal = 75;
    public float maxLookTAngleVertical = 90;

    /// <summary>How fast the angles follow the target.</summary>
    public float angleLerpSpeed = 4;
    public float angleLerpBackSpeed = 4.5f;

    // Handed to the animator's look-at.
    public float slawBodyWeight = 1;
    public float slawHeadWeight = 1;
    public float slawClamp = 0.5f;
}
