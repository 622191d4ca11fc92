using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Draws a health bar over every wounded enemy, and a cross in the middle of the screen at each hit.</summary>
internal sealed class EnemyGauges(List<AIController> enemies) : Script
{
    private static readonly Vector2 BarSize = new(64, 6), CrossSize = new(44);
    private static readonly Drawing Solid = new Drawing(8, 8).Box(Colour.White, -1, -1, 10, 10);

    protected override void OnOverlay()
    {
        var overlay = World.UI.Overlay;
        foreach (var enemy in enemies)
        {
            if (enemy.Get<EnemyWounds>() is not { Left: < 1 } wounds)
                continue;

            if (wounds.Flash > 0)
                overlay.Picture(
                    Icons.HitCross, Rect.Around(overlay.Size / 2, CrossSize), Palette.Crimson.WithAlpha(wounds.Flash));
            if (!enemy.isDead && World.MainCamera?.ToScreen(ObjectiveMarker.Above(enemy)) is { Z: > 0 } seen)
                DrawBar(overlay, seen.AsVector2() / Canvas.ScaleFor(World.Devices.ScreenSize), wounds);
        }
    }

    private static void DrawBar(Overlay overlay, Vector2 centre, EnemyWounds wounds)
    {
        var corner = centre - BarSize / 2;
        overlay.Picture(Solid, Rect.Around(centre, BarSize + new Vector2(3)), Theme.Shadow);
        overlay.Picture(
            Solid,
            new Rect(corner, corner + BarSize with { X = BarSize.X * wounds.Left }),
            Colour.Mix(Palette.Crimson, Colour.White, wounds.Flash));
    }
}
