/*
 * Makes one building from its number of storeys and a generator that the caller supplies. Building
 * lays one solid hull, then paints over it: the upper storeys as a single windowed box, and the
 * ground floor and stonework side by side. ShopFront and Dressing draw only the +z side, and
 * Building turns the frame by 90 degrees for each of the four. Roof comes last and draws from the
 * same generator, so the order of the draws decides how a building looks.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>
/// Buildings for a square lot. Windows are painted on a grid of 3 m by one storey, so walls keep to it.
/// The middle of every flat roof is left clear, to be landed and fought on.
/// </summary>
internal static class Architecture
{
    public const float Storey = 3.5f;
    /// <summary>
    /// Blocks centres its lots 12 from the middle, so a lot of 18 runs from 3 to 21 and leaves
    /// alleys 6 wide.
    /// </summary>
    public const float Lot = 18;

    /// <summary>
    /// Both limits are inclusive: 3 storeys still get awnings, 4 to 7 go without, and 8 make a
    /// tower.
    /// </summary>
    private const int MostStoreysOfBrick = 3;
    private const int MostStoreysOfStone = 7;

    private static readonly Colour[] Accents = [Palette.Crimson, Palette.Teal, Palette.Amber, Palette.Navy, Palette.Flame];

    private static readonly Colour[] Renders =
    [
        Colour.Mix(Palette.Rust, Palette.Sand, 0.3f), Colour.Mix(Palette.Amber, Palette.Chalk, 0.55f), Palette.Chalk,
        Colour.Mix(Palette.Teal, Palette.Chalk, 0.5f), Colour.Mix(Palette.Crimson, Palette.Chalk, 0.55f), Palette.Sand,
    ];

    private static readonly Colour[] Claddings =
    [
        Colour.Mix(Palette.Navy, Palette.Steel, 0.4f), Colour.Mix(Palette.Teal, Palette.Steel, 0.4f),
        Palette.Chalk, Palette.Slate,
    ];

    /// <summary>Shops with flats above, an office block or a glass tower, according to its height.</summary>
    public static Scenery Building(int storeys, Rng rng) => new("Building", Layers.Cover, piece =>
    {
        float height = storeys * Storey;
        bool isTower = storeys > MostStoreysOfStone;
        // Every draw moves the shared generator on, so one added here changes the rest of this
        // building and the later lots of its block.
        Colour wall = rng.Pick(isTower ? Claddings : Renders), accent = rng.Pick(Accents);

        piece.Hull(Surface.Concrete, Vector3.Zero, new(Lot, height, Lot));
        var facade = new Paint(wall, Gloss: isTower ? 0.5f : 0, Pattern: Pattern.Windows);
        // Starts above the shops: 4 storeys are 14 high, so this box is 10.5 high about 8.75 and
        // covers 3.5 to 14.
        piece.Trim.Box(facade, new(0, (height + Storey) / 2, 0), new(Lot, height - Storey, Lot));
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            if (storeys <= MostStoreysOfBrick)
                piece.Add(Awnings(rng.Pick(Accents)), 0, 0, yaw);

            // Disposed at the end of each pass, so the turns do not add up. The awnings are turned
            // by their own yaw instead.
            using var side = piece.Trim.At(Vector3.Zero, new(0, yaw, 0));
            ShopFront(piece.Trim, wall, rng);
            Dressing(piece.Trim, height, isTower ? Palette.Chalk : wall.Shade(0.82f), isTower);
        }

        Roof(piece, height, accent, isTower, rng);
    });

    /// <summary>They hang at just the height of the car's camera, so they are solid, which keeps it out of them.</summary>
    private static Scenery Awnings(Colour canvas) => new("Awnings", Layers.Default, piece =>
    {
        const float reach = 1.1f, middle = (Lot + reach) / 2;

        // The hull spans 2.75 to 3.35 in height, as the wedges do. Three wedges 4.8 wide at -6, 0
        // and 6 reach from -8.4 to 8.4, hence 16.8.
        piece.Hull(Surface.Wood, new(0, 2.75f, middle), new(16.8f, 0.6f, reach));
        for (float x = -6; x <= 6; x += 6)
            piece.Trim.Wedge(canvas, new(x, 3.05f, middle), new(4.8f, 0.6f, reach), new(0, 180, 0));
    });

    private static void ShopFront(Shape trim, Colour wall, Rng rng)
    {
        const float face = Lot / 2;

        // Ends flush with the hull at 9; the panes and their bars then stand 0.04 and 0.07 proud
        // of it.
        trim.Box(new Paint(wall.Shade(0.75f), Pattern: Pattern.Bricks), new(0, Storey / 2, face - 0.1f), new(Lot, Storey, 0.2f));
        for (float x = -6; x <= 6; x += 6)
        {
            trim.Box(rng.Chance(0.35f) ? Lamplight with { Glow = 0.7f } : Pane, new(x, 1.6f, face), new(4.4f, 2.2f, 0.08f))
                .Box(Iron, new(x, 1.6f, face), new(0.12f, 2.2f, 0.14f));
        }
    }

    private static void Dressing(Shape trim, float height, Colour stone, bool isTower)
    {
        const float face = Lot / 2;

        // The ledge covers the seam between shops and upper storeys. Only one corner gets a pier
        // here, since the four turns supply the others.
        trim.Box(stone, new(0, Storey, face), new(Lot + 0.3f, 0.35f, 0.3f))
            .Box(stone, new(0, height - 0.15f, face - 0.1f), new(Lot + 0.5f, 0.7f, 0.7f))
            .Box(stone, new(face - 0.1f, height / 2, face - 0.1f), new(0.5f, height, 0.5f));
        if (isTower)
            trim.BothSides(() => trim.Box(stone, new(3, (height + Storey) / 2, face), new(0.35f, height - Storey, 0.4f)));
    }

    private static void Roof(Scenery piece, float height, Colour accent, bool isTower, Rng rng)
    {
        piece.Trim.Box(Concrete.Shade(0.8f), new(0, height, 0), new(Lot - 0.5f, 0.04f, Lot - 0.5f));
        // A quarter turn keeps the height and picks one of four corners; negating x and z gives
        // the one across the roof.
        var corner = Rotations.Yaw(90 * rng.Below(4)) * new Vector3(6.3f, height, 6.3f);
        var opposite = corner * new Vector3(-1, 1, -1);
        piece.Block(Surface.Concrete, Plaster, corner, new(3, 2.8f, 3))
            .Block(Surface.Metal, Plating, opposite, new(2.6f, 1.25f, 1.2f), 0.08f);
        piece.Trim.Box(accent, corner + Vectors.Up * 2.9f, new(3.4f, 0.2f, 3.4f));
        if (!isTower)
            return;

        // The mast is 7 long about 6.5, so it rises from the top of the accent slab at 3 to the
        // beacon at 10.
        piece.Trim.Lathe(Palette.Amber, [new(4, 0.05f), new(3.6f, 0.05f)], new(0, height, 0), 20)
            .Cylinder(Girder, corner + Vectors.Up * 6.5f, 0.18f, 7, 5, 0.05f)
            .Sphere(Beacon, corner + Vectors.Up * 10, 0.3f, 6);
    }
}
