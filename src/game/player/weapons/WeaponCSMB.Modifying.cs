using Taldor.Common;

namespace Taldor.Player;

// Swapping a gun's parts, done by WeaponModifying.
public sealed partial class WeaponCSMB
{
    public bool IsModifying => LastEnteredState == ModifyState;

    /// <summary>The slot that is being looked at, by its place in the gun's list.</summary>
    public int currentFocusedHolderIndex => Modifying.FocusedHolder;

    /// <summary>The known parts that fit that slot.</summary>
    public List<GunPart> partTemplatesForThisIndex => Modifying.KnownParts;

    /// <summary>Which of them is in it; -1 if none is.</summary>
    public int activeIndex => Modifying.ActiveIndex;

    /// <summary>A part is known once a gun that carries it has been held.</summary>
    public static void LearnGunParts(PlayerAtts player, ModifiableGun? modifiableGun) =>
        WeaponModifying.LearnGunParts(player, modifiableGun);

    /// <summary>The known parts that fit a slot, in the order in which they were learned.</summary>
    public static List<GunPart> GetKnownPartTemplatesForWeaponIndex(
        ModifiableGun modifiableGun,
        int holderIndex,
        List<GunPart> learnedGunParts) =>
        WeaponModifying.KnownPartsFor(modifiableGun, holderIndex, learnedGunParts);

    /// <summary>The part that is in a slot now.</summary>
    public static Transform? GetActiveChildGunPart(ModifiableGun modifiableGun, int focusedIndex) =>
        WeaponModifying.PartIn(modifiableGun, focusedIndex);

    public static int GetActiveIndexInKnownParts(List<GunPart> knownPartTemplates, Template? partTemplate) =>
        WeaponModifying.IndexAmong(knownPartTemplates, partTemplate);
}
