using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The glowing signs that say what the cover button will do. The sideways ones are drawn for the right, and mirrored.</summary>
internal static class CoverSigns
{
    private const float Pen = 11;

    private static readonly Mesh Card = Shape.Make(card => card.Card(Colour.White, Vector3.Zero, new Vector2(0.7f)));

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
        cover.coverSign = Sign(signs, "Take Cover", Icons.Shield);
        cover.turnCoverSign = Sign(signs, "Turn Cover", Turn);
        cover.changeCoverSign = Sign(signs, "Change Cover", Across);
        cover.jumpCoverSign = Sign(signs, "Jump Cover", Over);
    }

    private static SceneObject Sign(SceneObject signs, string name, Drawing picture)
    {
        var sign = signs.AddChild(name);
        sign.Add(new Model { Mesh = Card, Material = { Texture = picture, Tint = Palette.Cyan, Blending = Blending.Alpha, Unlit = true } });
        sign.Active = false;
        return sign;
    }
}
