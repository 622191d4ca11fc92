/*
 * Mixes palette colours with patterns and gloss into paints that are made once and shared by
 * whatever is built with them. A change here recolours every piece that uses the paint; to vary
 * one piece, derive a new paint with Shade or "with", as Covers does.
 */
namespace Taldor.Content.Common;

/// <summary>The paints that levels are built with.</summary>
internal static class Finishes
{
    public static readonly Paint Concrete = new(Palette.Stone, Pattern: Pattern.Concrete);
    public static readonly Paint Paving = new(Palette.Stone.Shade(0.95f), Pattern: Pattern.Paving);
    public static readonly Paint Asphalt = new(Colour.Mix(Palette.Slate, Palette.Earth, 0.25f), Pattern: Pattern.Asphalt);
    public static readonly Paint Plaster = new(Colour.Mix(Palette.Chalk, Palette.Sand, 0.3f), Pattern: Pattern.Concrete);
    public static readonly Paint Planks = new(Palette.Timber, Pattern: Pattern.Planks);
    public static readonly Paint Plating = new(Palette.Steel, Gloss: 0.35f, Pattern: Pattern.Panels);
    public static readonly Paint Hazard = new(Palette.Amber, Pattern: Pattern.Hazard);
    public static readonly Paint Iron = Palette.Metal(Palette.Charcoal);
    public static readonly Paint Girder = Palette.Metal(Palette.Slate);
    public static readonly Paint Pane = Palette.Glass(Palette.Navy.Shade(0.6f));
    public static readonly Paint Lamplight = Palette.Lit(Colour.Mix(Palette.Amber, Palette.Chalk, 0.4f), 2.5f);
    public static readonly Paint Beacon = Palette.Lit(Palette.Crimson, 3);

    /// <summary>
    /// A method rather than a field because the colour differs from one container to the next.
    /// </summary>
    public static Paint Ribbed(Colour colour) => new(colour, Gloss: 0.3f, Pattern: Pattern.Corrugated);
}
