namespace Taldor.Engine.UI;

/// <summary>A tinted texture, or with no texture a plain panel.</summary>
public sealed class Picture : Visual
{
    public Texture? Texture { get; set; }

    /// <summary>Fits the texture inside the box without distorting it.</summary>
    public bool KeepsShape { get; init; } = true;

    /// <summary>When set, the colour blends into this one towards the bottom edge.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>The share that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public float CornerRadius { get; set; }
    public float BorderWidth { get; set; }
    public Colour BorderColour { get; set; }

    /// <summary>The width over which the edge fades out: for shadows and glows.</summary>
    public float Softness { get; init; }

    /// <summary>Keeps the pointer and the keyboard from whatever lies beneath it. This is what makes a dialog modal.</summary>
    public bool Blocks { get; set; }

    internal override void Draw(List<DrawItem> items, DrawItem item, float alpha)
    {
        item.Colour = Faded(Colour, alpha);
        item.BottomColour = Faded(BottomColour ?? Colour, alpha);
        item.BorderColour = Faded(BorderColour, BorderWidth > 0 ? alpha : 0);
        if (Fill <= 0 || item.Colour.A + item.BottomColour.A + item.BorderColour.A <= 0)
            return;

        if (Texture is not null && KeepsShape)
        {
            var room = item.Area.Size / Texture.Size;
            item.Area = Rect.Around(item.Area.Centre, Texture.Size * MathF.Min(room.X, room.Y));
        }
        item.Placement = Leaning(item);
        item.Texture = Texture;
        item.Fill = MathF.Min(Fill, 1);
        item.CornerRadius = MathF.Min(CornerRadius, MathF.Min(item.Area.Width, item.Area.Height) / 2);
        item.BorderWidth = BorderWidth;
        item.Softness = Softness;
        items.Add(item);
    }
}
