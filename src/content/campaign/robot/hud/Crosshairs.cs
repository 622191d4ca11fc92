using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>
/// The marks in the middle of the screen. Each is edged in black, to be seen against the sky as well as a wall.
/// </summary>
internal static class Crosshairs
{
    private const int Size = 56;
    private const float Middle = Size / 2f;

    private static readonly Colour Edge = Colour.Black.WithAlpha(0.75f);

    public static readonly Drawing Unarmed = Dot(Colour.White);
    public static readonly Drawing Aiming = Ticks(Colour.White, gap: 9);
    public static readonly Drawing Firing = Ticks(Palette.Amber, gap: 13);

    private static Drawing Dot(Colour colour) =>
        new Drawing(Size, Size).Circle(Edge, Middle, Middle, 3.8f).Circle(colour, Middle, Middle, 2.4f);

    private static Drawing Ticks(Colour colour, float gap)
    {
        var drawing = Dot(colour);
        foreach (var way in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            Vector2[] tick = [new Vector2(Middle) + way * gap, new Vector2(Middle) + way * (gap + 9)];
            drawing.Stroke(Edge, 6, tick).Stroke(colour, 3.2f, tick);
        }

        return drawing;
    }
}
