namespace Taldor.Content.Common;

/// <summary>The look that all screens share: dark glass, forward-leaning plates, amber for what to do next.</summary>
internal static class Theme
{
    /// <summary>How far buttons and headings lean.</summary>
    public const float Slant = 0.2f;

    /// <summary>The distance that things keep from the window's edge.</summary>
    public const float Margin = 40;

    public static readonly Colour Text = Colour.Hex(0xF5F7FA);
    public static readonly Colour QuietText = Colour.Hex(0xA9B7CB);
    public static readonly Colour Night = Colour.Hex(0x090D17);
    public static readonly Colour Twilight = Colour.Hex(0x1A2140);
    public static readonly Colour Glass = Colour.Hex(0x222D44, 0.98f);
    public static readonly Colour DeepGlass = Colour.Hex(0x101624, 0.98f);
    public static readonly Colour Rim = Colour.Hex(0xBFD4F5, 0.2f);
    public static readonly Colour Shadow = Night.WithAlpha(0.65f);
    public static readonly Colour Accent = Palette.Amber;

    public static readonly TextStyle Title = new(42, Bold: true, Tracking: 0.04f);
    public static readonly TextStyle Heading = new(28, Bold: true, Tracking: 0.04f);
    public static readonly TextStyle Action = new(21, Bold: true, Tracking: 0.06f);
    public static readonly TextStyle Body = new(19, Wrap: true);
    public static readonly TextStyle Small = new(15);
    public static readonly TextStyle Caption = new(13, Bold: true, Tracking: 0.16f);

    /// <summary>The thing to do next. A screen has one.</summary>
    public static readonly ButtonStyle Primary = new(Colour.Hex(0xFFC94A), Colour.Hex(0xFF8F24), Palette.Ink, Palette.Amber);

    public static readonly ButtonStyle Plain = new(Colour.Hex(0x34435F), Colour.Hex(0x1C263B), Text, Palette.Cyan);
}
