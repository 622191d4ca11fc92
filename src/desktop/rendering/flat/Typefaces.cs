using SkiaSharp;

namespace Taldor.Desktop;

/// <summary>The system's sans-serif face.</summary>
internal static class Typefaces
{
    /// <summary>The height of a capital in ems. Text is centred by this, so that it sits the same in any face.</summary>
    public const float CapitalHeight = 0.72f;

    private static readonly string[] Preferred =
        ["Segoe UI", "Helvetica Neue", "Inter", "Roboto", "Noto Sans", "Liberation Sans"];
    private static readonly Lazy<SKTypeface> Regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> Bold = new(() => Find(SKFontStyle.Bold));

    /// <summary>Starts searching the system's fonts on another core.</summary>
    public static void Prepare() => Task.Run(() => (Regular.Value, Bold.Value));

    /// <summary>Unhinted, so that text is as wide at one size as its share of any other.</summary>
    /// <param name="letter">A letter that the font must have, even if it takes another face.</param>
    public static SKFont Font(bool bold, float size, char letter = ' ')
    {
        var face = (bold ? Bold : Regular).Value;
        var font = new SKFont(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!font.ContainsGlyph(letter))
            font.Typeface = SKFontManager.Default.MatchCharacter(letter) ?? face;
        return font;
    }

    private static SKTypeface Find(SKFontStyle style)
    {
        string family = Preferred.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault("sans-serif");
        return SKTypeface.FromFamilyName(family, style);
    }
}
