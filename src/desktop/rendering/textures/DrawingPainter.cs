/*
 * Draws the marks of a vector drawing onto a raster of any size through a Skia canvas. Paint fits
 * the drawing to the raster, then takes the marks in order, making a paint from each one's ink and
 * pen and choosing the call that suits its shape. Later marks lie over earlier ones, and an eraser
 * cuts only into what is already there.
 */
using SkiaSharp;

namespace Taldor.Desktop;

/// <summary>Rasterises vector drawings.</summary>
internal static class DrawingPainter
{
    public static void Paint(Drawing drawing, Raster raster) => raster.Paint(canvas =>
    {
        // Width and height are scaled apart, so a drawing of other proportions is stretched to
        // fill the raster. One 100 wide on a raster of 512 is enlarged 5.12 times across.
        canvas.Scale((float)raster.Width / drawing.Width, (float)raster.Height / drawing.Height);
        foreach (var mark in drawing.Marks)
        {
            using var paint = PaintFor(mark);
            Draw(canvas, mark, paint);
        }
    });

    private static void Draw(SKCanvas canvas, Mark mark, SKPaint paint)
    {
        // A mark of any other kind draws nothing.
        switch (mark)
        {
            case PathMark path:
                DrawPath(canvas, path, paint);
                break;
            case BoxMark box:
                canvas.DrawRoundRect(box.Corner.X, box.Corner.Y, box.Size.X, box.Size.Y, box.Rounding, box.Rounding, paint);
                break;
            case ArcMark arc:
                var circle = SKRect.Create(arc.Centre.X - arc.Radius, arc.Centre.Y - arc.Radius, 2 * arc.Radius, 2 * arc.Radius);
                // Without a pen the arc is filled, and joining it to the centre makes a slice of
                // pie; with one, only the curve is stroked.
                canvas.DrawArc(circle, arc.Start, arc.Sweep, useCenter: arc.Pen == 0, paint);
                break;
            case TextMark text:
                DrawText(canvas, text, paint);
                break;
        }
    }

    private static void DrawPath(SKCanvas canvas, PathMark mark, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(mark.Points, Point), mark.Closed);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static void DrawText(SKCanvas canvas, TextMark mark, SKPaint paint)
    {
        using var font = Typefaces.Font(bold: true, mark.Height);
        // The flip below must not reach the next mark, so the canvas is put back afterwards.
        canvas.Save();

        // Letters are the one thing that cares which way is up.
        canvas.Scale(1, -1, 0, mark.Centre.Y);
        // After the flip, y grows down the letters, so the baseline lies half a capital's height
        // beyond the centre. This centres capitals on the mark; tails hang lower.
        float baseline = mark.Centre.Y + mark.Height * Typefaces.CapitalHeight / 2;
        canvas.DrawText(mark.Text, mark.Centre.X, baseline, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The caller disposes the paint. It keeps its own references to the gradient and blur, so
    /// releasing them here does it no harm.
    /// </summary>
    private static SKPaint PaintFor(Mark mark)
    {
        var ink = mark.Ink;
        using var gradient = GradientOf(ink);
        // Skia wants a standard deviation, given here as half the ink's blur: 6 becomes 3.
        using var blur = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur / 2) : null;
        // Under a gradient only the paint's opacity counts, so opaque white leaves the gradient's
        // colours as they are. An eraser takes away by opacity alone: ink at 0.25 leaves three
        // quarters of what was there. A pen of 0 fills the shape.
        return new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? Convert(ink.First) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            BlendMode = ink.Kind == InkKind.Eraser ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = mark.Pen > 0,
            StrokeWidth = mark.Pen,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>
    /// A radial gradient is centred on From and reaches its second colour at the distance of To.
    /// Any other kind gives null, and PaintFor falls back on the first colour.
    /// </summary>
    private static SKShader? GradientOf(Ink ink) => ink.Kind switch
    {
        InkKind.Linear => SKShader.CreateLinearGradient(Point(ink.From), Point(ink.To), Stops(ink), SKShaderTileMode.Clamp),
        InkKind.Radial => SKShader.CreateRadialGradient(
            Point(ink.From), Vector2.Distance(ink.From, ink.To), Stops(ink), SKShaderTileMode.Clamp),
        _ => null,
    };

    private static SKColor[] Stops(Ink ink) => [Convert(ink.First), Convert(ink.Second)];

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private static SKColor Convert(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
