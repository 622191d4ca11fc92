/*
 * Builds the pieces of cover that levels reuse, each once, when this class's static fields are set
 * up. The build delegate runs inside the Scenery constructor: Block and Hull add the boxes that
 * are collided with, while Trim gathers the mesh that is drawn. Hull and trim are therefore sized
 * by hand to match, and a change to one needs the same change to the other. Crates and Container
 * are shared builders whose callers differ only in tiers or colour.
 */
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Common;

/// <summary>Things to hide behind. Each lies lengthways along x.</summary>
public static class Covers
{
    /// <summary>Hides someone crouching, and can be fired over.</summary>
    public const float LowHeight = 1.15f;

    public const float ContainerHeight = 2.6f;

    public static readonly Scenery Barrier = new("Barrier", Layers.Cover, piece =>
    {
        piece.Block(Surface.Concrete, Concrete, Vector3.Zero, new(3.6f, LowHeight, 0.55f), bevel: 0.07f);
        // The plinth's top is 0.82 × 0.68 = 0.558 deep, just proud of the 0.55 block, so their
        // faces don't coincide and flicker. The hazard panel, 0.57 deep, shows on front and back
        // for the same reason.
        piece.Trim.Box(Concrete.Shade(0.85f), new(0, 0.12f, 0), new(3.62f, 0.24f, 0.68f), taper: new(1, 0.82f))
            .BothSides(() => piece.Trim.Box(Hazard, new(1.15f, 0.82f, 0), new(0.9f, 0.22f, 0.57f)));
    });

    public static readonly Scenery Sandbags = new("Sandbags", Layers.Cover, piece =>
    {
        const int courses = 5;
        const float length = 3.2f, course = LowHeight / courses;

        // One generator serves the bags in turn, three draws each, so a draw added or moved
        // changes every bag after it.
        var rng = new Rng(3);
        piece.Hull(Surface.Dirt, Vector3.Zero, new(length, LowHeight, 0.6f));
        for (int row = 0; row < courses; row++)
        {
            // Rows alternate between four bags and five, so the joints of one don't line up with
            // those of the next.
            int bags = 4 + row % 2;
            for (int bag = 0; bag < bags; bag++)
            {
                // Spreads the bags evenly about the middle: four in 3.2 m are centred at -1.2,
                // -0.4, 0.4 and 1.2.
                var at = new Vector3(length * ((bag + 0.5f) / bags - 0.5f), course * (row + 0.5f), rng.Between(-0.02f, 0.02f));
                var hessian = Colour.Mix(Palette.Sand, Palette.Olive, rng.Between(0.25f, 0.55f));
                // Each bag is a little larger than its share, so that neighbours overlap and the
                // rounding and slight turn open no gaps.
                piece.Trim.Box(
                    hessian, at, new(length / bags + 0.03f, course + 0.04f, 0.62f), 0.09f, turn: new(0, rng.Between(-3, 3), 0));
            }
        }
    });

    public static readonly Scenery BlastWall = new("Blast wall", Layers.Cover, piece =>
    {
        piece.Hull(Surface.Concrete, Vector3.Zero, new(4.5f, 2.6f, 0.5f));
        for (int slab = -1; slab <= 1; slab++)
        {
            // Three slabs 1.5 wide, centred at -1.5, 0 and 1.5, fill the 4.5 hull exactly.
            piece.Trim.Box(Concrete.Shade(1 + 0.05f * slab), new(slab * 1.5f, 1.3f, 0), new(1.5f, 2.6f, 0.5f), 0.05f)
                .Box(Concrete.Shade(0.8f), new(slab * 1.5f, 0.13f, 0), new(1.46f, 0.26f, 0.64f), taper: new(1, 0.8f))
                .Box(Palette.Rust, new(slab * 1.5f, 2.05f, 0), new(1.38f, 0.2f, 0.51f));
        }
    });

    /// <summary>Hides from sight, but is too thin to stop a bullet.</summary>
    public static readonly Scenery Fence = new("Fence", Layers.Cover, piece =>
    {
        var rng = new Rng(5);
        piece.Hull(Surface.Wood, Vector3.Zero, new(4, 2.1f, 0.05f));
        // Sixteen planks, from -1.875 to 1.875. A quarter is exact in binary, so the count can't
        // drift, and a width of 0.24 leaves a slit of 0.01 between them.
        for (float x = -1.875f; x < 2; x += 0.25f)
            piece.Trim.Box(
                Palette.Timber.Shade(rng.Between(0.8f, 1.1f)), new(x, 1.05f, 0), new(0.24f, rng.Between(2.08f, 2.2f), 0.05f));
        foreach (float y in (float[])[0.45f, 1.7f])
            piece.Trim.Box(Palette.Earth, new(0, y, 0), new(4, 0.1f, 0.11f));
        piece.Trim.BothSides(() => piece.Trim.Box(Palette.Earth, new(1.95f, 1.15f, 0), new(0.12f, 2.3f, 0.13f), 0.015f));
    });

    public static readonly Scenery LowCrates = new("Crates", Layers.Cover, piece => Crates(piece, tiers: 1));

    public static readonly Scenery TallCrates = new("Crates", Layers.Cover, piece => Crates(piece, tiers: 2));

    public static readonly Scenery RustContainer = Container(Palette.Rust);
    public static readonly Scenery TealContainer = Container(Palette.Teal);
    public static readonly Scenery NavyContainer = Container(Palette.Navy);
    public static readonly Scenery AmberContainer = Container(Palette.Amber.Shade(0.88f));

    public static readonly Scenery Generator = new("Generator", Layers.Cover, piece =>
    {
        // The copy made by "with" leaves the shared Plating as it was.
        piece.Block(
            Surface.Metal, Plating with { Colour = Palette.Amber.Shade(0.9f) }, Vector3.Zero, new(2.4f, 1.2f, 1.1f), 0.08f);
        piece.Trim.Box(Iron, new(0, 0.08f, 0), new(2.5f, 0.16f, 1.16f))
            .Box(Iron, new(0.7f, 0.8f, 0), new(0.55f, 0.4f, 1.12f))
            .Box(Palette.Lit(Palette.Lime), new(0.7f, 0.86f, 0), new(0.3f, 0.07f, 1.13f))
            .Cylinder(Iron, new(-0.9f, 1.35f, 0.25f), 0.06f, 0.4f);
        // Five slats, at 0.4 to 0.92; the next would be at 1.05, past the limit.
        for (float y = 0.4f; y < 1; y += 0.13f)
            piece.Trim.Box(Iron, new(-0.45f, y, 0), new(1, 0.05f, 1.12f));
    });

    /// <summary>
    /// On the default layer, unlike the other pieces here: its hull is solid but isn't marked as
    /// cover.
    /// </summary>
    public static readonly Scenery Drums = new("Drums", Layers.Default, piece =>
    {
        piece.Hull(Surface.Metal, Vector3.Zero, new(1.15f, 0.92f, 1.15f));
        for (int drum = 0; drum < 4; drum++)
        {
            // Quarter turns put the drums at the corners of a square, 0.62 apart. Their hoops are
            // 0.61 across, so a larger radius would make neighbours cut into each other.
            var at = Rotations.Yaw(90 * drum) * new Vector3(0.31f, 0.46f, 0.31f);
            var paint = Palette.Metal(drum % 3 == 0 ? Palette.Rust : Palette.Navy);
            piece.Trim.Cylinder(paint, at, 0.29f, 0.92f, bevel: 0.02f)
                .Cylinder(paint.Shade(0.7f), at + Vectors.Up * 0.16f, 0.305f, 0.04f)
                .Cylinder(paint.Shade(0.7f), at - Vectors.Up * 0.16f, 0.305f, 0.04f);
        }
    });

    public static readonly Scenery Lorry = new("Lorry", Layers.Cover, piece =>
    {
        var body = Palette.Metal(Palette.Olive);
        var canvas = Colour.Mix(Palette.Olive, Palette.Sand, 0.55f);
        // The hulls meet at x = 2.2, where the height drops from 2.6 to 1.6 for the bonnet. Both
        // reach the ground, so the gap seen beneath the lorry is solid.
        piece.Hull(Surface.Metal, new(-0.5f, 0, 0), new(5.4f, 2.6f, 2.3f))
            .Hull(Surface.Metal, new(2.75f, 0, 0), new(1.1f, 1.6f, 2.3f));
        // The two panes cross inside the cab: the longer one breaks through its front as the
        // windscreen, the wider one through its sides as windows.
        piece.Trim.Box(Iron, new(0, 0.55f, 0), new(6.3f, 0.7f, 2))
            .Box(body, new(-1.3f, 1.25f, 0), new(3.8f, 0.7f, 2.3f), 0.04f)
            .Box(canvas, new(-1.3f, 2.15f, 0), new(3.7f, 1.2f, 2.26f), 0.16f, taper: new(1, 0.94f))
            .Box(body, new(1.45f, 1.7f, 0), new(1.6f, 1.7f, 2.24f), 0.1f, taper: new(0.88f, 0.94f))
            .Box(Pane, new(1.5f, 2.05f, 0), new(1.42f, 0.5f, 1.8f))
            .Box(Pane, new(1.45f, 2.05f, 0), new(0.95f, 0.5f, 2.18f))
            .Box(body, new(2.7f, 1.22f, 0), new(1.15f, 0.78f, 2.1f), 0.12f, taper: new(1, 0.85f))
            .Box(Iron, new(3.27f, 1.2f, 0), new(0.06f, 0.5f, 1.1f))
            .Box(Hazard, new(3.25f, 0.7f, 0), new(0.2f, 0.24f, 2.3f), 0.03f);
        foreach (int side in (int[])[-1, 1])
        {
            piece.Trim.Box(Lamplight, new(3.27f, 1.2f, side * 0.76f), new(0.06f, 0.16f, 0.2f));
            foreach (float x in (float[])[-2.3f, -1.1f, 2.3f])
            {
                // The hub runs on to 1.19, past the tyre's 1.17, or it would be buried in it.
                piece.Trim.Rod(Palette.Ink, new(x, 0.52f, side * 0.75f), new(x, 0.52f, side * 1.17f), 0.54f, 14, bevel: 0.08f)
                    .Rod(body, new(x, 0.52f, side), new(x, 0.52f, side * 1.19f), 0.27f, 8);
            }
        }
    });

    /// <summary>A cube of planks about the origin, with battens along its edges and a brace across each side.</summary>
    internal static void Crate(this Shape shape, Paint planks, Paint frame, float side)
    {
        // Battens stop 0.005 short of the cube's side, so crates set side by side have no faces in
        // the same plane.
        float batten = 0.105f * side, edge = (side - batten) / 2 - 0.005f;
        shape.Box(planks, Vector3.Zero, new(0.94f * side));
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // Disposed at the end of each pass, so the turns don't add up. Each pass adds one
            // upright, and four passes fill the four corners.
            using var face = shape.At(Vector3.Zero, new(0, yaw, 0));
            shape.Box(frame, new(edge, 0, edge), new(batten, side, batten))
                .Box(frame, new(0, edge, edge), new(side - 2 * batten, batten, batten))
                .Box(frame, new(0, -edge, edge), new(side - 2 * batten, batten, batten))
                .Box(frame, new(0, 0, edge), new(1.13f * side, batten, 0.83f * batten), turn: new(0, 0, 45));
        }
    }

    private static void Crates(Scenery piece, int tiers)
    {
        const float side = LowHeight;

        piece.Hull(Surface.Timber, Vector3.Zero, new(2 * side, tiers * side, side));
        for (int crate = 0; crate < 2 * tiers; crate++)
        {
            var frame = Palette.Earth.Shade(1.05f + 0.06f * (crate % 3));
            // A crate is built about its middle, hence the halves. With two tiers, crates 0 and 1
            // stand at y = 0.575 and crates 2 and 3 at 1.725.
            using var place = piece.Trim.At(new(side * (crate % 2 - 0.5f), side * (crate / 2 + 0.5f), 0));
            piece.Trim.Crate(Planks, frame, side);
        }
    }

    private static Scenery Container(Colour colour) => new("Container", Layers.Cover, piece =>
    {
        const float length = 6, width = 2.4f;

        var frame = Palette.Metal(colour.Shade(0.72f));
        piece.Hull(Surface.Metal, Vector3.Zero, new(length, ContainerHeight, width));
        // The walls are 0.08 smaller than the hull, which leaves the frame 0.04 proud of them; the
        // chalk marks stand out by 0.015.
        piece.Trim.Box(
            Ribbed(colour), new(0, ContainerHeight / 2, 0), new(length - 0.08f, ContainerHeight - 0.04f, width - 0.08f))
            .Box(frame, new(0, 0.08f, 0), new(length, 0.16f, width))
            .Box(frame, new(0, ContainerHeight - 0.07f, 0), new(length, 0.14f, width))
            .Box(Palette.Chalk, new(1.9f, 1.95f, 0), new(1.1f, 0.32f, width - 0.05f))
            .Box(Palette.Chalk, new(2.15f, 1.62f, 0), new(0.6f, 0.1f, width - 0.05f));
        piece.Trim.BothSides(() =>
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Posts end at 3.005 and 1.205, a hair outside the rails' 3 and 1.2, so the two
                // don't flicker where they cross.
                piece.Trim.Box(frame, new(2.925f, ContainerHeight / 2, side * 1.125f), new(0.16f, ContainerHeight + 0.01f, 0.16f))
                    .Box(Palette.Metal(Palette.Steel), new(2.98f, ContainerHeight / 2, side * 0.25f), new(0.05f, 2.3f, 0.05f));
            }
        });
    });
}
