using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The campaign's rockets, the car's and the enemies' alike.</summary>
public static class Rockets
{
    private static readonly Mesh Body = Shape.Make(rocket => rocket
        .Rod(Palette.Metal(Palette.Chalk), new(0, 0, -0.3f), new(0, 0, 0.15f), 0.08f, sides: 8)
        .Rod(Palette.Lit(Colour.White), new(0, 0, 0.15f), new(0, 0, 0.36f), 0.08f, sides: 8, endRadius: 0.015f)
        .Box(Palette.Charcoal, new(0, 0, -0.24f), new(0.32f, 0.02f, 0.14f))
        .Box(Palette.Charcoal, new(0, 0, -0.24f), new(0.02f, 0.32f, 0.14f)));

    private static readonly ParticleStyle Trail = ParticleStyles.Puffs(Palette.Chalk.WithAlpha(0.55f)) with
    {
        Rate = 45,
        Life = (0.4f, 0.7f),
        Speed = 0.4f,
        Size = 0.3f,
        Growth = 3,
        EndColour = Palette.Stone.WithAlpha(0),
    };

    // Small and soon over: it often goes off in the player's face, and he must still see what fired it.
    private static readonly Template Blast = new("Rocket Blast", blast =>
    {
        var puffs = Trail with { Rate = 0, Burst = 6, Speed = (2, 5), Drag = 4, Size = 0.7f, Growth = 2 };
        blast.Add(new Particles(puffs with { StartColour = Palette.Charcoal.WithAlpha(0.5f) }));
        blast.Add(new Particles(puffs with { Life = (0.15f, 0.3f), StartColour = Palette.Flame, IsAdditive = true }));
        Effects.MetalHit.Spawn(blast.Transform);
        blast.Add(new SoundSource { Sound = WeaponSounds.Explosion, Volume = 0.6f, PlaysWhenEnabled = true, NearDistance = 10 });
    });

    /// <param name="glow">The colour of its nose and flame, by which the player tells whose it is.</param>
    /// <param name="settings">Its damage, speed and so on.</param>
    public static Template Make(string name, Colour glow, Func<LauncherProjectile> settings)
    {
        var flame = ParticleStyles.Glowing(glow, glow) with
        {
            Rate = 120,
            Life = 0.09f,
            Speed = 0,
            Size = 0.7f,
            Growth = 0.3f,
        };

        return new Template(name, rocket =>
        {
            rocket.Layer = Layers.Projectile;
            rocket.Add(new Model { Mesh = Body, Material = { GlowTint = glow } });
            rocket.Add(new SphereShape { Radius = 0.16f });
            rocket.Add<RigidBody>();
            rocket.Add(settings()).Effect = Blast;

            var exhaust = rocket.AddChild("Exhaust", Vectors.Back * 0.35f);
            exhaust.Add(new Particles(Trail));
            exhaust.Add(new Particles(flame));
        });
    }
}
