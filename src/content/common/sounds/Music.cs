/*
 * Composes two looping tunes and two short closing pieces from note tables and Synth layers.
 * ComposeMenu and ComposeBattle walk the same four chords, and only the battle lays Tune on top.
 * Synth.Loop brings whatever overruns the end back in at the start, so notes may ring past the
 * last bar. The tables must stay above the sounds: static fields are initialised in textual order,
 * so they are filled before any composing can begin.
 */
namespace Taldor.Content.Common;

/// <summary>The game's tunes, all in A minor. Notes are semitones above concert A.</summary>
public static class Music
{
    private const float MenuBar = 2.5f, BattleBar = 1.875f;

    /// <summary>A minor, F, C and G.</summary>
    private static readonly int[][] Chords = [[-12, -9, -5], [-16, -12, -9], [-14, -9, -5], [-14, -10, -7]];

    /// <summary>
    /// One bass note for each entry of Chords, in the same order, as both are read with the same
    /// bar number. -36 is 55 Hz.
    /// </summary>
    private static readonly int[] Roots = [-36, -40, -33, -38];

    /// <summary>Two phrases of four bars, as (eighth of the loop, note, length in eighths).</summary>
    private static readonly (int Start, int Note, int Length)[] Tune =
    [
        (0, 0, 3), (3, 3, 3), (6, 7, 2), (8, 5, 3), (11, 3, 3), (14, 0, 2),
        (16, 3, 3), (19, -2, 3), (22, 3, 2), (24, 2, 7),
        (32, 0, 3), (35, 3, 3), (38, 7, 2), (40, 12, 3), (43, 8, 3), (46, 7, 2),
        (48, 7, 3), (51, 5, 3), (54, 3, 2), (56, 2, 4), (60, -2, 4),
    ];

    public static readonly Sound Menu = Synth.Loop("Menu music", 4 * MenuBar, ComposeMenu, loudness: 0.4f);

    /// <summary>
    /// Eight bars of eight eighths make the 64 that Tune and ComposeBattle count in, 15 s in all,
    /// so the three must change together.
    /// </summary>
    public static readonly Sound Battle = Synth.Loop("Battle music", 8 * BattleBar, ComposeBattle, loudness: 0.45f);

    public static readonly Sound Victory = Synth.Make("Victory", 2.6f, synth =>
    {
        foreach (var (step, note) in ((int[])[-5, 0, 4, 7]).Index())
            synth.Tone(Wave.Square, Synth.Note(note), 0.25f, at: 0.11f * step, cutoff: 3000);
        // Notes 0, 4 and 7 make this a major chord. It enters just after the four rising steps,
        // the last of which starts at 0.33 s.
        foreach (int note in (int[])[-24, -12, 0, 4, 7, 12])
            synth.Tone(Wave.Saw, Synth.Note(note), 1.9f, gain: 0.5f, at: 0.46f, hold: 0.4f, cutoff: 2600);
        synth.Noise(1.2f, gain: 0.3f, at: 0.46f, low: 5000).Echo(0.22f, 0.3f);
    }, loudness: 0.7f, variation: 0);

    public static readonly Sound Defeat = Synth.Make("Defeat", 2.8f, synth =>
    {
        foreach (var (step, note) in ((int[])[-5, -7, -9]).Index())
            synth.Tone(Wave.Saw, Synth.Note(note), 0.45f, at: 0.3f * step, hold: 0.1f, cutoff: 1300);
        // Starts at 0.9 s, where a fourth step would fall, and every note sags by a semitone as it
        // fades.
        foreach (int note in (int[])[-36, -24, -17, -12])
            synth.Tone(Wave.Saw, Synth.Note(note), 1.8f, gain: 0.7f, at: 0.9f, glideTo: Synth.Note(note - 1), hold: 0.4f,
                cutoff: 800);
        synth.Echo(0.3f, 0.3f);
    }, loudness: 0.7f, variation: 0);

    private static void ComposeMenu(Synth synth)
    {
        int[] climb = [0, 1, 2, 1, 2, 0, 1, 2];
        foreach (var (bar, chord) in Chords.Index())
        {
            float start = bar * MenuBar;
            synth.Tone(Wave.Triangle, Synth.Note(Roots[bar]), 1.4f * MenuBar, gain: 0.4f, at: start, attack: 0.05f, hold: 1.4f);
            foreach (int note in chord)
                synth.Tone(Wave.Saw, Synth.Note(note), 1.5f * MenuBar, gain: 0.26f, at: start, attack: 0.7f, hold: 1.2f,
                    cutoff: 700);
            // Accents fall on eighths 0, 3 and 6. The second kick below joins the middle one, as
            // 0.375 of a bar is three eighths.
            foreach (var (eighth, rung) in climb.Index())
                synth.Tone(Wave.Triangle, Synth.Note(chord[rung] + 12), 0.7f, gain: eighth % 3 == 0 ? 0.5f : 0.3f,
                    at: start + eighth * MenuBar / 8);
            Kick(synth, start, gain: 0.5f);
            Kick(synth, start + 0.375f * MenuBar, gain: 0.3f);
        }
    }

    private static void ComposeBattle(Synth synth)
    {
        const float eighth = BattleBar / 8;

        for (int beat = 0; beat < 64; beat++)
        {
            // A beat is an eighth here, and the chords go round twice: beat 40 is in bar 5, which
            // takes chord 1.
            int bar = beat / 8 % Chords.Length;
            float at = beat * eighth;
            synth.Tone(Wave.Saw, Synth.Note(Roots[bar] + (beat % 2 == 1 ? 12 : 0)), eighth, gain: 0.5f, at: at,
                hold: 0.08f, cutoff: 900);
            // The count of three runs on across bar lines, so bar 0 opens on chord note 0 and bar
            // 1 on note 2 (8 % 3).
            synth.Tone(Wave.Square, Synth.Note(Chords[bar][beat % 3]), eighth, gain: 0.2f, at: at + eighth / 2, cutoff: 1800);
            if (beat % 2 == 0)
                Kick(synth, at, gain: 0.7f);
            else
                synth.Noise(0.06f, gain: 0.16f, at: at, low: 6000);
            if (beat % 4 == 2)
                synth.Noise(0.2f, gain: 0.45f, at: at, low: 700, high: 7000);
        }

        // Each note sounds an eighth longer than written, to fade under the next. The last runs
        // from 60 to 65 and so wraps into the loop's first eighth.
        foreach (var (start, note, length) in Tune)
            synth.Tone(Wave.Saw, Synth.Note(note), (length + 1) * eighth, 0.36f, start * eighth, attack: 0.02f,
                hold: length * eighth / 2, cutoff: 2000);
    }

    private static void Kick(Synth synth, float at, float gain) => synth.Tone(Wave.Sine, 130, 0.24f, gain, at, glideTo: 36);
}
