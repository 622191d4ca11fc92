using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's guns: drawing, aiming, firing, reloading, collecting and modifying them. It sits on every state of the
/// controller's right-arm layer; this file sets it up, and WeaponFlow says what each state does. Each topic keeps its own state in a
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
    internal const string EmptyState = PlayerRig.WeaponStates.Empty;
    internal const string PullOutState = PlayerRig.WeaponStates.PullOut;
    internal const string IdleState = PlayerRig.WeaponStates.Idle;
    internal const string AimingState = PlayerRig.WeaponStates.Aiming;
    internal const string HolsterState = PlayerRig.WeaponStates.Holster;
    internal const string ReloadState = PlayerRig.WeaponStates.Reload;
    internal const string PartReloadState = PlayerRig.WeaponStates.GunPartReload;
    internal const string ModifyState = PlayerRig.WeaponStates.Modifying;

    // The animator's parameters.
    internal const string WeaponPullParam = PlayerRig.Parameters.WeaponPull;
    internal const string PartReloadParam = PlayerRig.Parameters.GunPartReload;

    // The value of "Weapon Pull" that holsters the gun.
    internal const int PutAway = 0;

    // The value of "GunPartReload" when no second weapon is being loaded.
    internal const float NoPartReload = -1;

    public WeaponCSMB()
    {
        Drawing = new WeaponDrawing(this);
        Aiming = new WeaponAiming(this);
        Firing = new WeaponFiring(this);
        Hands = new WeaponHands(this);
        Inventory = new WeaponInventory(this);
        Reloading = new WeaponReloading(this);
        Modifying = new WeaponModifying(this);
        Flow = new WeaponFlow(this);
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

    internal WeaponFlow Flow { get; }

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
        Flow.Enter(state.Name);
    }

    public override void OnUpdate(Animator animator, StateInfo state) => Flow.Update(state);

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

    internal void ReleaseLocomotion(string key)
    {
        if (player.SmbLoco.IsOverridenWithKey(key))
            player.SmbLoco.ReleaseOverrideLocomoteType(key);
    }
}
