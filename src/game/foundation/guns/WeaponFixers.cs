namespace Taldor.Common;

/// <summary>The purposes of a fixer: a transform on a gun that tells a character's hands or aim where to be.</summary>
public enum WeaponFixerTypes
{
    AnimRightHand,
    AimSight,
    AimHipFire,
    AimCover,
    LeftHandle,
    LeftHandClip,
}

/// <summary>One fixer for each purpose.</summary>
public sealed class DefaultWeaponFixers
{
    public Transform? animRightHand;
    public Transform? aimSight;
    public Transform? aimHipFire;
    public Transform? aimCover;
    public Transform? leftHandle;
    public Transform? leftHandClip;

    public ref Transform? this[WeaponFixerTypes type]
    {
        get
        {
            switch (type)
            {
                case WeaponFixerTypes.AnimRightHand:
                    return ref animRightHand;
                case WeaponFixerTypes.AimSight:
                    return ref aimSight;
                case WeaponFixerTypes.AimHipFire:
                    return ref aimHipFire;
                case WeaponFixerTypes.AimCover:
                    return ref aimCover;
                case WeaponFixerTypes.LeftHandle:
                    return ref leftHandle;
                default:
                    return ref leftHandClip;
            }
        }
    }
}

/// <summary>The fixers for characters whose name contains <see cref="characterName"/>.</summary>
public sealed class CharacterWeaponFixer
{
    public string characterName = "";
    public DefaultWeaponFixers allFixHolders = new();
}

/// <summary>One character's fixer for one purpose.</summary>
public sealed record WeaponFixersSingleType(string characterName, Transform? fixerTransform)
{
    public static Transform? GetFixerForChar(List<WeaponFixersSingleType> fixers, string characterName) =>
        fixers.Find(fixer => fixer.characterName == characterName)?.fixerTransform;
}

/// <summary>A fixer together with its purpose.</summary>
public sealed record WeaponPosRotFixer(Transform? fixHolderTransform, WeaponFixerTypes fixerType);
