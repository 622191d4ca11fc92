namespace Taldor.Engine.Graphics;

/// <summary>A span that each particle picks its own value from. A plain number converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Pick(Rng rng) => rng.Between(Min, Max);
}

public enum ParticleShape
{
    /// <summary>A soft round spot: sparks, flashes, embers.</summary>
    Spot,

    /// <summary>A ragged, shaded cloud: smoke, dust, fire.</summary>
    Puff,

    /// <summary>A tumbling, hard-edged fragment: splinters, grit, confetti.</summary>
    Chip,

    /// <summary>A thin hoop: shock waves.</summary>
    Ring,

    /// <summary>A bright core with rays: muzzle flashes, glints.</summary>
    Star,
}

/// <summary>What the particles of one effect are like. Lengths are metres and times are seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many leave at once when it starts playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream of <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>They leave within this many degrees of the object's +z; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>They start anywhere within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow: the share of their speed lost each second, while that is small.</summary>
    public float Drag { get; init; }

    /// <summary>Width at birth.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Width at death as a multiple of that. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    public Colour StartColour { get; init; } = Colour.White;

    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0);

    /// <summary>Each is drawn as a streak over the way it travels in this time.</summary>
    public float Stretch { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Adds its light to what is behind it, and has a halo.</summary>
    public bool IsAdditive { get; init; }
}
