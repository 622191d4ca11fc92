/*
 * Draws the menu icons as static drawings, and holds the pen, the white ink and the star outline
 * that the drawings of this partial class draw on. Most are white shapes with details cut out by
 * the eraser, so a tint colours the shape and the holes show what lies behind. The coin brings its
 * own colours instead.
 */
namespace Taldor.Content.Common;

/// <summary>Pictograms on a 100 by 100 grid. All but the coin are white, to be tinted. These are the menus'.</summary>
internal static partial class Icons
{
    private const float Pen = 10;

    public static readonly Drawing Play = new Drawing().Polygon(White, new(20, 8), new(92, 50), new(20, 92));
    public static readonly Drawing Pause = new Drawing().Box(White, 16, 10, 24, 80, 5).Box(White, 60, 10, 24, 80, 5);
    public static readonly Drawing Left = new Drawing().Stroke(White, 15, new(66, 12), new(28, 50), new(66, 88));
    public static readonly Drawing Right = new Drawing().Stroke(White, 15, new(34, 12), new(72, 50), new(34, 88));
    public static readonly Drawing Tick = new Drawing().Stroke(White, 16, new(12, 50), new(39, 22), new(88, 78));

    public static readonly Drawing Cross = new Drawing()
        .Stroke(White, 14, new(16, 16), new(84, 84)).Stroke(White, 14, new(16, 84), new(84, 16));

    public static readonly Drawing Again = new Drawing()
        .Arc(White, 50, 48, 35, 50, 290, pen: 13).Polygon(White, new(56, 58), new(96, 56), new(88, 96));

    /// <summary>
    /// The door is erased from y = 4, below the wall's foot at 8, so that no sliver of wall is left
    /// under it.
    /// </summary>
    public static readonly Drawing Home = new Drawing()
        .Polygon(White, new(2, 48), new(50, 94), new(98, 48)).Box(White, 17, 8, 66, 44, 3).Box(Ink.Eraser, 40, 4, 20, 34);

    public static readonly Drawing Help = new Drawing().Circle(White, 50, 50, 48).Text(Ink.Eraser, "?", 50, 50, 72);

    /// <summary>
    /// The shackle's rounding of 21 is half its width of 42, which makes its top a half circle. The
    /// body, up to y = 58, covers its lower end.
    /// </summary>
    public static readonly Drawing Lock = new Drawing()
        .Box(White, 29, 36, 42, 56, 21, pen: 11).Box(White, 14, 4, 72, 54, 9)
        .Circle(Ink.Eraser, 50, 36, 8).Box(Ink.Eraser, 46, 16, 8, 18);

    /// <summary>
    /// The centre sits below 50 because a star reaches further up than down: this one spans about 5
    /// to 97.
    /// </summary>
    public static readonly Drawing Star = new Drawing().Polygon(White, StarPoints(new(50, 46), 51));

    public static readonly Drawing Stopwatch = new Drawing()
        .Circle(White, 50, 43, 36, Pen).Stroke(White, Pen, new(38, 94), new(62, 94))
        .Stroke(White, 9, new(50, 62), new(50, 43), new(63, 35));

    public static readonly Drawing Gift = new Drawing()
        .Box(White, 14, 4, 72, 44, 4).Box(White, 6, 53, 88, 20, 4).Box(Ink.Eraser, 45, 0, 10, 74)
        .Circle(White, 36, 84, 10, pen: 7).Circle(White, 64, 84, 10, pen: 7);

    public static readonly Drawing Tiles = new Drawing()
        .Box(White, 8, 8, 37, 37, 7).Box(White, 55, 8, 37, 37, 7).Box(White, 8, 55, 37, 37, 7).Box(White, 55, 55, 37, 37, 7);

    /// <summary>
    /// The arc runs from 128 to 412 degrees, leaving a gap of 76 centred on the top for the bar.
    /// </summary>
    public static readonly Drawing Power = new Drawing()
        .Arc(White, 50, 45, 36, 128, 284, pen: 13).Stroke(White, 13, new(50, 52), new(50, 92));

    /// <summary>
    /// The bright face sits 5 higher than the dark disc, which shows beneath it as a thick edge, 7
    /// deep at the bottom.
    /// </summary>
    public static readonly Drawing Coin = new Drawing()
        .Circle(Colour.Hex(0xC97612), 50, 48, 47)
        .Circle(Ink.Linear(new(50, 98), Colour.Hex(0xFFE27A), new(50, 8), Palette.Amber), 50, 53, 45)
        .Circle(Colour.Hex(0xD98A18), 50, 53, 33, pen: 5)
        .Polygon(Colour.Hex(0xD98A18), StarPoints(new(50, 52), 24));

    /// <summary>
    /// A property, not a field, because the order in which a partial class's static fields are
    /// initialised across its declarations is not defined.
    /// </summary>
    private static Ink White => Colour.White;

    /// <summary>
    /// Steps clockwise from the top by 36 degrees, with tips at even points and notches at odd
    /// ones. A radius of 51 puts the notches at about 23.5.
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float radius) => [.. Enumerable.Range(0, 10).Select(point =>
        centre + new Vector2(Scalar.Sin(36 * point), Scalar.Cos(36 * point)) * (point % 2 == 0 ? radius : 0.46f * radius))];
}
