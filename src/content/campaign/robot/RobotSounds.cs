/*
 * Synthesises the robot's sounds in code and keeps them in static fields, so each is made once,
 * when the class is first used. Synth.Make builds sounds that play through and Synth.Loop those
 * that repeat, each from layered tones, clangs and noise placed by their start times in seconds.
 * Step and Shot are shared recipes, which the footsteps and the three guns vary by pitch and
 * length. A layer moved or lengthened has to be weighed against the length given for the whole
 * sound.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>The robot, its weapons and its car: servos, heavy metal and discharging coils.</summary>
internal static class RobotSounds
{
    /// <summary>
    /// Three pitches of one recipe, so that footsteps needn't all sound alike.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Steps = [Step(62), Step(70), Step(78)];

    /// <summary>
    /// Here the saw falls from 1500 to about 167 and the body from 170 to about 57. The sound is
    /// made 0.54 seconds long, 0.2 more than asked, which leaves room for the echo.
    /// </summary>
    public static readonly Sound PistolShot = Shot("Pulse shot", pitch: 1500, body: 170, seconds: 0.34f, loudness: 0.2f);
    public static readonly Sound RepeaterShot = Shot("Repeater shot", pitch: 1100, body: 140, seconds: 0.2f, loudness: 0.13f);
    public static readonly Sound BurstShot = Shot("Burst shot", pitch: 760, body: 110, seconds: 0.28f, loudness: 0.17f);

    /// <summary>
    /// The rising tone starts just after the second clang and ends at 0.74 + 0.35 = 1.09, barely
    /// inside the 1.1 seconds.
    /// </summary>
    public static readonly Sound Reload = Synth.Make("Recharge", 1.1f, synth => synth
        .Clang(900, 0.08f, 0.6f, at: 0.15f).Noise(0.25f, 0.3f, at: 0.18f, low: 2500)
        .Clang(620, 0.1f, at: 0.72f).Tone(Wave.Triangle, 300, 0.35f, 0.5f, at: 0.74f, glideTo: 1500, attack: 0.2f));

    public static readonly Sound Pick = Synth.Make("Take weapon", 0.3f, synth => synth
        .Clang(700, 0.08f).Clang(1050, 0.1f, at: 0.07f).Tone(Wave.Sine, 660, 0.2f, 0.4f, at: 0.07f, glideTo: 1320));

    public static readonly Sound Clatter = Synth.Make("Weapon falls", 0.3f, synth => synth
        .Clang(410, 0.18f).Clang(560, 0.12f, 0.5f, at: 0.08f).Noise(0.05f, 0.5f, high: 3000), variation: 0.15f);

    public static readonly Sound Empty = Synth.Make("Empty", 0.16f, synth => synth
        .Tone(Wave.Square, 330, 0.06f, cutoff: 1800).Tone(Wave.Square, 220, 0.08f, at: 0.07f, cutoff: 1800), loudness: 0.3f);

    public static readonly Sound Hurt = Synth.Make("Hull hit", 0.5f, synth => synth
        .Clang(190, 0.45f).Tone(Wave.Sine, 90, 0.25f, glideTo: 45).Noise(0.12f, 0.6f, high: 4000).Drive(2), loudness: 0.6f);

    /// <summary>
    /// The clangs come at 0.67 and 1.23 seconds, the moments when RobotClips.Death, 1.4 seconds
    /// long, reaches Slumped (0.48) and Prone (0.88). Retime one with the other.
    /// </summary>
    public static readonly Sound PowerDown = Synth.Make("Power down", 1.7f, synth => synth
        .Tone(Wave.Saw, 520, 1.3f, 0.5f, glideTo: 35, hold: 0.6f, cutoff: 1600)
        .Clang(150, 0.3f, 0.7f, at: 0.67f).Clang(105, 0.45f, at: 1.23f).Noise(0.3f, at: 1.23f, high: 700));

    public static readonly Sound Thrust = Synth.Loop("Thrust", 1, synth =>
    {
        // Each burst lasts 0.75 seconds and the next starts 0.25 after it, so one swells while
        // another fades and the roar has no gaps. The last runs to 1.5, past the end of the
        // one-second loop.
        foreach (float at in (float[])[0, 0.25f, 0.5f, 0.75f])
            synth.Noise(0.75f, at: at, low: 90, high: 1500, attack: 0.25f, hold: 0.2f);
    }, loudness: 0.35f);

    /// <summary>A run of ratchets, falling and then rising, over a straining servo.</summary>
    public static readonly Sound Fold = Synth.Make("Fold", 2.1f, synth =>
    {
        float[] semitones = [-17, -20, -24, -27, -22, -17, -12];
        for (int i = 0; i < semitones.Length; i++)
        {
            // The seventh ratchet starts at 0.55 + 6 * 0.19 = 1.69 and its clang ends at 1.94,
            // within the 2.1 seconds. More steps need a longer sound.
            var (at, pitch) = (0.55f + i * 0.19f, Synth.Note(semitones[i]));
            synth.Tone(Wave.Saw, pitch, 0.16f, 0.7f, at, pitch * 0.8f, hold: 0.09f, cutoff: 2200)
                .Noise(0.1f, 0.5f, at, low: 900, high: 6000, sweepTo: 1200)
                .Clang(pitch * 4, 0.12f, 0.5f, at + 0.13f);
        }

        synth.Tone(Wave.Triangle, 110, 0.6f, 0.7f, glideTo: 620, attack: 0.3f, hold: 0.15f).Drive(1.8f).Echo(0.03f, 0.35f);
    }, loudness: 0.6f, variation: 0);

    public static readonly Sound Slam = Synth.Make("Slam", 0.6f, synth => synth
        .Tone(Wave.Sine, 95, 0.4f, glideTo: 38).Clang(140, 0.4f, 0.5f).Noise(0.35f, 0.7f, high: 2500, sweepTo: 200).Drive(2));

    /// <summary>Firing strokes, which blur into a growl as the pitch is raised.</summary>
    public static readonly Sound Engine = Synth.Loop("Engine", 0.5f, synth =>
    {
        const int strokes = 24;
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            // Strokes are about 0.021 seconds apart, 48 a second, and every fourth is at full
            // strength. As 24 divides by 4, the beat carries on evenly when the loop comes round.
            var (at, gain) = (0.5f * stroke / strokes, stroke % 4 == 0 ? 1 : 0.7f);
            synth.Tone(Wave.Saw, 96, 0.05f, gain, at, cutoff: 1100).Tone(Wave.Square, 288, 0.025f, 0.6f * gain, at, cutoff: 900)
                .Noise(0.02f, 0.3f * gain, at, low: 200, high: 1400);
        }
    });

    public static readonly Sound Squeal = Synth.Loop("Tyres", 0.8f, synth =>
    {
        // The squeals last 0.55 seconds but start 0.2 apart, so they overlap, and their unequal
        // pitches keep the loop from sounding like one steady note.
        foreach (var (at, pitch) in ((float, float)[])[(0, 940), (0.2f, 1010), (0.4f, 900), (0.6f, 980)])
        {
            synth.Tone(Wave.Triangle, pitch, 0.55f, at: at, glideTo: pitch * 0.96f, attack: 0.15f, hold: 0.15f)
                .Noise(0.55f, 0.8f, at, low: 900, high: 3500, attack: 0.15f, hold: 0.15f);
        }
    }, loudness: 0.4f);

    /// <summary>
    /// All the layers scale with the pitch. For 62, a thud falls from 99 to 43 under a clang at
    /// 279, and a faint servo whine climbs from 434 to 620 after 0.08 seconds.
    /// </summary>
    private static Sound Step(float pitch) => Synth.Make("Robot step", 0.22f, synth => synth
        .Tone(Wave.Sine, pitch * 1.6f, 0.14f, 0.6f, glideTo: pitch * 0.7f).Clang(pitch * 4.5f, 0.12f, 0.6f)
        .Noise(0.04f, 0.35f, high: 2200)
        .Tone(Wave.Saw, pitch * 7, 0.12f, 0.06f, at: 0.08f, glideTo: pitch * 10, attack: 0.04f, cutoff: 2000), loudness: 0.6f);

    // Shots are played at five times their level, to carry across the city, so they are made quiet.
    private static Sound Shot(string name, float pitch, float body, float seconds, float loudness) =>
        Synth.Make(name, seconds + 0.2f, synth => synth
            .Tone(Wave.Saw, pitch, seconds * 0.6f, 0.6f, glideTo: pitch / 9, cutoff: 5000)
            .Tone(Wave.Sine, body, seconds * 0.7f, glideTo: body / 3)
            .Noise(seconds, 0.8f, high: 9000, sweepTo: 500).Drive(2.5f).Echo(0.09f, 0.2f), loudness);
}
