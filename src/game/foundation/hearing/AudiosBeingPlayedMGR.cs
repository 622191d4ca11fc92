/*
 * Keeps the list of sounds that exist now and tells subscribers when one joins or leaves it. An
 * AudioEventSource adds itself when it starts and removes itself when it is destroyed. The list
 * changes before the event is raised, so a handler that reads it finds the new state.
 */
using AudioType = Taldor.Common.AudioEventSource.AudioType;

namespace Taldor.Common;

/// <summary>The scene's register of sounds that soldiers can hear. It sits on the object tagged "EnvFx".</summary>
public sealed class AudiosBeingPlayedMGR : Script
{
    public readonly List<AudioEventSource> audiosBeingPlayed = [];

    public delegate void NewAudioAddedHandler(AudioEventSource mb, SoundSource audioSource, Transform? owner, AudioType audType);

    public delegate void AudioDestroyedHandler(AudioEventSource mb, SoundSource audioSource, Transform? owner, AudioType audType);

    public event NewAudioAddedHandler? onAudioStartedInstantiated;

    public event AudioDestroyedHandler? onAudioDestroyed;

    public void AddBeingPlayedAudio(AudioEventSource aemb)
    {
        audiosBeingPlayed.Add(aemb);
        AudioAdded(aemb, aemb.audioSc, aemb.owner, aemb.audioType);
    }

    public void RemoveAudio(AudioEventSource aemb)
    {
        // A source destroyed before it started was not in the list, so its end is not announced
        // either.
        if (audiosBeingPlayed.Remove(aemb))
            AudioDestroyed(aemb, aemb.audioSc, aemb.owner, aemb.audioType);
    }

    public void AudioAdded(AudioEventSource mb, SoundSource audioSource, Transform? owner, AudioType audType) =>
        onAudioStartedInstantiated?.Invoke(mb, audioSource, owner, audType);

    public void AudioDestroyed(AudioEventSource mb, SoundSource audioSource, Transform? owner, AudioType audType) =>
        onAudioDestroyed?.Invoke(mb, audioSource, owner, audType);
}
