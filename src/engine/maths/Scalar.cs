namespace Taldor.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are degrees, and every interpolation clamps its factor.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>Unlike the base library's, this accepts limits in the wrong order: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Limits to 0..1; NaN becomes 0.</summary>
    public static float Saturate(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The sign of 0 is +1, so the result is always usable as a direction.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Mix(float from, float to, float factor) => from + (to - from) * Saturate(factor);

    /// <summary>How far <paramref name="value"/> has come between the two ends, as 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1 with flat ends.</summary>
    public static float Ease(float factor)
    {
        float t = Saturate(factor);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float goal, float maxStep) =>
        MathF.Abs(goal - value) <= maxStep ? goal : value + Sign(goal - value) * maxStep;

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => length > 0 ? value - MathF.Floor(value / length) * length : 0;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float TurnBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MixAngle(float from, float to, float factor) => from + TurnBetween(from, to) * Saturate(factor);

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    public static float Tan(float degrees) => MathF.Tan(degrees * RadiansPerDegree);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * DegreesPerRadian;

    /// <summary>
    /// One step of a critically damped spring that closes most of the gap in about <paramref name="lag"/> seconds.
    /// </summary>
    public static float Spring(float value, float goal, ref float velocity, float lag, float seconds)
    {
        if (seconds <= 0)
            return value;

        float stiffness = 2 / MathF.Max(lag, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        float gap = value - goal;
        float drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return goal + (gap + drift) * decay;
    }
}
