using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The whole of the campaign's player: robot, car, the transformation between them, cameras, HUD and controls.</summary>
public static class RobotPlayer
{
    // Rockets fly past each other and through loose weapons, and leave the world by its unseen fence.
    private const Layers FlownThrough = Layers.Projectile | Layers.IgnoreRaycast | Layers.Collision;

    private static readonly Drawing Arrow = new Drawing().Polygon(Colour.White, new(50, 96), new(88, 6), new(50, 28), new(12, 6));

    /// <summary>
    /// The classes that bake clips for the diagrams, each in its static constructor. None needs another's half made, and
    /// each clip comes out the same whichever thread bakes it.
    /// </summary>
    private static readonly Type[] ClipBakers =
    [
        typeof(MoveClips), typeof(RobotClips), typeof(RobotGunClips), typeof(RobotCoverClips),
        typeof(JumpClips), typeof(CoverClips), typeof(RobotController.Landings), typeof(RobotController.Strafing),
        typeof(RobotController.Drifts), typeof(RobotController.LeftCover), typeof(RobotController.RightCover),
    ];

    /// <summary>Makes the clips, the figures and the car's body ahead of the first <see cref="Build"/>, side by side.</summary>
    public static void Prepare()
    {
        Parallel.Invoke(
        [
            .. Statics.Made(ClipBakers),
            .. RobotSkin.All.Select(skin => (Action)(() => RobotFigure.In(skin))),
            () => _ = Transformation.Diagram,
            .. Statics.Made(typeof(CarBody)),
        ]);
        _ = RobotController.Diagram;
    }

    /// <summary>Builds it all while a scene is being built, and returns the script that knows both forms.</summary>
    /// <param name="map">Made to follow whichever form the player is in.</param>
    /// <param name="trafficSpawner">Carried along by whichever form the player is in.</param>
    public static TransformScript Build(Vector3 position, float yaw, MiniMap? map = null, Transform? trafficSpawner = null)
    {
        World.Current.Physics.SetLayersMeet(Layers.Projectile, FlownThrough, false);
        var robot = RobotForm.Build(position, yaw);
        var car = CarForm.Build(robot);
        var transformation = Transformation.Build(robot);

        var dragPad = new CameraDragPad();
        var robotControls = ControlLayouts.Robot(dragPad);
        robot.dragger = dragPad.Object;

        map?.Target = robot.Object;
        foreach (var form in (SceneObject[])[robot.Object, car.Object, transformation.Object])
        {
            form.Add(new TrafficSpawnerHandler { spawner = trafficSpawner });
            form.Add(new MiniMapItem { Icon = Arrow, Size = 18, ShowsHeading = true });
        }

        var carControls = ControlLayouts.Car();
        var forms = new SceneObject("Forms").Add(new TransformScript
        {
            RobotPlayer = robot.Object,
            robotCamera = robot.playerCamera.Object,
            playerCanvas = robotControls.Group,
            CarPlayer = car.Object,
            carTransform = car.Object,
            carCamera = CarForm.BuildCamera(car),
            carCanvas = carControls.Group,
            transformObject = transformation.Object,
            transformAnimator = transformation,
            miniMap = map,
            healthFill = RobotHud.Build(robot.Need<ShootBehaviour>(), car.Need<CarScript>()),
        });

        // No key does anything while it changes, which the strip of keys of the form to come says; held, they act after.
        forms.Object.Add(new Reaction
        {
            EachFrame = () => (robotControls.Notice, carControls.Notice) =
                forms.isTransforming ? ("BECOMING THE ROBOT…", "BECOMING THE CAR…") : (null, null),
        });
        return forms;
    }
}
