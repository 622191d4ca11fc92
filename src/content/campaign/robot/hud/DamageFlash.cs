/*
 * Watches the player's health and, when it falls from one frame to the next, shows its object's
 * picture at full strength and plays the hurt sound, then fades the picture out.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>Reddens the edges of the screen, with a clang, whenever the player loses health.</summary>
public sealed class DamageFlash : Script
{
    private const float FadeSeconds = 0.6f;

    public static readonly Drawing Vignette = new Drawing(64, 64)
        .Box(Ink.Radial(new Vector2(32), 46, Palette.Crimson.WithAlpha(0), Palette.Crimson.WithAlpha(0.6f)), 0, 0, 64, 64)
        .Circle(Ink.Eraser with { Blur = 7 }, 32, 32, 26);

    private float health;

    protected override void OnStart() => health = GameManager.Instance.playerHealth;

    protected override void OnFrame()
    {
        var picture = Need<Picture>();
        // Fading comes before the test, so a hit shows at full strength in its own frame; 0.3
        // seconds later half is left.
        picture.Alpha = Scalar.Approach(picture.Alpha, 0, Clock.RealFrameTime / FadeSeconds);
        if (GameManager.Instance.playerHealth < health)
        {
            picture.Alpha = 1;
            RobotSounds.Hurt.Play();
        }

        health = GameManager.Instance.playerHealth;
        picture.Enabled = picture.Alpha > 0;
    }
}
