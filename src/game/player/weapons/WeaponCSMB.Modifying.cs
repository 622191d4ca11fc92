using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

public sealed partial class WeaponCSMB
{
    private const int NoPart = -1;

    public bool IsModifying => lastEnteredState == ModifyState;

    /// <summary>The slot that is being looked at, by its place in the gun's list.</summary>
    public int currentFocusedHolderIndex => modifying.FocusedHolder;

    /// <summary>The known parts that fit that slot.</summary>
    public List<GunPart> partTemplatesForThisIndex => modifying.KnownParts;

    /// <summary>Which of them is in it; -1 if none is.</summary>
    public int activeIndex => modifying.ActiveIndex;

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

    /// <summary>Swapping a gun's parts: left and right choose a slot, up and down go through the known parts that fit it.</summary>
    private sealed class Modifying(WeaponCSMB weapons)
    {
        private const short ModifyingPriority = -1;

        private Transform? activeChildPart;

        public int FocusedHolder { get; private set; }

        public List<GunPart> KnownParts { get; private set; } = [];

        public int ActiveIndex { get; private set; }

        private PlayerAtts Player => weapons.player;

        public bool Trigger()
        {
            if (!weapons.userInput.ModifyWeaponDown || !weapons.Allows(WeaponSystemTriggers.ct_Modify))
                return false;
            if (weapons.cGunAtt?.Get<ModifiableGun>() is not { partHolders.Count: > 0 } gun)
                return false;

            Player.SmbLoco.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, LocomotionSystemTriggers.AllOff);
            Player.SmbCover.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, CoverSystemTriggers.AllOff);
            Player.SmbThrow.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, ThrowSystemTriggers.AllOff);
            var noLook = new DeactivatedLookAtParams(0);
            Player.SmbLookIK.OverrideToDeactivateLookAt(noLook, ModifyingPriority, ModifyingOverrideKey);
            weapons.playerCamera.OverrideCamera(CloseUpOf(gun.Transform), ModifyingPriority, ModifyingOverrideKey);
            weapons.animator.Set(ModifyWeaponParam, true);
            return true;
        }

        public void Enter(ModifiableGun gun)
        {
            LearnGunParts(Player, gun);
            FocusHolder(gun, 0);
        }

        public bool Update()
        {
            // The state goes on fading for a moment after everything has been released.
            if (!weapons.animator.Bool(ModifyWeaponParam) || weapons.cGunAtt?.Get<ModifiableGun>() is not { } gun)
                return false;
            if (UnModifyTrigger())
                return true;

            var input = weapons.userInput;
            int partStep = Ring.Step(input.MenuUpDown, input.MenuDownDown);
            if (partStep != 0)
                StepPart(gun, partStep);

            int holderStep = Ring.Step(input.MenuRightDown, input.MenuLeftDown);
            if (holderStep != 0)
                FocusHolder(gun, Ring.Turn(FocusedHolder, holderStep, gun.partHolders.Count));
            return false;
        }

        private bool UnModifyTrigger()
        {
            if (!weapons.userInput.ModifyWeaponDown && weapons.Allows(WeaponSystemTriggers.ct_Modify))
                return false;

            Player.SmbLoco.TriggS.Release(ModifyingOverrideKey);
            Player.SmbCover.TriggS.Release(ModifyingOverrideKey);
            Player.SmbThrow.TriggS.Release(ModifyingOverrideKey);
            Player.SmbLookIK.ReleaseOverrideLookAt(ModifyingOverrideKey);
            weapons.playerCamera.ReleaseOverride(ModifyingOverrideKey);
            weapons.animator.Set(ModifyWeaponParam, false);
            return true;
        }

        private FocusCameraParams CloseUpOf(Transform subject) =>
            new(weapons.CFireProps.focusCamModifierWeaponModify, weapons.transform, subject);

        private void FocusHolder(ModifiableGun gun, int index)
        {
            FocusedHolder = index;
            KnownParts = GetKnownPartTemplatesForWeaponIndex(gun, index, Player.learnedGunPartTemplates);
            weapons.playerCamera.ChangePointerOfCamModderWithID(
                CloseUpOf(gun.partHolders[index].holderTransform), ModifyingOverrideKey);
            activeChildPart = GetActiveChildGunPart(gun, index);
            ActiveIndex = GetActiveIndexInKnownParts(KnownParts, activeChildPart?.Need<GunPart>().partTemplate);
        }

        /// <summary>An empty slot is one more stop in the ring, where the slot allows it.</summary>
        private void StepPart(ModifiableGun gun, int step)
        {
            int lowest = gun.partHolders[FocusedHolder].allowEmpty ? NoPart : 0;
            if (KnownParts.Count - lowest < 2)
                return;

            ActiveIndex = Ring.Turn(ActiveIndex, step, KnownParts.Count, lowest);
            activeChildPart.IfAlive()?.Object.Destroy();
            activeChildPart = null;
            if (ActiveIndex != NoPart)
            {
                var chosen = KnownParts[ActiveIndex];
                activeChildPart = gun.CreateClonePart(chosen.Object.Template!)?.Transform;
                chosen.onInstantiateAudioTemplate?.Spawn(gun.Transform.Position);
            }

            gun.Begin(gun.ManageNextFrame());
            gun.Begin(AnnounceModification(gun.Need<GunAtt>()));
        }

        private IEnumerable<Wait> AnnounceModification(GunAtt gun)
        {
            yield return Wait.EndOfFrame;
            weapons.Events.InvokeWeaponModified(gun);
        }
    }
}
