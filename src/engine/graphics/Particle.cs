namespace Taldor.Engine.Graphics;

/// <summary>One speck of an effect, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float BirthSize;

    /// <summary>Degrees about the line of sight, so that no two look alike.</summary>
    public float Roll;

    public readonly float SizeIn(ParticleStyle style)
    {
        float left = 1 - Age / Life;
        return BirthSize * Scalar.Mix(style.Growth, 1, left * left);
    }

    public readonly Colour ColourIn(ParticleStyle style) => Colour.Mix(style.StartColour, style.EndColour, Age / Life);
}
