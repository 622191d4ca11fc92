using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>The island that the city stands on: its roads and pavements, the sea front, and the far shore.</summary>
internal static class Streets
{
    private const float HalfBlock = City.BlockWidth / 2;
    private const float Shore = City.HalfWidth;
    private const float SeaLevel = -2.5f;

    /// <summary>The ground of one block, with the lamps along its kerb.</summary>
    public static readonly Scenery Pavement = new("Pavement", Layers.Default, piece =>
    {
        piece.Block(Surface.Concrete, Paving, Vector3.Zero, new(City.BlockWidth, City.KerbHeight, City.BlockWidth), bevel: 0);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            foreach (float along in (float[])[-14, 14])
            {
                var spot = Rotations.Yaw(yaw) * new Vector3(along, 0, HalfBlock - 0.7f);
                piece.Add(StreetFurniture.StreetLamp, spot.X, spot.Z, yaw);
            }

            using var side = piece.Trim.At(Vector3.Zero, new(0, yaw, 0));
            var kerbstone = Palette.Chalk.Shade(0.88f);
            piece.Trim.Box(kerbstone, new(0.15f, 0.08f, HalfBlock - 0.14f), new(City.BlockWidth - 0.28f, 0.16f, 0.3f));
        }
    });

    public static readonly Scenery Island = new("Island", Layers.Default, piece =>
    {
        const float horizon = 1500;

        piece.Block(Surface.Concrete, Asphalt, new(0, -4, 0), new(2 * Shore, 4, 2 * Shore), bevel: 0);
        piece.Trim.Face(
            Palette.Glass(Colour.Mix(Palette.Teal, Palette.Navy, 0.45f)),
            new(-horizon, SeaLevel, -horizon), new(-horizon, SeaLevel, horizon),
            new(horizon, SeaLevel, horizon), new(horizon, SeaLevel, -horizon));

        var rng = new Rng(8);
        for (float bearing = 0; bearing < 360; bearing += rng.Between(9, 24))
        {
            float radius = rng.Between(70, 130), height = rng.Between(35, 100);
            var foot = Rotations.Yaw(bearing) * new Vector3(0, SeaLevel, rng.Between(480, 620));
            var green = Colour.Mix(Palette.Leaf, Palette.Teal, rng.Fraction());
            Vector2[] hill = [new(radius, 0), new(0.5f * radius, 0.55f * height), new(0, height)];
            piece.Trim.Lathe(green, hill, foot, 7, new(0, bearing * 7, 0));
        }
    });

    /// <summary>
    /// How far in from the edge of the promenade its trees and benches stand. Close, so that they leave no slot by the sea
    /// that a car can get its nose into and not out of.
    /// </summary>
    public const float TreeFromEdge = 0.7f, BenchFromEdge = 0.75f;

    /// <summary>The promenade along the north shore.</summary>
    public static readonly Scenery SeaFront = new("Sea front", Layers.Default, piece =>
    {
        const float kerb = City.OutermostRoad + City.RoadWidth / 2, depth = Shore - kerb;

        var promenade = new Vector3(2 * Shore - depth, City.KerbHeight, depth);
        piece.Block(Surface.Concrete, Paving, new(-depth / 2, 0, kerb + depth / 2), promenade, bevel: 0)
            .Block(Surface.Concrete, Concrete, new(0.5f, -4, Shore + 0.5f), new(2 * Shore + 1, 5.2f, 1), 0.1f);
        for (int i = -7; i <= 7; i++)
        {
            piece.Add(StreetFurniture.Trees[(i + 7) % 3], 20 * i, Shore - TreeFromEdge, 50 * i)
                .Add(StreetFurniture.Bench, 20 * i + 10, Shore - BenchFromEdge, y: City.KerbHeight);
        }
    });

    /// <summary>The paint on the road between two crossroads, along z.</summary>
    public static readonly Scenery Markings = new("Road markings", Layers.Default, piece =>
    {
        void Mark(Colour colour, float x, float z, Vector2 size) =>
            piece.Trim.Card(colour, new(x, 0.015f, z), size, new(90, 0, 0));

        for (float z = -15; z <= 15; z += 6)
            Mark(Palette.Amber, 0, z, new(0.22f, 3));
        foreach (int end in (int[])[-1, 1])
        {
            Mark(Palette.Chalk, end * 3, end * (HalfBlock - 4.6f), new(5.2f, 0.35f));
            for (float x = -4.8f; x < 5; x += 1.2f)
                Mark(Palette.Chalk, x, end * (HalfBlock - 2), new(0.6f, 3));
        }
    });
}
