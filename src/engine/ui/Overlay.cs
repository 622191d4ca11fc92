namespace Taldor.Engine.UI;

/// <summary>
/// What scripts draw in <c>OnOverlay</c>: it lasts one frame, and lies under the screen canvases so that menus cover it.
/// Its units are those of a screen canvas, counted from the bottom left corner.
/// </summary>
public sealed class Overlay
{
    private readonly List<DrawItem> items = [];
    private DrawItem blank;

    public Vector2 Size { get; private set; } = Canvas.DesignSize;

    public void Picture(Texture texture, Rect area, Colour colour) =>
        items.Add(blank with { Area = area, Texture = texture, Colour = colour, BottomColour = colour });

    public void Label(string text, Rect area, TextStyle style, Colour colour)
    {
        if (text.Length == 0 || colour.A <= 0)
            return;
        var drop = new Vector2(1.5f, -1.5f);
        var label = blank with { Area = area, Text = text, Style = style, Colour = colour };
        var shadow = Colour.Black.WithAlpha(0.7f * colour.A);
        items.Add(label with { Area = new Rect(area.Min + drop, area.Max + drop), Colour = shadow });
        items.Add(label);
    }

    internal List<DrawItem> Items => items;

    internal void Begin(Vector2 window)
    {
        float scale = Canvas.ScaleFor(window);
        Size = window / scale;
        blank = new DrawItem { Placement = Matrix4x4.CreateScale(scale), Clip = new Rect(Vector2.Zero, window), Fill = 1 };
        items.Clear();
    }
}
