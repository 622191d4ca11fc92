/*
 * Each frame compares health with the frame before to spot a hit, then shows the stronger of a
 * fading flash and a low-health glow.
 */
using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>Reddens the edge of the picture: a flash with every hit, and a steady glow while health is low.</summary>
internal sealed class HurtEdge(Health health, Picture edge) : Script
{
    private const float FlashPerHit = 0.45f;
    private const float FadePerSecond = 1.4f;
    private const float LowHealth = 0.6f;

    /// <summary>
    /// Red all over, then a blurred eraser clears the middle and leaves a soft frame.
    /// </summary>
    private static readonly Drawing Vignette = new Drawing(160, 90)
        .Box(Palette.Crimson.Shade(0.75f), 0, 0, 160, 90)
        .Box(Ink.Eraser with { Blur = 11 }, 6, 3, 148, 84, rounding: 36);

    private float lastHealth = health.health;
    private float flash;

    public static void On(Canvas screen, PlayerAtts player)
    {
        var edge = screen.Picture("Hurt", new Picture { Texture = Vignette, KeepsShape = false, Alpha = 0 });
        edge.Object.Add(new HurtEdge(player.Need<Health>(), edge));
    }

    protected override void OnFrame()
    {
        // Several hits within one frame make one flash, and healing makes none. A single flash of
        // 0.45 fades in about a third of a second.
        flash = Scalar.Saturate(flash - FadePerSecond * Clock.FrameTime + (health.health < lastHealth ? FlashPerHit : 0));
        lastHealth = health.health;
        // At 30% health the glow is halfway up its range, so 0.4.
        edge.Alpha = MathF.Max(flash, 0.8f * Scalar.Progress(LowHealth, 0, health.health / health.maxHealth));
    }
}
