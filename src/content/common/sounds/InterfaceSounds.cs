/*
 * Composes short interface sounds as shared static fields out of Synth layers, whose sum is scaled
 * to loudness at the end, so that a gain only weighs a layer against the others in the same sound.
 */
namespace Taldor.Content.Common;

/// <summary>The sounds of buttons and dialogs.</summary>
internal static class InterfaceSounds
{
    public static readonly Sound Tick = Synth.Make("Focus", 0.05f, synth => synth
        .Tone(Wave.Triangle, 1480, 0.045f), loudness: 0.14f, variation: 0.03f);

    public static readonly Sound Click = Synth.Make("Click", 0.16f, synth => synth
        .Noise(0.02f, gain: 0.25f, low: 2000)
        .Tone(Wave.Triangle, Synth.Note(7), 0.07f)
        .Tone(Wave.Triangle, Synth.Note(14), 0.12f, at: 0.035f), loudness: 0.35f, variation: 0.02f);

    public static readonly Sound Open = Synth.Make("Dialog opens", 0.22f, synth => synth
        .Noise(0.2f, gain: 0.25f, low: 300, high: 900, sweepTo: 6000, attack: 0.1f)
        .Tone(Wave.Sine, 330, 0.2f, glideTo: 880, attack: 0.06f), loudness: 0.3f);

    public static readonly Sound Close = Synth.Make("Dialog closes", 0.22f, synth => synth
        .Noise(0.2f, gain: 0.25f, low: 300, high: 6000, sweepTo: 700, attack: 0.03f)
        .Tone(Wave.Sine, 780, 0.2f, glideTo: 260, attack: 0.02f), loudness: 0.3f);

    /// <summary>
    /// Notes 14 and 19 are about 988 and 1319 Hz, and the clang rings an octave above the second.
    /// Echo comes last because it repeats only what is already laid down.
    /// </summary>
    public static readonly Sound Coins = Synth.Make("Coins", 0.7f, synth => synth
        .Tone(Wave.Square, Synth.Note(14), 0.1f, cutoff: 4000)
        .Tone(Wave.Square, Synth.Note(19), 0.45f, at: 0.08f, cutoff: 4000)
        .Clang(Synth.Note(31), 0.4f, gain: 0.5f, at: 0.08f)
        .Echo(0.11f, 0.25f), loudness: 0.4f, variation: 0);

    /// <summary>
    /// The second tone enters at 0.12 s, just before the first ends at 0.13 s, so the fall from 196
    /// to 147 Hz has no gap.
    /// </summary>
    public static readonly Sound Refusal = Synth.Make("Refusal", 0.35f, synth => synth
        .Tone(Wave.Square, 196, 0.13f, hold: 0.06f, cutoff: 1200)
        .Tone(Wave.Square, 147, 0.22f, at: 0.12f, hold: 0.08f, cutoff: 1200), loudness: 0.3f, variation: 0);
}
