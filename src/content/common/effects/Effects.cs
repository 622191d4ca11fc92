using Taldor.Common;
using static Taldor.Content.Common.ParticleStyles;

namespace Taldor.Content.Common;

/// <summary>Flashes, impacts and explosions. Each is thrown along its own +z, and removes itself.</summary>
public static partial class Effects
{
    /// <summary>
    /// Slow enough for the eye to follow. Guns give their bullets the same speed, so that the two arrive together.
    /// </summary>
    public const float TracerSpeed = 170;

    private static readonly Mesh FlashMesh = Shape.Make(shape =>
    {
        Tongue(Palette.Flame, length: 0.38f, width: 0.035f);
        Tongue(WhiteHot, length: 0.16f, width: 0.045f);
        for (int roll = 0; roll < 360; roll += 72)
        {
            using var petal = shape.At(Vector3.Zero, new(0, 0, roll));
            using var splay = shape.At(Vector3.Zero, new(-68, 0, 0));
            Tongue(Palette.Amber, length: 0.15f, width: 0.02f);
        }

        void Tongue(Colour colour, float length, float width) =>
            shape.Lathe(
                Palette.Lit(colour, 1.7f), [new(0, 0), new(width, length * 0.3f), new(0, length)], sides: 5, turn: new(90, 0, 0));
    });

    private static readonly Mesh TracerMesh = Shape.Make(shape =>
        shape.Lathe(
            Palette.Lit(Palette.Amber, 2.5f), [new(0, 0), new(0.018f, 2.2f), new(0, 2.6f)], sides: 4, turn: new(90, 0, 0)));

    public static readonly Template SmallFlash = MuzzleFlash(size: 0.6f);
    public static readonly Template Flash = MuzzleFlash(size: 1);
    public static readonly Template BigFlash = MuzzleFlash(size: 1.5f);

    public static readonly Template Tracer = new("Tracer", tracer =>
    {
        tracer.Add(new Model { Mesh = TracerMesh, CastsShadow = false });
        tracer.Add(new BulletTrailNoRigidbody { speed = TracerSpeed });
        Fleeting.Lasts(tracer, 0.8f);
    });

    /// <summary>The flame and the smoke behind a rocket, to be put on an object that faces backwards.</summary>
    public static void Exhaust(SceneObject nozzle, float size)
    {
        nozzle.Add(new Particles(Fire with { Rate = 160, Life = 0.09f, Speed = 3, Cone = 12, Radius = 0, Size = 0.25f * size }));
        nozzle.Add(
            new Particles(Cloud(Palette.Chalk) with { Rate = 110, Life = (0.4f, 0.7f), Speed = 0.6f, Size = 0.22f * size }));
    }

    private static Template MuzzleFlash(float size) => new("Muzzle flash", flash =>
    {
        const float seconds = 0.045f;

        // No two flashes alike, or a burst would look like one lamp blinking.
        var flame = flash.AddChild("Flame", angles: new(0, 0, flash.World.Rng.Between(0, 360)));
        flame.Transform.LocalScale = new Vector3(size * flash.World.Rng.Between(0.8f, 1.2f));
        flame.Add(new Model { Mesh = FlashMesh, CastsShadow = false });
        flash.AddChild("Glare", Vectors.Forward * 0.15f)
            .Add(new Lamp { Colour = Palette.Amber, Brightness = 0.9f, Range = 4 * size });
        Fleeting.Lasts(flash, seconds);
    });

    private static Template Burst(string name, params ParticleStyle[] styles) => new(name, effect =>
    {
        foreach (var style in styles)
            effect.Add(new Particles(style));
        Fleeting.Lasts(effect, styles.Max(style => style.Life.Max));
    });
}
