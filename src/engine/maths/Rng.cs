namespace Taldor.Engine.Maths;

/// <summary>Seeded chance. The game draws from <see cref="World.Rng"/>; generators of content keep their own.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;


    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>; 0 if there is none.</summary>
    public int Below(int count) => count > 0 ? (int)((Next() >> 32) * (ulong)count >> 32) : 0;

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int other = i + Below(items.Count - i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InDisc()
    {
        float angle = Between(0, 360);
        return new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * MathF.Sqrt(Fraction());
    }

    public Vector3 Direction()
    {
        float height = Between(-1, 1), angle = Between(0, 360), radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * Scalar.Cos(angle), height, radius * Scalar.Sin(angle));
    }

    public Vector3 InBall() => Direction() * MathF.Cbrt(Fraction());

    // SplitMix64: neighbouring seeds give unrelated streams, so runs can be seeded 1, 2, 3.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
