using Taldor.Content.Common;
using Taldor.Content.Menus;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>The campaign's one scene: the city, the player, and whichever mission has been chosen.</summary>
public static class GameplayScene
{
    /// <summary>
    /// The classes that make the meshes and sounds of the enemies, the traffic and the range, each in its static constructor,
    /// which would otherwise run one after another while the level is built.
    /// </summary>
    private static readonly Type[] Furnishers = [typeof(Enemy), typeof(CityTraffic), typeof(RangeProps)];

    public static Action[] Preparations =>
    [
        City.Prepare, CityChart.Prepare, RobotPlayer.Prepare, SaveLoad.PrepareAside,
        .. Statics.Made(Furnishers),
    ];

    public static void Build()
    {
        GameplayScreens.EnsureLevelIsChosen();
        var chosen = Missions.Of(GameManager.Instance.CurrentLevel);

        chosen.Sky(City.Build().World.Atmosphere);
        // Only the city is scenery: the player, the missions and the screens add nothing to walk round or on. So the
        // surface bakes while they are all built.
        var surface = City.BakeSurfaceAside();
        var hud = Widgets.Screen("Guidance", CanvasOrder.Hud);
        var forms = RobotPlayer.Build(chosen.Start, chosen.Heading, CityChart.MiniMapOn(hud), CityTraffic.Build().Transform);
        ShootingRange.Build(hud);

        // The other missions would be thrown away as the level starts, so only their records are made.
        var gameLevels = new SceneObject("Levels");
        Levels[] levels = [.. Missions.All.Select(mission => mission.Record(gameLevels, isPlayed: mission == chosen))];
        ObjectiveMarker.Build(hud, gameLevels.AllBelow<AIController>(), chosen.InTurn);
        GameplayScreens.Build(gameLevels, [forms.RobotPlayer], levels);
        surface();
    }
}
