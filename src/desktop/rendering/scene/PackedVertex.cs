/*
 * Packs a scene vertex for the graphics card, with glow, gloss, pattern and bone sharing one
 * Pixel.
 */
namespace Taldor.Desktop;

/// <summary>A vertex as placing.glsl reads it.</summary>
/// <param name="Surface">Glow, gloss, pattern and bone.</param>
internal readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Colour, Pixel Surface)
{
    /// <summary>
    /// Glow is stored as a share of this, and Surfaces hands the same number to the shaders as
    /// MOST_GLOW.
    /// </summary>
    public const int MostGlow = 12;

    public static PackedVertex Of(in Vertex vertex, Vector2 uv)
    {
        var paint = vertex.Paint;
        var finish = Pixel.Of(new Vector4(paint.Glow / MostGlow, paint.Gloss, 0, 0));
        // Pattern and bone are whole numbers, so they go in as raw bytes instead of shares, and
        // must lie within 0 to 255.
        var surface = finish with { B = (byte)paint.Pattern, A = (byte)vertex.Bone };
        return new PackedVertex(vertex.Position, vertex.Normal, uv, Pixel.Of(paint.Colour.Rgba), surface);
    }
}
