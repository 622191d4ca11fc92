namespace Taldor.Content.Common;

/// <summary>The shape of a tone.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// Makes a sound by piling up layers of tone and noise. Every layer rises over its <c>attack</c>, stays for its
/// <c>hold</c>, and has died away by the end of its <c>length</c>; times are seconds and pitches hertz.
/// </summary>
internal sealed class Synth
{
    private const float Rate = Sound.SampleRate;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Rng rng = new(7);

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <param name="loudness">The level of its highest peak.</param>
    /// <param name="variation">How far the pitch strays from one playing to the next.</param>
    public static Sound Make(string name, float seconds, Action<Synth> compose, float loudness = 0.8f, float variation = 0.05f) =>
        new(name, seconds, samples => new Synth(samples, loops: false).Render(compose, loudness)) { PitchVariation = variation };

    /// <summary>A sound for looping: whatever runs past its end comes in again at its beginning.</summary>
    public static Sound Loop(string name, float seconds, Action<Synth> compose, float loudness = 0.6f) =>
        new(name, seconds, samples => new Synth(samples, loops: true).Render(compose, loudness));

    /// <summary>The pitch so many semitones above concert A.</summary>
    public static float Note(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    /// <param name="glideTo">The pitch at its end.</param>
    /// <param name="cutoff">Dulls it above this pitch.</param>
    public Synth Tone(
        Wave wave, float pitch, float length, float gain = 1, float at = 0, float? glideTo = null,
        float attack = 0.002f, float hold = 0, float cutoff = 9000)
    {
        float phase = 0, dulled = 0, dulling = Smoothing(cutoff), glide = PerSample(pitch, glideTo, length);
        return Layer(at, length, gain, attack, hold, () =>
        {
            float step = (pitch *= glide) / Rate;
            phase += step;
            phase -= (int)phase;
            return dulled += dulling * (Sample(wave, phase, step) - dulled);
        });
    }

    /// <summary>Noise between two pitches. Sweeping the upper one down turns a crack into a rumble.</summary>
    public Synth Noise(
        float length, float gain = 1, float at = 0, float low = 20, float high = 12000, float? sweepTo = null,
        float attack = 0.001f, float hold = 0)
    {
        float once = 0, twice = 0, below = 0, lowCut = Smoothing(low), sweep = PerSample(high, sweepTo, length);
        return Layer(at, length, gain, attack, hold, () =>
        {
            float highCut = Smoothing(high *= sweep);
            once += highCut * (rng.Between(-1, 1) - once);
            twice += highCut * (once - twice);
            below += lowCut * (twice - below);

            // A narrow band holds less energy; this keeps a rumble as loud as a hiss of the same gain.
            return (twice - below) / MathF.Sqrt(highCut);
        });
    }

    /// <summary>Struck metal: partials that are out of tune with each other, the higher dying sooner.</summary>
    public Synth Clang(float pitch, float length, float gain = 1, float at = 0)
    {
        foreach (float partial in (ReadOnlySpan<float>)[1, 1.59f, 2.76f, 4.07f])
            Tone(Wave.Sine, pitch * partial, length / MathF.Sqrt(partial), gain / (1 + partial), at, attack: 0.0005f);
        return this;
    }

    /// <summary>Overdrives all that has been laid down so far, which gives a shot its punch.</summary>
    public Synth Drive(float amount)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
        return this;
    }

    /// <summary>Repeats all that has been laid down so far, each time fainter and duller.</summary>
    public Synth Echo(float delay, float feedback)
    {
        float dulled = 0, dulling = Smoothing(2500);
        for (int lag = (int)(delay * Rate), i = lag; i < samples.Length; i++)
            samples[i] += feedback * (dulled += dulling * (samples[i - lag] - dulled));
        return this;
    }

    private static float Smoothing(float cutoff) => MathF.Tau * cutoff / (MathF.Tau * cutoff + Rate);

    private static float PerSample(float from, float? to, float length) => MathF.Pow((to ?? from) / from, 1 / (length * Rate));

    private static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => 0.7f * (Saw((phase + 0.5f) % 1, step) - Saw(phase, step)),
        _ => Saw(phase, step),
    };

    /// <summary>Its drop is rounded over a sample either side. A sheer one would add whistles that are in no key.</summary>
    private static float Saw(float phase, float step)
    {
        float justAfter = MathF.Max(1 - phase / step, 0), justBefore = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private Synth Layer(float at, float length, float gain, float attack, float hold, Func<float> next)
    {
        int first = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
        {
            float time = i / Rate, left = 1 - Scalar.Progress(attack + hold, length, time);
            float envelope = time < attack ? time / attack : left * left * left;
            samples[(first + i) % samples.Length] += gain * envelope * next();
        }

        return this;
    }

    /// <summary>A loop that sat off zero would thump whenever it started or stopped.</summary>
    private void Centre()
    {
        float offset = samples.Average();
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= offset;
    }

    private void Render(Action<Synth> compose, float loudness)
    {
        const float fadeSamples = 0.01f * Rate;

        compose(this);
        if (loops)
            Centre();

        float gain = loudness / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Scalar.Saturate((samples.Length - 1 - i) / fadeSamples);
    }
}
