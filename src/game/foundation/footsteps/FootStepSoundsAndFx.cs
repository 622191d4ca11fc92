namespace Taldor.Common;

/// <summary>A character's footstep settings.</summary>
public sealed class FootStepSoundsAndFx
{
    public bool useFootStepSound = true;
    public bool useFootStepFx;

    /// <summary>What counts as ground under a foot.</summary>
    public Layers footStepSoundAndFxLayermask;

    public AudioSurface[] surfaces = [];
}
