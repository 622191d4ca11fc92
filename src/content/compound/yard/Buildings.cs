/*
 * Builds the yard's larger structures as Scenery values: a name, a layer and a callback that fills
 * in the piece it is handed. In a callback, Block, Slope and Hull take a Surface, while piece.Trim
 * takes only paint and carries the detail laid over them. Blocks are placed by the middle of their
 * foot but trim boxes by their centre, so the same height needs a different y in the two. Lengths
 * are in metres from the piece's own origin at ground level, with the front at -z. Overlaid faces
 * are kept slightly apart, since faces in one plane would flicker.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Compound;

/// <summary>The yard's buildings. Each shows its front to the south, where the player comes from.</summary>
internal static class Buildings
{
    /// <summary>
    /// The level of the deck's upper face. The ramp's foot stays 10 m out whatever this is, so
    /// raising it steepens the ramp, now 3 m in 10.
    /// </summary>
    public const float DeckHeight = 3;

    public static readonly Scenery Hangar = new("Hangar", Layers.Cover, piece =>
    {
        const float halfWidth = 10, depth = 12, eaves = 5.5f, ridge = 8;

        Paint siding = Ribbed(Palette.Teal.Shade(0.9f)), roofing = Ribbed(Palette.Steel);
        // The peak stays 0.2 below the line of the roof, which meets at ridge + 0.1, so the gable
        // does not poke through.
        Vector2[] gable = [new(-halfWidth, eaves), new(0, ridge - 0.1f), new(halfWidth, eaves)];
        piece.Block(Surface.Metal, siding, new(0, 0, depth / 2), new(2 * halfWidth, eaves, 0.3f))
            .Block(Surface.Metal, Hazard, new(0, eaves - 0.6f, -depth / 2), new(12, 0.6f, 0.4f));
        // The side wall runs from z = -6 to 2.8, and a lintel 2.8 up closes the rest, which leaves
        // a door 3.2 wide. The front pieces cover x from 6 to 10 on either side, leaving an
        // opening 12 wide under the hazard beam.
        foreach (int side in (int[])[-1, 1])
        {
            // Each side wall stops short of the back, leaving a door to be flanked through.
            piece.Block(Surface.Metal, siding, new(side * halfWidth, 0, -1.6f), new(0.3f, eaves, depth - 3.2f))
                .Block(Surface.Metal, siding, new(side * halfWidth, 2.8f, 4.4f), new(0.3f, eaves - 2.8f, 3.2f))
                .Block(Surface.Metal, siding, new(side * 8, 0, -depth / 2), new(4, eaves, 0.3f))
                .Slope(Surface.Metal, roofing, new(side * 10.7f, eaves, 0), new(0, ridge + 0.1f, 0), depth + 1.2f, 0.16f);
            piece.Trim.Profile(Ribbed(Palette.Chalk), gable, 0.3f, new(0, 0, side * depth / 2), turn: new(0, 90, 0))
                .Box(Girder, new(side * 6, eaves / 2, -depth / 2), new(0.3f, eaves, 0.42f))
                .Box(Lamplight, new(side * 8, 4.3f, -6.25f), new(0.9f, 0.16f, 0.2f))
                .Box(Lamplight, new(side * 4, 5.3f, 1), new(0.2f, 0.1f, 6));
        }

        // The gable's face is at z = -6.15; the rust plate ends 0.05 in front of it and the lit
        // triangle 0.05 in front of that, so both show.
        piece.Trim.Rod(Palette.Rust, new(0, 6.6f, -6.1f), new(0, 6.6f, -6.2f), 0.8f, 6)
            .Rod(Palette.Lit(Palette.Amber), new(0, 6.6f, -6.1f), new(0, 6.6f, -6.25f), 0.4f, 3);
    });

    /// <summary>A hut with a doorway in the middle of its east and west walls.</summary>
    public static readonly Scenery Barracks = new("Barracks", Layers.Cover, piece =>
    {
        // A pier is the wall left on either side of a doorway: 3.5 - 1.1 = 2.4 m.
        const float halfWidth = 5, halfDepth = 3.5f, height = 3.4f, door = 2.2f, pier = halfDepth - door / 2;

        piece.Block(Surface.Concrete, Concrete, new(0, height, 0), new(2 * halfWidth + 0.9f, 0.3f, 2 * halfDepth + 0.9f), 0.06f);
        piece.Trim.Box(Lamplight, new(0, height - 0.04f, 0), new(3, 0.08f, 0.2f))
            .Box(Plating, new(2, height + 0.7f, 0.5f), new(1.8f, 0.8f, 1.3f), 0.06f);
        foreach (int side in (int[])[-1, 1])
        {
            float wall = side * halfWidth;
            // The end walls are 0.39 thick, not 0.4, because they run into the long walls at the
            // corners: their faces lie at 5.195 and the long walls' ends at 5.2, so the two never
            // share a plane.
            piece.Block(Surface.Concrete, Plaster, new(0, 0, side * halfDepth), new(2 * halfWidth + 0.4f, height, 0.4f))
                .Block(Surface.Concrete, Plaster, new(wall, 0, halfDepth - pier / 2), new(0.39f, height, pier))
                .Block(Surface.Concrete, Plaster, new(wall, 0, pier / 2 - halfDepth), new(0.39f, height, pier))
                .Block(Surface.Concrete, Plaster, new(wall, 2.6f, 0), new(0.39f, height - 2.6f, door));
            piece.Trim.Box(Palette.Rust, new(0, 0.35f, side * halfDepth), new(2 * halfWidth + 0.42f, 0.7f, 0.42f))
                .Box(Lamplight, new(wall + side * 0.22f, 2.85f, 0), new(0.12f, 0.12f, 0.6f));
            // The steps are exact in floating point, so this gives three windows, at -3, 0 and 3.
            // At 0.44 deep they pass through the 0.4 wall and show inside and out.
            for (float x = -3; x <= 3; x += 3)
                Window(piece.Trim, new(x, 1.95f, side * halfDepth), new(1.5f, 0.9f, 0.44f), Pane);
        }
    });

    /// <summary>
    /// The ground floor is one solid block, so nobody can go in: the door and windows are trim on
    /// its faces.
    /// </summary>
    public static readonly Scenery CommandPost = new("Command post", Layers.Cover, piece =>
    {
        // Points are radius and height, spun round the axis. The outline runs out to the rim and
        // back to the axis, which gives the dish an inner face as well as an outer one.
        Vector2[] dish = [new(0, 0), new(0.7f, 0.12f), new(1.3f, 0.5f), new(0, 0.15f)];
        piece.Block(Surface.Concrete, Plaster, Vector3.Zero, new(13, 4, 8), 0.06f)
            .Block(Surface.Concrete, Concrete, new(0, 4, 0), new(13.6f, 0.35f, 8.6f), 0.06f)
            .Block(Surface.Concrete, Plaster, new(-2.5f, 4.35f, 0.5f), new(6, 3, 5.5f), 0.06f);
        piece.Trim.Box(Palette.Rust, new(0, 0.4f, 0), new(13.03f, 0.8f, 8.03f))
            .Box(Pane, new(-2.5f, 6.2f, 0.5f), new(6.1f, 1.1f, 5.6f), taper: new(1.06f, 1.06f))
            .Box(Girder, new(-2.5f, 7.45f, 0.5f), new(7, 0.25f, 6.5f), 0.06f)
            .Box(Plating, new(0, 1.2f, -4), new(1.8f, 2.4f, 0.12f))
            .Box(Palette.Lit(Palette.Cyan), new(0, 2.7f, -4.05f), new(1.8f, 0.12f, 0.12f))
            .Lathe(Palette.Chalk, dish, new(-2.5f, 8.6f, 0), 14, new(-60, 20, 0))
            .Cylinder(Girder, new(-2.5f, 8, 0), 0.14f, 1.2f);
        // The panes are deeper than the building's 8 m, so one box makes a window in the front and
        // another in the back. Comparing with 2.6f is exact, as x comes from the same literal.
        foreach (float x in (float[])[-4.8f, -2.6f, 2.6f, 4.8f])
            Window(piece.Trim, new(x, 2.3f, 0), new(1.4f, 1, 8.06f), x == 2.6f ? Lamplight with { Glow = 1 } : Pane);

        // Shifts the origin of the trim to the roof's top, 4 + 0.35, until the callback ends. Trim
        // added below this line is therefore measured from the mast's foot, not from the ground.
        using var mast = piece.Trim.At(new(4, 4.35f, 1));
        piece.Trim.Lattice(Palette.Metal(Palette.Rust), foot: 0.9f, head: 0.15f, height: 14, bays: 7, 0.09f);
        piece.Trim.Sphere(Beacon, new(0, 14.2f, 0), 0.25f, 8);
    });

    /// <summary>A platform of 12 x 10 m that can be walked under, with a ramp down to the south from its east end.</summary>
    public static readonly Scenery Deck = new("Deck", Layers.Cover, piece =>
    {
        const float parapet = Covers.LowHeight;

        var shield = Plating with { Colour = Palette.Rust };
        Vector3 rampFoot = new(4.2f, 0, -15), rampHead = new(4.2f, DeckHeight, -5);
        // The south parapet covers x from -6 to 1 and leaves the rest open for the ramp, which
        // spans 2.4 to 6. The east side has no parapet. The three parapets meet end to end at the
        // corners without overlapping.
        piece.Slope(Surface.Metal, Plating, new(0, DeckHeight, -5), new(0, DeckHeight, 5), 12, 0.3f)
            .Slope(Surface.Metal, Plating, rampFoot, rampHead, 3.6f, 0.25f)
            .Block(Surface.Metal, shield, new(-2.5f, DeckHeight, -4.85f), new(7, parapet, 0.3f))
            .Block(Surface.Metal, shield, new(-5.85f, DeckHeight, 0.15f), new(0.3f, parapet, 9.7f))
            .Block(Surface.Metal, shield, new(0.15f, DeckHeight, 4.85f), new(11.7f, parapet, 0.3f));
        // Stands 0.03 out all round but stops 0.04 below the floor, so the stripes show on the
        // slab's edge only.
        piece.Trim.Box(Hazard, new(0, DeckHeight - 0.17f, 0), new(12.06f, 0.26f, 10.06f));
        foreach (int side in (int[])[-1, 1])
        {
            var edge = new Vector3(side * 1.75f, 0, 0);
            piece.Trim.Beam(Palette.Amber, rampFoot + edge, rampHead + edge, new(0.14f, 0.12f));
            // Posts stand at -5.6, 0 and 5.6, and end at the underside of the 0.3 slab. The limit
            // of 6 leaves room for rounding in the last step.
            for (float x = -5.6f; x < 6; x += 5.6f)
                piece.Block(Surface.Metal, Girder, new(x, 0, side * 4.6f), new(0.4f, DeckHeight - 0.3f, 0.4f));
        }
    });

    public static readonly Scenery Watchtower = new("Watchtower", Layers.Default, piece =>
    {
        piece.Block(Surface.Concrete, Concrete, Vector3.Zero, new(3.4f, 4.4f, 3.4f), 0.1f);
        // The braces close the shifted frame at once, so the cabin below is again measured from
        // the ground. It starts at 7 m, where the lattice ends: 4.4 + 2.6.
        using (piece.Trim.At(new(0, 4.4f, 0)))
            piece.Trim.Lattice(Girder, foot: 1.5f, head: 1.4f, height: 2.6f, bays: 1, 0.16f);
        piece.Trim.Box(Ribbed(Palette.Rust), new(0, 7.55f, 0), new(3.4f, 1.1f, 3.4f), taper: new(1.12f, 1.12f))
            .Box(Pane, new(0, 8.6f, 0), new(3.5f, 1, 3.5f), taper: new(1.06f, 1.06f))
            .Box(Girder, new(0, 9.5f, 0), new(4.6f, 0.8f, 4.6f), taper: new(0.3f, 0.3f))
            .Sphere(Beacon, new(0, 10.05f, 0), 0.18f, 8);
    });

    public static readonly Scenery WaterTower = new("Water tower", Layers.Default, piece =>
    {
        piece.Block(Surface.Concrete, Concrete, Vector3.Zero, new(4.2f, 2.4f, 4.2f), 0.1f);
        using (piece.Trim.At(new(0, 2.4f, 0)))
            piece.Trim.Lattice(Girder, foot: 1.9f, head: 1.4f, height: 8, bays: 3, 0.18f);
        // Radius and height again. The bottom dips to 9.9 at the axis, below the lattice's top at
        // 10.4, so the tank sits down between the legs.
        Vector2[] tank = [new(0, 9.9f), new(2.6f, 10.6f), new(2.6f, 13.6f), new(2.8f, 13.6f), new(0, 14.9f)];
        piece.Trim.Lathe(Palette.Metal(Palette.Chalk), tank, sides: 16).Cylinder(Palette.Rust, new(0, 12.2f, 0), 2.63f, 0.9f, 16);
    });

    public static readonly Scenery FuelTank = new("Fuel tank", Layers.Cover, piece =>
    {
        // The hull has no paint; the rod drawn below stands for it. The rod is slightly larger
        // than the hull on every side and sinks into the plinth, so a change to one needs the same
        // change to the other.
        piece.Block(Surface.Concrete, Concrete, Vector3.Zero, new(6.4f, 1.5f, 2.6f), 0.08f)
            .Hull(Surface.Metal, new(0, 1.5f, 0), new(6, 1.5f, 2.1f));
        piece.Trim.Rod(Palette.Metal(Palette.Chalk), new(-3.1f, 1.9f, 0), new(3.1f, 1.9f, 0), 1.22f, 16, bevel: 0.3f)
            .Cylinder(Iron, new(0, 3.2f, 0), 0.35f, 0.3f)
            .BothSides(() => piece.Trim.Rod(Palette.Rust, new(1.7f, 1.9f, 0), new(2.1f, 1.9f, 0), 1.25f, 16));
    });

    /// <summary>An awning on four poles, over the stores where the player starts.</summary>
    public static readonly Scenery Awning = new("Awning", Layers.Default, piece =>
    {
        // Quarter turns carry one corner, (2.4, 2.4), round to all four. Only the poles are
        // blocks; the canopy is trim.
        for (int yaw = 0; yaw < 360; yaw += 90)
            piece.Block(Surface.Metal, Girder, Rotations.Yaw(yaw) * new Vector3(2.4f, 0, 2.4f), new(0.12f, 3.2f, 0.12f), 0.02f);
        piece.Trim.Box(Palette.Olive, new(0, 3.65f, 0), new(5.4f, 0.9f, 5.4f), taper: new(0.1f, 0.1f))
            .Box(Palette.Olive.Shade(0.85f), new(0, 3.1f, 0), new(5.4f, 0.2f, 5.4f))
            .Sphere(Lamplight, new(0, 2.95f, 0), 0.14f, 8);
    });

    public static readonly Scenery Floodlight = new("Floodlight", Layers.Default, piece =>
    {
        piece.Block(Surface.Metal, Girder, Vector3.Zero, new(0.2f, 7, 0.2f), 0.05f);
        piece.Trim.Box(Hazard, new(0, 0.45f, 0), new(0.3f, 0.9f, 0.3f), 0.03f).Box(Girder, new(0, 7, 0), new(1.8f, 0.1f, 0.1f));
        piece.Trim.BothSides(() =>
        {
            // The frame closes at the end of the callback, so one head's offset and turn do not
            // carry over to the other. The lens is placed on the head's own +z face.
            using var head = piece.Trim.At(new(0.6f, 7.1f, 0.1f), new(30, 12, 0));
            piece.Trim.Box(Iron, Vector3.Zero, new(0.7f, 0.45f, 0.25f), 0.04f)
                .Box(Lamplight, new(0, 0, 0.1f), new(0.58f, 0.34f, 0.08f));
        });
    });

    /// <summary>
    /// The frame is 0.08 wider than the pane all round, and the pane 0.01 deeper at either face, so
    /// the glass shows in front of it. The size's z must exceed the wall's thickness or the window
    /// is buried, and only walls that face north or south suit it.
    /// </summary>
    private static void Window(Shape trim, Vector3 at, Vector3 size, Paint pane) =>
        trim.Box(Girder, at, size + new Vector3(0.16f, 0.16f, 0)).Box(pane, at, size + new Vector3(0, 0, 0.02f));
}
