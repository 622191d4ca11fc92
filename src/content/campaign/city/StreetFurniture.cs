/*
 * Holds the walls, trees, benches and stalls that the city's blocks and sea front are furnished
 * with. Most are made once, when the class is first used, and then added wherever they are needed;
 * Stall is a method because its canvas colour varies. In each piece, Hull gives a solid shape that
 * is not seen, Trim a painted one that stops nothing, and Block both. A piece is modelled with its
 * foot at y 0, so the caller supplies the height of the kerb.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>The small things that fill the city's pavements and squares.</summary>
internal static class StreetFurniture
{
    /// <summary>As high as the robot's chest when it crouches.</summary>
    public const float LowWallHeight = 1.25f;

    public static readonly Paint Lawn = new(Palette.Leaf, Pattern: Pattern.Grass);

    /// <summary>
    /// The order counts: the plaza takes one of each by index, while the sea front cycles through
    /// the first three and so leaves out the amber one.
    /// </summary>
    public static readonly IReadOnlyList<Scenery> Trees =
    [
        Tree(Palette.Leaf, height: 8.2f),
        Tree(Colour.Mix(Palette.Leaf, Palette.Lime, 0.3f), height: 7.6f),
        Tree(Colour.Mix(Palette.Leaf, Palette.Teal, 0.4f), height: 9),
        Tree(Colour.Mix(Palette.Amber, Palette.Flame, 0.4f), height: 7.8f),
    ];

    /// <summary>Leans out along +z. It is not solid: a car that clips a corner should not be stopped dead by a pole.</summary>
    public static readonly Scenery StreetLamp = new("Street lamp", Layers.Default, piece => piece.Trim
        .Box(Iron, new(0, 3.2f, 0), new(0.2f, 6.4f, 0.2f), taper: new(0.6f))
        .Beam(Iron, new(0, 6.3f, 0), new(0, 6.8f, 1.4f), new(0.1f))
        .Box(Lamplight, new(0, 6.75f, 1.7f), new(0.3f, 0.12f, 0.8f)));

    public static readonly Scenery LowWall = new("Low wall", Layers.Cover, piece =>
    {
        piece.Block(Surface.Concrete, Plaster, Vector3.Zero, new(5, LowWallHeight, 0.8f), 0.06f);
        // The bands are 1 and 2 cm proud of the wall on each side, so that no two painted faces
        // share a plane.
        piece.Trim.Box(Palette.Teal, new(0, 0.95f, 0), new(5.02f, 0.16f, 0.82f))
            .Box(Girder, new(0, 0.1f, 0), new(5.04f, 0.2f, 0.84f));
    });

    public static readonly Scenery TallWall = new("Tall wall", Layers.Cover, piece =>
    {
        piece.Block(Surface.Concrete, Plaster, Vector3.Zero, new(5, 3.2f, 0.8f), 0.06f);
        // Panel, disc and bars each pass right through the wall, so the sign shows on both faces,
        // each layer a little further out than the one beneath.
        piece.Trim.Box(Palette.Navy, new(0, 1.8f, 0), new(4.2f, 2, 0.84f))
            .Rod(Palette.Lit(Palette.Amber, 0.8f), new(-0.9f, 1.8f, -0.44f), new(-0.9f, 1.8f, 0.44f), 0.65f, 6)
            .Box(Palette.Chalk, new(0.9f, 2.1f, 0), new(1.6f, 0.24f, 0.86f))
            .Box(Palette.Cyan, new(0.7f, 1.6f, 0), new(1.2f, 0.16f, 0.86f));
    });

    public static readonly Scenery Bench = new("Bench", Layers.Default, piece =>
    {
        // Solid only up to the seat, whose top is at 0.5. The back is trim at negative z, so the
        // bench faces +z.
        piece.Hull(Surface.Wood, Vector3.Zero, new(2, 0.5f, 0.6f));
        piece.Trim.Box(Palette.Timber, new(0, 0.46f, 0), new(2, 0.08f, 0.6f))
            .Box(Palette.Timber, new(0, 0.8f, -0.28f), new(2, 0.35f, 0.06f))
            .BothSides(() => piece.Trim
                .Box(Iron, new(0.85f, 0.22f, 0), new(0.1f, 0.44f, 0.56f))
                .Box(Iron, new(0.85f, 0.7f, -0.3f), new(0.1f, 0.5f, 0.06f)));
    });

    public static readonly Scenery Fountain = new("Fountain", Layers.Default, piece =>
    {
        // A square of 7 stands in for the eight-sided basin: it lies inside the rim along the axes
        // and outside it at the corners. The second hull is the column.
        piece.Hull(Surface.Concrete, Vector3.Zero, new(7, 0.7f, 7)).Hull(Surface.Concrete, Vector3.Zero, new(1.4f, 7, 1.4f));
        // The profile climbs the outside, crosses the rim at 0.7 and drops inside to 0.4. The
        // water fills the opening up to 0.55, which hides where the profile ends.
        piece.Trim.Lathe(Concrete, [new(4.2f, 0), new(4.2f, 0.7f), new(3.7f, 0.7f), new(3.7f, 0.4f)], sides: 8)
            .Cylinder(new Paint(Palette.Cyan.Shade(0.75f), 0.25f, 0.95f), new(0, 0.3f, 0), 3.7f, 0.5f, 8)
            .Box(Plaster, new(0, 3.5f, 0), new(1.5f, 7, 1.5f), 0.08f, taper: new(0.45f))
            .Sphere(Palette.Lit(Palette.Cyan), new(0, 8.2f, 0), 0.7f, 4, new(1, 1.5f, 1));
    });

    public static Scenery Stall(Colour canvas) => new("Stall", Layers.Cover, piece =>
    {
        // The counter and the canopy are solid, the posts between them only painted.
        piece.Block(Surface.Wood, Planks, Vector3.Zero, new(4, LowWallHeight, 1.1f))
            .Hull(Surface.Wood, new(0, 3.3f, 0), new(4.8f, 0.3f, 2.6f));
        piece.Trim.BothSides(() => piece.Trim.Box(Iron, new(1.9f, 2.3f, 0), new(0.1f, 2.2f, 0.1f)));
        for (int stripe = 0; stripe < 6; stripe++)
        {
            var colour = stripe % 2 == 0 ? canvas : Palette.Chalk;
            // Six stripes of 0.8 run from -2.4 to 2.4, the full 4.8 of the canopy's hull. The
            // taper closes their depth almost to a ridge.
            piece.Trim.Box(colour, new(0.8f * stripe - 2, 3.6f, 0), new(0.8f, 0.6f, 3), taper: new(1, 0.05f));
        }
    });

    private static Scenery Tree(Colour leaves, float height) => new("Tree", Layers.Default, piece =>
    {
        // The leaves stop nothing, so they start above the height of the car's camera.
        float crown = 0.25f * height;
        // Solid to half the height, about where the leaves begin: a tree of 8.2 has a hull of 4.1
        // and leaves from about 3.8 up to its full height.
        piece.Hull(Surface.Wood, Vector3.Zero, new(0.4f, height / 2, 0.4f));
        piece.Trim.Cylinder(Palette.Earth, new(0, 0.3f * height, 0), 0.28f, 0.6f * height, 5, 0.18f)
            .Sphere(leaves, new(0, height - crown, 0), crown, 7)
            .Sphere(leaves.Shade(0.88f), new(0.6f * crown, height - 1.5f * crown, 0.3f * crown), 0.65f * crown, 6)
            .Sphere(leaves.Shade(1.1f), new(-0.55f * crown, height - 1.35f * crown, -0.3f * crown), 0.6f * crown, 6);
    });
}
