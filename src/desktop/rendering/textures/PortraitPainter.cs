/*
 * Draws a portrait's mesh into a raster with a small software rasteriser. Paint has Framed place
 * and light the corners once, fills the faces into sample and depth buffers finer than the raster,
 * then averages each block of samples into one pixel. Light is worked out only at corners and
 * blended across faces. Samples that no face covers stay transparent, which gives soft edges.
 */
namespace Taldor.Desktop;

/// <summary>
/// Paints a mesh under studio lights. It is done once for each portrait, and on the processor,
/// so that one can be asked for in the middle of a picture without disturbing the graphics card.
/// </summary>
internal sealed class PortraitPainter(Portrait portrait, Raster raster)
{
    private const int Fineness = 2;
    private const float ShareFilled = 0.94f;

    // The viewer looks along +z: a warm key light over his left shoulder, and a cool rim from behind on the right.
    private static readonly Vector3 TowardsKey = new Vector3(-0.45f, 0.65f, -0.6f).Unit(), KeyLight = new(1.25f, 1.15f, 1);
    private static readonly Vector3 TowardsRim = new Vector3(0.85f, 0.3f, 0.3f).Unit(), RimLight = new(0.35f, 0.5f, 0.75f);
    /// <summary>
    /// Static fields are set in the order they stand, so this must stay below TowardsKey, or it
    /// would be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 Glinting = (TowardsKey + Vectors.Back).Unit(), Ambient = new(0.4f, 0.44f, 0.52f);

    private readonly int width = raster.Width * Fineness, height = raster.Height * Fineness;
    private readonly Pixel[] samples = new Pixel[raster.Pixels.Length * Fineness * Fineness];
    private readonly float[] depths = new float[raster.Pixels.Length * Fineness * Fineness];

    public void Paint()
    {
        var corners = Framed();
        var indices = portrait.Mesh.Indices;
        Array.Fill(depths, float.PositiveInfinity);
        for (int i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);

        for (int i = 0; i < raster.Pixels.Length; i++)
            raster.Pixels[i] = Average(i % raster.Width * Fineness, i / raster.Width * Fineness);
    }

    private Corner[] Framed()
    {
        var toView = Rotations.Facing(-portrait.Side).Inverse();
        var vertices = portrait.Mesh.Vertices.ToArray();
        var seen = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(toView * vertex.Position));
        // The tighter axis decides, so proportions hold. A wide figure on 200 samples spans 188
        // and leaves 6 at either side; Fill counts on that margin, as it has no check for places
        // below zero.
        float scale = ShareFilled * MathF.Min(width / seen.Size.X, height / seen.Size.Y);
        var middle = new Vector3(width, height, 0) / 2;
        return Array.ConvertAll(vertices, vertex =>
            new Corner((toView * vertex.Position - seen.Centre) * scale + middle, Shade(vertex.Paint, toView * vertex.Normal)));
    }

    private Vector3 Shade(Paint paint, Vector3 normal)
    {
        var material = portrait.Material;
        var colour = material.ColourOf(paint);
        if (material.Unlit)
            return colour.Rgb;

        var light = Ambient * (1 + 0.3f * normal.Y) + KeyLight * Facing(TowardsKey) + new Vector3(paint.Glow + material.Glow);
        var sheen = RimLight * (0.5f * MathF.Pow(Facing(TowardsRim), 3))
            + KeyLight * (0.3f * paint.Gloss * MathF.Pow(Facing(Glinting), 20));
        // Sheen is added without the surface's colour, so it keeps the tint of the lights. The
        // square root lifts dark tones, 0.25 to 0.5; what exceeds 1 is cut off later, in Pixel.Of.
        return Vector3.SquareRoot(colour.Light * light + sheen);

        float Facing(Vector3 direction) => Scalar.Saturate(Vector3.Dot(normal, direction));
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        // A face that is turned to the viewer runs clockwise, so its area is negative.
        float area = Area(a.Place, b.Place, c.Place);
        // Put this way round, the test drops NaN as well as faces seen edge-on, before anything is
        // divided by the area.
        if (!(area < 0))
            return;

        var box = Bounds.Empty.Including(a.Place).Including(b.Place).Including(c.Place);
        for (int y = (int)box.Min.Y; y <= box.Max.Y && y < height; y++)
        {
            for (int x = (int)box.Min.X; x <= box.Max.X && x < width; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Dividing by the negative area makes all three shares positive inside the face,
                // with a sum of 1. On an edge a share is 0 and still counts, so neighbouring faces
                // leave no gap.
                var shares = new Vector3(
                    Area(point, b.Place, c.Place), Area(point, c.Place, a.Place), Area(point, a.Place, b.Place)) / area;
                float depth = Vector3.Dot(shares, new Vector3(a.Place.Z, b.Place.Z, c.Place.Z));
                if (!Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) || depth > depths[y * width + x])
                    continue;

                depths[y * width + x] = depth;
                var colour = a.Colour * shares.X + b.Colour * shares.Y + c.Colour * shares.Z;
                samples[y * width + x] = Pixel.Of(new Vector4(colour, 1));
            }
        }
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Pixel Average(int left, int bottom)
    {
        // An empty sample adds nothing to colour or alpha, so the mean comes out premultiplied:
        // two white samples of four give 128 in all four channels.
        var sum = Vector4.Zero;
        for (int i = 0; i < Fineness * Fineness; i++)
        {
            var sample = samples[(bottom + i / Fineness) * width + left + i % Fineness];
            sum += new Vector4(sample.R, sample.G, sample.B, sample.A);
        }

        return Pixel.Of(sum / (Fineness * Fineness * byte.MaxValue));
    }

    private readonly record struct Corner(Vector3 Place, Vector3 Colour);
}
