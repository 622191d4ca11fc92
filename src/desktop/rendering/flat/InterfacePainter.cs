/*
 * Turns the interface's draw items into quads, in the order given, so later items cover earlier
 * ones. DrawOnScreen and DrawInWorld differ in projection, clipping and depth testing; both work
 * out how many pixels one unit of an item covers and pass it to Draw, which chooses between text
 * and box. Text is laid out by the one TextBlock and its letters come from the Glyphs sheet. The
 * Quads are shared with other painters, so each pass begins with its own projection and ends with
 * a flush.
 */
namespace Taldor.Desktop;

/// <summary>Draws the panels, pictures and texts of the interface, on the screen and in the world.</summary>
internal sealed class InterfacePainter
{
    /// <summary>
    /// Up to this many pixels every size of text is rasterised; larger ones come in steps and are shrunk to fit.
    /// </summary>
    private const int LargestExactSize = 48;

    private readonly Quads quads;
    private readonly TextureStore textures;
    private readonly Glyphs glyphs;
    /// <summary>
    /// Holds only the text last set, so DrawText must finish with one item before it sets the next.
    /// </summary>
    private readonly TextBlock block;

    public InterfacePainter(Gpu gpu, Quads quads, TextureStore textures)
    {
        (this.quads, this.textures) = (quads, textures);
        // It needs the same Quads that the letters are added to: when its sheet is full, it
        // flushes them before overwriting the letters they point to.
        glyphs = new Glyphs(gpu, quads);
        block = new TextBlock(glyphs.Advance);
    }

    public void DrawOnScreen(ReadOnlySpan<DrawItem> items, Vector2 size)
    {
        var screen = new Rect(Vector2.Zero, size);
        // Maps pixels to the range -1 to 1 and flattens depth: on a screen 1280 wide, x = 0
        // becomes -1 and x = 1280 becomes 1.
        quads.Begin(Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
        foreach (ref readonly var item in items)
        {
            // Only an unturned, evenly scaled item can have its letters set on whole pixels; any
            // other would show them bent or stretched.
            bool upright = item.Placement is { M12: 0, M21: 0, M11: > 0 } && item.Placement.M11 == item.Placement.M22;
            Draw(item, new QuadStyle(null, Clip: item.Clip.Intersect(screen)), UnitLength(item), onPixels: upright);
        }

        quads.Flush();
    }

    public void DrawInWorld(ReadOnlySpan<DrawItem> items, in Shot shot, bool depthTested)
    {
        var style = new QuadStyle(null, IsDepthTested: depthTested);
        quads.Begin(shot.Projection);
        foreach (ref readonly var item in items)
        {
            var centre = Place(item, item.Area.Centre);
            // Sized by the diagonal, so the box holds the item whichever way it is turned.
            var bounds = Bounds.Around(centre, new Vector3(item.Area.Size.Length() * UnitLength(item)));
            // Each call draws only the items of its own kind, so a picture needs one call with
            // depth testing and one without.
            if (item.DepthTested == depthTested && shot.Frustum.Touches(bounds))
                Draw(item, style, UnitLength(item) / shot.PixelAt(centre), onPixels: false);
        }

        quads.Flush();
    }

    private static float UnitLength(in DrawItem item) => item.Placement.Y.AsVector3().Length();

    private static Vector3 Place(in DrawItem item, Vector2 point) => Vector3.Transform(new Vector3(point, 0), item.Placement);

    /// <param name="scale">Pixels to one of the item's units.</param>
    /// <param name="onPixels">Whether its units lie square on the screen's pixels.</param>
    private void Draw(in DrawItem item, QuadStyle style, float scale, bool onPixels)
    {
        // Stops items scaled to nothing, as well as infinite and NaN scales, before DrawBox
        // divides by the scale.
        if (!float.IsNormal(scale))
            return;

        if (item.Text is { } text)
            DrawText(item, text, style, scale, onPixels);
        else if (item is { Area: { Width: > 0, Height: > 0 }, Fill: > 0 })
            DrawBox(item, style, scale);
    }

    private void DrawBox(in DrawItem item, QuadStyle style, float scale)
    {
        var area = item.Area;
        var texture = item.Texture is { } described
            ? textures.Seen(described, scale * MathF.Max(area.Width / described.Width, area.Height / described.Height))
            : null;
        quads.Use(style with { Texture = texture, IsShaped = true });

        // The quad reaches a pixel beyond the box, to leave room for its smoothed edge.
        var margin = new Vector2(1 / scale) / area.Size;
        Vector2 low = -margin, high = Vector2.One + margin;
        // A partly filled box is cut straight, without a margin: a fill of 0.25 on a width of 200
        // ends at 50. Corner still measures from the whole area, so the rounding and border stay
        // those of the full box.
        if (item.Fill < 1)
            high.X = item.Fill;

        var (bottom, top) = (Pixel.Premultiplied(item.BottomColour), Pixel.Premultiplied(item.Colour));
        quads.Add(
            Corner(item, low, bottom), Corner(item, new Vector2(high.X, low.Y), bottom),
            Corner(item, high, top), Corner(item, new Vector2(low.X, high.Y), top));
    }

    private static QuadVertex Corner(in DrawItem item, Vector2 share, Pixel colour)
    {
        var (point, half) = (item.Area.At(share), item.Area.Size / 2);
        // A radius over half the shorter side would make the corners overlap: 20 on a box of 100
        // by 24 becomes 12.
        var edge = new Vector3(MathF.Min(item.CornerRadius, MathF.Min(half.X, half.Y)), item.BorderWidth, item.Softness);
        var box = new Vector4(point - item.Area.Centre, half.X, half.Y);
        return new QuadVertex(Place(item, point), share, box, edge, colour, Pixel.Premultiplied(item.BorderColour));
    }

    private void DrawText(in DrawItem item, string text, QuadStyle style, float scale, bool onPixels)
    {
        // Comes first, as it settles the size, which may be less than the style's, and the lines
        // read below.
        block.Set(text, item.Style, item.Area);
        float pixels = block.Size * scale;
        bool exact = onPixels && pixels <= LargestExactSize;
        // Upright text of 30.4 pixels is rasterised at 30. At 50 it is too large to be exact and
        // takes the step above, 64.
        int size = exact ? (int)MathF.Round(pixels) : SteppedSize(pixels);
        if (size < 1)
            return;

        quads.Use(style with { Texture = glyphs.Sheet });
        for (int line = 0; line < block.LineCount; line++)
        {
            var (letters, pen) = block.Line(line);
            foreach (char letter in text.AsSpan(letters))
            {
                if (letter != ' ')
                    DrawLetter(item, new GlyphKey(letter, item.Style.Bold, size, 0), Place(item, pen), exact);
                // The pen keeps its fractions, and spaces move it too. Rounding happens per letter
                // in DrawLetter, so errors do not add up along the line.
                pen.X += block.Step(letter) * block.Size;
            }
        }
    }

    // Half an octave apart: a text that swells or walks away uses few sizes, and none is shrunk enough to shimmer.
    private static int SteppedSize(float pixels) =>
        (int)MathF.Min(MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(pixels)) / 2)), Glyphs.LargestSize);

    private void DrawLetter(in DrawItem item, GlyphKey key, Vector3 pen, bool exact)
    {
        Vector3 right = Vectors.Right, up = Vectors.Up;
        if (exact)
        {
            // The fraction left out of the pen goes into the glyph: x = 10.7 gives pixel 10 and
            // nudge 2, a letter rasterised two thirds of a pixel to the right.
            key = key with { Nudge = (int)(Scalar.Wrap(pen.X, 1) * Glyphs.Nudges) };
            pen = new Vector3(MathF.Floor(pen.X), MathF.Round(pen.Y), 0);
        }
        else
        {
            // Brings the glyph's pixels back to the item's units: at a text size of 20 and a glyph
            // size of 64, each pixel spans 0.3125 units.
            right = item.Placement.X.AsVector3() * (block.Size / key.Size);
            up = item.Placement.Y.AsVector3() * (block.Size / key.Size);
        }

        // This may empty a full sheet and flush the waiting quads, so it has to come before this
        // letter's quad is added.
        var (box, uv) = glyphs[key];
        var centre = pen + right * box.Centre.X + up * box.Centre.Y;
        quads.Add(centre, right * (box.Width / 2), up * (box.Height / 2), uv, Pixel.Premultiplied(item.Colour));
    }
}
