using static Taldor.Content.Common.ParticleStyles;

namespace Taldor.Content.Common;

// What flies from a hit and from a blast.
public static partial class Effects
{
    public static readonly Template ConcreteHit = Burst(
        "Concrete dust",
        Glint(0.3f),
        Cloud(Palette.Chalk) with { Burst = 5 },
        Chips(Palette.Stone.Shade(0.7f), count: 7, size: 0.035f));

    public static readonly Template MetalHit = Burst("Sparks", Glint(0.45f), Sparks with { Burst = 14 });

    public static readonly Template WoodHit = Burst(
        "Splinters", Cloud(Palette.Chalk) with { Burst = 2 }, Chips(Palette.Sand.Shade(1.2f), count: 12, size: 0.08f));

    public static readonly Template DirtHit = Burst(
        "Dirt",
        Cloud(Colour.Mix(Palette.Sand, Palette.Chalk, 0.35f)) with { Burst = 8, Cone = 16, Speed = (1.5f, 5.5f), Gravity = 1.5f },
        Chips(Palette.Earth.Shade(0.7f), count: 9, size: 0.04f) with { Cone = 28 });

    /// <summary>Red, so that a hit on a body is told from a miss at any distance.</summary>
    public static readonly Template BodyHit = Burst(
        "Hit",
        Glint(0.5f) with { StartColour = Palette.Flame },
        Cloud(Palette.Crimson) with { Burst = 4, Life = (0.2f, 0.35f) },
        Chips(Palette.Crimson, count: 7, size: 0.04f));

    /// <summary>Lies flat, +y up, where a foot came down.</summary>
    public static readonly Template FootDust = Burst(
        "Foot dust", Cloud(Palette.Sand.WithAlpha(0.35f)) with { Burst = 2, Cone = 180, Speed = 0.5f, Gravity = -0.5f });

    public static readonly Template Explosion = new("Explosion", Explode);

    /// <summary>An explosion that brings its own sound, for rockets.</summary>
    public static readonly Template LoudExplosion = new("Explosion", blast =>
    {
        Explode(blast);
        Noise.Loud(WeaponSounds.Explosion).Spawn(blast.Transform);
    });

    /// <summary>One of a ring of burning lumps that skid away from a blast.</summary>
    public static readonly Template Firebrand = new("Firebrand", lump =>
    {
        lump.Layer = Layers.Debris;
        lump.Add(new SphereShape { Radius = 0.1f, Bounce = 0.2f });

        // Heavy, or the blast that scatters them would blow them out of sight.
        lump.Add(new RigidBody { Mass = 30, Drag = 2 });
        lump.Add(new Particles(Fire with { Burst = 1, Size = 1.3f, Life = 0.3f, Speed = 6 }));
        lump.Add(
            new Particles(Fire with { Rate = 30, Duration = 1, Size = (0.3f, 0.5f), Speed = 0.3f, Radius = 0.1f, Gravity = -9 }));
        lump.Add(new Particles(Smoke with { Rate = 5, Duration = 0.9f, Size = 0.4f, Speed = 0.5f, Life = 1.2f, Radius = 0.1f }));
        Fleeting.Lasts(lump, 2.1f);
    });

    private static void Explode(SceneObject blast)
    {
        var upward = blast.AddChild("Fireball", Vectors.Up * 0.3f, new(-90, 0, 0));
        upward.Add(new Particles(Smoke with { Burst = 20, Cone = 95, Speed = (2, 8) }));
        upward.Add(new Particles(Fire with { Burst = 24, Cone = 100, Speed = (3, 14) }));
        upward.Add(new Particles(Glint(6) with { Life = 0.12f }));
        upward.Add(new Particles(Glint(1.5f) with { Shape = ParticleShape.Ring, Life = 0.25f, Growth = 6 }));
        upward.Add(new Particles(Sparks with { Burst = 40, Cone = 90, Speed = (7, 20), Life = (0.4f, 1.1f), Size = 0.05f }));
        upward.Add(new Particles(Chips(Palette.Charcoal, count: 18, size: 0.14f) with { Speed = (5, 12), Life = (0.9f, 1.5f) }));

        var glare = blast.AddChild("Glare", Vectors.Up);
        glare.Add(new Lamp { Colour = Palette.Flame, Brightness = 3, Range = 12 });
        glare.Add(new Flare(seconds: 0.5f));
        Fleeting.Lasts(blast, Smoke.Life.Max);
    }
}
