namespace Taldor.Common;

/// <summary>A character's footstep settings.</summary>
public sealed class FootStepSoundsAndFx
{
    public bool useFootStepSound { get; init; } = true;
    public bool useFootStepFx { get; init; }

    /// <summary>What counts as ground under a foot.</summary>
    public Layers footStepSoundAndFxLayermask { get; init; }

    public AudioSurface[] surfaces { get; init; } = [];
}
