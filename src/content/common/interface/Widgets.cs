namespace Taldor.Content.Common;

/// <summary>
/// The words that screens are written in. Each widget is a new child of whatever it is called on, and fills that
/// until it is placed: <c>panel.Label("Price", "120", Theme.Heading).At(Align.Top, 0, -20).Sized(200, 40)</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>A new screen canvas.</summary>
    public static Canvas Screen(string name, int order = CanvasOrder.Menus) =>
        new SceneObject(name).Add(new Canvas { Order = order });

    public static T At<T>(this T widget, Align place, float x = 0, float y = 0) where T : Component
    {
        widget.Need<Box>().At(place, x, y);
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Component
    {
        widget.Need<Box>().Sized(width, height);
        return widget;
    }

    /// <inheritdoc cref="Box.Across"/>
    public static T Across<T>(this T widget, float height, float margin = 0) where T : Component
    {
        widget.Need<Box>().Across(height, margin);
        return widget;
    }

    /// <summary>Fills the parent but for a margin, which may be negative.</summary>
    public static T Inset<T>(this T widget, float sides, float ends) where T : Component
    {
        widget.Need<Box>().Fill(sides, ends);
        return widget;
    }

    /// <summary>Fades and slides into place each time it is shown.</summary>
    public static T Entering<T>(this T widget, float fromX = 0, float fromY = 0, float delay = 0) where T : Component
    {
        widget.Object.Add<Group>();
        widget.Object.Add(new Entrance { From = new Vector2(fromX, fromY), Delay = delay });
        return widget;
    }

    /// <summary>Plays a sound each time it is shown.</summary>
    public static T Sounding<T>(this T widget, Sound sound) where T : Component
    {
        widget.Object.Add(new Reaction { WhenShown = () => widget.World.Voices.Play(sound) });
        return widget;
    }

    /// <summary>Hides it whenever it has nothing to say.</summary>
    public static void ShownWhile(this Component widget, Func<bool> condition)
    {
        var group = widget.Object.Add<Group>();
        widget.Object.Add(new Reaction { EachFrame = () => group.Alpha = condition() ? 1 : 0 });
    }

    public static void Show(this Component widget) => widget.Object.Active = true;

    public static void Hide(this Component widget) => widget.Object.Active = false;

    /// <summary>An empty box, to hold others.</summary>
    public static Box Area(this Component parent, string name) => parent.Object.AddChild(name).Add<Box>().Fill();

    public static Picture Picture(this Component parent, string name, Picture picture) => parent.Area(name).Object.Add(picture);

    public static Picture Icon(this Component parent, Texture icon, Colour? colour = null) =>
        parent.Picture("Icon", new Picture { Texture = icon, Colour = colour ?? Colour.White });

    public static Label Label(this Component parent, string name, string text, TextStyle style, Colour? colour = null) =>
        parent.Area(name).Object.Add(new Label { Text = text, Style = style, Colour = colour ?? Theme.Text });

    /// <summary>Leaning text with a shadow.</summary>
    public static Label Headline(this Component parent, string name, string text, TextStyle style, Colour? colour = null)
    {
        var label = parent.Label(name, text, style, colour);
        (label.Slant, label.Shadow) = (Theme.Slant, Theme.Shadow);
        return label;
    }

    /// <summary>A short leaning bar that underlines a heading.</summary>
    public static Picture Rule(this Component parent, Colour colour) =>
        parent.Picture("Rule", new Picture { Colour = colour, Slant = 1 }).Sized(72, 4);

    /// <summary>A small dark backing that keeps a readout legible over the world.</summary>
    public static Picture Plate(this Component parent, string name) => parent.Picture(name, new Picture
    {
        Colour = Theme.Night.WithAlpha(0.66f),
        CornerRadius = 8,
        BorderWidth = 1,
        BorderColour = Theme.Rim,
        Slant = Theme.Slant,
    });

    /// <summary>A sheet of dark glass that casts a shadow.</summary>
    public static Box Panel(this Component parent, string name)
    {
        var panel = parent.Area(name);
        panel.Picture("Shadow", new Picture { Colour = Theme.Shadow, CornerRadius = 56, Softness = 52 }).Inset(-36, -36)
            .At(Align.Centre, 0, -10);
        panel.Picture("Glass", new Picture
        {
            Colour = Theme.Glass,
            BottomColour = Theme.DeepGlass,
            CornerRadius = 16,
            BorderWidth = 1.5f,
            BorderColour = Theme.Rim,
        });
        return panel;
    }

    /// <summary>Dims all that lies beneath it and keeps the pointer and the keys away. It starts hidden.</summary>
    public static Picture Veil(this Component parent, string name)
    {
        var veil = parent.Picture(name, new Picture { Colour = Theme.Night.WithAlpha(0.72f), Blocks = true });
        veil.Hide();
        return veil.Entering();
    }

    /// <summary>A panel in the middle of a veil, with a heading.</summary>
    public static Box Dialog(this Component veil, string heading, float width, float height, Colour? accent = null)
    {
        var panel = veil.Panel("Panel").Sized(width, height).Entering(fromY: -28);
        panel.Headline("Heading", heading, Theme.Heading).At(Align.Top, 0, -26).Across(40, margin: 30);
        panel.Rule(accent ?? Theme.Accent).At(Align.Top, 0, -72);
        return panel;
    }
}
