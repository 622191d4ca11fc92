using Silk.NET.OpenGL;
using SkiaSharp;

namespace Taldor.Desktop;

/// <summary>A letter at one size, and how many thirds of a pixel it is nudged to the right.</summary>
internal readonly record struct GlyphKey(char Letter, bool Bold, int Size, int Nudge);

/// <param name="Box">In pixels from where the pen stands on the baseline.</param>
internal readonly record struct Glyph(Rect Box, Rect Uv);

/// <summary>Letters rasterised at the very size they are shown, packed on the shelves of one texture.</summary>
internal sealed class Glyphs(Gpu gpu, Quads quads)
{
    public const int Nudges = 3, LargestSize = 320;

    private const int Side = 2048, Margin = 2;
    private const float MeasuringSize = 100;

    private readonly Dictionary<GlyphKey, Glyph> placed = [];
    private readonly Dictionary<(char Letter, bool Bold), float> advances = [];
    private int shelfEnd, shelfBottom, shelfHeight;

    public GpuTexture Sheet { get; } = GpuTexture.Blank(gpu, Side, Side, InternalFormat.Rgba8);

    public Glyph this[GlyphKey key] => placed.TryGetValue(key, out var glyph) ? glyph : placed[key] = Rasterise(key);

    /// <summary>How far the pen moves for a letter, in ems.</summary>
    public float Advance(char letter, bool bold)
    {
        if (advances.TryGetValue((letter, bold), out float advance))
            return advance;

        using var font = Typefaces.Font(bold, MeasuringSize, letter);
        return advances[(letter, bold)] = font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    private Glyph Rasterise(GlyphKey key)
    {
        string text = key.Letter.ToString();
        using var font = Typefaces.Font(key.Bold, key.Size, key.Letter);
        font.MeasureText(text, out var ink);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Margin, Margin);
        var raster = new Raster(box.Width, box.Height).Paint(canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(1, -1, 0, box.Height / 2f);
            canvas.DrawText(text, (float)key.Nudge / Nudges - box.Left, -box.Top, SKTextAlign.Left, font, white);
        });

        // The outermost pixels are never shown, so that filtering cannot reach whatever lies beside them on the sheet.
        var (corner, shown) = (Shelve(raster) + Vector2.One, new Vector2(box.Width - 2, box.Height - 2));
        var fromPen = new Vector2(box.Left, -box.Bottom) + Vector2.One;
        return new Glyph(new Rect(fromPen, fromPen + shown), new Rect(corner / Side, (corner + shown) / Side));
    }

    /// <summary>Returns the pixel of the sheet at which it begins.</summary>
    private Vector2 Shelve(Raster raster)
    {
        if (shelfEnd + raster.Width > Side)
            (shelfEnd, shelfBottom, shelfHeight) = (0, shelfBottom + shelfHeight, 0);
        if (shelfBottom + raster.Height > Side)
        {
            // The sheet is full. Letters that wait to be drawn still point into it, so they go first.
            quads.Flush();
            placed.Clear();
            (shelfEnd, shelfBottom, shelfHeight) = (0, 0, 0);
        }

        Sheet.Bind(Slot.Image);
        gpu.GL.TexSubImage2D<Pixel>(
            TextureTarget.Texture2D, 0, shelfEnd, shelfBottom, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
        var corner = new Vector2(shelfEnd, shelfBottom);
        shelfEnd += raster.Width;
        shelfHeight = Math.Max(shelfHeight, raster.Height);
        return corner;
    }
}
