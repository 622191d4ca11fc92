/*
 * Colours are immutable values whose arithmetic works straight on the sRGB numbers, without
 * converting to linear light. Shade clamps red, green and blue to 0..1, while Hex and WithAlpha
 * take alpha as given.
 */
namespace Taldor.Engine.Maths;

/// <summary>A colour as a screen shows it (sRGB), with straight alpha; every channel is 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Colour is not weighted by alpha, so White to Clear at 0.5 gives half-transparent grey; to
    /// fade without darkening, mix towards the same colour WithAlpha(0).
    /// </summary>
    public static Colour Mix(Colour from, Colour to, float factor) => new(
        Scalar.Mix(from.R, to.R, factor),
        Scalar.Mix(from.G, to.G, factor),
        Scalar.Mix(from.B, to.B, factor),
        Scalar.Mix(from.A, to.A, factor));

    /// <summary>
    /// Alpha multiplies too, so an opaque tint leaves it unchanged.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Colour Shade(float factor) =>
        new(Scalar.Saturate(R * factor), Scalar.Saturate(G * factor), Scalar.Saturate(B * factor), A);
}
