namespace Taldor.Engine.Audio;

/// <summary>
/// A mono recording. Its samples are made when first asked for, so a run with no sound device never pays for them.
/// </summary>
public sealed class Sound(string name, float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        float[] buffer = new float[(int)(seconds * SampleRate)];
        render(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each playing is pitched up or down by as much as this share, so that repeats do not drone.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Whether <see cref="Samples"/> can be had without waiting for them to be made.</summary>
    public bool IsReady => samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Plays once in the current world, for code that is handed no world; see <see cref="Voices.Play"/>.</summary>
    public void Play(float volume = 1) => World.Current.Voices.Play(this, volume);

    /// <summary>Plays once at a place in the current world; see <see cref="Voices.PlayAt"/>.</summary>
    public void PlayAt(Vector3 position, float volume = 1) => World.Current.Voices.PlayAt(this, position, volume);

    public override string ToString() => name;
}
