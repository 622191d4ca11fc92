using Taldor.Content.Common;
using static Taldor.Content.Campaign.Blocks;

namespace Taldor.Content.Campaign;

/// <summary>
/// The campaign's island city: five blocks by five, with a road round each. The plaza is at the origin and north is +z,
/// so blocks are centred on multiples of <see cref="Pitch"/> and roads run halfway between them.
/// </summary>
public static class City
{
    public const float Pitch = 60;
    public const float RoadWidth = 12;
    public const float BlockWidth = Pitch - RoadWidth;
    public const float OutermostRoad = 2.5f * Pitch;
    public const float HalfWidth = OutermostRoad + 13;
    public const float KerbHeight = 0.15f;
    public const float Ceiling = 90;

    public const float CarParkDeckHeight = 5;
    public const float BuildingSiteStorey = 6;
    public const float GantryHeight = 18.6f;

    /// <summary>Where the middles of the roads lie, along x and along z alike.</summary>
    public static readonly IReadOnlyList<float> Roads = [.. Enumerable.Range(0, 6).Select(road => road * Pitch - OutermostRoad)];

    /// <summary>As on a map, north at the top.</summary>
    private static readonly Lazy<Scenery[][]> Plan = new(() => SideBySide(
    [
        [Docks(), Built(4, 6, 3, 5), Built(9, 7, 6, 11), Built(5, 8, 10, 4), Built(2, 3, 3, 0)],
        [Built(3, 2, 0, 3), Built(6, 9, 4, 5), Built(12, 16, 6, 8), Built(13, 7, 5, 9), Park(1)],
        [Park(2), Built(4, 5, 3, 3), Plaza(), Built(6, 4, 3, 5), CarPark()],
        [Built(2, 3, 2, 2), Range(), Built(3, 2, 2, 3), Built(4, 6, 3, 0), BuildingSite()],
        [Built(0, 2, 2, 3), Market(), Built(2, 3, 0, 2), Park(3), Built(3, 2, 2, 4)],
    ]));

    /// <summary>Every block, with where its middle is.</summary>
    internal static IEnumerable<(Scenery Piece, Vector3 Centre)> Layout => Plan.Value.SelectMany((blocks, row) =>
        blocks.Select((block, column) => (block, new Vector3(column - 2, 0, 2 - row) * Pitch)));

    /// <summary>Makes the meshes ahead of the first <see cref="Build"/>.</summary>
    public static void Prepare() => _ = Plan.Value;

    /// <summary>Builds the scenery with its colliders.</summary>
    public static SceneObject Build()
    {
        var city = new SceneObject("City");
        Streets.Island.Place(city, 0, 0);
        Scenery.FenceIn(city, HalfWidth, Ceiling);
        for (int yaw = 0; yaw < 360; yaw += 90)
            Streets.SeaFront.Place(city, 0, 0, yaw);

        foreach (var (block, centre) in Layout)
            block.Place(city, centre.X, centre.Z);
        foreach (float road in Roads)
        {
            for (int block = -2; block <= 2; block++)
            {
                Streets.Markings.Place(city, road, block * Pitch);
                Streets.Markings.Place(city, block * Pitch, road, 90);
            }
        }

        city.World.Atmosphere.FogDistance = 480;
        return city;
    }

    /// <summary>Makes the blocks of a plan side by side.</summary>
    private static Scenery[][] SideBySide(Func<Scenery>[][] plan)
    {
        var made = Array.ConvertAll(plan, row => new Scenery[row.Length]);
        Parallel.For(0, plan.Length * plan[0].Length, block =>
        {
            var (row, column) = Math.DivRem(block, plan[0].Length);
            made[row][column] = plan[row][column]();
        });
        return made;
    }

    private static readonly Walker Walker = new() { CellSize = 0.4f, Height = 2.2f };

    /// <summary>Bakes the surface to walk on; call it once everything solid stands.</summary>
    public static void BakeSurface() => NavSurface.Bake(Walker, Layers.Scenery);

    /// <summary>Bakes the surface to walk on beside the rest of a build; call what it returns before the build ends.</summary>
    public static Action BakeSurfaceAside() => NavSurface.BakeAside(Walker, Layers.Scenery);
}
