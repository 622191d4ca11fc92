/*
 * On start it subscribes to the audio manager tagged EnvFx; if there is none, this sensor hears
 * nothing. A new source is paired with a suspicion, either the one already held about its owner or
 * a fresh one, and the pair is kept in a list. When the source plays, the suspicion is updated by
 * how well the sound is heard, and when the source is destroyed, its pair and subscription go.
 * Sounds made by the soldier himself or his friends are ignored.
 */
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>Hears shots and blasts. A noise hardens a suspicion about whoever made it, or starts one about nobody.</summary>
public sealed class AISensorHearing : AISensorTrigger
{
    /// <summary>Nearer than this, any sound is heard at <see cref="iLevel_a"/> per cent.</summary>
    public float highIntensityRadius { get; init; } = 5;

    public float maxHearingRadius { get; init; } = 50;
    public bool useVolumeLevel { get; init; } = true;
    public float iLevel_a { get; init; } = 80;

    /// <summary>The per cent at which a loud sound is heard just outside the inner radius.</summary>
    public float iLevel_b { get; init; } = 50;

    /// <summary>The volumes that count as inaudible and as loud.</summary>
    public Vector2 inBetweenVolumeLevel { get; init; } = new(0.1f, 0.75f);

    /// <summary>
    /// Holds the soldier's own transform, so hearing distances are measured from there.
    /// </summary>
    private Transform head = null!;
    private AIBrain ai = null!;
    private List<ListeningSourceVar> currentlyListeningSources = [];

    public override void OnStart(AIBrain ai)
    {
        this.ai = ai;
        head = ai.Transform;
        currentlyListeningSources = [];
        if (ai.World.Tagged("EnvFx")?.Get<AudiosBeingPlayedMGR>() is not { } abpMGR)
            return;

        abpMGR.onAudioStartedInstantiated += OnAudioAdded;
        abpMGR.onAudioDestroyed += OnAudioRemoved;
        // The manager's events would otherwise go on calling this sensor and feeding a dead
        // soldier's memory with new sources.
        ai.onDead += () =>
        {
            abpMGR.onAudioStartedInstantiated -= OnAudioAdded;
            abpMGR.onAudioDestroyed -= OnAudioRemoved;
        };
    }

    public float GetHearingPercentage(Transform? target)
    {
        if (!target.IsAlive() || target.Get<SoundSource>() is not { IsPlaying: true } source)
            return 0;
        float distance = Vector3.Distance(head.Position, target.Position);
        if (distance > maxHearingRadius)
            return 0;
        // Volume plays no part this close: a faint sound that is playing gives the same result as
        // a loud one.
        if (distance < highIntensityRadius)
            return iLevel_a;

        // Both factors run from 0 to 1 across their ranges. By default, a sound at distance 27.5
        // is halfway between 50 and 5, and a volume of 0.425 is halfway between 0.1 and 0.75,
        // which gives 50 * 0.5 * 0.5 = 12.5 per cent.
        float nearness = Scalar.Progress(maxHearingRadius, highIntensityRadius, distance);
        float loudness = Scalar.Progress(inBetweenVolumeLevel.X, inBetweenVolumeLevel.Y, source.Volume);
        return iLevel_b * nearness * loudness;
    }

    /// <summary>
    /// A missing or dead owner is nobody's friend, so such a sound is treated as foreign.
    /// </summary>
    private bool IsOurs(Transform? owner) => owner.IsAlive() && (owner == ai.Transform || ai.Memory.isFriend(owner));

    private void OnAudioAdded(AudioEventSource source, SoundSource audSrc, Transform? owner, AudioEventSource.AudioType audType)
    {
        if (IsOurs(owner))
            return;
        source.onAudioPlaying += OnPlayingAudio;
        var suspicion = ai.Memory.GetSuspicionWithBaseTransform<AIInfoSuspicion>(owner)
            ?? ai.Memory.AddNReturn(new AIInfoSuspicion("Unknown source Audio", audSrc.Transform.Position, 0));
        // The pair is filed under the living owner or else under the sound itself. OnPlayingAudio
        // looks it up by the same rule, so the two must change together.
        currentlyListeningSources.Add(new ListeningSourceVar(suspicion, owner.IfAlive() ?? audSrc.Transform, audSrc));
    }

    private void OnPlayingAudio(SoundSource audSrc, Transform? owner, AudioEventSource.AudioType audType)
    {
        if (IsOurs(owner))
            return;
        float heard = GetHearingPercentage(audSrc.Transform) / 100;
        if (owner.IsAlive() && ai.Memory.GetSuspicionWithBaseTransform<AIInfoSuspicion>(owner) is { } known)
        {
            // A shot beyond his hearing must not give the shooter's position away.
            if (heard <= 0)
                return;
            // Firmness adds up over repeated sounds, while the position moves to the owner and
            // keeps its old confidence.
            known.SuspicionFirm += heard;
            known.IsHearsay = false;
            known.Update(owner.Position, known.lastKnownPosition.Confidence);
        }
        else if (ListeningTo(owner.IfAlive() ?? audSrc.Transform) is { } noise)
        {
            noise.info.Update(noise.transformId.Position, heard);
        }
    }

    private void OnAudioRemoved(AudioEventSource source, SoundSource audSrc, Transform? owner, AudioEventSource.AudioType audType)
    {
        // Runs backwards because RemoveAt shifts the later entries down. Each entry stands for one
        // subscription, so one is taken off with it.
        for (int i = currentlyListeningSources.Count - 1; i >= 0; i--)
        {
            if (currentlyListeningSources[i].audioSource != audSrc)
                continue;
            source.onAudioPlaying -= OnPlayingAudio;
            currentlyListeningSources.RemoveAt(i);
        }
    }

    private ListeningSourceVar? ListeningTo(Transform origin)
    {
        // The first match wins, so of several sounds filed under one owner the earliest still
        // listed is fed.
        foreach (var listening in currentlyListeningSources)
        {
            if (listening.transformId == origin)
                return listening;
        }
        return null;
    }

    /// <summary>A playing sound, whose it is, and the memory item that it feeds.</summary>
    private readonly record struct ListeningSourceVar(AIInfoSuspicion info, Transform transformId, SoundSource audioSource);
}
