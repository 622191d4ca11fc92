/*
 * Holds fixed colours and turns a colour into a paint with a chosen finish. The colours are made
 * once and shared, so changing one recolours whatever names it.
 */
namespace Taldor.Content.Common;

/// <summary>
/// The game's one palette: warm sand and rust under a low sun, cool steel in the shade, and a few bright accents.
/// </summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x171C26);
    public static readonly Colour Charcoal = Colour.Hex(0x2B313C);
    public static readonly Colour Slate = Colour.Hex(0x4A5566);
    public static readonly Colour Steel = Colour.Hex(0x8794A3);
    public static readonly Colour Stone = Colour.Hex(0xB4AFA4);
    public static readonly Colour Chalk = Colour.Hex(0xECE8DD);

    /// <summary>
    /// The hex digits run red, green, blue: 0xC9A878 is red 201, green 168, blue 120.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xC9A878);
    public static readonly Colour Earth = Colour.Hex(0x8C6D4D);
    public static readonly Colour Timber = Colour.Hex(0xB9854E);
    public static readonly Colour Rust = Colour.Hex(0xB4502F);
    public static readonly Colour Olive = Colour.Hex(0x6C7749);
    public static readonly Colour Leaf = Colour.Hex(0x5C9150);
    public static readonly Colour Teal = Colour.Hex(0x2E8B8B);
    public static readonly Colour Navy = Colour.Hex(0x33578A);

    public static readonly Colour Amber = Colour.Hex(0xFFB22E);
    public static readonly Colour Flame = Colour.Hex(0xFF7A29);
    public static readonly Colour Crimson = Colour.Hex(0xE5383B);
    public static readonly Colour Cyan = Colour.Hex(0x3FE0F5);
    public static readonly Colour Lime = Colour.Hex(0x8FE35A);

    /// <summary>
    /// Gloss is set by name and the glow is left out, so it stays at the default that Paint gives
    /// it.
    /// </summary>
    public static Paint Metal(Colour colour) => new(colour, Gloss: 0.5f);

    public static Paint Glass(Colour colour) => new(colour, Gloss: 0.95f);

    /// <summary>
    /// The glow goes in by position and Gloss keeps Paint's default; Lit(Amber) gives a glow of 2.
    /// </summary>
    public static Paint Lit(Colour colour, float glow = 2) => new(colour, glow);
}
