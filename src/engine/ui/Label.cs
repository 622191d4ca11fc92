namespace Taldor.Engine.UI;

/// <summary>Text. A line that is too wide for the box wraps, or else shrinks to fit.</summary>
public sealed class Label : Visual
{
    private const float ShadowDrop = 0.06f;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(Size: 20);

    /// <summary>A copy in this colour lies just behind and below, to keep the text legible over the world.</summary>
    public Colour Shadow { get; set; }

    internal override void Draw(List<DrawItem> items, DrawItem item, float alpha)
    {
        if (Text.Length == 0 || Colour.A * alpha <= 0)
            return;

        item.Placement = Leaning(item);
        item.Text = Text;
        item.Style = Style;
        if (Shadow.A > 0)
        {
            var drop = new Vector2(ShadowDrop, -ShadowDrop) * Style.Size;
            var area = new Rect(item.Area.Min + drop, item.Area.Max + drop);
            items.Add(item with { Area = area, Colour = Faded(Shadow, Colour.A * alpha) });
        }
        item.Colour = Faded(Colour, alpha);
        items.Add(item);
    }
}
