using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>The pieces that several menus share.</summary>
internal static class MenuWidgets
{
    private static readonly Drawing Fade = new Drawing(256, 8)
        .Box(Ink.Linear(new(40, 0), Colour.White, new(256, 0), Colour.White.WithAlpha(0)), 0, 0, 256, 8);

    /// <summary>Darkens one side of the backdrop, for text to stand on.</summary>
    public static void Shade(this Canvas screen, Align side, float share)
    {
        var shade = screen.Picture("Shade",
            new Picture { Texture = Fade, KeepsShape = false, Colour = Theme.Night.WithAlpha(0.8f) });
        var box = shade.Need<Box>();
        (box.Anchor, box.Stretch) = (new Vector2(side == Align.Left ? share / 2 : 1 - share / 2, 0.5f), new Vector2(share, 1));
        if (side == Align.Right)
            shade.Transform.LocalAngles = new Vector3(0, 0, 180);
    }

    /// <summary>The top of a selection screen: the way back, the title and the purse.</summary>
    /// <returns>The label that counts the coins.</returns>
    public static Label Header(this Canvas screen, string caption, string title, Action back)
    {
        screen.Picture("Shade", new Picture { Colour = Theme.Night.WithAlpha(0.7f), BottomColour = Theme.Night.WithAlpha(0) })
            .At(Align.Top).Across(190);

        var bar = screen.Area("Header").At(Align.Top, 0, -Theme.Margin).Across(66, Theme.Margin).Entering(fromY: 24);
        bar.RoundButton("Back", Icons.Left, back).Cancels().At(Align.Left);
        bar.Label("Caption", caption, Theme.Caption with { Align = Align.Left }, Theme.Accent)
            .At(Align.TopLeft, 82).Sized(500, 18);
        bar.Headline("Title", title, Theme.Title with { Align = Align.Left }).At(Align.BottomLeft, 78, -2).Sized(640, 52);

        var purse = bar.Plate("Purse").At(Align.Right).Sized(168, 50);
        purse.Icon(Icons.Coin).At(Align.Left, 16).Sized(32, 32);
        return purse.Headline("Coins", "0", Theme.Heading with { Align = Align.Right }).At(Align.Right, -20).Sized(92, 40);
    }

    /// <summary>A dialog with room for an emblem, a message and a row of buttons.</summary>
    public static Box Notice(this Component veil, string heading, Colour? accent = null, float extraHeight = 0) =>
        veil.Dialog(heading, 600, 370 + extraHeight, accent);

    /// <summary>A dialog's large pictogram, under its heading.</summary>
    public static void Emblem(this Box dialog, Texture icon, Colour colour)
    {
        var glow = new Picture { Colour = colour.WithAlpha(0.22f), CornerRadius = 70, Softness = 60 };
        dialog.Picture("Glow", glow).At(Align.Top, 0, -66).Sized(140, 140).Icon(icon, colour).Sized(68, 68);
    }

    /// <summary>A dialog's message, under its emblem.</summary>
    public static Label Message(this Box dialog, string text) =>
        dialog.Label("Message", text, Theme.Body).At(Align.Top, 0, -180).Across(84, margin: 44);

    /// <summary>Puts a button on the left or the right of a dialog's foot.</summary>
    public static Button AtFoot(this Button button, Align side) => button.At(Align.Bottom, (side.Share.X - 0.5f) * 264, 32);

    /// <summary>A coin and a sum, centred together.</summary>
    public static Label Sum(this Component parent, string name, string text, float size)
    {
        var row = parent.Area(name + " Row").Sized(5 * size, 1.4f * size);
        float width = size * (1.3f + 0.72f * text.Length);
        row.Icon(Icons.Coin).At(Align.Centre, (size - width) / 2).Sized(size, size);
        return row.Headline(name, text, Theme.Heading with { Size = size, Align = Align.Left }, Theme.Primary.Top)
            .At(Align.Centre, 0.65f * size + 10).Sized(width - 1.3f * size + 20, 1.4f * size);
    }

    /// <summary>A centred row of dashes as tall as their box, to be coloured one by one.</summary>
    public static Picture[] Pips(this Box row, int count, float width) => [.. Enumerable.Range(0, count).Select(index =>
        row.Picture("Pip", new Picture { Slant = 1 })
            .At(Align.Centre, (index - (count - 1) / 2f) * 1.25f * width).Sized(width, row.Size.Y))];

    /// <summary>A thin bar on a dark track, empty at first.</summary>
    public static Picture ProgressBar(this Box track)
    {
        track.Picture("Track", new Picture { Colour = Colour.White.WithAlpha(0.14f), Slant = 1 });
        return track.Picture("Bar",
            new Picture { Colour = Theme.Primary.Top, BottomColour = Theme.Primary.Bottom, Slant = 1, Fill = 0 });
    }
}
