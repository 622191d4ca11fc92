/*
 * Fit equips a shooter: it hangs a flash and a lamp on it, makes their place the origin of its
 * shots, and hands over the bolt, the sparks and the bullet mark. The styles, the scorch mark and
 * the sparks are static, so shooters share them.
 */
using Taldor.Content.Common;
using Taldor.Robot;
using static Taldor.Content.Common.ParticleStyles;

namespace Taldor.Content.Campaign;

/// <summary>The flash, the bolt, the sparks and the scorch mark of one of the robot's shots.</summary>
internal static class ShotEffects
{
    private static readonly ParticleStyle Impact = Glint(1) with { Life = 0.12f, Size = (0.7f, 1), StartColour = WhiteHot };

    /// <summary>
    /// Static fields initialise in the order they stand, so this has to follow Impact, which it
    /// copies.
    /// </summary>
    private static readonly ParticleStyle Flash =
        Impact with { Life = 0.07f, Size = (0.55f, 0.8f), EndColour = Palette.Amber.WithAlpha(0.4f) };

    /// <summary>
    /// The outer circle's radius of 12 leaves 4 pixels to the drawing's edge, room for its
    /// softness.
    /// </summary>
    private static readonly Drawing Scorch =
        new Drawing(32, 32).Circle(Ink.Soft(Palette.Ink, 3), 16, 16, 12).Circle(Colour.Black, 16, 16, 6);

    // A coil gun's mark spreads well beyond the hole itself.
    private static readonly Mesh ScorchCard = Shape.Make(card => card.Card(Colour.White, Vector3.Zero, new Vector2(3)));

    public static readonly Template SparkBurst = new("Sparks", sparks =>
    {
        sparks.Add(new Particles(Sparks with { Burst = 10, Size = 0.06f, Stretch = 0.035f, StartColour = WhiteHot }));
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
            // Bolt writes the tail as the first point and the head as the second, so the clear
            // colour trails and the white one leads.
            bolt.Add(
                new Line { StartColour = Palette.Amber.WithAlpha(0), EndColour = WhiteHot, EndWidth = 0.09f, IsAdditive = true });
            bolt.Add<Bolt>();
        });
        shooter.sparks = SparkBurst;
        shooter.bulletHole = new Material { Texture = Scorch, Blending = Blending.Alpha };
        shooter.bulletHoleQuad = ScorchCard;
    }
}
