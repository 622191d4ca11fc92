using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// The glowing signs that say what the cover button will do. The sideways ones are drawn for the right, and mirrored.
/// </summary>
internal static class CoverSigns
{
    private const float Pen = 11;

    private static readonly Mesh Square = Card(width: 0.7f, raised: 0);

    // These two show straight ahead, where the robot itself is in the way: one reaches round it, the other above it.
    private static readonly Mesh Banner = Card(width: 3.5f, raised: 0.15f);
    private static readonly Mesh Overhead = Card(width: 0.7f, raised: 0.65f);

    private static readonly Drawing Here = Glyph(
        width: 500,
        [new(220, 84), new(280, 84), new(280, 44), new(250, 16), new(220, 44), new(220, 84)],
        Chevron(20, 46), Chevron(66, 92), Chevron(434, 408), Chevron(480, 454));

    private static readonly Drawing Turn = Glyph(
        width: 100, [new(14, 20), new(50, 20), new(62, 32), new(62, 84)], [new(40, 62), new(62, 86), new(84, 62)]);

    private static readonly Drawing Across = Glyph(width: 100, Chevron(20, 46), Chevron(54, 80));

    private static readonly Drawing Over = Glyph(
        width: 100, [new(24, 20), new(50, 46), new(76, 20)], [new(24, 54), new(50, 80), new(76, 54)]);

    public static void Fit(CoverBehaviour cover)
    {
        var signs = new SceneObject("Cover Signs");
        cover.coverSign = Sign(signs, "Take Cover", Here, Banner);
        cover.turnCoverSign = Sign(signs, "Turn Cover", Turn, Square);
        cover.changeCoverSign = Sign(signs, "Change Cover", Across, Square);
        cover.jumpCoverSign = Sign(signs, "Jump Cover", Over, Overhead);
    }

    private static Vector2[] Chevron(float tails, float tip) => [new(tails, 24), new(tip, 50), new(tails, 76)];

    /// <summary>Strokes with a dark edge, to show on a pale wall.</summary>
    private static Drawing Glyph(int width, params Vector2[][] strokes)
    {
        var drawing = new Drawing(width);
        foreach (var stroke in strokes)
            drawing.Stroke(Palette.Ink, Pen * 1.8f, stroke);
        foreach (var stroke in strokes)
            drawing.Stroke(Colour.White, Pen, stroke);
        return drawing;
    }

    private static Mesh Card(float width, float raised) =>
        Shape.Make(card => card.Card(Colour.White, Vectors.Up * raised, new Vector2(width, 0.7f)));

    private static SceneObject Sign(SceneObject signs, string name, Drawing picture, Mesh card)
    {
        var sign = signs.AddChild(name);
        var light = new Material { Texture = picture, Tint = Palette.Cyan, Blending = Blending.Alpha, Unlit = true };
        sign.Add(new Model { Mesh = card, Material = light });
        sign.Active = false;
        return sign;
    }
}
