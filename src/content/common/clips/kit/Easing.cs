namespace Taldor.Content.Common;

/// <summary>How a movement arrives at a key pose. <see cref="In"/> followed by <see cref="Out"/> sweeps through a key.</summary>
internal enum Easing
{
    /// <summary>Sets off and stops gently.</summary>
    Smooth,

    /// <summary>Sets off gently and arrives at speed.</summary>
    In,

    /// <summary>Sets off at speed and stops gently.</summary>
    Out,

    Linear,

    /// <summary>Goes a little too far and settles back, as something heavy does.</summary>
    Overshoot,
}

/// <summary>The curves behind <see cref="Easing"/>.</summary>
internal static class Easings
{
    /// <summary>The share of the way that is covered in a share of the time.</summary>
    public static float Apply(this Easing easing, float time)
    {
        float t = Scalar.Saturate(time);
        float smooth = Scalar.Ease(t);
        return easing switch
        {
            Easing.Smooth => smooth,
            Easing.In => t * t,
            Easing.Out => t * (2 - t),
            Easing.Overshoot => smooth + 9 * t * t * t * (1 - t) * (1 - t),
            _ => t,
        };
    }

    /// <summary>Rises gently from 0 to 1 between two phases.</summary>
    public static float Between(float from, float to, float phase) => Scalar.Ease(Scalar.Progress(from, to, phase));
}
