using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Draws a health bar over every wounded enemy, and a cross at each hit: on the crosshair while the robot aims, which is where
/// its shots land, and otherwise on the enemy struck. The car has no crosshair, and the middle of its view is its own roof.
/// </summary>
internal sealed class EnemyGauges(List<AIController> enemies) : Script
{
    private static readonly Vector2 BarSize = new(64, 6), CrossSize = new(44);
    private static readonly Drawing Solid = new Drawing(8, 8).Box(Colour.White, -1, -1, 10, 10);

    private AimBehaviour? aiming;

    protected override void OnOverlay()
    {
        var overlay = World.UI.Overlay;
        foreach (var enemy in enemies)
        {
            if (enemy.Get<EnemyWounds>() is not { Left: < 1 } wounds)
                continue;

            if (wounds.Flash > 0 && HitCrossFor(enemy, overlay) is { } cross)
                overlay.Picture(Icons.HitCross, Rect.Around(cross, CrossSize), Palette.Crimson.WithAlpha(wounds.Flash));
            if (!enemy.isDead && OnScreen(ObjectiveMarker.Above(enemy)) is { } over)
                DrawBar(overlay, over, wounds);
        }
    }

    private Vector2? HitCrossFor(AIController enemy, Overlay overlay)
    {
        bool isAiming = (aiming ??= World.First<AimBehaviour>()) is { aim: true, IsLive: true };
        return isAiming ? overlay.Size / 2 : OnScreen(Vectors.Mix(enemy.Transform.Position, ObjectiveMarker.Above(enemy), 0.45f));
    }

    /// <summary>In the overlay's units; null behind the camera.</summary>
    private Vector2? OnScreen(Vector3 point) => World.MainCamera?.ToScreen(point) is { Z: > 0 } seen
        ? seen.AsVector2() / Canvas.ScaleFor(World.Devices.ScreenSize)
        : null;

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
