using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The Compound's sounds, apart from those of its guns and its footsteps.</summary>
internal static class CompoundSounds
{
    /// <summary>Short and high, to be heard through the shot that caused it.</summary>
    public static readonly Sound Hit = Synth.Make("Hit mark", 0.06f, synth => synth
        .Tone(Wave.Triangle, 1900, 0.055f).Noise(0.012f, 0.4f, low: 2500), loudness: 0.4f, variation: 0.03f);

    public static readonly Sound Kill = Synth.Make("Kill mark", 0.4f, synth => synth
        .Tone(Wave.Sine, 240, 0.16f, glideTo: 90).Clang(Synth.Note(19), 0.12f).Clang(Synth.Note(12), 0.32f, at: 0.07f),
        loudness: 0.55f, variation: 0);

    public static readonly Sound BodyFall = Synth.Make("Body fall", 0.3f, synth => synth
        .Tone(Wave.Sine, 130, 0.16f, 0.6f, glideTo: 60).Noise(0.2f, 0.7f, low: 150, high: 1400, sweepTo: 400)
        .Clang(640, 0.07f, 0.3f, at: 0.05f).Noise(0.12f, 0.25f, at: 0.12f, low: 600, high: 2800), variation: 0.12f);

    /// <summary>
    /// Gusts of unequal length and pitch, in two loops played together. Their lengths have no common factor, so the wind
    /// as a whole comes round again only after both have, which takes over three minutes.
    /// </summary>
    public static readonly Sound[] Wind =
    [
        Gusts("Wind", 11, [(0, 7, 520), (4, 6, 900), (8, 5, 420)]),
        Gusts("Far wind", 17, [(0, 9, 380), (6.5f, 10, 640), (12, 8, 300)]),
    ];

    private static Sound Gusts(string name, float seconds, (float At, float Length, float Pitch)[] gusts) =>
        Synth.Loop(name, seconds, synth =>
        {
            foreach (var (at, length, pitch) in gusts)
                synth.Noise(length, at: at, low: 160, high: pitch, sweepTo: 0.6f * pitch, attack: length / 3, hold: length / 5);
        }, loudness: 0.035f);
}
