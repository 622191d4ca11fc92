namespace Taldor;

/// <summary>Marks an object as a part of a modifiable gun. What the part does is up to the GP components beside it.</summary>
public sealed class GunPart : Script
{
    public string partName { get; init; } = "";
    public string partInfo { get; init; } = "";
    public PartHolderTypes partHolderType { get; init; }
    public Template? onInstantiateAudioTemplate { get; init; }

    /// <summary>On a fitted part: the template it came from. Without it the part can be neither learned nor swapped.</summary>
    public Template? partTemplate;

    // On a prototype: where the last copy of it was fitted.
    public Vector3 cloneLocalPos;
    public Quaternion cloneLocalRot = Quaternion.Identity;
}
