using Taldor.Common;

namespace Taldor.Player;

/// <summary>Eases the weights of the layers that lie over the player's arms.</summary>
internal static class LayerFading
{
    /// <summary>A layer that has all but faded is switched off outright, so that it is no longer sampled.</summary>
    public static void FadeTowards(this AnimatorLayer layer, float target, float enableSpeed, float disableSpeed, float frameTime) =>
        layer.Weight = target == 0 && Weights.AtMinEpsilon(layer.Weight)
            ? 0
            : Scalar.Mix(layer.Weight, target, frameTime * (target > 0.5f ? enableSpeed : disableSpeed));
}
