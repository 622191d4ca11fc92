namespace Taldor.Content.Common;

/// <summary>What a solid is made of. Its name is the solid's tag, by which shots and footsteps choose their effects.</summary>
public enum Surface
{
    Concrete,
    Metal,

    /// <summary>Thin enough to shoot through.</summary>
    Wood,

    /// <summary>Wood that stops a bullet.</summary>
    Timber,

    Dirt,
    Body,
}
