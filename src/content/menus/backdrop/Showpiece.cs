using Taldor.Content.Campaign;
using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>The robot on the turntable, and its car behind. Another takes its place with a spin and a shower of sparks.</summary>
internal sealed class Showpiece(Func<int> wanted, Model figure, Material car, Material lamps, Lamp glow, Particles sparks)
    : Script
{
    private const float FacingCamera = 196, Sway = 16;
    private const float SpinSeconds = 0.55f;

    /// <summary>Where the car stands unless a menu wants it elsewhere: behind the robot, on the side away from the buttons.</summary>
    public static readonly Parking BehindRight = new(2.55f, 6.4f, 226);

    private static readonly ParticleStyle Sparks = ParticleStyles.Glowing(Colour.White, Palette.Cyan) with
    {
        Burst = 70,
        Life = (0.35f, 0.8f),
        Speed = (1.5f, 4),
        Cone = 20,
        Radius = 0.8f,
        Drag = 1.5f,
        Size = (0.015f, 0.035f),
        Stretch = 0.05f,
    };

    private int shown;
    private float spinLeft;

    public static void Build(SceneObject set, Func<int> wanted, Parking parking)
    {
        var turntable = set.AddChild("Turntable");
        var lamps = turntable.Add(new Model { Mesh = Rooftop.Turntable }).Material;
        var figure = Humanoid.Build(turntable.AddChild("Robot"), MoveClips.BracedIdle.Alone(), RobotModel.All[0].Figure).Model;
        var place = new Vector3(parking.X, Rooftop.RoofLevel, parking.Z);
        var car = new CarBody(set.AddChild("Car", place, new(0, parking.Yaw, 0))).Paintwork.Material;
        var glow = set.AddChild("Footlight", new(0, 0.15f, -0.9f)).Add(new Lamp { Brightness = 0.7f, Range = 2.6f });
        var sparks = set.AddChild("Sparks", angles: new(-90, 0, 0)).Add(new Particles(Sparks) { PlaysWhenEnabled = false });
        turntable.Add(new Showpiece(wanted, figure, car, lamps, glow, sparks));
    }

    protected override void OnEnable()
    {
        Dress(wanted());
        Turn();
    }

    protected override void OnFrame()
    {
        if (wanted() != shown)
        {
            Dress(wanted());
            spinLeft = 1;
            sparks.Play();
            World.Voices.Play(InterfaceSounds.Open);
        }

        spinLeft = Scalar.Approach(spinLeft, 0, World.Clock.RealFrameTime / SpinSeconds);
        Turn();
    }

    private void Dress(int index)
    {
        var robot = RobotModel.All[shown = index];
        figure.Mesh = robot.Figure;
        car.Tint = robot.Skin.Body;
        lamps.GlowTint = glow.Colour = robot.Skin.Glow;
    }

    private void Turn()
    {
        float sway = Sway * MathF.Sin(0.45f * World.Clock.RealNow), spin = 360 * MathF.Pow(spinLeft, 3);
        Transform.LocalRotation = Rotations.Yaw(FacingCamera + sway + spin);
    }
}

/// <summary>A place on the roof for the car, in metres from the turntable, and its heading.</summary>
internal readonly record struct Parking(float X, float Z, float Yaw);
