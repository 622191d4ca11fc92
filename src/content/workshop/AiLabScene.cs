/*
 * Assembles the lab in one pass: layers and surfaces, then the level, the dummy, the map survey,
 * the soldier, his debugging tools and the camera. The order follows what each step consumes: the
 * cover check and the markings take the surveyed map, while the markings and the panels take the
 * posted soldier.
 */
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Debugging;

namespace Taldor.Content.Workshop;

/// <summary>One soldier, some cover and a dummy to fight, with his mind and his map laid open.</summary>
internal static class AiLabScene
{
    private const float HalfWidth = 11;

    private static readonly Scenery Floor = new("Floor", Layers.Default, piece =>
    {
        var slabs = new Paint(Palette.Stone.Shade(0.8f), Pattern: Pattern.Paving);
        // The slab is 2 * 11 + 2 = 24 wide, one unit past `HalfWidth` on each side.
        piece.Block(Surface.Concrete, slabs, Vectors.Down, new(2 * HalfWidth + 2, 1, 2 * HalfWidth + 2));
        piece.Trim.Box(new Paint(Palette.Slate.Shade(0.6f)), Vectors.Down, new(400, 1, 400));
    });

    public static void Build()
    {
        CompoundLayers.Apply();
        SurfaceTable.Build();
        BuildLevel();
        Dummy.Template.Spawn(new Vector3(1, 0, 9.5f), Rotations.Yaw(180));
        var map = MapSurvey.Build(Vector3.Zero, HalfWidth);

        // He sets off with his back to the dummy, so there is a patrol to watch before the fight.
        var soldier = Squad.Post(Soldier.Rifleman, new(-8, 0, -6), new(-2, 0, -9), new(2, 0, -9), new(2, 0, 0));
        // This tool and the cover check below both start switched off; the buttons made in
        // `AiLabPanels.Build` toggle them.
        var damager = soldier.Object.Add(
            new FakeDamager { isEnabled = false, interval = 0.4f, randDamageBetween = new(0.5f, 1) });
        var coverCheck = map.Object.Add(new CoverRequestDebugMapDataCovers { mapData = map, Enabled = false });

        // The markings index into the route's points, so this relies on `Squad.Post` having given
        // him a route.
        new SceneObject("Markings").Add(new AiLabMarkings(map, soldier.patrolRoute!));
        AiLabPanels.Build(soldier, damager, coverCheck);

        var view = new SceneObject("Camera") { Tag = Camera.MainTag };
        view.Add(new Camera { FieldOfView = 40 });
        view.Transform.Position = new Vector3(34, 19, -8);
        view.Transform.Face(new Vector3(0, 7.4f, -5.5f));
    }

    private static void BuildLevel()
    {
        var level = new SceneObject("Lab");
        Floor.Place(level, 0, 0);
        Covers.Barrier.Place(level, -4, -3);
        Covers.Sandbags.Place(level, 4.5f, -4.5f);
        Covers.LowCrates.Place(level, 0, -7);
        Covers.BlastWall.Place(level, -6, 3.5f);
        Covers.TallCrates.Place(level, 5, 2.5f);
        // Baking comes last, so that the floor and all five covers already stand in the world it
        // is given.
        NavSurface.Bake(level.World, new Walker());
    }
}
