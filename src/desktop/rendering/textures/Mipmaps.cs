namespace Taldor.Desktop;

/// <summary>
/// The smaller copies that a texture seen from afar is read from. Made here rather than by the driver: a software driver
/// makes them with a shader of its own, which it first compiles, and takes a tenth of a second over each texture.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The picture itself, then each copy half the last, down to a single pixel.</summary>
    /// <param name="layers">
    /// How many square pictures of a power of two lie one above the other: each then goes down to a pixel of its own.
    /// </param>
    public static Raster[] Of(Raster picture, int layers = 1)
    {
        List<Raster> levels = [picture];
        while (levels[^1].Width > 1 || levels[^1].Height > layers)
            levels.Add(Halved(levels[^1]));
        return [.. levels];
    }

    /// <summary>
    /// Each pixel the mean of the two by two below it; an odd last row or column is left out. A stack of layers of even
    /// height halves as each layer would alone.
    /// </summary>
    public static Raster Halved(Raster source)
    {
        int width = Math.Max(1, source.Width / 2), height = Math.Max(1, source.Height / 2);
        int stepX = source.Width > 1 ? 1 : 0, stepY = source.Height > 1 ? source.Width : 0;
        var halved = new Raster(width, height);
        var from = source.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = 2 * y * source.Width + 2 * x;
                halved.Pixels[y * width + x] = Mean(from[at], from[at + stepX], from[at + stepY], from[at + stepY + stepX]);
            }
        }

        return halved;
    }

    private static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
