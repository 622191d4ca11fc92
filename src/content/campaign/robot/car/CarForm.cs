using Taldor.Content.Common;
using Taldor.Kits.Launcher;
using Taldor.Kits.Vehicle;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The player on wheels. The car and its camera are built switched off, since a level starts on foot.</summary>
internal static class CarForm
{
    private static readonly ParticleStyle TyreSmoke = ParticleStyles.Puffs(Palette.Chalk.WithAlpha(0.45f)) with
    {
        Rate = 30,
        Life = (0.5f, 0.9f),
        Speed = 0.6f,
        Gravity = -0.8f,
        Size = 0.5f,
        Growth = 3.2f,
    };

    /// <summary>Builds the car, and gives the robot's manager its paintwork to dress.</summary>
    public static ArcadeCar Build(BasicBehaviour robot)
    {
        var car = new SceneObject(CarScript.ObjectName) { Tag = RobotTags.Player, Layer = Layers.Player, Active = false };
        car.Add(new BoxShape { Centre = new(0, 0.75f, 0), Size = new(1.85f, 0.9f, 3.75f) });
        car.Add(new RigidBody { Mass = 1400 });

        var body = new CarBody(car);
        robot.carRenderer = body.Paintwork;
        robot.carTextures = [.. RobotSkin.All.Select(skin => skin.Body)];

        Wheel WheelAt(CarPart part, bool steers) => new(body[part], CarPart.WheelRadius, steers);
        var drive = car.Add(new ArcadeCar
        {
            Wheels =
            [
                WheelAt(CarPart.FrontWheel, steers: true), WheelAt(CarPart.FrontWheel.Left, steers: true),
                WheelAt(CarPart.RearWheel, steers: false), WheelAt(CarPart.RearWheel.Left, steers: false),
            ],
        });
        car.Add<CarControls>();
        car.Add(new CarScript { launcher = Arm(car) });
        car.Add(new Wreck(body.Paintwork));
        AddEffects(car);
        return drive;
    }

    public static SceneObject BuildCamera(ArcadeCar car)
    {
        var camera = new SceneObject("Car Camera") { Tag = Camera.MainTag, Active = false };
        camera.Add<Camera>();
        camera.Add(new ChaseCamera { Target = car });
        return camera;
    }

    // There is no aiming from the car, so its rockets find whatever enemy is roughly ahead, and turn hard after it. Three of
    // them fell a scout, so that one run past it flat out is enough, even down the far side of the road from it: a newcomer
    // who has to turn round in the street for a second run loses the race across town.
    private static Launcher Arm(SceneObject car) => car.Add(new Launcher
    {
        Projectile = Rockets.Make("Car Rocket", Palette.Cyan, () => new()
        {
            Damage = 34,
            Speed = 48,
            Homing = 200,
            Explosive = true,
            stopHittingYourself = true,
            Lifetime = 3,
        }),
        Muzzles = [car.AddChild("Muzzle", new(0.72f, 1, 1.6f)).Transform, car.AddChild("Muzzle", new(-0.72f, 1, 1.6f)).Transform],
        Interval = 0.4f,
        TargetTag = RobotTags.Enemy,
        AimCone = 50,
        Range = 55,
        FireSound = WeaponSounds.RocketLaunch,
    });

    private static void AddEffects(SceneObject car)
    {
        Particles SmokeAt(CarPart wheel) =>
            car.AddChild("Tyre Smoke", wheel.Home with { Y = 0.15f }).Add(new Particles(TyreSmoke) { PlaysWhenEnabled = false });

        car.Add(new CarEffects
        {
            Engine = car.Add(Noise.Looping(RobotSounds.Engine, volume: 0.75f)),
            Tyres = car.Add(Noise.Looping(RobotSounds.Squeal, volume: 0.35f)),
            TyreSmoke = [SmokeAt(CarPart.RearWheel), SmokeAt(CarPart.RearWheel.Left)],
            Crash = RobotSounds.Slam,
            Sparks = ShotEffects.SparkBurst,
        });
    }
}
