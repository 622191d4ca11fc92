namespace Taldor.Engine.Audio;

/// <summary>Everything that is sounding in a world.</summary>
public sealed class Voices
{
    private readonly List<Voice> playing = [];

    // Its own stream of chance: adding a sound to the game must not change how a fight goes.
    private readonly Rng detuning = new(1);

    /// <summary>A mixer listens here, so that it hears even a sound that begins and ends between two pictures.</summary>
    public event Action<Voice>? Started;

    internal Voice Start(Voice voice)
    {
        voice.Detune = 1 + voice.Sound.PitchVariation * detuning.Between(-1, 1);
        playing.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance(float seconds)
    {
        foreach (var voice in playing)
            voice.Advance(seconds);
        playing.RemoveAll(static voice => voice.IsOver);
    }
}
