namespace Taldor.Engine.Audio;

/// <summary>Everything that is sounding in a world.</summary>
public sealed class Voices(Clock clock)
{
    private readonly List<Voice> playing = [];

    // Its own stream of chance: adding a sound to the game must not change how a fight goes.
    private readonly Rng detuning = new(1);

    /// <summary>A mixer listens here, so that it hears even a sound that begins and ends between two pictures.</summary>
    public event Action<Voice>? Started;

    /// <summary>Plays once, the same in both ears. No sound plays nothing, so a thing may be left silent.</summary>
    public void Play(Sound? sound, float volume = 1)
    {
        if (sound is not null)
            Start(new Voice(sound, null) { Gain = volume });
    }

    /// <summary>Plays once at a place in the world. No sound plays nothing.</summary>
    public void PlayAt(Sound? sound, Vector3 position, float volume = 1)
    {
        if (sound is not null)
            Start(new Voice(sound, null) { Gain = volume, Place = position });
    }

    internal Voice Start(Voice voice)
    {
        voice.Clock = clock;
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
