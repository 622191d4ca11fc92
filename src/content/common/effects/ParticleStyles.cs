/*
 * Holds the recipes that effects are mixed from: fixed styles, and functions that take a colour, a
 * size or a count. Puffs and Glowing are the bases, soft clouds and additive light, that the
 * others refine, though Chips starts afresh. Sparks, Fire, Smoke and Cloud set neither Burst nor
 * Rate, so the effect that uses them adds one, while Chips and Glint bring their own Burst.
 */
namespace Taldor.Content.Common;

/// <summary>What effects are made of. Vary one with <c>with</c>.</summary>
internal static class ParticleStyles
{
    public static readonly Colour WhiteHot = Colour.Hex(0xFFF1C4);

    /// <summary>
    /// Stands above Sparks because static fields are set in order, and Sparks reads it.
    /// </summary>
    private static readonly Colour Ember = Colour.Hex(0xFFE29A);

    public static readonly ParticleStyle Sparks = Glowing(Ember, Palette.Flame) with
    {
        Life = (0.15f, 0.45f),
        Speed = (3, 9),
        Cone = 65,
        Gravity = 9,
        Drag = 1.5f,
        Size = 0.025f,
        Stretch = 0.025f,
    };

    public static readonly ParticleStyle Fire = Glowing(Palette.Flame.Shade(0.7f), Palette.Rust.Shade(0.6f)) with
    {
        Shape = ParticleShape.Puff,
        Life = (0.25f, 0.55f),
        Speed = (2, 9),
        Radius = 0.3f,
        Drag = 6,
        Gravity = -5,
        Size = (0.7f, 1.2f),
        Growth = 1.9f,
    };

    /// <summary>
    /// Explode takes the longest Life here, 2.6 seconds, as the lifetime of the whole blast, so a
    /// much shorter one would cut its other particles off.
    /// </summary>
    public static readonly ParticleStyle Smoke = Puffs(Palette.Charcoal.WithAlpha(0.8f)) with
    {
        Life = (1.3f, 2.6f),
        Speed = (1.5f, 6),
        Radius = 0.5f,
        Drag = 2.6f,
        Gravity = -2.6f,
        Size = (0.7f, 1.2f),
        Growth = 2.6f,
        EndColour = Palette.Stone.WithAlpha(0),
    };

    /// <summary>
    /// Scales the caller's alpha instead of replacing it: 0.35 becomes 0.2625.
    /// </summary>
    public static ParticleStyle Cloud(Colour colour) => Puffs(colour.WithAlpha(0.75f * colour.A)) with
    {
        Life = (0.4f, 0.8f),
        Speed = (0.5f, 2.6f),
        Cone = 30,
        Drag = 5,
        Size = (0.15f, 0.26f),
        Growth = 3.5f,
    };

    /// <summary>
    /// The start and end colours are the same, so chips keep their colour and alpha until they go.
    /// </summary>
    public static ParticleStyle Chips(Colour colour, int count, float size) => new()
    {
        Shape = ParticleShape.Chip,
        Burst = count,
        Life = (0.35f, 0.7f),
        Speed = (1.5f, 5),
        Cone = 55,
        Gravity = 11,
        Size = (size / 2, size),
        StartColour = colour,
        EndColour = colour,
    };

    public static ParticleStyle Glint(float size) => Glowing(Ember, Palette.Flame) with
    {
        Shape = ParticleShape.Star,
        Burst = 1,
        Life = 0.07f,
        Speed = 0,
        Size = size,
    };

    /// <summary>Clouds of one colour that thin away to nothing.</summary>
    public static ParticleStyle Puffs(Colour colour) =>
        new() { Shape = ParticleShape.Puff, StartColour = colour, EndColour = colour.WithAlpha(0) };

    /// <summary>Specks of light that fade from one colour to another as they go out.</summary>
    public static ParticleStyle Glowing(Colour from, Colour to) =>
        new() { StartColour = from, EndColour = to.WithAlpha(0), IsAdditive = true };
}
