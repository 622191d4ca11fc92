using System.Runtime.InteropServices;
using SkiaSharp;

namespace Taldor.Desktop;

/// <summary>A picture in memory: premultiplied pixels in rows from the bottom.</summary>
internal sealed class Raster(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Pixel[] Pixels { get; } = new Pixel[width * height];

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<Pixel> Row(int y) => Pixels.AsSpan(y * Width, Width);

    public void Paste(Raster other, int left, int bottom)
    {
        for (int y = 0; y < other.Height; y++)
            other.Row(y).CopyTo(Row(bottom + y)[left..]);
    }

    /// <summary>Lends the pixels to a canvas. Its first row is the bottom one, so its y points up.</summary>
    public unsafe Raster Paint(Action<SKCanvas> paint)
    {
        fixed (Pixel* first = Pixels)
        {
            using var surface = SKSurface.Create(Layout, (nint)first);
            paint(surface.Canvas);
        }

        return this;
    }

    public byte[] ToPng()
    {
        var topFirst = new Raster(Width, Height);
        for (int y = 0; y < Height; y++)
            Row(y).CopyTo(topFirst.Row(Height - 1 - y));

        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(topFirst.Pixels.AsSpan()));
        using var png = image.Encode();
        return png.ToArray();
    }
}
