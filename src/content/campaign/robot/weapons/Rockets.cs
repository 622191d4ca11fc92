using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The campaign's rockets, the car's and the enemies' alike, and the blast that they end in.</summary>
public static class Rockets
{
    public static readonly Sound Launch = Synth.Make("Rocket launch", 0.7f, synth => synth
        .Tone(Wave.Sine, 150, 0.16f, glideTo: 55).Noise(0.65f, 0.9f, low: 250, high: 7000, sweepTo: 900, attack: 0.02f).Drive(1.6f), 0.55f);

    private static readonly Sound Boom = Synth.Make("Rocket blast", 1.4f, synth => synth
        .Tone(Wave.Sine, 85, 0.7f, glideTo: 28).Noise(1.1f, high: 5000, sweepTo: 120).Drive(3).Echo(0.16f, 0.25f), variation: 0.12f);

    private static readonly Mesh Body = Shape.Make(rocket => rocket
        .Rod(Palette.Metal(Palette.Chalk), new(0, 0, -0.3f), new(0, 0, 0.15f), 0.08f, sides: 8)
        .Rod(Palette.Lit(Colour.White), new(0, 0, 0.15f), new(0, 0, 0.36f), 0.08f, sides: 8, endRadius: 0.015f)
        .Box(Palette.Charcoal, new(0, 0, -0.24f), new(0.32f, 0.02f, 0.14f))
        .Box(Palette.Charcoal, new(0, 0, -0.24f), new(0.02f, 0.32f, 0.14f)));

    private static readonly ParticleStyle Trail = new()
    {
        Rate = 45,
        Life = (0.4f, 0.7f),
        Speed = 0.4f,
        Size = 0.3f,
        Growth = 3,
        Shape = ParticleShape.Puff,
        StartColour = Palette.Chalk.WithAlpha(0.55f),
        EndColour = Palette.Stone.WithAlpha(0),
    };

    private static readonly ParticleStyle[] Blast =
    [
        new()
        {
            Burst = 8, Life = (0.9f, 1.5f), Speed = (1, 3), Radius = 0.5f, Drag = 2, Gravity = -1.5f, Size = (1, 1.5f), Growth = 2.2f,
            Shape = ParticleShape.Puff, StartColour = Palette.Charcoal.WithAlpha(0.7f), EndColour = Palette.Slate.WithAlpha(0),
        },
        new()
        {
            Burst = 10, Life = (0.25f, 0.45f), Speed = (2, 7), Drag = 5, Size = (0.9f, 1.4f), Growth = 2, Shape = ParticleShape.Puff,
            StartColour = Palette.Amber, EndColour = Palette.Crimson.WithAlpha(0), IsAdditive = true,
        },
        new()
        {
            Burst = 22, Life = (0.3f, 0.8f), Speed = (6, 16), Gravity = 12, Size = 0.08f, Stretch = 0.04f,
            StartColour = Colour.Hex(0xFFF1C4), EndColour = Palette.Flame.WithAlpha(0), IsAdditive = true,
        },
    ];

    /// <summary>Fire, smoke, sparks and a bang. Whoever spawns it destroys it.</summary>
    public static Template Explosion() => new("Explosion", explosion =>
    {
        foreach (var style in Blast)
            explosion.Add(new Particles(style));
        explosion.Add(new SoundSource { Sound = Boom, PlaysWhenEnabled = true, NearDistance = 14, FarDistance = 220 });
    });

    /// <param name="glow">The colour of its nose and flame, by which the player tells whose it is.</param>
    /// <param name="settings">Its damage, speed and so on.</param>
    public static Template Make(string name, Colour glow, Func<LauncherProjectile> settings)
    {
        var explosion = Explosion();
        var flame = new ParticleStyle
        {
            Rate = 120,
            Life = 0.09f,
            Speed = 0,
            Size = 0.7f,
            Growth = 0.3f,
            StartColour = glow,
            EndColour = glow.WithAlpha(0),
            IsAdditive = true,
        };

        return new Template(name, rocket =>
        {
            rocket.Layer = Layers.Projectile;
            rocket.Add(new Model { Mesh = Body, Material = { GlowTint = glow } });
            rocket.Add(new SphereShape { Radius = 0.16f });
            rocket.Add<RigidBody>();
            rocket.Add(settings()).Effect = explosion;

            var exhaust = rocket.AddChild("Exhaust", Vectors.Back * 0.35f);
            exhaust.Add(new Particles(Trail));
            exhaust.Add(new Particles(flame));
        });
    }
}
