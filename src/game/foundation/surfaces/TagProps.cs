namespace Taldor.Common;

/// <summary>What shots and feet do to surfaces with one tag.</summary>
public sealed class TagProps
{
    public string tagName = "";

    /// <summary>Shots use the entry of <see cref="otherTagName"/> instead. Only one such step is taken.</summary>
    public bool copyAllFromOtherTag;

    public string otherTagName = "";

    /// <summary>The surface's resistance: the power that a bullet loses in it.</summary>
    public float bulletPowerDecreaser;

    public List<Template> bulletHoles = [];
    public List<Template> bulletHitEffects = [];
    public List<Template> bulletHitSounds = [];
    public List<Template> footStepFx = [];
}
