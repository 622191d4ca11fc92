using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's guns: drawing, aiming, firing, reloading, collecting and modifying them. It sits on every state of the
/// controller's right-arm layer; this file sets it up and says what each state does.
/// </summary>
public sealed partial class WeaponCSMB : CustomPlayerSystemSMB
{
    public const int c_RightArmLayer = 2;
    public const int c_LeftArmLayer = 3;
    public const int c_RightHandLayer = 5;
    public const int c_LeftHandLayer = 6;

    private const string c_overrideKey = "Weapon csmb";
    private const string c_overrideKey_Locomotion = "Weapon csmb Locomotion";
    private const string c_overrideKeyModifying = "Weapon csmb Modifying";
    private const string c_overrideKeyReload = "Weapon csmb Reloading";
    private const float c_disableLayersOnHolsterAtNormalizedTime = 0.3f;

    private const string h_Empty = "Empty";
    private const string h_PullOutWeapon = "PullOutWeapon";
    private const string h_IdleWithWeapon = "IdleWithWeapon";
    private const string h_AimingWithWeapon = "AimingWithWeapon";
    private const string h_HolsterWeapon = "HolsterWeapon";
    private const string h_ReloadWeapon = "ReloadWeapon";
    private const string h_GunPartReload = "GunPartReload";
    private const string h_ModifyWeapon = "ModifyingWeapon";
    private const string hT_IdleToAiming = "IdleWithWeapon -> AimingWithWeapon";

    private const string cap_WeaponPull = "Weapon Pull";
    private const string cap_Aim = "Aim";
    private const string cap_Reload = "Reload";
    private const string cap_GunPartReload = "GunPartReload";
    private const string cap_WeaponStyle = "Weapon Style";
    private const string cap_ModifyWeapon = "Modify Weapon";

    private Transform transform = null!;
    private Animator animator = null!;
    private PlayerCamera playerCamera = null!;
    private Transform weaponIKParent = null!;
    private Transform fireReference = null!;
    private ItemsAround? itemChecker;
    private string lastEnteredState = "";

    public WeaponEvents Events { get; private set; } = null!;

    /// <summary>The aim target, far ahead of the camera.</summary>
    public Transform RefTarget { get; private set; } = null!;

    /// <summary>What the body faces while aiming.</summary>
    public Transform TurnToReference { get; private set; } = null!;

    public Transform RightHandHold { get; private set; } = null!;

    public Transform LeftHandHold { get; private set; } = null!;

    /// <summary>Where the right hand goes while aiming.</summary>
    public Transform WeaponIK { get; private set; } = null!;

    public override void OnEnabled(Animator animator)
    {
        Events = new WeaponEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new WeaponSystemTriggers(), "");
        LeftHandEnabled = true;
        transform = userInput.Transform;
        this.animator = animator;

        if (!FindReferences())
            userInput.DisablePlayer($"Needed transform not found in {this}");
        itemChecker = transform.Child("ItemChecker")?.Get<ItemsAround>();
        if (itemChecker is null)
            World.Current.Log.Information("Ttem Checker not found...Collecting won't work...");

        player.onIsHandOnGun += OnIsHandOnGun;
        player.onIsHandAwayFromGun += OnIsHandAwayFromGun;
        player.onNewClipInLeftHand += OnNewClipInLeftHand;
        player.onNewClipOffLeftHand += OnNewClipOffLeftHand;
        player.onReloadDone += OnReloadDone;
        player.onPlayerDead += LetGoOfGun;
        TakeStartingWeapons();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        lastEnteredState = state.Name;
        if (state.Name == h_Empty)
            EnterEmpty();
        else if (state.Name == h_PullOutWeapon)
            EnterPullOut();
        else if (cGunAtt is { } gun)
            EnterArmedState(state.Name, gun);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        bool acted = state.Name switch
        {
            h_Empty => UpdateEmpty(state.Layer),
            h_IdleWithWeapon => UpdateIdle(state.Layer),
            h_AimingWithWeapon => UpdateAiming(state.Layer),
            h_HolsterWeapon => UpdateHolster(state),
            h_ModifyWeapon => UpdateModifying(),
            _ => false,
        };
        if (acted)
            return;

        UpdateLayerWeights();
        AmmoCollectTrigger();
        SupplyBoxAmmoCollectTrigger();
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        // The controller looks at the number again before the idle state gets its turn, and would replay the reload.
        if (state.Name == h_GunPartReload)
            animator.Set(cap_GunPartReload, NoPartReload);
    }

    public override void OnIKPass(Animator animator, StateInfo state)
    {
        if (state.Name is h_IdleWithWeapon or h_AimingWithWeapon)
            HandleWeaponHandsOnAnimatorIK();
        else if (state.Name == h_ModifyWeapon)
            SimpleLeftHandFixForLocomStyleOnModifyWeapon();
    }

    private bool FindReferences()
    {
        bool complete = true;
        RefTarget = Needed(FindInRig(member => member.Tag == "Target"));
        weaponIKParent = Needed(RefTarget?.Parent);
        Needed(RefTarget?.Get<TargetLogic>());
        playerCamera = Needed(userInput.cameraRig?.Get<PlayerCamera>());
        fireReference = Needed(FindInRig(member => member.Name == "Fire Reference"));
        TurnToReference = Needed(FindInRig(member => member.Name == "TurnTo Reference"));
        RightHandHold = Needed(transform.HoldOf("RightHandHold"));
        LeftHandHold = Needed(transform.HoldOf("LeftHandHold"));
        WeaponIK = Needed(transform.HoldOf("WeaponIK"));
        return complete;

        T Needed<T>(T? reference) where T : Component
        {
            complete &= reference is not null;
            return reference!;
        }
    }

    private void EnterEmpty()
    {
        ReleaseLocomotion(c_overrideKey_Locomotion);
        animator.Set(cap_WeaponPull, PutAway);
        SetArmTargets(0, 0, 0, 0);
    }

    private void EnterPullOut()
    {
        blendedOutPullOutAnimEventBug_onIsHandOnGun = false;
        SetWeapon(changePlayerWeaponStyle: true);
        if (cGunAtt is not { } gun)
            return;

        Events.InvokeWeaponPullOut(gun);
        SetArmTargets(1, GetHandTarget(isLeft: true, gun), 0, 0);
        gun.PlayRandomSoundAsWeaponChild(gun.sounds.pullOuts, transform);
    }

    private void EnterArmedState(string state, GunAtt gun)
    {
        float left = GetHandTarget(isLeft: true, gun);
        switch (state)
        {
            case h_IdleWithWeapon:
                player.SmbCover.TriggS.ReleaseIfPresent(c_overrideKey);
                player.SmbThrow.TriggS.ReleaseIfPresent(c_overrideKeyReload);
                SetArmTargets(GetHandTarget(isLeft: false, gun), left, 0, left);
                break;
            case h_AimingWithWeapon:
                OnStateEnterAimingFire(gun);
                SetArmTargets(1, left, 1, left);
                break;
            case h_HolsterWeapon:
                EnterHolster(gun);
                SetArmTargets(1, left, 0, left);
                break;
            case h_ReloadWeapon:
                EnterReload(gun);
                SetArmTargets(1, left, 0, 0);
                break;
            case h_GunPartReload:
                SecondWeapon?.reloadSound?.Spawn(gun.Transform.Position, Quaternion.Identity, gun.Transform);
                SetArmTargets(1, 1, 0, 0);
                break;
            case h_ModifyWeapon:
                EnterModifying(gun.Need<ModifiableGun>());
                SetArmTargets(1, 0, 0, 1);
                break;
        }
    }

    // Each update says whether it acted on an order; if so, the rest waits for the next frame.
    private bool UpdateEmpty(AnimatorLayer layer)
    {
        if (layer.Next.Name != h_PullOutWeapon && WeaponPullOutTrigger())
            return true;

        return !layer.InTransition
            && (WeaponSwitchTrigger(WithWeapon: false)
                || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: false)
                || WeaponCollectTrigger());
    }

    private bool UpdateIdle(AnimatorLayer layer)
    {
        if (!layer.InTransition && TryIdleOrders())
            return true;

        FlashLightTrigger();
        WeaponCollectTrigger();
        if ((!layer.InTransition || layer.TransitionName == hT_IdleToAiming) && AimTriggerOnIdle())
            return true;

        HandleWeaponHandsUpdate();
        return false;
    }

    private bool TryIdleOrders() =>
        WeaponHolsterTrigger()
        || WeaponSwitchTrigger(WithWeapon: true)
        || ReloadTrigger()
        || WeaponDropTrigger(intentionalDrop: false, isWithWeapon: true)
        || ModifyWeaponTrigger()
        || GunPartReloadTrigger();

    private bool UpdateAiming(AnimatorLayer layer)
    {
        if (tmp_UnAimTimerAfterFire1Down >= 0)
            tmp_UnAimTimerAfterFire1Down -= World.Current.Clock.FrameTime;
        if (!layer.InTransition)
        {
            if (UnAimTriggerOnAiming() || ReloadTrigger())
                return true;
            OnStateUpdateAimingFire();
        }

        // While this state fades to or from idle, that one has the switch: two flicks in a frame would cancel out.
        if (layer.Current.Name != h_IdleWithWeapon && layer.Next.Name != h_IdleWithWeapon)
            FlashLightTrigger();
        HandleWeaponHandsUpdate();
        return false;
    }

    private bool UpdateHolster(StateInfo state)
    {
        if (state.Passes > c_disableLayersOnHolsterAtNormalizedTime && !state.Layer.InTransition && !IsChangingWeapon)
            SetArmTargets(0, 0, 0, 0);
        return false;
    }

    private void ReleaseLocomotion(string key)
    {
        if (player.SmbLoco.IsOverridenWithKey(key))
            player.SmbLoco.ReleaseOverrideLocomoteType(key);
    }
}
