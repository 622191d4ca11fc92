namespace Taldor.Content.Common;

/// <summary>What a solid is made of. Its name is the solid's tag, by which shots and footsteps choose their effects.</summary>
public enum Surface
{
    Concrete,
    Metal,
    Wood,
    Dirt,
}
