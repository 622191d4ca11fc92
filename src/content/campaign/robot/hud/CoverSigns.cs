using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The glowing signs that say what the cover button will do. The sideways ones are drawn for the right, and mirrored.</summary>
internal static class CoverSigns
{
    private const float Pen = 11;

    private static readonly Mesh Square = Card(width: 0.7f, raised: 0);

    // These two show straight ahead, where the robot itself is in the way: one reaches round it, the other above it.
    private static readonly Mesh Banner = Card(width: 3.5f, raised: 0.15f);
    private static readonly Mesh Overhead = Card(width: 0.7f, raised: 0.65f);

    private static readonly Drawing Here = new Drawing(500, 100)
        .Polygon(Colour.White, new(216, 88), new(284, 88), new(284, 42), new(250, 10), new(216, 42))
        .Stroke(Colour.White, Pen, new(20, 24), new(46, 50), new(20, 76))
        .Stroke(Colour.White, Pen, new(66, 24), new(92, 50), new(66, 76))
        .Stroke(Colour.White, Pen, new(434, 24), new(408, 50), new(434, 76))
        .Stroke(Colour.White, Pen, new(480, 24), new(454, 50), new(480, 76));

    private static readonly Drawing Turn = new Drawing()
        .Stroke(Colour.White, Pen, new(14, 22), new(52, 22), new(64, 34), new(64, 62))
        .Polygon(Colour.White, new(42, 60), new(86, 60), new(64, 92));

    private static readonly Drawing Across = new Drawing()
        .Stroke(Colour.White, Pen, new(20, 24), new(46, 50), new(20, 76))
        .Stroke(Colour.White, Pen, new(54, 24), new(80, 50), new(54, 76));

    private static readonly Drawing Over = new Drawing()
        .Stroke(Colour.White, Pen, new(24, 20), new(50, 46), new(76, 20))
        .Stroke(Colour.White, Pen, new(24, 54), new(50, 80), new(76, 54));

    public static void Fit(CoverBehaviour cover)
    {
        var signs = new SceneObject("Cover Signs");
        cover.coverSign = Sign(signs, "Take Cover", Here, Banner);
        cover.turnCoverSign = Sign(signs, "Turn Cover", Turn, Square);
        cover.changeCoverSign = Sign(signs, "Change Cover", Across, Square);
        cover.jumpCoverSign = Sign(signs, "Jump Cover", Over, Overhead);
    }

    private static Mesh Card(float width, float raised) =>
        Shape.Make(card => card.Card(Colour.White, Vectors.Up * raised, new Vector2(width, 0.7f)));

    private static SceneObject Sign(SceneObject signs, string name, Drawing picture, Mesh card)
    {
        var sign = signs.AddChild(name);
        sign.Add(new Model { Mesh = card, Material = { Texture = picture, Tint = Palette.Cyan, Blending = Blending.Alpha, Unlit = true } });
        sign.Active = false;
        return sign;
    }
}
