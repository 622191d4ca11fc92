/*
 * Describes the blocks as functions that make their scenery when City's plan calls them. Each goes
 * through Block, which lays the pavement before the filling is added. Positions are measured from
 * the middle of the block, whose pavement reaches 24 each way, and whatever stands on the pavement
 * is raised by Kerb. Around and Stand repeat one side's layout on all four, while Garden fills a
 * single lot for both Built and Park.
 */
using Taldor.Content.Common;
using static Taldor.Content.Campaign.StreetFurniture;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>
/// What can stand on one block of the city, about its middle and on its pavement. Each is a way to make the block, which the
/// city's plan runs side by side: a block is made from its own arguments alone, with a generator of its own, so it comes out
/// the same whichever thread makes it.
/// </summary>
internal static class Blocks
{
    private const float Kerb = City.KerbHeight;

    /// <summary>Four buildings with alleys between them, by their storeys; 0 leaves a lot as a garden.</summary>
    public static Func<Scenery> Built(int northWest, int northEast, int southWest, int southEast) => Block("Block", piece =>
    {
        // Reads the storeys as digits in base 17, so any four numbers from 0 to 16 give a seed of
        // their own: 4, 6, 3, 5 make 4 + 102 + 867 + 24565 = 25538. A taller building could share
        // its seed with another block.
        var rng = new Rng(northWest + 17 * northEast + 289 * southWest + 4913 * southEast);
        (int, float, float)[] lots = [(northWest, -12, 12), (northEast, 12, 12), (southWest, -12, -12), (southEast, 12, -12)];
        // The lots share one generator, so their order matters as well as their storeys.
        foreach (var (storeys, x, z) in lots)
        {
            if (storeys > 0)
                piece.Add(Architecture.Building(storeys, rng), x, z);
            else
                Garden(piece, x, z, rng);
        }
    });

    public static Func<Scenery> Plaza() => Block("Plaza", piece =>
    {
        piece.Add(Fountain, 0, 0, y: Kerb);
        // The disc and its rim lie about a centimetre above the paving, so that the surfaces do
        // not flicker through each other.
        piece.Trim.Lathe(Paving with { Colour = Palette.Sand }, [new(9, 0.01f), new(0, 0.01f)], new(0, Kerb, 0), 8)
            .Lathe(Palette.Teal, [new(9.5f, 0.012f), new(9, 0.012f)], new(0, Kerb, 0), 8);
        Around(yaw =>
        {
            // Neighbouring walls stand a stride apart, so that the robot can dash from one to the next.
            Stand(piece, LowWall, -3.1f, 13, yaw);
            // Walls 5 wide at 3.1 either side of the middle leave a gap of 1.2.
            Stand(piece, LowWall, 3.1f, 13, yaw);
            Stand(piece, TallWall, 13, 17, yaw);
            // Yaws of 0 to 270 give the indices 0 to 3, one tree of each sort, so Trees must keep
            // at least four.
            Stand(piece, Trees[yaw / 90], 20, 20, yaw);
            Stand(piece, Bench, -16, 20, yaw);
        });
    });

    /// <summary>
    /// The seed settles the sort, place and turn of each tree; the lawns and benches are the same
    /// in every park.
    /// </summary>
    public static Func<Scenery> Park(int seed) => Block("Park", piece =>
    {
        var rng = new Rng(seed);
        Around(yaw =>
        {
            var lot = Rotations.Yaw(yaw) * new Vector3(12, 0, 12);
            Garden(piece, lot.X, lot.Z, rng);
            // The lawns end 3 from the middle, so the bench stands just inside the path between
            // two of them.
            Stand(piece, Bench, 9, -2.4f, yaw);
        });
    });

    public static Func<Scenery> Market() => Block("Market", piece =>
    {
        Scenery[] stalls = [Stall(Palette.Crimson), Stall(Palette.Teal), Stall(Palette.Amber)];
        // Three rows of four, at x -15 to 15 and z -13 to 13. Four columns against three colours
        // shift the colours by one in each row: stall 5 stands at (-5, 0) and is amber.
        for (int i = 0; i < 12; i++)
            piece.Add(stalls[i % 3], 10 * (i % 4) - 15, 13 * (i / 4) - 13, y: Kerb);
        piece.Add(Covers.TallCrates, -19, 6, 90, Kerb).Add(Covers.Lorry, 12, -19, y: Kerb);
    });

    public static Func<Scenery> Docks() => Block("Docks", piece =>
    {
        Scenery[] boxes = [Covers.RustContainer, Covers.TealContainer, Covers.AmberContainer, Covers.NavyContainer];
        var rng = new Rng(4);
        for (int stack = 0; stack < 12; stack++)
        {
            float x = 11 * (stack % 4) - 16.5f, z = 15 * (stack / 4) - 15;
            // Below(3) gives 0 to 2 and tier 0 is always placed, so a stack has one to three
            // containers. Stacks in odd columns are turned crosswise.
            for (int tier = rng.Below(3); tier >= 0; tier--)
                piece.Add(rng.Pick(boxes), x, z, 90 * (stack % 2), Kerb + tier * Covers.ContainerHeight);
        }

        var yellow = Palette.Metal(Palette.Amber);
        // The beam's underside is at 17, which is also the height written for the legs below; a
        // change to GantryHeight must reach them too.
        piece.Block(Surface.Metal, yellow, new(0, City.GantryHeight - 1.6f, 7.5f), new(47, 1.6f, 3));
        piece.Trim.Box(Girder, new(-6, 16, 7.5f), new(3, 2, 2.6f), 0.2f).Box(Iron, new(-6, 12.5f, 7.5f), new(0.12f, 5, 0.12f));
        foreach (float x in (float[])[-22, 22])
            piece.Block(Surface.Metal, yellow, new(x, 0, 7.5f), new(1.2f, 17, 2.2f));
    });

    /// <summary>A deck over the northern half, with a ramp up from the south that a car can take.</summary>
    public static Func<Scenery> CarPark() => Block("Car park", piece =>
    {
        const float deck = City.CarParkDeckHeight;

        // The deck is level from z 0 to 22. The ramp climbs 4.85 over the same length, about 12
        // degrees.
        piece.Slope(Surface.Concrete, Asphalt, new(0, deck, 0), new(0, deck, 22), 44, 0.6f)
            .Slope(Surface.Concrete, Asphalt, new(0, Kerb, -22), new(0, deck, 0), 9, 0.5f)
            .Block(Surface.Concrete, Plaster, new(0, deck - 0.7f, 22), new(44.6f, 0.7f + LowWallHeight, 0.6f));
        foreach (int side in (int[])[-1, 1])
        {
            // The side wall is 0.59 thick so that its outer face does not coincide with the end of
            // the back wall. The front pieces run from 4.5 to 22.3 on each side and leave a gap of
            // 9 for the ramp.
            piece.Block(Surface.Concrete, Plaster, new(side * 22, deck - 0.7f, 11), new(0.59f, 0.7f + LowWallHeight, 22))
                .Block(Surface.Concrete, Plaster, new(side * 13.4f, deck - 0.7f, 0), new(17.8f, 0.7f + LowWallHeight, 0.6f))
                .Add(LowWall, side * 13, -12, y: Kerb);
            piece.Trim.Beam(Hazard, new(side * 4.4f, Kerb, -22), new(side * 4.4f, deck, 0), new(0.3f))
                .Box(Palette.Navy, new(side * 13.4f, deck + 0.3f, 0), new(17.82f, 0.4f, 0.64f));
            // The columns stop at the underside of the deck, which is 0.6 thick.
            foreach (var (x, z) in ((float, float)[])[(7, 1), (21, 1), (7, 21), (21, 21)])
                piece.Block(Surface.Concrete, Concrete, new(side * x, 0, z), new(0.9f, deck - 0.6f, 0.9f));
        }

        // Thirteen lines mark twelve bays, each 3 wide.
        for (float x = -18; x <= 18; x += 3)
            piece.Trim.Box(Palette.Chalk, new(x, deck, 18.5f), new(0.14f, 0.02f, 5));
    });

    /// <summary>Three bare floors on columns, and a crane.</summary>
    public static Func<Scenery> BuildingSite() => Block("Building site", piece =>
    {
        piece.Trim.Box(new Paint(Palette.Sand, Pattern: Pattern.Dirt), new(0, Kerb, 0), new(43, 0.02f, 43));
        for (int floor = 1; floor <= 3; floor++)
        {
            float top = floor * City.BuildingSiteStorey;
            piece.Slope(Surface.Concrete, Concrete, new(-6, top, -4), new(-6, top, 18), 22, 0.4f);
        }

        // The columns are 20 high, 2 above the top floor at 18.
        foreach (var (x, z) in ((float, float)[])[(-16, -3), (4, -3), (-16, 17), (4, 17)])
            piece.Block(Surface.Metal, Palette.Metal(Palette.Rust), new(x, 0, z), new(0.7f, 20, 0.7f));
        // The hull at the end is the crane's mast. The lattice drawn over it is trim, which is not
        // solid, and so is the jib.
        piece.Add(Covers.TallCrates, -10, -14, 10, Kerb).Add(Covers.AmberContainer, 8, -16, y: Kerb)
            .Add(Covers.Generator, 13, -5, 90, Kerb).Add(Covers.Drums, -18, -10, y: Kerb)
            .Hull(Surface.Metal, new(15, 0, 12), new(2.2f, 34, 2.2f));

        var yellow = Palette.Metal(Palette.Amber);
        using var crane = piece.Trim.At(new(15, 0, 12), new(0, -115, 0));
        piece.Trim.Lattice(yellow, 1.1f, 1.1f, height: 34, bays: 12, 0.24f).Box(Concrete, new(0, 33.5f, -8), new(2.4f, 2.6f, 3));
        // Opened inside the crane's frame, so it turns with the mast. The pitch lays the lattice
        // along z, from 9 behind the mast to 29 in front, with the concrete counterweight under
        // the short end.
        using var jib = piece.Trim.At(new(0, 34.6f, -9), new(90, 0, 0));
        piece.Trim.Lattice(yellow, 0.8f, 0.4f, height: 38, bays: 14, 0.2f);
    });

    public static Func<Scenery> Range() => Block("Range", ShootingRange.Furnish);

    /// <summary>
    /// The outer lambda puts off all the work, pavement included, until the plan calls it.
    /// </summary>
    private static Func<Scenery> Block(string name, Action<Scenery> fill) => () => new(name, Layers.Cover, piece =>
    {
        piece.Add(Streets.Pavement, 0, 0);
        fill(piece);
    });

    private static void Garden(Scenery piece, float x, float z, Rng rng)
    {
        piece.Trim.Box(Lawn, new(x, Kerb, z), new(Architecture.Lot, 0.04f, Architecture.Lot));
        Around(yaw =>
        {
            // One tree in each quarter of the lawn, at least 2 inside its edge and 7 from its
            // neighbours.
            var spot = Rotations.Yaw(yaw) * new Vector3(rng.Between(3.5f, 7), 0, rng.Between(3.5f, 7));
            piece.Add(rng.Pick(Trees), x + spot.X, z + spot.Z, rng.Between(0, 360), Kerb);
        });
    }

    private static void Around(Action<int> atYaw)
    {
        for (int yaw = 0; yaw < 360; yaw += 90)
            atYaw(yaw);
    }

    /// <summary>Stands a thing on the north side, then turns it to the side that <paramref name="yaw"/> names.</summary>
    private static void Stand(Scenery piece, Scenery thing, float x, float z, float yaw)
    {
        // Place and thing turn by the same yaw, so the thing keeps its facing relative to the
        // middle: at 180, (13, 17) becomes (-13, -17).
        var spot = Rotations.Yaw(yaw) * new Vector3(x, 0, z);
        piece.Add(thing, spot.X, spot.Z, yaw, Kerb);
    }
}
