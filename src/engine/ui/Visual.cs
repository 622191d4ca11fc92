namespace Taldor.Engine.UI;

/// <summary>Something drawn in its object's <see cref="Box"/>.</summary>
public abstract class Visual : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>How far it leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Adds its items, which start from a blank one that is already placed and clipped.</summary>
    internal abstract void Draw(List<DrawItem> items, DrawItem blank, float alpha);

    private protected Matrix4x4 Leaning(in DrawItem item) => Slant == 0
        ? item.Placement
        : (Matrix4x4.Identity with { M21 = Slant, M41 = -Slant * item.Area.Centre.Y }) * item.Placement;

    private protected static Colour Faded(Colour colour, float alpha) => colour with { A = colour.A * alpha };
}
