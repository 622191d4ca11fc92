/*
 * Computes the white textures that Effects stretches over its quads, pixel by pixel from formulas.
 * A particle's texture is made when its shape is first asked for, then kept; the ribbon for lines
 * is made with the class. Paint measures each pixel from the centre and hands it to the formula
 * for its shape, and most of those end in Glow.
 */
namespace Taldor.Desktop;

/// <summary>The shapes of particles and lines, in white.</summary>
internal static class EffectTextures
{
    /// <summary>
    /// Of looks shapes up by their number, so the values of ParticleShape must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Lazy<Texture>[] Shapes =
        [.. Enum.GetValues<ParticleShape>().Select(shape => new Lazy<Texture>(() => Paint(shape)))];

    /// <summary>Solid along its middle, with soft long edges.</summary>
    public static Texture Ribbon { get; } =
        new PixelTexture(1, 32, at => Colour.White.WithAlpha(Scalar.Ease(Scalar.Progress(0.5f, 0.15f, MathF.Abs(at.Y - 0.5f)))));

    public static Texture Of(ParticleShape shape) => Shapes[(int)shape].Value;

    private static PixelTexture Paint(ParticleShape shape) => new(96, 96, at =>
    {
        var offset = at * 2 - Vector2.One;
        float radius = offset.Length();
        return shape switch
        {
            ParticleShape.Puff => Puff(at, radius),
            ParticleShape.Chip => Chip(offset),
            ParticleShape.Ring => Glow(Scalar.Progress(0.55f, 0.9f, radius) * Scalar.Progress(1, 0.9f, radius)),
            ParticleShape.Star => Glow(MathF.Max(1.5f - 3 * radius, 1.3f * (1 - radius) * Rays(offset))),
            _ => Glow(1.25f * (1 - radius)),
        };
    });

    /// <summary>
    /// Strengths reach beyond 0 to 1: the plain glow passes 1.25 at its centre and about -0.5 in a
    /// corner.
    /// </summary>
    private static Colour Glow(float strength) => Colour.White.WithAlpha(Scalar.Ease(strength));

    // Five of them, narrowing towards their tips.
    private static float Rays(Vector2 offset) =>
        MathF.Pow(1 - MathF.Abs(Scalar.Sin(2.5f * Scalar.Atan2(offset.Y, offset.X))), 0.5f + 3 * offset.Length());

    private static Colour Puff(Vector2 at, float radius)
    {
        float billow = Noise.Cloudy(at, across: 4, layers: 3);
        // Thin cloud draws the edge inwards: alpha reaches 0 at radius 1 where billow is 1, but at
        // 1 / 1.55, about 0.65, where it is 0.
        float alpha = Scalar.Ease(2.2f * (1 - radius - 0.55f * (1 - billow) * radius));
        return Colour.White.Shade(0.72f + 0.4f * billow).WithAlpha(alpha);
    }

    private static Colour Chip(Vector2 offset)
    {
        // A skewed, tapering slab, with one facet darker than the other.
        float beyondSides = MathF.Abs(offset.X + 0.3f * offset.Y) + 0.25f * offset.Y;
        float outside = MathF.Max(beyondSides, 1.3f * MathF.Abs(offset.Y - 0.2f * offset.X));
        return Colour.White.Shade(offset.X > offset.Y ? 0.78f : 1).WithAlpha(Scalar.Progress(0.72f, 0.68f, outside));
    }
}
