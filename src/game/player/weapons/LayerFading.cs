namespace Taldor.Player;

/// <summary>Eases the weights of the layers that lie over the player's arms.</summary>
internal static class LayerFading
{
    // A layer this faint is switched off outright, so that it is no longer sampled.
    private const float MinEpsilon = 0.002f;

    public static bool AtMinEpsilon(float t) => t < MinEpsilon;

    public static void FadeTowards(this AnimatorLayer layer, float target, float enableSpeed, float disableSpeed) =>
        layer.Weight = target == 0 && AtMinEpsilon(layer.Weight)
            ? 0
            : Scalar.Mix(layer.Weight, target, Clock.FrameTime * (target > 0.5f ? enableSpeed : disableSpeed));
}
