namespace Taldor.Common;

/// <summary>
/// Makes a spawned sound audible to soldiers: it registers itself, and announces itself for as long as it exists.
/// </summary>
public sealed class AudioEventSource : Script
{
    public float updateInterval { get; init; } = 0.25f;
    public AudioType audioType { get; init; } = AudioType.GunShot;

    /// <summary>Who made the noise. The spawner sets it, before the sound starts.</summary>
    public Transform? owner;

    private float lastUpTime = float.NegativeInfinity;
    private AudiosBeingPlayedMGR? abpMGR;

    public delegate void PlayedAudioHandler(SoundSource audioSource, Transform? owner, AudioType audType);

    public event PlayedAudioHandler? onAudioPlaying;

    public enum AudioType
    {
        GunShot,
    }

    public SoundSource audioSc { get; private set; } = null!;

    /// <summary>Spawns one of the sounds, if there are any, in the name of <paramref name="owner"/>.</summary>
    public static SceneObject? SpawnRandom(List<Template> sounds, Transform place, Transform? parent, Transform? owner)
    {
        var sound = sounds.PickOrNone(place.World.Rng)?.Spawn(place.Position, place.Rotation, parent);
        sound?.Get<AudioEventSource>()?.owner = owner;
        return sound;
    }

    public void PlayingAudio(SoundSource audioSource, Transform? owner, AudioType audType) =>
        onAudioPlaying?.Invoke(audioSource, owner, audType);

    protected override void OnCreate()
    {
        audioSc = Need<SoundSource>();
        abpMGR = World.Tagged(Decals.Tag)?.Get<AudiosBeingPlayedMGR>();
    }

    protected override void OnStart() => abpMGR.IfAlive()?.AddBeingPlayedAudio(this);

    protected override void OnFrame()
    {
        if (updateInterval >= World.Clock.Now - lastUpTime)
            return;

        PlayingAudio(audioSc, owner, audioType);
        lastUpTime = World.Clock.Now;
    }

    protected override void OnDestroy() => abpMGR.IfAlive()?.RemoveAudio(this);
}
