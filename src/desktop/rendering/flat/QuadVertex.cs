namespace Taldor.Desktop;

/// <summary>A corner of a flat thing, as quad.vert reads it. The last four matter only to shaped quads.</summary>
internal readonly record struct QuadVertex(
    Vector3 Position, Vector2 Uv, Vector4 Box, Vector3 Edge, Pixel Colour, Pixel BorderColour)
{
    public QuadVertex(Vector3 position, Vector2 uv, Pixel colour) : this(position, uv, default, default, colour, default) { }
}
