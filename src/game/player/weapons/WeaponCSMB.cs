using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's guns: drawing, aiming, firing, reloading, collecting and modifying them. It sits on every state of the
/// controller's right-arm layer; this file sets it up and says what each state does. Each topic keeps its own state in a
/// class of its own, beside the forwarders that the rest of the game calls.
/// </summary>
public sealed partial class WeaponCSMB : CustomPlayerSystemSMB
{
    public const int c_RightArmLayer = 2;
    public const int c_LeftArmLayer = 3;
    public const int c_RightHandLayer = 5;
    public const int c_LeftHandLayer = 6;

    // The keys under which this system overrides the others.
    private const string OverrideKey = "Weapon csmb";
    private const string LocomotionOverrideKey = "Weapon csmb Locomotion";
    private const string ModifyingOverrideKey = "Weapon csmb Modifying";
    private const string ReloadOverrideKey = "Weapon csmb Reloading";

    // The states of the right-arm layer, and the one transition that matters.
    private const string EmptyState = "Empty";
    private const string PullOutState = "PullOutWeapon";
    private const string IdleState = "IdleWithWeapon";
    private const string AimingState = "AimingWithWeapon";
    private const string HolsterState = "HolsterWeapon";
    private const string ReloadState = "ReloadWeapon";
    private const string PartReloadState = "GunPartReload";
    private const string ModifyState = "ModifyingWeapon";
    private const string IdleToAiming = "IdleWithWeapon -> AimingWithWeapon";

    // The animator's parameters.
    private const string WeaponPullParam = "Weapon Pull";
    private const string AimParam = "Aim";
    private const string ReloadParam = "Reload";
    private const string PartReloadParam = "GunPartReload";
    private const string WeaponStyleParam = "Weapon Style";
    private const string ModifyWeaponParam = "Modify Weapon";
    private const string FireParam = "Fire";
    private const string RightHandParam = "RightHand";
    private const string LeftHandParam = "LeftHand";

    // The values of "Weapon Pull".
    private const int PutAway = 0;
    private const int Drawn = 1;
    private const int Dropped = 2;

    // The value of "GunPartReload" when no second weapon is being loaded.
    private const float NoPartReload = -1;

    // Where the references are found: by tag among the player's family, by name or tag in the camera rig.
    private const string TargetTag = "Target";
    private const string FireReferenceName = "Fire Reference";
    private const string TurnToReferenceName = "TurnTo Reference";
    private const string RightHandHoldTag = "RightHandHold";
    private const string LeftHandHoldTag = "LeftHandHold";
    private const string WeaponIKTag = "WeaponIK";

    private const float DisableLayersOnHolsterAt = 0.3f;

    private readonly Drawing drawing;
    private readonly Aiming aiming;
    private readonly Firing firing;
    private readonly Hands hands;
    private readonly Inventory inventory;
    private readonly Reloading reloading;
    private readonly Modifying modifying;

    private Transform transform = null!;
    private Animator animator = null!;
    private PlayerCamera playerCamera = null!;
    private Transform weaponIKParent = null!;
    private Transform fireReference = null!;
    private string lastEnteredState = "";

    public WeaponCSMB()
    {
        drawing = new Drawing(this);
        aiming = new Aiming(this);
        firing = new Firing(this);
        hands = new Hands(this);
        inventory = new Inventory(this);
        reloading = new Reloading(this);
        modifying = new Modifying(this);
    }

    public WeaponEvents Events { get; private set; } = null!;

    /// <summary>The aim target, far ahead of the camera.</summary>
    public Transform RefTarget { get; private set; } = null!;

    /// <summary>What the body faces while aiming.</summary>
    public Transform TurnToReference { get; private set; } = null!;

    public Transform RightHandHold { get; private set; } = null!;

    public Transform LeftHandHold { get; private set; } = null!;

    /// <summary>Where the right hand goes while aiming.</summary>
    public Transform WeaponIK { get; private set; } = null!;

    private World World => player.World;

    public override void OnEnabled(Animator animator)
    {
        Events = new WeaponEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new WeaponSystemTriggers(), "");
        LeftHandEnabled = true;
        transform = userInput.Transform;
        this.animator = animator;

        if (!FindReferences())
            userInput.DisablePlayer($"Needed transform not found in {this}");
        inventory.FindItemChecker(transform);

        player.onIsHandOnGun += drawing.OnIsHandOnGun;
        player.onIsHandAwayFromGun += drawing.OnIsHandAwayFromGun;
        player.onNewClipInLeftHand += reloading.OnNewClipInLeftHand;
        player.onNewClipOffLeftHand += reloading.OnNewClipOffLeftHand;
        player.onReloadDone += reloading.OnReloadDone;
        player.onPlayerDead += drawing.LetGoOfGun;
        drawing.TakeStartingWeapons();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        lastEnteredState = state.Name;
        if (state.Name == EmptyState)
            EnterEmpty();
        else if (state.Name == PullOutState)
            drawing.EnterPullOut();
        else if (cGunAtt is { } gun)
            EnterArmedState(state.Name, gun);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        bool acted = state.Name switch
        {
            EmptyState => UpdateEmpty(state.Layer),
            IdleState => UpdateIdle(state.Layer),
            AimingState => UpdateAiming(state.Layer),
            HolsterState => UpdateHolster(state),
            ModifyState => modifying.Update(),
            _ => false,
        };
        if (acted)
            return;

        hands.UpdateLayerWeights();
        inventory.AmmoCollectTrigger();
        inventory.SupplyBoxAmmoCollectTrigger();
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        // The controller looks at the number again before the idle state gets its turn, and would replay the reload.
        if (state.Name == PartReloadState)
            animator.Set(PartReloadParam, NoPartReload);
    }

    public override void OnIKPass(Animator animator, StateInfo state)
    {
        if (state.Name is IdleState or AimingState)
            hands.HandleWeaponHandsOnAnimatorIK();
        else if (state.Name == ModifyState)
            hands.RestLeftHand();
    }

    private bool FindReferences()
    {
        bool complete = true;
        RefTarget = Needed(FindInRig(member => member.Tag == TargetTag));
        weaponIKParent = Needed(RefTarget?.Parent);
        Needed(RefTarget?.Get<TargetLogic>());
        playerCamera = Needed(userInput.cameraRig?.Get<PlayerCamera>());
        fireReference = Needed(FindInRig(member => member.Name == FireReferenceName));
        TurnToReference = Needed(FindInRig(member => member.Name == TurnToReferenceName));
        RightHandHold = Needed(transform.HoldOf(RightHandHoldTag));
        LeftHandHold = Needed(transform.HoldOf(LeftHandHoldTag));
        WeaponIK = Needed(transform.HoldOf(WeaponIKTag));
        return complete;

        T Needed<T>(T? reference) where T : Component
        {
            complete &= reference is not null;
            return reference!;
        }
    }

    private void EnterEmpty()
    {
        ReleaseLocomotion(LocomotionOverrideKey);
        animator.Set(WeaponPullParam, PutAway);
        hands.SetArmTargets(0, 0, 0, 0);
    }

    private void EnterArmedState(string state, GunAtt gun)
    {
        float left = hands.GetHandTarget(isLeft: true, gun);
        switch (state)
        {
            case IdleState:
                player.SmbCover.TriggS.ReleaseIfPresent(OverrideKey);
                player.SmbThrow.TriggS.ReleaseIfPresent(ReloadOverrideKey);
                hands.SetArmTargets(hands.GetHandTarget(isLeft: false, gun), left, 0, left);
                break;
            case AimingState:
                firing.EnterAiming(gun);
                hands.SetArmTargets(1, left, 1, left);
                break;
            case HolsterState:
                drawing.EnterHolster(gun);
                hands.SetArmTargets(1, left, 0, left);
                break;
            case ReloadState:
                reloading.Enter(gun);
                hands.SetArmTargets(1, left, 0, 0);
                break;
            case PartReloadState:
                drawing.SecondWeapon?.reloadSound?.Spawn(gun.Transform.Position, Quaternion.Identity, gun.Transform);
                hands.SetArmTargets(1, 1, 0, 0);
                break;
            case ModifyState:
                modifying.Enter(gun.Need<ModifiableGun>());
                hands.SetArmTargets(1, 0, 0, 1);
                break;
        }
    }

    // Each update says whether it acted on an order; if so, the rest waits for the next frame.
    private bool UpdateEmpty(AnimatorLayer layer)
    {
        if (layer.Next.Name != PullOutState && drawing.PullOutTrigger())
            return true;

        return !layer.InTransition
            && (WeaponSwitchTrigger(WithWeapon: false)
                || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: false)
                || inventory.WeaponCollectTrigger());
    }

    private bool UpdateIdle(AnimatorLayer layer)
    {
        if (!layer.InTransition && TryIdleOrders())
            return true;

        drawing.FlashLightTrigger();
        inventory.WeaponCollectTrigger();
        if ((!layer.InTransition || layer.TransitionName == IdleToAiming) && aiming.TriggerOnIdle())
            return true;

        hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool TryIdleOrders() =>
        drawing.HolsterTrigger()
        || WeaponSwitchTrigger(WithWeapon: true)
        || reloading.Trigger()
        || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: true)
        || modifying.Trigger()
        || reloading.PartReloadTrigger();

    private bool UpdateAiming(AnimatorLayer layer)
    {
        aiming.CountDownHipFire();
        if (!layer.InTransition)
        {
            if (aiming.TriggerOnAiming() || reloading.Trigger())
                return true;
            firing.Update();
        }

        // While this state fades to or from idle, that one has the switch: two flicks in a frame would cancel out.
        if (layer.Current.Name != IdleState && layer.Next.Name != IdleState)
            drawing.FlashLightTrigger();
        hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool UpdateHolster(StateInfo state)
    {
        if (state.Passes > DisableLayersOnHolsterAt && !state.Layer.InTransition && !IsChangingWeapon)
            hands.SetArmTargets(0, 0, 0, 0);
        return false;
    }

    private void ReleaseLocomotion(string key)
    {
        if (player.SmbLoco.IsOverridenWithKey(key))
            player.SmbLoco.ReleaseOverrideLocomoteType(key);
    }
}
