using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The player on foot: the figure, its behaviours and how they are tuned, and the camera that orbits it.</summary>
internal static class RobotForm
{
    /// <summary>How much larger than a man the robot is.</summary>
    public const float Size = 1.2f;

    private const float Height = 2.15f;

    public static BasicBehaviour Build(Vector3 position, float yaw)
    {
        var robot = new SceneObject("Robot") { Tag = RobotTags.Player, Layer = Layers.Player };
        robot.Transform.Place(position, Rotations.Yaw(yaw));
        robot.Add(new CapsuleShape { Radius = 0.31f, Height = Height, Centre = Vectors.Up * (Height / 2 - 0.01f) });
        robot.Add(new RigidBody { Mass = 200, RotationLock = RotationLock.Full });
        var body = BuildFigure(robot, RobotController.Diagram);

        var manager = robot.Add(new BasicBehaviour
        {
            turnSmoothing = 0.17f,
            sprintFOV = 72,
            robotRenderer = [body.Model],
            robotTextures = [.. RobotSkin.All.Select(skin => new RobotLook(RobotFigure.In(skin), skin.Glow))],
        });

        // Off the ground the body coasts against drag, so these pushes set a top speed: 8 m/s in a jump, 11 or 22 in flight.
        robot.Add(new MoveBehaviour { jumpHeight = 1.7f, jumpIntertialForce = 0.45f });
        robot.Add(new FlyBehaviour { flySpeed = 0.33f });

        var aiming = robot.Add(new AimBehaviour
        {
            crosshair = Crosshairs.Unarmed,
            aimTurnSmoothing = 1.4f,
            aimPivotOffset = new(0.85f, 1.8f, 0),
            aimCamOffset = new(0.35f, 0.2f, -3.6f),
        });
        Arm(manager);
        CoverSigns.Fit(robot.Add(new CoverBehaviour
        {
            searchForCoverDist = 10,
            showPathDelay = 0.15f,
            orientationSmooth = 0.35f,
            pathColor = Palette.Cyan,
        }));

        robot.Add(new Footsteps { stepClips = [.. RobotSounds.Steps] });
        robot.Add<PlayerController>();
        Thrusters.Fit(robot, body);
        manager.playerCamera = BuildCamera(aiming, Head(robot)).Transform;
        return manager;
    }

    public static Humanoid BuildFigure(SceneObject owner, Controller controller)
    {
        var body = Humanoid.Build(owner, controller, RobotFigure.In(RobotSkin.All[0]));
        body.Model.Transform.LocalScale = new Vector3(Size);
        return body;
    }

    private static void Arm(BasicBehaviour manager)
    {
        var repeater = RobotWeapons.Repeater.Spawn();
        manager.gunRenderer = repeater.GetBelow<Model>();
        ShotEffects.Fit(manager.Object.Add(new ShootBehaviour
        {
            weapons = [null, null, repeater.Need<InteractiveWeapon>()],
            aimCrosshair = Crosshairs.Aiming,
            shootCrosshair = Crosshairs.Firing,
            shotErrorRate = 0.007f,
            armsRotation = 0,
        }));
    }

    /// <summary>What the camera's pivot rides on: it bobs a little with each step, so that walking is felt in the view.</summary>
    private static Transform Head(SceneObject robot) =>
        robot.AddChild("Head").Add(new HeadBobber { midpoint = 0, bobbingAmount = 0.06f }).Transform;

    private static SceneObject BuildCamera(AimBehaviour aiming, Transform head)
    {
        // The camera counts in fiftieths of a degree.
        const float sensitivity = 50 * LookControl.DegreesPerPixel;

        var camera = new SceneObject("Robot Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 60 });
        var orbit = camera.Add(new ThirdPersonOrbitCam
        {
            player = aiming.Transform,
            head = head,
            aimbehaviour = aiming,

            // High enough to see the street ahead over the robot's doors, which stand out like wings.
            pivotOffset = new(0, 1.6f, 0),
            camOffset = new(0.7f, 0.85f, -5.6f),
            maxVerticalAngle = 55,
            orbitXSpeed = sensitivity,
            orbitYSpeed = sensitivity,
        });
        camera.Add(new ViewSwing(orbit) { Order = -1 });
        return camera;
    }
}
