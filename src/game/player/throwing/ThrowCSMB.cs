using Taldor.Player.Triggers;
using static Taldor.Player.Triggers.ThrowSystemTriggers;

namespace Taldor.Player;

/// <summary>
/// Throwing: a press takes an explosive into the free hand, holding aims it, and letting go throws it.
/// It sits on every state of the controller's throwing layer.
/// </summary>
public sealed partial class ThrowCSMB : CustomPlayerSystemSMB
{
    private const string c_overrideKey = "Throw csmb";

    private const string h_Empty = "Empty";
    private const string h_PullOut = "PullOut";
    private const string h_ToReady = "ToReady";
    private const string h_ReadyIdle = "ReadyIdle";
    private const string h_Throw = "Throw";

    private const string cap_Throw = "Throw";
    private const string cap_ThrowDistance = "Throw Distance";
    private const string cap_ThrowStyle = "Throw Style";
    private const string cap_MirrorThrow = "MirrorThrow";

    // The values of "Throw".
    private const int LetFly = -1;
    private const int Rest = 0;
    private const int GetReady = 1;
    private const int Swap = 2;

    private PlayerCamera playerCamera = null!;
    private Transform transform = null!;
    private Animator animator = null!;
    private Transform leftHandHold = null!;
    private Transform? rightHandHold2;
    private Transform refTarget = null!;
    private Vector3 throwDir;

    // Set when a throw ends while the button is still down: holding it on takes no second one out.
    private bool heldThroughLastThrow;

    /// <summary>Throw with the other hand. Cover sets it by the side that the player is on.</summary>
    public bool UseMirrorThrow { get; set; }

    public ThrowingEvents Events { get; private set; } = null!;

    /// <summary>The weight that the throwing layer is heading for: 0 or 1.</summary>
    public int UpperBodyLayerTarget { get; private set; }

    public ThrowProps CThrowProps { get; private set; } = new();

    /// <summary>From the press until the explosive has left the hand, one way or the other.</summary>
    public bool IsThrowing { get; private set; }

    public Transform? TurnToReference { get; private set; }

    public override void OnEnabled(Animator animator)
    {
        Events = new ThrowingEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new ThrowSystemTriggers(), "");
        transform = userInput.Transform;
        this.animator = animator;

        refTarget = FindInRig(member => member.Tag == "Target")!;
        TurnToReference = FindInRig(member => member.Name == "TurnTo Reference");
        rightHandHold2 = transform.HoldOf("RightHandHold", "PosRotFixer2");
        if (rightHandHold2 is null)
            World.Current.Log.Information("PosRotFixer2 not found, mirrored throw wont work properly...");
        if (transform.HoldOf("LeftHandHold") is not { } hold || userInput.cameraRig?.Get<PlayerCamera>() is not { } camera)
        {
            userInput.DisablePlayer($"Needed transform not found in {this}");
            return;
        }

        (leftHandHold, playerCamera) = (hold, camera);
        player.onIsHandOnBomb += HandOnBomb;
        player.onIsHandOffBomb += HandOffBomb;
        player.onPlayerDead += LetFall;
        SelectStartingThrowable();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        switch (state.Name)
        {
            case h_Empty:
                player.SmbWeapon.LeftHandEnabled = true;
                UpperBodyLayerTarget = 0;
                ReleaseTriggers();
                break;
            case h_PullOut:
                EnterPullOut();
                break;
            case h_ToReady:
                animator.Set(cap_Throw, GetReady);
                break;
            case h_ReadyIdle:
                EnterReady();
                break;
            case h_Throw:
                cExploderClone?.PlayRandomSoundAsWeaponChild(cExploderClone.sounds.throws, transform, setAsParent: true);
                break;
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        SetLayerWeights(state.Layer);
        heldThroughLastThrow &= userInput.ThrowPress;
        if (state.Name == h_Empty)
            UpdateEmpty(state.Layer);
        else if (state.Name == h_ReadyIdle)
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
        _isThrown = false;
        return true;
    }

    private void TakeOverBody(Exploder type)
    {
        player.SmbWeapon.TriggS.Override(c_overrideKey, 1, WeaponSystemTriggers.AllOff);
        player.SmbWeapon.LeftHandEnabled = false;
        if (player.SmbLoco.IsLocomoting)
        {
            int style = type.locomotionStyleIndex == -1 ? player.defaultLocomStyleIndex : type.locomotionStyleIndex;
            player.SmbLoco.OverrideLocomoteStatic(new LocomoteStaticParams(TurnToReference, style), 1, c_overrideKey);
        }

        if (player.SmbCover.IsInCover)
        {
            int style = type.lookIKStyleIndex == -1 ? player.defaultLookAtIKStyleIndex : type.lookIKStyleIndex;
            player.SmbLookIK.OverrideLookAtTransform(new LookAtTransformParams(refTarget, transform, style), 1, c_overrideKey);
        }
    }

    private void ReleaseTriggers()
    {
        if (player.SmbLoco.IsOverridenWithKey(c_overrideKey))
            player.SmbLoco.ReleaseOverrideLocomoteType(c_overrideKey);
        player.SmbLookIK.ReleaseOverrideLookAt(c_overrideKey);
        if (playerCamera.IsOverridenWithKey(c_overrideKey))
            playerCamera.ReleaseOverride(c_overrideKey);
        player.SmbWeapon.TriggS.ReleaseIfPresent(c_overrideKey);
    }

    /// <summary>Whether the throw is still being held back and aimed.</summary>
    private bool IndicatorTrigger() => userInput.ThrowPress && Allows(ct_IndicatorPress);

    private void EnterReady()
    {
        // The direction of a throw that is let go at once.
        var view = playerCamera.Transform;
        if (cExploderClone is { } explosive)
            throwDir = Rotations.About(view.Right, -explosive.additionalThrowAngleHorizontal) * view.Forward;
        if (IndicatorTrigger() && !player.SmbCover.IsInCover && !playerCamera.IsOverridenWithKey(c_overrideKey))
            playerCamera.OverrideCamera(CThrowProps.cameraProps, 1, c_overrideKey);
    }

    private void UpdateReady(AnimatorLayer layer)
    {
        if (cExploderClone is not { } explosive)
        {
            if (animator.Integer(cap_Throw) != Swap)
                WriteOffExplosive();
            return;
        }

        if (!layer.InTransition && SwitchThrowableTrigger(isWithThrowable: true))
            return;

        if (IndicatorTrigger())
        {
            AimThrow(explosive);
        }
        else
        {
            animator.Set(cap_Throw, LetFly);
            explosive.lineRendEnabled = false;
        }

        SetThrowDistance();
    }

    private void AimThrow(Exploder explosive)
    {
        var turn = Rotations.About(playerCamera.Transform.Up, -explosive.additionalThrowAngleHorizontal);
        throwDir = turn * (refTarget.Position - transform.Position).Unit();
        SetThrowDistance();
        explosive.lineRendEnabled |= explosive.showEstimatedRoute;
        explosive.FireStrength = ThrowForce(explosive);
        explosive.FireDir = throwDir;
    }

    /// <summary>The higher the camera looks, the harder the throw.</summary>
    private void SetThrowDistance()
    {
        var limits = playerCamera.GetVerticalLimitsMaxMin();
        float wanted = Scalar.Progress(limits.Y, limits.X, -playerCamera.VerticalRotation);
        float eased = Scalar.Mix(animator.Float(cap_ThrowDistance), wanted, World.Current.Clock.FrameTime * CThrowProps.throwParamLerpSpeed);
        animator.Set(cap_ThrowDistance, eased);
    }

    private float ThrowForce(Exploder explosive) =>
        Scalar.Mix(explosive.throwForceMinMax.X, explosive.throwForceMinMax.Y, animator.Float(cap_ThrowDistance));
}
