namespace Taldor.Common;

/// <summary>What shots and feet do to surfaces with one tag.</summary>
public sealed class TagProps
{
    public string tagName { get; init; } = "";

    /// <summary>Shots use the entry of <see cref="otherTagName"/> instead. Only one such step is taken.</summary>
    public bool copyAllFromOtherTag { get; init; }

    public string otherTagName { get; init; } = "";

    /// <summary>The surface's resistance: the power that a bullet loses in it.</summary>
    public float bulletPowerDecreaser { get; init; }

    public List<Template> bulletHoles { get; init; } = [];
    public List<Template> bulletHitEffects { get; init; } = [];
    public List<Template> bulletHitSounds { get; init; } = [];
    public List<Template> footStepFx { get; init; } = [];
}
