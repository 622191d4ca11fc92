using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's guns: drawing, aiming, firing, reloading, collecting and modifying them. It sits on every state of the
/// controller's right-arm layer; this file sets it up and says what each state does. Each topic keeps its own state in a
/// class of its own; what the rest of the game asks of the guns is asked here, and handed on to the topic.
/// </summary>
public sealed partial class WeaponCSMB : CustomPlayerSystemSMB
{
    public const int c_RightArmLayer = PlayerRig.RightArmLayer;
    public const int c_LeftArmLayer = PlayerRig.LeftArmLayer;
    public const int c_RightHandLayer = PlayerRig.RightHandLayer;
    public const int c_LeftHandLayer = PlayerRig.LeftHandLayer;

    // The keys under which this system overrides the others.
    internal const string OverrideKey = "Weapon csmb";
    internal const string LocomotionOverrideKey = "Weapon csmb Locomotion";
    internal const string ReloadOverrideKey = "Weapon csmb Reloading";

    // The states of the right-arm layer, and the one transition that matters.
    private const string EmptyState = PlayerRig.WeaponStates.Empty;
    internal const string PullOutState = PlayerRig.WeaponStates.PullOut;
    internal const string IdleState = PlayerRig.WeaponStates.Idle;
    internal const string AimingState = PlayerRig.WeaponStates.Aiming;
    internal const string HolsterState = PlayerRig.WeaponStates.Holster;
    internal const string ReloadState = PlayerRig.WeaponStates.Reload;
    private const string PartReloadState = PlayerRig.WeaponStates.GunPartReload;
    internal const string ModifyState = PlayerRig.WeaponStates.Modifying;
    private const string IdleToAiming = IdleState + " -> " + AimingState;

    // The animator's parameters.
    internal const string WeaponPullParam = PlayerRig.Parameters.WeaponPull;
    internal const string PartReloadParam = PlayerRig.Parameters.GunPartReload;

    // The value of "Weapon Pull" that holsters the gun.
    internal const int PutAway = 0;

    // The value of "GunPartReload" when no second weapon is being loaded.
    internal const float NoPartReload = -1;

    private const float DisableLayersOnHolsterAt = 0.3f;

    public WeaponCSMB()
    {
        Drawing = new WeaponDrawing(this);
        Aiming = new WeaponAiming(this);
        Firing = new WeaponFiring(this);
        Hands = new WeaponHands(this);
        Inventory = new WeaponInventory(this);
        Reloading = new WeaponReloading(this);
        Modifying = new WeaponModifying(this);
    }

    public WeaponEvents Events { get; private set; } = null!;

    /// <summary>The aim target, far ahead of the camera.</summary>
    public Transform RefTarget => Rig.RefTarget;

    /// <summary>What the body faces while aiming.</summary>
    public Transform TurnToReference => Rig.TurnToReference;

    public Transform RightHandHold => Rig.RightHandHold;

    public Transform LeftHandHold => Rig.LeftHandHold;

    /// <summary>Where the right hand goes while aiming.</summary>
    public Transform WeaponIK => Rig.WeaponIK;

    internal WeaponRig Rig { get; } = new();

    internal WeaponDrawing Drawing { get; }

    internal WeaponAiming Aiming { get; }

    internal WeaponFiring Firing { get; }

    internal WeaponHands Hands { get; }

    internal WeaponInventory Inventory { get; }

    internal WeaponReloading Reloading { get; }

    internal WeaponModifying Modifying { get; }

    internal Animator Animator { get; private set; } = null!;

    internal string LastEnteredState { get; private set; } = "";

    /// <summary>Whether the winning set of this system's switches has this one on.</summary>
    internal bool Permits(string trigger) => Allows(trigger);

    public override void OnEnabled(Animator animator)
    {
        Events = new WeaponEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new WeaponSystemTriggers(), "");
        LeftHandEnabled = true;
        Rig.Take(userInput.Transform);
        Animator = animator;

        if (!Rig.Find(userInput.cameraRig, FindInRig))
            userInput.DisablePlayer($"Needed transform not found in {this}");
        Inventory.FindItemChecker(Rig.Body);

        player.onIsHandOnGun += Drawing.OnIsHandOnGun;
        player.onIsHandAwayFromGun += Drawing.OnIsHandAwayFromGun;
        player.onNewClipInLeftHand += Reloading.OnNewClipInLeftHand;
        player.onNewClipOffLeftHand += Reloading.OnNewClipOffLeftHand;
        player.onReloadDone += Reloading.OnReloadDone;
        player.onPlayerDead += Drawing.LetGoOfGun;
        Drawing.TakeStartingWeapons();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        LastEnteredState = state.Name;
        if (state.Name == EmptyState)
            EnterEmpty();
        else if (state.Name == PullOutState)
            Drawing.EnterPullOut();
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
            ModifyState => Modifying.Update(),
            _ => false,
        };
        if (acted)
            return;

        Hands.UpdateLayerWeights();
        Inventory.AmmoCollectTrigger();
        Inventory.SupplyBoxAmmoCollectTrigger();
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
            Hands.HandleWeaponHandsOnAnimatorIK();
        else if (state.Name == ModifyState)
            Hands.RestLeftHand();
    }

    private void EnterEmpty()
    {
        ReleaseLocomotion(LocomotionOverrideKey);
        Animator.Set(WeaponPullParam, PutAway);
        Hands.SetArmTargets(0, 0, 0, 0);
    }

    private void EnterArmedState(string state, GunAtt gun)
    {
        float left = Hands.GetHandTarget(isLeft: true, gun);
        switch (state)
        {
            case IdleState:
                player.SmbCover.TriggS.ReleaseIfPresent(OverrideKey);
                player.SmbThrow.TriggS.ReleaseIfPresent(ReloadOverrideKey);
                Hands.SetArmTargets(Hands.GetHandTarget(isLeft: false, gun), left, 0, left);
                break;
            case AimingState:
                Firing.EnterAiming(gun);
                Hands.SetArmTargets(1, left, 1, left);
                break;
            case HolsterState:
                Drawing.EnterHolster(gun);
                Hands.SetArmTargets(1, left, 0, left);
                break;
            case ReloadState:
                Reloading.Enter(gun);
                Hands.SetArmTargets(1, left, 0, 0);
                break;
            case PartReloadState:
                Drawing.SecondWeapon?.reloadSound?.Spawn(gun.Transform.Position, Quaternion.Identity, gun.Transform);
                Hands.SetArmTargets(1, 1, 0, 0);
                break;
            case ModifyState:
                Modifying.Enter(gun.Need<ModifiableGun>());
                Hands.SetArmTargets(1, 0, 0, 1);
                break;
        }
    }

    // Each update says whether it acted on an order; if so, the rest waits for the next frame.
    private bool UpdateEmpty(AnimatorLayer layer)
    {
        if (layer.Next.Name != PullOutState && Drawing.PullOutTrigger())
            return true;

        return !layer.InTransition
            && (WeaponSwitchTrigger(WithWeapon: false)
                || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: false)
                || Inventory.WeaponCollectTrigger());
    }

    private bool UpdateIdle(AnimatorLayer layer)
    {
        if (!layer.InTransition && TryIdleOrders())
            return true;

        Drawing.FlashLightTrigger();
        Inventory.WeaponCollectTrigger();
        if ((!layer.InTransition || layer.TransitionName == IdleToAiming) && Aiming.TriggerOnIdle())
            return true;

        Hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool TryIdleOrders() =>
        Drawing.HolsterTrigger()
        || WeaponSwitchTrigger(WithWeapon: true)
        || Reloading.Trigger()
        || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: true)
        || Modifying.Trigger()
        || Reloading.PartReloadTrigger();

    private bool UpdateAiming(AnimatorLayer layer)
    {
        Aiming.CountDownHipFire();
        if (!layer.InTransition)
        {
            if (Aiming.TriggerOnAiming() || Reloading.Trigger())
                return true;
            Firing.Update();
        }

        // While this state fades to or from idle, that one has the switch: two flicks in a frame would cancel out.
        if (layer.Current.Name != IdleState && layer.Next.Name != IdleState)
            Drawing.FlashLightTrigger();
        Hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool UpdateHolster(StateInfo state)
    {
        if (state.Passes > DisableLayersOnHolsterAt && !state.Layer.InTransition && !IsChangingWeapon)
            Hands.SetArmTargets(0, 0, 0, 0);
        return false;
    }

    internal void ReleaseLocomotion(string key)
    {
        if (player.SmbLoco.IsOverridenWithKey(key))
            player.SmbLoco.ReleaseOverrideLocomoteType(key);
    }
}
