namespace Taldor.Engine.Graphics;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a mesh is shown. Colour, gloss and pattern live in the vertices, so most models never touch their material.
/// Its tint, glow and blending may be changed every frame at no cost; models that share one change together.
/// </summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours. Its alpha counts unless the material is opaque.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>When set, takes the place of <see cref="Tint"/> on the glowing parts of the mesh.</summary>
    public Colour? GlowTint { get; set; }

    /// <summary>Added to every vertex's own glow. At 1 a surface shines in its own colour; above that it has a halo.</summary>
    public float Glow { get; set; }

    /// <summary>Laid on by the vertices' <see cref="Vertex.Uv"/>, where (0, 0) is its bottom left corner.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Anything but opaque is seen from both sides and casts no shadow.</summary>
    public Blending Blending { get; set; }

    /// <summary>Shown in its plain colours, whatever light falls on it.</summary>
    public bool Unlit { get; init; }

    /// <summary>The colour that a face shows in this material.</summary>
    public Colour ColourOf(Paint paint) => paint.Colour * (paint.Glow > 0 ? GlowTint ?? Tint : Tint);
}
