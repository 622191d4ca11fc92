namespace Taldor.Engine.Graphics;

/// <summary>A texture given pixel by pixel, in rows from the bottom.</summary>
public sealed class PixelTexture : Texture
{
    private readonly Colour[] pixels;

    /// <param name="colourAt">The colour at a pixel's centre, from (0, 0) bottom left to (1, 1) top right.</param>
    public PixelTexture(int width, int height, Func<Vector2, Colour> colourAt) : base(width, height)
    {
        pixels = new Colour[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / Size);
    }

    public ReadOnlySpan<Colour> Pixels => pixels;
}
