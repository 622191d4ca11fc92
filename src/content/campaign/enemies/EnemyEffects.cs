/*
 * Holds the launchers' sounds and particle styles, and builds two templates from them, a backblast
 * and a launcher's end. EnemyWounds plays the clank, hangs smoke and flames on a damaged launcher
 * and spawns the destruction. Flames is a copy of Smoke, so Smoke must be initialised above it,
 * and a change to Smoke reaches whatever its copies leave alone.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>The sounds, smoke and fire of the launchers.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// Longer than the longest life among the particles below, the smoke's 1.8 seconds.
    /// </summary>
    private const float DestructionSeconds = 3;

    public static readonly Sound Whine = Synth.Make("Launcher wind-up", 0.9f, synth => synth
        .Tone(Wave.Saw, 220, 0.9f, 0.5f, glideTo: 880, attack: 0.5f, hold: 0.3f, cutoff: 2200)
        .Tone(Wave.Sine, 440, 0.9f, glideTo: 1760, attack: 0.5f, hold: 0.3f), loudness: 0.3f);

    /// <summary>
    /// EnemyWounds compares health once a frame, so several hits within one frame sound a single
    /// clank.
    /// </summary>
    public static readonly Sound Clank = Synth.Make("Hit on a launcher", 0.12f, synth => synth
        .Clang(1250, 0.11f).Noise(0.03f, 0.5f, low: 2000), loudness: 0.3f, variation: 0.1f);

    public static readonly ParticleStyle Smoke = ParticleStyles.Puffs(Palette.Ink.WithAlpha(0.7f)) with
    {
        Rate = 9,
        Life = (1.2f, 1.8f),
        Speed = 0.5f,
        Radius = 0.4f,
        Gravity = -2.5f,
        Size = 0.7f,
        Growth = 3,
        EndColour = Palette.Slate.WithAlpha(0),
    };

    public static readonly ParticleStyle Flames = Smoke with
    {
        Rate = 26,
        Life = (0.4f, 0.7f),
        Gravity = -7,
        Size = 1.3f,
        Growth = 0.4f,
        StartColour = Palette.Flame.WithAlpha(0.8f),
        EndColour = Palette.Rust.WithAlpha(0),
        IsAdditive = true,
    };

    public static readonly Template Backblast = new("Backblast", puff =>
    {
        // Flames brings a rate of 26 a second with it, which would go on beside the burst unless
        // set to 0.
        puff.Add(new Particles(Flames with { Rate = 0, Burst = 4, Life = 0.15f, Speed = (2, 7), Cone = 20, Radius = 0 }));
        var fumes = Smoke with { StartColour = Palette.Chalk.WithAlpha(0.5f) };
        puff.Add(new Particles(fumes with { Rate = 0, Burst = 5, Life = 0.7f, Speed = 2 }));
    });

    private static readonly ParticleStyle Scrap = ParticleStyles.Chips(Palette.Charcoal, count: 26, size: 0.4f) with
    {
        Life = (0.9f, 1.6f),
        Speed = (6, 15),
        Cone = 180,
        Gravity = 16,
    };

    /// <summary>
    /// A single ring that stays where it is and spreads by growth alone.
    /// </summary>
    private static readonly ParticleStyle ShockWave = ParticleStyles.Glowing(Palette.Amber, Palette.Flame) with
    {
        Burst = 1,
        Life = 0.4f,
        Speed = 0,
        Growth = 7,
        Shape = ParticleShape.Ring,
    };

    /// <summary>The end of a launcher of some size: it has to be told from a rocket's blast at a glance.</summary>
    public static Template Destruction(float size) => new("Destruction", blast =>
    {
        // Speeds and sizes follow the launcher's size, but counts and lives do not: at size 2 the
        // smoke still has 12 puffs, leaving at 4 to 12.
        blast.Add(new Particles(Smoke with { Rate = 0, Burst = 12, Speed = (2 * size, 6 * size), Drag = 2, Size = 1.7f * size }));
        var fireball = Flames with { Rate = 0, Burst = 18, Drag = 4, Growth = 2 };
        blast.Add(new Particles(fireball with { Speed = (3 * size, 10 * size), Size = 1.6f * size }));
        // Unscaled, so the chips are alike for a launcher of any size.
        blast.Add(new Particles(Scrap));
        blast.Add(new Particles(ShockWave with { Size = 2 * size }));
        blast.Add(new SoundSource { Sound = WeaponSounds.Explosion, NearDistance = 40, FarDistance = 400 })
            .PlaysWhenEnabled = true;
        Fleeting.Lasts(blast, DestructionSeconds);
    });
}
