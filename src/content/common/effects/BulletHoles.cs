/*
 * Builds a bullet mark template for each of four materials: a card with a soft shadow, a ragged
 * rim and a dark core. Hole makes the picture and the card once, so the marks spawned from a
 * template share them, and Jagged supplies the outlines. Each mark gets its lifetime from
 * Fleeting.
 */
namespace Taldor.Content.Common;

/// <summary>The marks that bullets leave. Each is spawned a little off its surface, with +z pointing out of it.</summary>
internal static class BulletHoles
{
    // Reaches back to the surface, all but a hair's breadth.
    private const float Inset = 0.034f;

    /// <summary>
    /// Must stay above the templates: static fields are set in the order they stand, and Hole reads
    /// this while the templates are built.
    /// </summary>
    private static readonly Vector2 Middle = new(50, 50);

    public static readonly Template Concrete =
        Hole(size: 0.17f, rim: Palette.Chalk.WithAlpha(0.8f), points: 7, raggedness: 0.45f);
    public static readonly Template Metal = Hole(size: 0.11f, rim: Colour.Hex(0xC9D2DC), points: 10, raggedness: 0.15f);
    public static readonly Template Wood = Hole(size: 0.15f, rim: Colour.Hex(0xF0D2A0), points: 6, raggedness: 0.65f);
    public static readonly Template Dirt =
        Hole(size: 0.24f, rim: Palette.Earth.Shade(0.6f).WithAlpha(0.7f), points: 8, raggedness: 0.3f);

    private static Template Hole(float size, Colour rim, int points, float raggedness)
    {
        var picture = new Drawing()
            .Circle(Ink.Radial(Middle, 50, Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0)), Middle.X, Middle.Y, 50)
            .Polygon(rim, Jagged(points, 34, raggedness))
            .Polygon(Palette.Ink, Jagged(points, 17, raggedness / 2));
        var material = new Material { Texture = picture, Blending = Blending.Alpha };
        var card = Shape.Make(shape => shape.Card(Colour.White, Vectors.Back * Inset, new(size), turn: new(0, 180, 0)));
        return new Template("Bullet hole", hole =>
        {
            hole.Add(new Model { Mesh = card, Material = material });
            Fleeting.Lasts(hole, 18, give: 6);
        });
    }

    private static Vector2[] Jagged(int points, float radius, float raggedness)
    {
        // Seeded by the number of points, so the rim and the core draw the same numbers and their
        // teeth line up. The core stays inside while raggedness is under two thirds: for Wood, at
        // 0.65, the deepest notch possible is 11.9 from the middle in the rim and 11.5 in the
        // core.
        var rng = new Rng(points);
        return [.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            float angle = 180f * corner / points;
            float reach = radius * (1 - raggedness * (corner % 2 == 0 ? rng.Between(0, 0.4f) : rng.Between(0.7f, 1)));
            return Middle + reach * new Vector2(Scalar.Cos(angle), Scalar.Sin(angle));
        })];
    }
}
