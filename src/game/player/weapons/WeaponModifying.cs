/*
 * Runs the mode in which the player swaps parts on the gun in his hands. WeaponFlow calls Trigger
 * from idle, Enter when the modify state begins and Update in each frame of it. Trigger takes over
 * movement, cover, throwing, look and camera under one key, and UnModifyTrigger gives them all
 * back. FocusHolder sets the focused slot, its known parts and the fitted part together, and
 * StepPart then works on these.
 */
using Taldor.Common;
using Taldor.Player.Triggers;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>Swapping a gun's parts: left and right choose a slot, up and down go through the known parts that fit it.</summary>
internal sealed class WeaponModifying(WeaponCSMB weapons)
{
    private const string ModifyWeaponParam = PlayerRig.Parameters.ModifyWeapon;
    /// <summary>
    /// The same key must be used to override, to move the camera and to release; a different one
    /// would leave an override in place.
    /// </summary>
    private const string ModifyingOverrideKey = "Weapon csmb Modifying";

    private const short ModifyingPriority = -1;
    /// <summary>
    /// Equals what FindIndex returns when nothing matches, so an empty slot and a part that is not
    /// in the list look alike.
    /// </summary>
    private const int NoPart = -1;

    /// <summary>
    /// The part fitted in the focused slot, or null if it is empty. StepPart destroys it before it
    /// fits the next.
    /// </summary>
    private Transform? activeChildPart;

    public int FocusedHolder { get; private set; }

    /// <summary>
    /// Replaced whenever a slot gets the focus; ActiveIndex is a position in this list and means
    /// nothing without it.
    /// </summary>
    public List<GunPart> KnownParts { get; private set; } = [];

    public int ActiveIndex { get; private set; }

    private PlayerAtts Player => weapons.player;

    /// <summary>A part is known once a gun that carries it has been held.</summary>
    public static void LearnGunParts(PlayerAtts player, ModifiableGun? modifiableGun)
    {
        // A gun without modifiable parts may be passed as null and teaches nothing.
        foreach (var part in modifiableGun?.FittedParts() ?? [])
        {
            // The template's prototype is stored, not the fitted copy, so the same part seen on
            // two guns is learned once.
            if (part.partTemplate?.Prototype.Get<GunPart>() is { } known && !player.learnedGunPartTemplates.Contains(known))
                player.learnedGunPartTemplates.Add(known);
        }
    }

    /// <summary>The known parts that fit a slot, in the order in which they were learned.</summary>
    public static List<GunPart> KnownPartsFor(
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
    public static Transform? PartIn(ModifiableGun modifiableGun, int focusedIndex)
    {
        var fitted = modifiableGun.FittedParts();
        // Goes through the slot's compatible parts in order and takes the first that is fitted on
        // the gun. The index must be valid here, while KnownPartsFor yields an empty list for one
        // out of range.
        return modifiableGun.partHolders[focusedIndex].compatibleParts
            .Select(fit => fitted.Find(part => part.partTemplate == fit.template)?.Transform)
            .FirstOrDefault(part => part is not null);
    }

    public static int IndexAmong(List<GunPart> knownPartTemplates, Template? partTemplate) =>
        partTemplate is null ? NoPart : knownPartTemplates.FindIndex(part => part.Object.Template == partTemplate);

    public bool Trigger()
    {
        if (!weapons.userInput.ModifyWeaponDown || !weapons.Permits(WeaponSystemTriggers.ct_Modify))
            return false;
        // At least one slot is required because Enter focuses slot 0. The checks come before the
        // overrides, so a refused press leaves nothing to release.
        if (weapons.cGunAtt?.Get<ModifiableGun>() is not { partHolders.Count: > 0 } gun)
            return false;

        // Each override from here on has its release in UnModifyTrigger. One added here without
        // its counterpart there would outlast the mode.
        Player.SmbLoco.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, LocomotionSystemTriggers.AllOff);
        Player.SmbCover.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, CoverSystemTriggers.AllOff);
        Player.SmbThrow.TriggS.Override(ModifyingOverrideKey, ModifyingPriority, ThrowSystemTriggers.AllOff);
        var noLook = new DeactivatedLookAtParams(0);
        Player.SmbLookIK.OverrideToDeactivateLookAt(noLook, ModifyingPriority, ModifyingOverrideKey);
        weapons.Rig.Camera.OverrideCamera(CloseUpOf(gun.Transform), ModifyingPriority, ModifyingOverrideKey);
        weapons.Animator.Set(ModifyWeaponParam, true);
        return true;
    }

    public void Enter(ModifiableGun gun)
    {
        // Learned before focusing, so that the parts already on this gun are in the list when
        // FocusHolder looks up the fitted one.
        LearnGunParts(Player, gun);
        FocusHolder(gun, 0);
    }

    /// <summary>
    /// True only in the frame in which the mode is left.
    /// </summary>
    public bool Update()
    {
        // The state goes on fading for a moment after everything has been released.
        if (!weapons.Animator.Bool(ModifyWeaponParam) || weapons.cGunAtt?.Get<ModifiableGun>() is not { } gun)
            return false;
        if (UnModifyTrigger())
            return true;

        var input = weapons.userInput;
        // Parts step before slots, so if both are pressed in one frame the change goes to the slot
        // that was in focus until then.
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
        // Leaves on a second press of the key, and also without one as soon as the permission is
        // withdrawn.
        if (!weapons.userInput.ModifyWeaponDown && weapons.Permits(WeaponSystemTriggers.ct_Modify))
            return false;

        Player.SmbLoco.TriggS.Release(ModifyingOverrideKey);
        Player.SmbCover.TriggS.Release(ModifyingOverrideKey);
        Player.SmbThrow.TriggS.Release(ModifyingOverrideKey);
        Player.SmbLookIK.ReleaseOverrideLookAt(ModifyingOverrideKey);
        weapons.Rig.Camera.ReleaseOverride(ModifyingOverrideKey);
        // This also stops Update from taking further input while the state fades out.
        weapons.Animator.Set(ModifyWeaponParam, false);
        return true;
    }

    private FocusCameraParams CloseUpOf(Transform subject) =>
        new(weapons.CFireProps.focusCamModifierWeaponModify, weapons.Rig.Body, subject);

    private void FocusHolder(ModifiableGun gun, int index)
    {
        FocusedHolder = index;
        KnownParts = KnownPartsFor(gun, index, Player.learnedGunPartTemplates);
        // Redirects the camera override that Trigger made, found by its key, to the chosen slot.
        weapons.Rig.Camera.ChangePointerOfCamModderWithID(
            CloseUpOf(gun.partHolders[index].holderTransform), ModifyingOverrideKey);
        activeChildPart = PartIn(gun, index);
        // Needs the list that was filled above. An empty slot passes a null template and gives
        // NoPart.
        ActiveIndex = IndexAmong(KnownParts, activeChildPart?.Need<GunPart>().partTemplate);
    }

    /// <summary>An empty slot is one more stop in the ring, where the slot allows it.</summary>
    private void StepPart(ModifiableGun gun, int step)
    {
        int lowest = gun.partHolders[FocusedHolder].allowEmpty ? NoPart : 0;
        // Counts the stops: one known part gives 1 - (-1) = 2 where the slot may be empty, but
        // only 1 where it may not, and then there is nothing to change to.
        if (KnownParts.Count - lowest < 2)
            return;

        // With two known parts and an empty slot allowed, the stops are -1, 0 and 1.
        ActiveIndex = Ring.Turn(ActiveIndex, step, KnownParts.Count, lowest);
        activeChildPart.IfAlive()?.Object.Destroy();
        // Cleared so that a stop at the empty slot does not keep a reference to the destroyed
        // part.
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
        // Waits because listeners are promised a gun on which the swap has taken effect, which is
        // not yet so inside StepPart.
        yield return Wait.EndOfFrame;
        weapons.Events.InvokeWeaponModified(gun);
    }
}
