namespace Taldor;

public enum PartHolderTypes
{
    SelectPartHolderType,
    Other,
    ClipHolder,
    SightHolder,
    BarrelHolder,
    HandleHolder,
}

/// <summary>A slot on a modifiable gun.</summary>
/// <param name="holderTransform">What the camera looks at while this slot is being changed.</param>
public sealed record PartHolder(string name, PartHolderTypes partHolderType, Transform holderTransform, bool allowEmpty)
{
    public List<CompatiblePart> compatibleParts { get; init; } = [];
}

/// <summary>A part that a slot accepts, and where it sits on the gun.</summary>
public sealed record CompatiblePart(string compatibleWeaponName)
{
    public Vector3 localPos { get; init; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 localRot { get; init; }

    public required Template template { get; init; }
}

/// <summary>The same relation seen from the part: a gun that it fits, and where.</summary>
public sealed record CompatibleWeaponOfPart(
    string compatibleWeaponName,
    int usedPartHolderIndex,
    Vector3 localPosition,
    Quaternion localRotation)
{
    public Template? template { get; init; }
}
