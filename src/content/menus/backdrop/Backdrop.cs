using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>The live scene behind the menus: a robot turning on its stand, and a camera that glides from menu to menu.</summary>
internal static class Backdrop
{
    private static readonly ParticleStyle Embers = ParticleStyles.Glowing(Palette.Amber, Palette.Flame) with
    {
        Burst = 25,
        Rate = 9,
        Life = (4, 7),
        Speed = (0.08f, 0.3f),
        Radius = 3.6f,
        Gravity = -0.03f,
        Size = (0.015f, 0.04f),
    };

    /// <summary>The slow parts, for the splash to get through while its bar fills.</summary>
    public static Action[] Preparations =>
    [
        () => _ = Rooftop.Roof,
        () => _ = Rooftop.Skyline,
        () => _ = MoveClips.BracedIdle,
        .. RobotModel.All.Select(robot => (Action)(() => _ = robot.Figure)),
    ];

    /// <param name="robot">Asked in every frame which robot to show.</param>
    /// <param name="parking">Where its car stands, if not behind it on the right.</param>
    public static void Build(CameraShot shot, Func<int> robot, Parking? parking = null)
    {
        var set = new SceneObject("Backdrop");
        Rooftop.Dusk(set.World.Atmosphere);
        set.Add(new Model { Mesh = Rooftop.Roof });
        set.AddChild("Skyline").Add(new Model { Mesh = Rooftop.Skyline, CastsShadow = false });
        set.AddChild("Embers", new(0, 1.2f, 1.5f)).Add(new Particles(Embers));
        set.AddChild("Key light", new(-1.8f, 3, -3.4f))
            .Add(new Lamp { Colour = Colour.Hex(0xDDE8FF), Brightness = 1.7f, Range = 10 });
        Showpiece.Build(set, robot, parking ?? Showpiece.BehindRight);

        var camera = set.AddChild("Camera");
        camera.Add(new Camera { Near = 0.5f });
        camera.Add(new GlidingCamera(shot));
        MenuMusic.Ensure();
    }
}
