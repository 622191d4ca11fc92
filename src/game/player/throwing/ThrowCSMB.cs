using Taldor.Player.Triggers;
using static Taldor.Player.Triggers.ThrowSystemTriggers;

namespace Taldor.Player;

/// <summary>
/// Throwing: a press takes an explosive into the free hand, holding aims it, and letting go throws it.
/// It sits on every state of the controller's throwing layer.
/// </summary>
public sealed partial class ThrowCSMB : CustomPlayerSystemSMB
{
    internal const string cap_Throw = PlayerRig.Parameters.Throw;
    internal const string cap_MirrorThrow = PlayerRig.Parameters.MirrorThrow;

    // The values of the throw parameter.
    internal const int LetFly = PlayerRig.ThrowPhase.LetFly;
    internal const int Rest = PlayerRig.ThrowPhase.Rest;
    internal const int GetReady = PlayerRig.ThrowPhase.GetReady;
    internal const int Swap = PlayerRig.ThrowPhase.Swap;

    private const string ThrowKey = "Throw csmb";

    private const string EmptyState = PlayerRig.ThrowStates.Empty;
    private const string PullOutState = PlayerRig.ThrowStates.PullOut;
    private const string ToReadyState = PlayerRig.ThrowStates.ToReady;
    private const string ReadyIdleState = PlayerRig.ThrowStates.ReadyIdle;
    private const string ThrowState = PlayerRig.ThrowStates.Throw;

    private const string ThrowStyleParam = PlayerRig.Parameters.ThrowStyle;

    private const string TargetTag = "Target";
    private const string TurnToName = "TurnTo Reference";
    private const string LeftHandHoldTag = "LeftHandHold";
    private const string RightHandHoldTag = "RightHandHold";
    private const string MirroredHoldName = "PosRotFixer2";

    private readonly ThrowAim aim;
    private readonly ThrowHand hand;

    private PlayerCamera playerCamera = null!;
    private Transform transform = null!;
    private Animator animator = null!;
    private Transform refTarget = null!;

    // Set when a throw ends while the button is still down: holding it on takes no second one out.
    private bool heldThroughLastThrow;

    public ThrowCSMB() => hand = new ThrowHand(this, aim = new ThrowAim(this));

    /// <summary>Throw with the other hand. Cover sets it by the side that the player is on.</summary>
    public bool UseMirrorThrow { get; set; }

    public ThrowingEvents Events { get; private set; } = null!;

    /// <summary>The weight that the throwing layer is heading for: 0 or 1.</summary>
    public int UpperBodyLayerTarget { get; private set; }

    public ThrowProps CThrowProps { get; private set; } = new();

    /// <summary>From the press until the explosive has left the hand, one way or the other.</summary>
    public bool IsThrowing { get; private set; }

    public Transform? TurnToReference { get; private set; }

    /// <summary>The live explosive in his hand, its fuse burning; null when he holds none.</summary>
    public Exploder? InHand => hand.Held;

    // What the aim and the hand work with.
    internal Animator Animator => animator;

    /// <summary>The throw is made with the left hand, so the right one holds the explosive.</summary>
    public bool IsThrowMirrored => animator.Bool(cap_MirrorThrow);
    internal Transform Body => transform;
    internal PlayerCamera Camera => playerCamera;
    internal Transform RefTarget => refTarget;

    public override void OnEnabled(Animator animator)
    {
        Events = new ThrowingEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new ThrowSystemTriggers(), "");
        transform = userInput.Transform;
        this.animator = animator;

        refTarget = FindInRig(member => member.Tag == TargetTag)!;
        TurnToReference = FindInRig(member => member.Name == TurnToName);
        var mirroredHold = transform.HoldOf(RightHandHoldTag, MirroredHoldName);
        if (mirroredHold is null)
            World.Log.Information(MirroredHoldName + " not found, mirrored throw wont work properly...");
        if (transform.HoldOf(LeftHandHoldTag) is not { } hold || userInput.cameraRig?.Get<PlayerCamera>() is not { } camera)
        {
            userInput.DisablePlayer($"Needed transform not found in {this}");
            return;
        }

        playerCamera = camera;
        hand.Grip(hold, mirroredHold);
        player.onIsHandOnBomb += hand.HandOnBomb;
        player.onIsHandOffBomb += hand.HandOffBomb;
        player.onPlayerDead += hand.LetFall;
        SelectStartingThrowable();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        switch (state.Name)
        {
            case EmptyState:
                player.SmbWeapon.LeftHandEnabled = true;
                UpperBodyLayerTarget = 0;
                ReleaseTriggers();
                break;
            case PullOutState:
                hand.EnterPullOut();
                break;
            case ToReadyState:
                animator.Set(cap_Throw, GetReady);
                break;
            case ReadyIdleState:
                EnterReady();
                break;
            case ThrowState:
                hand.Held?.PlayRandomSoundAsWeaponChild(hand.Held.sounds.throws, transform, setAsParent: true);
                break;
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        SetLayerWeights(state.Layer);
        heldThroughLastThrow &= userInput.ThrowPress;
        if (state.Name == EmptyState)
            UpdateEmpty(state.Layer);
        else if (state.Name == ReadyIdleState)
            UpdateReady(state.Layer);
    }

    private void SetLayerWeights(AnimatorLayer layer) =>
        layer.FadeTowards(
            UpperBodyLayerTarget, CThrowProps.layerEnableSpeed, CThrowProps.layerDisableSpeed, player.World.Clock.FrameTime);

    private void UpdateEmpty(AnimatorLayer layer)
    {
        // While a throw fades in or out it must keep its hand, or the pose would flip in mid-swing.
        if (layer.InTransition)
            return;

        animator.Set(cap_MirrorThrow, UseMirrorThrow);
        if (!ThrowTrigger())
            SwitchThrowableTrigger(isWithThrowable: false);
    }

    private bool ThrowTrigger()
    {
        bool asked = userInput.ThrowDown || (userInput.ThrowPress && !heldThroughLastThrow);
        if (!asked || IsThrowing || !Allows(ct_PullOut))
            return false;

        if (!HaveAThrowableSelected() && HaveAnyThrowable())
            SetThrowable(player.throwableBag.FindIndex(static bag => bag.haveCount > 0));
        if (!HaveAnyThrowable() || SelectedBag is not { } selected || animator.Integer(cap_Throw) > Rest)
        {
            Events.InvokeOnNoGrenadeTry();
            return false;
        }

        TakeOverBody(selected.throwableTemplate);
        animator.Set(cap_Throw, GetReady);
        UpperBodyLayerTarget = 1;
        SetThrowable(CurrentThrowableIndex);
        IsThrowing = true;
        hand.BeginThrow();
        return true;
    }

    private void TakeOverBody(Exploder type)
    {
        player.SmbWeapon.TriggS.Override(ThrowKey, 1, WeaponSystemTriggers.AllOff);
        player.SmbWeapon.LeftHandEnabled = false;
        if (player.SmbLoco.IsLocomoting)
        {
            int style = type.locomotionStyleIndex == -1 ? player.defaultLocomStyleIndex : type.locomotionStyleIndex;
            player.SmbLoco.OverrideLocomoteStatic(new LocomoteStaticParams(TurnToReference, style), 1, ThrowKey);
        }

        if (player.SmbCover.IsInCover)
        {
            int style = type.lookIKStyleIndex == -1 ? player.defaultLookAtIKStyleIndex : type.lookIKStyleIndex;
            player.SmbLookIK.OverrideLookAtTransform(new LookAtTransformParams(refTarget, transform, style), 1, ThrowKey);
        }
    }

    internal void ReleaseTriggers()
    {
        if (player.SmbLoco.IsOverridenWithKey(ThrowKey))
            player.SmbLoco.ReleaseOverrideLocomoteType(ThrowKey);
        player.SmbLookIK.ReleaseOverrideLookAt(ThrowKey);
        if (playerCamera.IsOverridenWithKey(ThrowKey))
            playerCamera.ReleaseOverride(ThrowKey);
        player.SmbWeapon.TriggS.ReleaseIfPresent(ThrowKey);
    }

    /// <summary>Whether the throw is still being held back and aimed.</summary>
    private bool IndicatorTrigger() => userInput.ThrowPress && Allows(ct_IndicatorPress);

    private void EnterReady()
    {
        if (hand.Held is { } explosive)
            aim.AimAtOnce(explosive);
        if (IndicatorTrigger() && !player.SmbCover.IsInCover && !playerCamera.IsOverridenWithKey(ThrowKey))
            playerCamera.OverrideCamera(CThrowProps.cameraProps, 1, ThrowKey);
    }

    private void UpdateReady(AnimatorLayer layer)
    {
        if (hand.Held is not { } explosive)
        {
            if (animator.Integer(cap_Throw) != Swap)
                hand.WriteOffExplosive();
            return;
        }

        if (!layer.InTransition && SwitchThrowableTrigger(isWithThrowable: true))
            return;

        if (IndicatorTrigger())
        {
            aim.AimThrow(explosive);
        }
        else
        {
            animator.Set(cap_Throw, LetFly);
            explosive.lineRendEnabled = false;
        }

        aim.SetThrowDistance();
    }

    /// <summary>The throwing layer fades out.</summary>
    internal void LowerLayer() => UpperBodyLayerTarget = 0;

    internal void EndThrow()
    {
        IsThrowing = false;
        heldThroughLastThrow = userInput.ThrowPress;
    }
}
