/*
 * Gives the dialogs one shared sound player, found through the world. OnCreate registers the first
 * living manager in Slot, and Of returns null when there is none, so callers use a
 * null-conditional call and simply stay silent.
 */
namespace Taldor.Shell;

/// <summary>Plays the dialogs' sounds one at a time: one that is asked for during another is dropped.</summary>
public sealed class GeneralAudioManager : Script
{
    public SoundSource audioSource { get; init; } = null!;
    public Sound? dialogOpeningAudio { get; init; }
    public Sound? dialogClosingAudio { get; init; }
    public Sound? confirmationAudio { get; init; }

    public static GeneralAudioManager? Instance => Of(World.Current);

    public static GeneralAudioManager? Of(World world) => world.Shared<Slot>().Manager.IfAlive();

    public void PlayDialogOpeningAudio() => Play(dialogOpeningAudio);

    public void PlayDialogClosingAudio() => Play(dialogClosingAudio);

    public void PlayConfirmationAudio() => Play(confirmationAudio);

    /// <summary>
    /// A living manager keeps its place. Once it is destroyed, Instance gives null and the next one
    /// created takes over.
    /// </summary>
    protected override void OnCreate() => World.Shared<Slot>().Manager = Instance ?? this;

    private void Play(Sound? clip)
    {
        // Returning before the clip is changed leaves the sound now playing untouched.
        if (audioSource.IsPlaying)
            return;
        audioSource.Sound = clip;
        audioSource.Play();
    }

    private sealed class Slot
    {
        public GeneralAudioManager? Manager;
    }
}
