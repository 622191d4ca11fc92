namespace Taldor.Common;

/// <summary>Easing for the 0..1 weights of layers, hands and looks, which must really arrive and not only come close.</summary>
public static class Weights
{
    private const float SnapWithin = 0.01f;
    private const float Unnoticeable = 0.002f;

    /// <summary>Too faint to be seen.</summary>
    public static bool AtMinEpsilon(float t) => t < Unnoticeable;

    /// <summary>Still visibly short of full.</summary>
    public static bool AtMaxEpsilon(float t) => t < 1 - Unnoticeable;

    /// <summary>Snaps a weight that has all but reached the end it is heading for.</summary>
    public static float CheckEpsilon(float weight, float target) =>
        target > 0.5f ? (target - weight < SnapWithin ? 1 : weight) : (weight < SnapWithin ? 0 : weight);

    /// <summary>One frame of easing, at one rate on the way up and another on the way down.</summary>
    public static float Approach(float weight, float target, float upSpeed, float downSpeed, float frameTime) =>
        Scalar.Mix(CheckEpsilon(weight, target), target, frameTime * (target > 0.5f ? upSpeed : downSpeed));
}
