namespace Taldor.Content.Common;

/// <summary>Reddens the edge of the picture with every hit.</summary>
/// <param name="health">The share of the player's health that is left.</param>
internal sealed class HurtEdge(Func<float> health) : Script
{
    private const float FadePerSecond = 1.4f;

    private static readonly Drawing Vignette = new Drawing(160, 90)
        .Box(Palette.Crimson.Shade(0.75f), 0, 0, 160, 90)
        .Box(Ink.Eraser with { Blur = 11 }, 6, 3, 148, 84, rounding: 36);

    private float lastHealth, flash;

    /// <summary>How much redder each hit makes it, up to 1.</summary>
    public required float FlashPerHit { get; init; }

    /// <summary>Below this share of health it glows steadily, which tells a player who can recover to go and hide.</summary>
    public float? GlowsBelow { get; init; }

    public Sound? HitSound { get; init; }

    public void ShowOn(Canvas screen) =>
        screen.Picture("Hurt", new Picture { Texture = Vignette, KeepsShape = false, Alpha = 0 }).Object.Add(this);

    protected override void OnStart() => lastHealth = health();

    protected override void OnFrame()
    {
        bool isHit = health() < lastHealth;
        lastHealth = health();
        if (isHit && HitSound is { } sound)
            World.Voices.Play(sound);

        flash = Scalar.Saturate(flash - FadePerSecond * World.Clock.RealFrameTime + (isHit ? FlashPerHit : 0));
        float glow = GlowsBelow is { } low ? 0.8f * Scalar.Progress(low, 0, lastHealth) : 0;
        Need<Picture>().Alpha = MathF.Max(flash, glow);
    }
}
