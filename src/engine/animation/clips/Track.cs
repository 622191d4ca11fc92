namespace Taldor.Engine.Animation;

/// <summary>The course of one property of one object through a clip.</summary>
/// <param name="Path">The object, from the animated one down, as "Slide/Pin"; empty for the animated object itself.</param>
/// <param name="Property">What is driven.</param>
/// <param name="ValueAt">The value at a phase.</param>
public sealed record Track(string Path, AnimatedProperty Property, Func<float, Vector3> ValueAt)
{
    /// <summary>A course that eases from key to key, and holds before the first and after the last.</summary>
    public static Func<float, Vector3> Through((float Phase, Vector3 Value)[] keys) => phase =>
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (phase < to.Phase)
                return Vectors.Mix(from.Value, to.Value, Scalar.Ease(Scalar.Progress(from.Phase, to.Phase, phase)));
        }

        return keys[^1].Value;
    };
}
