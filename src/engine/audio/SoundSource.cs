namespace Taldor.Engine.Audio;

/// <summary>Plays sounds from its object. Disabling or destroying it cuts them off.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public Sound? Sound { get; set; }

    /// <summary>0 or more; anything else is refused.</summary>
    public float Volume { get; set => field = value >= 0 && float.IsFinite(value) ? value : field; } = 1;

    /// <summary>Above 0, or the sound would never end; anything else is refused.</summary>
    public float Pitch { get; set => field = value > 0 && float.IsFinite(value) ? value : field; } = 1;

    public bool Loops { get; set; }

    /// <summary>A flat source is heard the same everywhere, like music.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Within this distance it is at full volume; beyond, it fades.</summary>
    public float NearDistance { get; init; } = Voice.UsualNearDistance;

    /// <summary>Beyond this distance it is silent.</summary>
    public float FarDistance { get; init; } = Voice.UsualFarDistance;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Follows the engine's clock and not the device, so it is the same with no sound card.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null && IsLive)
            voice = World.Voices.Start(new Voice(Sound, this) { Loops = Loops });
    }

    /// <summary>Plays a sound on top of whatever is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && IsLive)
            World.Voices.Start(new Voice(sound, this) { Gain = volume });
    }

    public void Stop() => voice?.Stop();

    internal override void Wake()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    internal override void Sleep() => Stop();
}
