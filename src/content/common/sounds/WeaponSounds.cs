/*
 * Composes the sounds of weapons, handling and impacts from Synth layers, mostly as shared static
 * fields. Gunshot turns four numbers into a whole shot, while Click and Rustle are the small
 * building blocks of the handling sounds; both return the synth, so calls can be nested or
 * chained. Order matters around Drive and Echo, which work only on what has been laid down before
 * them. Synth then scales the result to its loudness, and a layer that runs past the given seconds
 * is cut off.
 */
namespace Taldor.Content.Common;

/// <summary>The sounds of guns and explosives, and of what they hit.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// In Gunshot the crack, the roar and the thump are overdriven together, then a quiet tail is
    /// added clean and the echo repeats it all. For the rifle, the roar starts with its upper limit
    /// at 3750 Hz (crack / 2), and the thump falls from 140 to 56 Hz within 0.14 s (body * 0.7).
    /// </summary>
    public static readonly Sound Pistol = Gunshot("Pistol shot", seconds: 0.55f, thump: 190, crack: 9000, body: 0.16f);
    public static readonly Sound Rifle = Gunshot("Rifle shot", seconds: 0.6f, thump: 140, crack: 7500, body: 0.2f);
    public static readonly Sound HeavyRifle = Gunshot("Heavy rifle shot", seconds: 0.9f, thump: 105, crack: 6500, body: 0.34f);
    public static readonly Sound Shotgun = Gunshot("Shotgun blast", seconds: 0.9f, thump: 85, crack: 4800, body: 0.42f);

    /// <summary>
    /// There is no Drive here, so the layers stay unsaturated, and the faint clang at 0.04 s
    /// follows the shot.
    /// </summary>
    public static readonly Sound Suppressed = Synth.Make("Suppressed shot", 0.18f, synth => synth
        .Noise(0.11f, low: 500, high: 4200, sweepTo: 900).Tone(Wave.Sine, 260, 0.06f, 0.6f, glideTo: 110)
        .Clang(1900, 0.04f, 0.3f, 0.04f));

    /// <summary>
    /// Drive is last, so it presses the opening thump, the burst and the long roar together into
    /// one saturated sound.
    /// </summary>
    public static readonly Sound RocketLaunch = Synth.Make("Rocket launch", 1.1f, synth => synth
        .Tone(Wave.Sine, 110, 0.25f, 1.2f, glideTo: 40).Noise(0.15f, high: 5000, sweepTo: 600)
        .Noise(1.05f, 0.6f, low: 250, high: 3800, sweepTo: 700, attack: 0.05f).Drive(1.6f));

    public static readonly Sound GrenadeLaunch = Synth.Make("Grenade launch", 0.4f, synth => synth
        .Tone(Wave.Sine, 330, 0.16f, 1.3f, glideTo: 70).Noise(0.1f, 0.5f, high: 1800, sweepTo: 300).Echo(0.09f, 0.2f));

    /// <summary>
    /// Drive comes before Echo, so the repeats are fainter copies of the overdriven blast and are
    /// not overdriven again.
    /// </summary>
    public static readonly Sound Explosion = Synth.Make("Explosion", 2.2f, synth => synth
        .Tone(Wave.Sine, 95, 0.7f, 1.1f, glideTo: 32).Noise(0.45f, 2, low: 200, high: 6000, sweepTo: 700)
        .Noise(2, 1.1f, low: 60, high: 1200, sweepTo: 110, attack: 0.02f).Drive(2.2f)
        .Echo(0.19f, 0.3f), loudness: 1, variation: 0.1f);

    public static readonly Sound DryClick = Synth.Make("Dry click", 0.08f, synth => Click(synth, 0, 2300), loudness: 0.5f);

    /// <summary>
    /// Nested calls run from the inside out: the rustle first, then the click at 0.15 s, then the
    /// higher one at 0.24 s.
    /// </summary>
    public static readonly Sound Draw = Synth.Make("Draw", 0.35f, synth =>
        Click(Click(Rustle(synth, 0.18f), 0.15f, 1100), 0.24f, 1600), loudness: 0.5f);

    public static readonly Sound Holster =
        Synth.Make("Holster", 0.33f, synth => Click(Rustle(synth, 0.26f), 0.24f, 700), loudness: 0.4f);

    public static readonly Sound Raise =
        Synth.Make("Raise", 0.16f, synth => Click(Rustle(synth, 0.12f), 0.08f, 1400, 0.3f), loudness: 0.3f);
    public static readonly Sound Lower = Synth.Make("Lower", 0.18f, synth => Rustle(synth, 0.17f), loudness: 0.2f);
    public static readonly Sound SwitchOn = Synth.Make("Switch on", 0.07f, synth => Click(synth, 0, 3000), loudness: 0.4f);
    public static readonly Sound SwitchOff = Synth.Make("Switch off", 0.07f, synth => Click(synth, 0, 2100), loudness: 0.4f);

    public static readonly Sound PartFitted = Synth.Make("Part fitted", 0.22f, synth =>
        Click(Click(synth, 0, 900), 0.08f, 1500).Tone(Wave.Sine, 150, 0.06f, at: 0.08f), loudness: 0.6f);

    /// <summary>
    /// The two notes are the same pair as in InterfaceSounds.Click, and the later ends at 0.29 s,
    /// just inside the 0.3 s.
    /// </summary>
    public static readonly Sound PickUp = Synth.Make("Pick-up", 0.3f, synth => Click(Click(synth, 0, 1300), 0.05f, 1000)
        .Tone(Wave.Triangle, Synth.Note(7), 0.1f, 0.5f, 0.05f)
        .Tone(Wave.Triangle, Synth.Note(14), 0.17f, 0.5f, 0.12f), loudness: 0.55f);

    public static readonly Sound Pouch = Synth.Make("Pouch", 0.2f, synth => Rustle(synth, 0.19f), loudness: 0.35f);
    public static readonly Sound Pin =
        Synth.Make("Pin", 0.3f, synth => Click(synth, 0, 1800).Clang(3300, 0.26f, 0.6f, 0.03f), loudness: 0.45f);

    public static readonly Sound Whoosh = Synth.Make("Whoosh", 0.32f, synth =>
        synth.Noise(0.31f, low: 300, high: 900, sweepTo: 2600, attack: 0.12f), loudness: 0.4f);

    public static readonly Sound Clunk = Synth.Make("Clunk", 0.2f, synth =>
        synth.Clang(520, 0.14f, 0.7f).Tone(Wave.Sine, 170, 0.07f, glideTo: 90).Noise(0.03f, 0.4f, low: 600), variation: 0.12f);

    /// <summary>
    /// Clang shortens its higher partials: the top one lasts about 0.07 s of the 0.15 s given here.
    /// </summary>
    public static readonly Sound Tinkle = Synth.Make("Tinkle", 0.16f, synth => synth.Clang(3700, 0.15f), variation: 0.18f);

    /// <summary>
    /// The wide variation in this and the other hits keeps a burst of them from sounding like one
    /// sample repeated.
    /// </summary>
    public static readonly Sound HitConcrete = Synth.Make("Hit on concrete", 0.2f, synth =>
        synth.Noise(0.05f, low: 900, high: 7000).Noise(0.18f, 0.3f, low: 1500, high: 5000, attack: 0.02f),
        loudness: 0.6f, variation: 0.2f);

    public static readonly Sound HitMetal = Synth.Make("Hit on metal", 0.35f, synth =>
        synth.Clang(1150, 0.3f).Noise(0.02f, 0.7f, low: 2000)
            .Tone(Wave.Sine, 3600, 0.28f, 0.12f, glideTo: 1700), loudness: 0.4f, variation: 0.2f);

    public static readonly Sound HitWood = Synth.Make("Hit on wood", 0.16f, synth =>
        synth.Tone(Wave.Triangle, 330, 0.08f, glideTo: 190).Noise(0.07f, 0.7f, low: 500, high: 3200), variation: 0.2f);

    public static readonly Sound HitDirt = Synth.Make("Hit on dirt", 0.22f, synth =>
        synth.Tone(Wave.Sine, 130, 0.07f, glideTo: 70).Noise(0.2f, 0.5f, low: 200, high: 2000, sweepTo: 600), variation: 0.2f);

    public static readonly Sound HitBody = Synth.Make("Hit on armour", 0.16f, synth =>
        synth.Tone(Wave.Sine, 210, 0.1f, 1.3f, glideTo: 80).Noise(0.04f, 0.7f, low: 700, high: 3500)
            .Clang(800, 0.06f, 0.4f), variation: 0.15f);

    /// <summary>A magazine out, a fresh one home and the action worked, in time with a reload of this length.</summary>
    public static Sound Reload(float seconds) => Synth.Make("Reload", seconds, synth =>
    {
        // The moments are fractions of the reload's length, so the clicks move with it. Each call
        // makes a new Sound, and its variation is 0 because a change of pitch would also change
        // its length and pull it out of time.
        float seated = seconds * GunClips.MagazineSeated, ready = seconds * GunClips.Reloaded;
        Click(synth, 0, 1500, 0.7f).Noise(0.14f, 0.2f, 0.04f, 900, 3500, attack: 0.03f);
        // Starts 0.1 s early, so the rustle is already under way when the magazine is in hand.
        // That moment must lie at least 0.1 s into the reload, since a negative start would give a
        // negative sample index.
        Rustle(synth, 0.2f, at: seconds * GunClips.MagazineInHand - 0.1f);
        Click(synth, seated, 800).Tone(Wave.Sine, 160, 0.07f, at: seated);
        // The second click is cut short if the reload ends less than 0.14 s after this moment
        // (0.09 s of delay and 0.05 s of ring).
        Click(Click(synth, ready, 1200, 0.7f), ready + 0.09f, 1700);
    }, loudness: 0.6f, variation: 0);

    /// <param name="thump">The pitch that the blow to the chest starts at.</param>
    /// <param name="crack">How bright the first instant is.</param>
    /// <param name="body">Seconds of roar.</param>
    private static Sound Gunshot(string name, float seconds, float thump, float crack, float body) =>
        Synth.Make(name, seconds, synth => synth
            .Noise(0.025f, 1.2f, low: 1200, high: crack)
            .Noise(body, 1.5f, low: 160, high: crack / 2, sweepTo: 500)
            .Tone(Wave.Sine, thump, body * 0.7f, 0.7f, glideTo: thump / 2.5f)
            .Drive(2.8f)
            .Noise(seconds, 0.2f, low: 100, high: 1100, sweepTo: 200, attack: 0.03f)
            .Echo(0.11f, 0.22f), loudness: 0.95f, variation: 0.06f);

    /// <summary>
    /// The gain scales the ring and the tick of noise alike, so their balance holds at any level.
    /// </summary>
    private static Synth Click(Synth synth, float at, float pitch, float gain = 1) =>
        synth.Clang(pitch, 0.05f, gain, at).Noise(0.015f, 0.6f * gain, at, low: 1500);

    /// <summary>
    /// The attack is a third of the length, so the noise swells and then dies away with no hard
    /// edge: 0.06 s of rise for a rustle of 0.18 s.
    /// </summary>
    private static Synth Rustle(Synth synth, float length, float at = 0) =>
        synth.Noise(length, 0.25f, at, low: 700, high: 3000, attack: length / 3);
}
