/*
 * Builds the ground, the wall and gate, and the scenery beyond as Scenery values, whose callbacks
 * fill in the piece they are given. Block and Hull make the bodies with a Surface, and Trim paints
 * lines, wires and rocks over them. Floor, Wall and Desert all take their extent from Half, so the
 * three change size together, but the paving and the limits that keep plants off it are fixed
 * numbers. Mesa and Tuft draw from the one generator that Desert hands them, so the order of their
 * draws shapes the result.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Compound;

/// <summary>What the yard stands on and in: earth and paving, the wall, and the desert beyond it.</summary>
internal static class Grounds
{
    /// <summary>
    /// Used along z as well as x, so the yard is square.
    /// </summary>
    private const float Half = Yard.HalfWidth;

    private static readonly Paint Earth = new(Palette.Sand, Pattern: Pattern.Dirt);

    public static readonly Scenery Floor = new("Ground", Layers.Default, piece =>
    {
        const float paving = 0.03f;

        // The hull's top is at 0, and it reaches 4 m past the yard on every side, under the wall.
        // The slabs may touch but not overlap, as most share one height and their tops would
        // flicker.
        piece.Hull(Surface.Dirt, new(0, -2, 0), new(2 * Half + 8, 2, 2 * Half + 8))
            .Block(Surface.Concrete, Asphalt, new(5, 0, 9), new(7, paving, 62), 0)
            .Block(Surface.Concrete, Paving, new(-11.25f, 0, 26), new(25.5f, paving, 22), 0)
            .Block(Surface.Concrete, Paving, new(0, 0, -33), new(18, paving, 10), 0)
            .Block(Surface.Concrete, Paving, new(22, 0, -13), new(13, paving, 9), 0)
            .Block(Surface.Concrete, Paving, new(21, 0, 30), new(19, Yard.KerbHeight, 14), 0.02f);
        // The hull has no paint, so this face draws the earth, level with its top and on out to
        // 600 m.
        piece.Trim.Face(Earth, new(-600, 0, -600), new(-600, 0, 600), new(600, 0, 600), new(600, 0, -600));
        // Dashes 2 m long every 4 m leave gaps as long as the dashes. Centred on the road's
        // surface, they rise 6 mm above it.
        for (float z = -19; z < Half - 2; z += 4)
            piece.Trim.Box(Palette.Chalk, new(5, paving, z), new(0.18f, 0.012f, 2));
        foreach (float x in (float[])[1.8f, 8.2f])
            piece.Trim.Box(Palette.Amber, new(x, paving, 9), new(0.14f, 0.012f, 62));
    });

    /// <summary>Chevrons that point along +x, painted on the south face of a blast wall in the same place.</summary>
    public static readonly Scenery WayRound = new("Way round", Layers.Default, piece =>
    {
        const float face = -0.255f;

        foreach (float x in (float[])[-1.5f, 0, 1.5f])
        {
            // The upper bar falls towards +x and the lower one rises to meet it. Their centres are
            // (0.7 - 0.2) x sin 45° = 0.354 apart, which makes the ends join in a square corner.
            piece.Trim.Box(Palette.Teal, new(x, 1.42f, face), new(0.7f, 0.2f, 0.01f), turn: new(0, 0, -45))
                .Box(Palette.Teal, new(x, 1.066f, face), new(0.7f, 0.2f, 0.01f), turn: new(0, 0, 45));
        }
    });

    /// <summary>One side of the wall, along x, with the yard to its south.</summary>
    public static readonly Scenery Wall = new("Wall", Layers.Cover, piece =>
    {
        // The inner face lies at z = 0 and the thickness goes outwards, so a wall set on the
        // yard's edge takes no room from it.
        piece.Block(Surface.Concrete, Concrete, new(0, 0, 0.4f), new(2 * Half, 4, 0.8f));
        piece.Trim.Box(Concrete.Shade(0.8f), new(0, 4.1f, 0.4f), new(2 * Half, 0.2f, 1.05f), 0.04f)
            .Box(Concrete.Shade(0.78f), new(0, 0.4f, 0.4f), new(2 * Half, 0.8f, 0.84f));
        for (float x = 5 - Half; x < Half; x += 5)
        {
            piece.Trim.Box(Concrete.Shade(0.9f), new(x, 2.2f, 0.4f), new(0.6f, 4.4f, 1), 0.05f)
                .Beam(Iron, new(x, 4.4f, 0.4f), new(x, 5.2f, 0), new(0.05f));
        }

        // Three wires, at 0.3, 0.63 and 0.96 of the way up the leaning irons. The first is at y =
        // 4.4 + 0.24 and z = 0.4 - 0.12, so a change to the irons must be made here too.
        for (float rise = 0.3f; rise <= 1; rise += 0.33f)
            piece.Trim.Box(Iron, new(0, 4.4f + 0.8f * rise, 0.4f - 0.4f * rise), new(2 * Half - 10, 0.025f, 0.025f));
    });

    public static readonly Scenery Gate = new("Gate", Layers.Cover, piece =>
    {
        // One solid block, so the gate is shut for good; the iron strip down the middle only makes
        // it look like two leaves.
        piece.Block(Surface.Metal, Plating with { Colour = Palette.Rust }, Vector3.Zero, new(7, 4.4f, 0.5f));
        piece.Trim.Box(Hazard, new(0, 0.5f, 0), new(7, 0.6f, 0.54f)).Box(Iron, new(0, 2.2f, 0), new(0.12f, 4.4f, 0.56f))
            .Box(Girder, new(0, 5.4f, 0), new(9, 0.7f, 0.9f), 0.06f)
            .BothSides(() => piece.Trim
                .Box(Concrete, new(4, 2.55f, 0.1f), new(1, 5.1f, 0.8f), 0.06f)
                .Sphere(Beacon, new(4, 5.9f, 0), 0.2f, 8));
    });

    /// <summary>Mesas on the horizon, and tufts and stones underfoot.</summary>
    public static readonly Scenery Desert = new("Desert", Layers.Default, piece =>
    {
        // A fixed seed gives the same desert every time. One draw more or less changes everything
        // that is placed after it.
        var rng = new Rng(11);
        for (float bearing = 0; bearing < 360; bearing += rng.Between(11, 20))
            Mesa(piece.Trim, rng, Rotations.Yaw(bearing) * Vectors.Forward * rng.Between(140, 230));

        for (int i = 0; i < 260; i++)
        {
            // Most grow along the wall, where nobody treads; none on the paved middle.
            float inset = i % 2 == 0 ? rng.Between(0.3f, 2) : rng.Between(2, 14);
            // Picks a spot by the north wall, then turns it by quarter turns to one of the four
            // sides, which works only because the yard is square.
            var spot = Rotations.Yaw(90 * rng.Below(4)) * new Vector3(rng.Between(-Half, Half), 0, Half - inset);
            // Spots that fail are dropped, not drawn again, so fewer than 260 tufts grow. (0, -30)
            // is on the southern paving and fails, while (15, -30) passes.
            if (MathF.Abs(spot.X) > 31 || (spot.Z < -20 && MathF.Abs(spot.X) > 10))
                Tuft(piece.Trim, rng, spot);
        }
    });

    private static void Mesa(Shape trim, Rng rng, Vector3 foot)
    {
        float radius = rng.Between(20, 36), height = rng.Between(18, 44);
        using var place = trim.At(foot, new(0, rng.Between(0, 360), 0), new Vector3(1, 1, rng.Between(0.6f, 1)));
        var rock = Colour.Mix(Palette.Rust, Palette.Sand, rng.Between(0.3f, 0.6f));
        // The tiers overlap so that no gap shows: at a height of 40 they span 0 to 16, 14 to 30
        // and 29.8 to 39.8.
        trim.Cylinder(Palette.Sand.Shade(0.92f), new(0, 0.2f * height, 0), 1.5f * radius, 0.4f * height, 8, 0.8f * radius)
            .Cylinder(rock, new(0, 0.55f * height, 0), 0.8f * radius, 0.4f * height, 7, 0.68f * radius)
            .Cylinder(rock.Shade(1.1f), new(0.08f * radius, 0.87f * height, 0), 0.58f * radius, 0.25f * height, 6, 0.5f * radius);
    }

    private static void Tuft(Shape trim, Rng rng, Vector3 spot)
    {
        trim.Sphere(
            Palette.Earth.Shade(1.2f), spot + new Vector3(0.4f, 0, 0.2f), rng.Between(0.06f, 0.18f), 5, new(1.3f, 0.8f, 1));
        var green = Colour.Mix(Palette.Olive, Palette.Sand, rng.Between(0, 0.4f));
        for (int blade = 0; blade < 6; blade++)
        {
            // The disc's X and Y become x and z, so a blade leans any way along the ground; its
            // height is drawn separately.
            var lean = rng.InDisc() * 0.3f;
            trim.Rod(green, spot, spot + new Vector3(lean.X, rng.Between(0.25f, 0.55f), lean.Y), 0.04f, 3, endRadius: 0);
        }
    }
}
