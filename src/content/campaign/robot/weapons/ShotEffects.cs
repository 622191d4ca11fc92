using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The flash, the bolt, the sparks and the scorch mark of one of the robot's shots.</summary>
internal static class ShotEffects
{
    private static readonly Colour Hot = Colour.Hex(0xFFF1C4);

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Life = 0.07f,
        Speed = 0,
        Size = (0.55f, 0.8f),
        Shape = ParticleShape.Star,
        StartColour = Hot,
        EndColour = Palette.Amber.WithAlpha(0.4f),
        IsAdditive = true,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 10,
        Life = (0.15f, 0.4f),
        Speed = (3, 9),
        Cone = 65,
        Gravity = 12,
        Size = 0.06f,
        Stretch = 0.035f,
        StartColour = Hot,
        EndColour = Palette.Flame.WithAlpha(0),
        IsAdditive = true,
    };

    private static readonly ParticleStyle Impact =
        Flash with { Life = 0.12f, Size = (0.7f, 1), EndColour = Palette.Flame.WithAlpha(0) };

    private static readonly Drawing Scorch =
        new Drawing(32, 32).Circle(Ink.Soft(Palette.Ink, 3), 16, 16, 12).Circle(Colour.Black, 16, 16, 6);

    // A coil gun's mark spreads well beyond the hole itself.
    private static readonly Mesh ScorchCard = Shape.Make(card => card.Card(Colour.White, Vector3.Zero, new Vector2(3)));

    public static readonly Template SparkBurst = new("Sparks", sparks =>
    {
        sparks.Add(new Particles(Sparks));
        sparks.Add(new Particles(Impact));
        sparks.Add(new SoundSource { Sound = WeaponSounds.HitMetal, Volume = 0.4f, PlaysWhenEnabled = true });
        sparks.Add<ParticleSystemAutoDestroy>();
    });

    public static void Fit(ShootBehaviour shooter)
    {
        var flash = shooter.Object.AddChild("Muzzle Flash");
        flash.Add(new Particles(Flash));
        flash.Add(new Lamp { Colour = Palette.Amber, Brightness = 1.2f, Range = 5 });
        (shooter.muzzleFlash, shooter.shotOrigion) = (flash, flash.Transform);

        shooter.bullet = new Template("Bolt", bolt =>
        {
            bolt.Add(new Line { StartColour = Palette.Amber.WithAlpha(0), EndColour = Hot, EndWidth = 0.09f, IsAdditive = true });
            bolt.Add<Bolt>();
        });
        shooter.sparks = SparkBurst;
        shooter.bulletHole = new Material { Texture = Scorch, Blending = Blending.Alpha };
        shooter.bulletHoleQuad = ScorchCard;
    }
}
