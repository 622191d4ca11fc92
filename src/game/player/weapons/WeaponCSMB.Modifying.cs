using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

// Swapping a gun's parts: left and right choose a slot, up and down go through the known parts that fit it.
public sealed partial class WeaponCSMB
{
    private const short ModifyingPriority = -1;
    private const int NoPart = -1;

    // Out of the camera's way, beside the hip.
    private static readonly Vector3 RestingLeftHand = new(-0.4f, 0.8f, 0);

    private Transform? activeChildPart;

    public bool IsModifying => lastEnteredState == h_ModifyWeapon;

    /// <summary>The slot that is being looked at, by its place in the gun's list.</summary>
    public int currentFocusedHolderIndex { get; private set; }

    /// <summary>The known parts that fit that slot.</summary>
    public List<GunPart> partTemplatesForThisIndex { get; private set; } = [];

    /// <summary>Which of them is in it; -1 if none is.</summary>
    public int activeIndex { get; private set; }

    /// <summary>A part is known once a gun that carries it has been held.</summary>
    public static void LearnGunParts(PlayerAtts player, ModifiableGun? modifiableGun)
    {
        foreach (var part in modifiableGun?.FittedParts() ?? [])
        {
            if (part.partTemplate?.Prototype.Get<GunPart>() is { } known && !player.learnedGunPartTemplates.Contains(known))
                player.learnedGunPartTemplates.Add(known);
        }
    }

    /// <summary>The known parts that fit a slot, in the order in which they were learned.</summary>
    public static List<GunPart> GetKnownPartTemplatesForWeaponIndex(
        ModifiableGun modifiableGun,
        int holderIndex,
        List<GunPart> learnedGunParts) =>
    [
        .. from part in learnedGunParts
           from fit in modifiableGun.partHolders.ElementAtOrDefault(holderIndex)?.compatibleParts ?? []
           where fit.template == part.Object.Template
           select part,
    ];

    /// <summary>The part that is in a slot now.</summary>
    public static Transform? GetActiveChildGunPart(ModifiableGun modifiableGun, int focusedIndex)
    {
        var fitted = modifiableGun.FittedParts();
        return modifiableGun.partHolders[focusedIndex].compatibleParts
            .Select(fit => fitted.Find(part => part.partTemplate == fit.template)?.Transform)
            .FirstOrDefault(part => part is not null);
    }

    public static int GetActiveIndexInKnownParts(List<GunPart> knownPartTemplates, Template? partTemplate) =>
        partTemplate is null ? NoPart : knownPartTemplates.FindIndex(part => part.Object.Template == partTemplate);

    private bool ModifyWeaponTrigger()
    {
        if (!userInput.ModifyWeaponDown || !Allows(WeaponSystemTriggers.ct_Modify))
            return false;
        if (cGunAtt?.Get<ModifiableGun>() is not { partHolders.Count: > 0 } gun)
            return false;

        player.SmbLoco.TriggS.Override(c_overrideKeyModifying, ModifyingPriority, LocomotionSystemTriggers.AllOff);
        player.SmbCover.TriggS.Override(c_overrideKeyModifying, ModifyingPriority, CoverSystemTriggers.AllOff);
        player.SmbThrow.TriggS.Override(c_overrideKeyModifying, ModifyingPriority, ThrowSystemTriggers.AllOff);
        player.SmbLookIK.OverrideToDeactivateLookAt(new DeactivatedLookAtParams(0), ModifyingPriority, c_overrideKeyModifying);
        playerCamera.OverrideCamera(CloseUpOf(gun.Transform), ModifyingPriority, c_overrideKeyModifying);
        animator.Set(cap_ModifyWeapon, true);
        return true;
    }

    private bool UnModifyWeaponTrigger()
    {
        if (!userInput.ModifyWeaponDown && Allows(WeaponSystemTriggers.ct_Modify))
            return false;

        player.SmbLoco.TriggS.Release(c_overrideKeyModifying);
        player.SmbCover.TriggS.Release(c_overrideKeyModifying);
        player.SmbThrow.TriggS.Release(c_overrideKeyModifying);
        player.SmbLookIK.ReleaseOverrideLookAt(c_overrideKeyModifying);
        playerCamera.ReleaseOverride(c_overrideKeyModifying);
        animator.Set(cap_ModifyWeapon, false);
        return true;
    }

    private FocusCameraParams CloseUpOf(Transform subject) => new(CFireProps.focusCamModifierWeaponModify, transform, subject);

    private void EnterModifying(ModifiableGun gun)
    {
        LearnGunParts(player, gun);
        FocusHolder(gun, 0);
    }

    private bool UpdateModifying()
    {
        // The state goes on fading for a moment after everything has been released.
        if (!animator.Bool(cap_ModifyWeapon) || cGunAtt?.Get<ModifiableGun>() is not { } gun)
            return false;
        if (UnModifyWeaponTrigger())
            return true;

        int partStep = Ring.Step(userInput.MenuUpDown, userInput.MenuDownDown);
        if (partStep != 0)
            StepPart(gun, partStep);

        int holderStep = Ring.Step(userInput.MenuRightDown, userInput.MenuLeftDown);
        if (holderStep != 0)
            FocusHolder(gun, Ring.Turn(currentFocusedHolderIndex, holderStep, gun.partHolders.Count));
        return false;
    }

    private void FocusHolder(ModifiableGun gun, int index)
    {
        currentFocusedHolderIndex = index;
        partTemplatesForThisIndex = GetKnownPartTemplatesForWeaponIndex(gun, index, player.learnedGunPartTemplates);
        playerCamera.ChangePointerOfCamModderWithID(CloseUpOf(gun.partHolders[index].holderTransform), c_overrideKeyModifying);
        activeChildPart = GetActiveChildGunPart(gun, index);
        activeIndex = GetActiveIndexInKnownParts(partTemplatesForThisIndex, activeChildPart?.Need<GunPart>().partTemplate);
    }

    /// <summary>An empty slot is one more stop in the ring, where the slot allows it.</summary>
    private void StepPart(ModifiableGun gun, int step)
    {
        int lowest = gun.partHolders[currentFocusedHolderIndex].allowEmpty ? NoPart : 0;
        if (partTemplatesForThisIndex.Count - lowest < 2)
            return;

        activeIndex = Ring.Turn(activeIndex, step, partTemplatesForThisIndex.Count, lowest);
        activeChildPart.IfAlive()?.Object.Destroy();
        activeChildPart = null;
        if (activeIndex != NoPart)
        {
            var chosen = partTemplatesForThisIndex[activeIndex];
            activeChildPart = gun.CreateClonePart(chosen.Object.Template!)?.Transform;
            chosen.onInstantiateAudioTemplate?.Spawn(gun.Transform.Position);
        }

        gun.Begin(gun.ManageNextFrame());
        gun.Begin(AnnounceModification(gun.Need<GunAtt>()));
    }

    private IEnumerable<Wait> AnnounceModification(GunAtt gun)
    {
        yield return Wait.EndOfFrame;
        Events.InvokeWeaponModified(gun);
    }

    private void SimpleLeftHandFixForLocomStyleOnModifyWeapon()
    {
        // Turned with the body: a fixed turn in the world would wring the wrist whenever he faces another way.
        animator.Reach(Limb.LeftHand, transform, RestingLeftHand, Quaternion.Identity, CFireProps.lHandAim, CFireProps.lHandAim);
    }
}
