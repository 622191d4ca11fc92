namespace Taldor.Engine.UI;

/// <summary>One quad or one run of text. Lengths are in the item's own units, with y up.</summary>
public struct DrawItem
{
    /// <summary>From the item's own units to pixels or to the world. It may turn and shear.</summary>
    public Matrix4x4 Placement;

    public Rect Area;

    /// <summary>The pixels outside which nothing of a screen item shows.</summary>
    public Rect Clip;

    /// <summary>False for a world item that shows through whatever stands before it.</summary>
    public bool DepthTested;

    /// <summary>The text's colour, or the quad's at its top edge. Alpha is not premultiplied.</summary>
    public Colour Colour;

    /// <summary>The quad's colour at its bottom edge.</summary>
    public Colour BottomColour;

    /// <summary>Stretched over the area and multiplied by the colour; null for a plain panel.</summary>
    public Texture? Texture;

    /// <summary>The share of the quad that shows, from its left edge: the rest is cut off, not squeezed.</summary>
    public float Fill;

    public float CornerRadius;

    /// <summary>The width of a rim just inside the edge, drawn over the quad's own colour.</summary>
    public float BorderWidth;

    public Colour BorderColour;

    /// <summary>How far inside the edge the quad becomes fully opaque: 0 is crisp, more makes shadows and glows.</summary>
    public float Softness;

    /// <summary>Makes the item a run of text, laid out inside the area. It may hold line breaks.</summary>
    public string? Text;

    public TextStyle Style;
}
