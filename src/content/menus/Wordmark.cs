/*
 * Draws the wordmark once, when the class is first used, and lets each Logo show that same drawing
 * at its own width. Draw fills one polygon per letter and cuts the holes out afterwards, in
 * coordinates where y grows upwards.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>The game's name in letters cut from plate.</summary>
internal static class Wordmark
{
    /// <summary>
    /// Letters are 100 high, so with a border of 8 above and below the height comes to 116.
    /// </summary>
    private const int Width = 640, Height = 116, Border = 8;

    private static readonly Drawing Letters = Draw();

    /// <summary>
    /// The height follows from the drawing's proportions: a width of 320 gives 58.
    /// </summary>
    public static Picture Logo(this Component parent, float width) =>
        parent.Picture("Logo", new Picture { Texture = Letters, Slant = Theme.Slant }).Sized(width, width * Height / Width);

    private static Drawing Draw()
    {
        var drawing = new Drawing(Width, Height);
        var steel = Ink.Linear(new(0, 100), Colour.White, new(0, 0), Colour.Hex(0xA9BCD8));
        var gold = Ink.Linear(new(0, 100), Theme.Primary.Top, new(0, 0), Palette.Flame);
        // The hole of the round letter, its corners cut off. Points 0 to 3 are the left half and 4
        // to 7 the right half.
        Vector2[] eye = [new(37, 24), new(26, 35), new(26, 65), new(37, 76), new(55, 76), new(66, 65), new(66, 35), new(55, 24)];

        Letter(0, steel, [new(0, 100), new(96, 100), new(96, 76), new(61, 76), new(61, 0), new(35, 0), new(35, 76), new(0, 76)]);
        Letter(104, steel,
            [new(0, 0), new(0, 72), new(28, 100), new(92, 100), new(92, 0), new(66, 0), new(66, 26), new(26, 26), new(26, 0)],
            [new(26, 49), new(26, 63), new(39, 76), new(66, 76), new(66, 49)]);
        Letter(212, steel, [new(0, 100), new(26, 100), new(26, 24), new(84, 24), new(84, 0), new(20, 0), new(0, 20)]);
        // The hole has square corners on the left and borrows the right half of the eye.
        Letter(310, steel, [new(0, 0), new(0, 100), new(66, 100), new(92, 74), new(92, 26), new(66, 0)],
            [new(26, 24), new(26, 76), .. eye[4..]]);
        Letter(416, gold,
            [new(26, 0), new(0, 26), new(0, 74), new(26, 100), new(66, 100), new(92, 74), new(92, 26), new(66, 0)], eye);
        Letter(524, steel,
            [new(0, 0), new(0, 100), new(70, 100), new(92, 78), new(92, 52), new(75, 35), new(96, 0), new(65, 0),
            new(47, 30), new(26, 30), new(26, 0)],
            [new(26, 53), new(26, 76), new(60, 76), new(66, 70), new(66, 59), new(60, 53)]);
        // The dot sits in the middle of the gold letter: its left edge at 416 plus half its width
        // of 92, and half its height. Moving that letter means changing this 416 too.
        return drawing.Circle(Palette.Cyan, Border + 416 + 46, Border + 50, 11);

        void Letter(float left, Ink ink, Vector2[] outline, Vector2[]? hole = null)
        {
            var corner = new Vector2(Border + left, Border);
            drawing.Polygon(ink, [.. outline.Select(point => corner + point)]);
            // The eraser must follow the fill, or the outline would cover the hole again.
            if (hole is not null)
                drawing.Polygon(Ink.Eraser, [.. hole.Select(point => corner + point)]);
        }
    }
}
