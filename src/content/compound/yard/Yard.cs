/*
 * Lays out the Compound by hand, as fixed coordinates. Build makes one parent object and passes it
 * through six methods, from the border to the north end, which place ready-made pieces under it at
 * an x and a z, some with a yaw in degrees or a height. Only when they stand does it set the
 * shadow region and bake the walking surface. The methods share nothing but that parent and the
 * constants, so their order matters less than their coming before the bake.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// The plan of the Compound, north being +z. From a screened corner in the south three lanes lead to the hangar:
/// among containers in the west, up the open road, and past the barracks and the deck in the east.
/// </summary>
public static class Yard
{
    /// <summary>
    /// The border runs from -40 to 40 on both x and z. The walls, watchtowers, gate and fence
    /// follow this value, but the placements further in and the shadow region are plain numbers and
    /// have to be changed by hand.
    /// </summary>
    public const float HalfWidth = 40;
    public const float KerbHeight = 0.15f;

    /// <summary>Where the player stands at first, facing north, out of everybody's sight.</summary>
    public static readonly Vector3 Start = new(0, 0.03f, -34.5f);

    /// <summary>The middle of the raised deck; its ramp comes up from the south along x = 32.2.</summary>
    public static readonly Vector3 DeckTop = new(28, Buildings.DeckHeight, 12);

    /// <summary>Builds the scenery with its colliders, and bakes the surface to walk on.</summary>
    public static SceneObject Build()
    {
        var yard = new SceneObject("Yard");
        Surroundings(yard);
        SouthEnd(yard);
        WestLane(yard);
        Road(yard);
        EastLane(yard);
        NorthEnd(yard);
        // Reaches 12 beyond the walls' centre lines on each side, and from 2 below the ground up
        // to 30, the height given to the fence.
        yard.World.Atmosphere.ShadowRegion = new Bounds(new(-52, -2, -52), new(52, 30, 52));
        // Has to stay last: a piece placed after the bake would be missing from the surface, and
        // walkers would plan their way through it.
        NavSurface.Bake(yard.World, new Walker());
        return yard;
    }

    private static void Surroundings(SceneObject yard)
    {
        Grounds.Floor.Place(yard, 0, 0);
        Grounds.Desert.Place(yard, 0, 0);
        Grounds.Gate.Place(yard, 5, HalfWidth - 0.2f);
        Scenery.FenceIn(yard, HalfWidth, height: 30);
        // One wall and one corner tower for each quarter turn. At yaw 90 the middle (0, 0, 40)
        // turns to (40, 0, 0) and the corner (39.2, 0, 39.2) to (39.2, 0, -39.2). The wall is
        // given the yaw as well, to lie along its side; the tower is not turned.
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var middle = Rotations.Yaw(yaw) * new Vector3(0, 0, HalfWidth);
            var corner = Rotations.Yaw(yaw) * new Vector3(HalfWidth - 0.8f, 0, HalfWidth - 0.8f);
            Grounds.Wall.Place(yard, middle.X, middle.Z, yaw);
            Buildings.Watchtower.Place(yard, corner.X, corner.Z);
        }
    }

    private static void SouthEnd(SceneObject yard)
    {
        Buildings.Awning.Place(yard, -5.5f, -31.5f);
        Buildings.Floodlight.Place(yard, 8.4f, -28.6f, 225);
        Covers.Barrier.Place(yard, 3.6f, -28.8f);
        Covers.Generator.Place(yard, 12, -33, 90);
        Covers.Drums.Place(yard, -10.5f, -37, 15);

        // These two walls stand side by side, ten units north of Start and centred on its x, so
        // they close the straight view up the road.
        Covers.BlastWall.Place(yard, -2.25f, -24.5f);
        Covers.BlastWall.Place(yard, 2.25f, -24.5f);
        // Each of these shares its position with one of the two blast walls above, so a wall and
        // its partner must be moved together.
        Grounds.WayRound.Place(yard, -2.25f, -24.5f);
        Grounds.WayRound.Place(yard, 2.25f, -24.5f);
        Covers.TealContainer.Place(yard, -7.5f, -24);
        Covers.RustContainer.Place(yard, 11, -25.5f, 12);
        Covers.BlastWall.Place(yard, 7, -20.5f);
        Covers.TallCrates.Place(yard, -14.5f, -28, 70);
        Covers.Fence.Place(yard, 17, -29, 60);
        Covers.Sandbags.Place(yard, -19, -24);
        Covers.NavyContainer.Place(yard, -30, -33, 20);
        Covers.Lorry.Place(yard, 29, -33, 160);
    }

    private static void WestLane(SceneObject yard)
    {
        Covers.RustContainer.Place(yard, -27, -18);
        Covers.AmberContainer.Place(yard, -16, -13, 90);
        Covers.NavyContainer.Place(yard, -34.5f, -7, 90);
        // The last argument is the height to stand at: this container rests on the navy one just
        // placed, slightly shifted and turned by 4 degrees. Move the lower one and this one has to
        // follow.
        Covers.TealContainer.Place(yard, -34.5f, -6.6f, 86, Covers.ContainerHeight);
        Covers.TealContainer.Place(yard, -24.5f, -1);
        Covers.RustContainer.Place(yard, -16, 5, 90);
        // Stacked in the same way on the rust container above, 0.3 further north and 4 degrees
        // askew.
        Covers.NavyContainer.Place(yard, -16, 5.3f, 94, Covers.ContainerHeight);
        Covers.AmberContainer.Place(yard, -31, 13);
        Covers.LowCrates.Place(yard, -23, -10.5f);
        Covers.Sandbags.Place(yard, -28.5f, -7, 10);
        Covers.Barrier.Place(yard, -23.5f, 7);
        Covers.TallCrates.Place(yard, -32, 4);
        Covers.Fence.Place(yard, -34.5f, -15);
        Covers.Fence.Place(yard, -22, 13);
        Covers.Drums.Place(yard, -37.5f, 9, 20);
        Buildings.Floodlight.Place(yard, -14.2f, -4, 270);
    }

    /// <summary>
    /// The pieces of the road keep to x between -13.5 and 10.5; those of the west lane lie beyond
    /// -14 and those of the east lane from 13 on.
    /// </summary>
    private static void Road(SceneObject yard)
    {
        Covers.Barrier.Place(yard, -1.5f, -16);
        Covers.Sandbags.Place(yard, -9, -14, -10);
        Covers.Barrier.Place(yard, 6.5f, -11);
        Covers.LowCrates.Place(yard, -4.5f, -8);
        Covers.BlastWall.Place(yard, -9.5f, -2.5f);
        Covers.Lorry.Place(yard, 4, -1.5f, -25);
        Covers.Sandbags.Place(yard, -4.5f, 4.5f);
        Covers.Barrier.Place(yard, 3.5f, 9);
        Covers.Generator.Place(yard, -10, 10.5f);
        Covers.BlastWall.Place(yard, 10.5f, 15.5f);
        Covers.Barrier.Place(yard, -3.5f, 16);
        Covers.Barrier.Place(yard, -13.5f, 18.5f);
        Buildings.Floodlight.Place(yard, 9.4f, 5, 250);
    }

    private static void EastLane(SceneObject yard)
    {
        Buildings.Barracks.Place(yard, 22, -13);
        // Takes its place from DeckTop, so that the deck and the point others use for its top
        // cannot drift apart.
        Buildings.Deck.Place(yard, DeckTop.X, DeckTop.Z);
        Covers.Fence.Place(yard, 13, -6.5f);
        Covers.LowCrates.Place(yard, 21.5f, -4);
        Covers.Sandbags.Place(yard, 33.5f, -10);
        Covers.TallCrates.Place(yard, 33, -21, 15);
        Covers.Barrier.Place(yard, 15, 2);
        Covers.TallCrates.Place(yard, 25, 2.5f);
        Covers.Generator.Place(yard, 27, 12.5f);
        Covers.Sandbags.Place(yard, 17, 10);
        Covers.Drums.Place(yard, 28.6f, -17.5f);
    }

    private static void NorthEnd(SceneObject yard)
    {
        Buildings.Hangar.Place(yard, -11, 30);
        Buildings.CommandPost.Place(yard, 21, 31.5f, y: KerbHeight);
        Buildings.WaterTower.Place(yard, -27.5f, 21);
        Buildings.FuelTank.Place(yard, -31.5f, 28.5f);
        Buildings.FuelTank.Place(yard, -31.5f, 34);
        Buildings.Floodlight.Place(yard, 10.2f, 24, 200);
        // This and the next two pieces stand within five units of the hangar's centre at (-11,
        // 30), and should move along with it.
        Covers.LowCrates.Place(yard, -8.5f, 27.5f);
        Covers.TallCrates.Place(yard, -15, 30);
        Covers.NavyContainer.Place(yard, -9, 34.4f);
        Covers.Barrier.Place(yard, 5.5f, 25);
        Covers.Sandbags.Place(yard, 19, 20.5f);
        Covers.Drums.Place(yard, 33, 25, 30);
    }
}
