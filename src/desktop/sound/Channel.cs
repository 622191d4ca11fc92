namespace Taldor.Desktop;

/// <summary>One voice on its way through the mixer.</summary>
/// <param name="synthesis">Done when the voice's samples are ready.</param>
internal sealed class Channel(Voice voice, Task synthesis)
{
    /// <summary>The share of a change in loudness made with each sample: some five milliseconds, too slow to click.</summary>
    private const float Glide = 200f / Sound.SampleRate;
    private const float Inaudible = 1e-4f;

    private double position;
    private float pitch;
    private Vector2 gain, wantedGain;
    private bool isCutOff;

    public bool Loops => voice.Loops;

    public bool IsOver { get; private set; }

    public void Follow(Vector3 listener, Vector3 listenerRight, Log log)
    {
        // Only a sound that is cut short is faded. One that merely ran its time in the game plays to its end here.
        isCutOff |= voice.IsCutOff;
        var (left, right) = isCutOff ? (0, 0) : voice.HeardFrom(listener, listenerRight);
        (wantedGain, pitch) = (new Vector2(left, right), MathF.Max(voice.Pitch, 0));

        // A shot must start at full strength.
        if (position == 0)
            gain = wantedGain;
        if (synthesis.IsFaulted && !IsOver)
            log.Error($"The sound {voice.Sound} could not be made: {synthesis.Exception.GetBaseException()}");
        IsOver |= synthesis.IsFaulted;
    }

    public void AddTo(Span<Vector2> buffer)
    {
        if (IsOver || !synthesis.IsCompletedSuccessfully)
            return;

        var samples = voice.Sound.Samples;
        for (int i = 0; i < buffer.Length && position < samples.Length; i++)
        {
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            gain += (wantedGain - gain) * Glide;
            buffer[i] += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
            if (Loops && position >= samples.Length)
                position %= samples.Length;
        }

        // Snapped, or a fading gain would sink into the denormal numbers, which are very slow.
        if (Vector2.Distance(gain, wantedGain) < Inaudible)
            gain = wantedGain;
        IsOver = position >= samples.Length || (isCutOff && gain == Vector2.Zero);
    }
}
