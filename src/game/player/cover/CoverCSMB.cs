using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player in cover: his back to a wall, sliding along it, crouching as its height demands, and leaning out to shoot.
/// His side is +1 when he is turned to his own right and -1 to his left.
/// </summary>
public sealed partial class CoverCSMB : CustomPlayerSystemSMB
{
    public const string cap_Cover = "Cover";
    public const string cap_CoverSide = "CoverSide";
    public const string cap_CrouchStand = "CrouchStand";
    public const string cap_CoverSideSwitch = "CoverSideSwitch";
    public const string cap_EdgePeek = "Peek";
    public const string cap_UpPeek = "UpPeek";
    public const string cap_ToPeek = "ToPeek";

    // The values of "Cover". It is 0 until the first time.
    public const int c_Leaving = -1;
    public const int c_InCover = 1;
    public const int c_RunningToCover = 2;

    public const string h_Empty = "Empty";
    public const string h_ToCover = "ToCover";
    public const string h_CoverLocom = "CoverLocomotion";
    public const string h_ToPeek = "ToPeek";
    public const string h_MovingToCamCover = "MovingToCameraCover";
    public const string ht_SwitchSide = "SwitchSide";
    public const string hTag_Peek = "Peek";
    public const string hTag_UpPeek = "UpPeek";

    private const string hTrans_rightSwitchToLocom = "SideSwitchFromRight -> CoverLocomotion";
    private const string hTrans_leftSwitchToLocom = "SideSwitchFromLeft -> CoverLocomotion";
    private const string cap_Speed = LocomotionCSMB.cap_Speed;
    private const string cap_Angle = LocomotionCSMB.cap_Angle;
    private const string cap_WeaponPull = "Weapon Pull";

    /// <summary>Held for as long as he is in cover.</summary>
    private const string c_OverrideKey = "Cover csmb";

    /// <summary>Held during a peek, and during a run to another cover.</summary>
    private const string c_OverrideKey_2 = "Cover csmb 2";

    // Being in cover takes the legs and the view from the guns, a peek outranks being in cover, and a run outranks both.
    private const short c_coverPriority = -1;
    private const short c_peekPriority = -2;
    private const short c_runPriority = -3;
    private const short c_coverSwitchPriority = 1;
    private const short c_peekSwitchPriority = 0;

    private Animator animator = null!;
    private Transform transform = null!;
    private Transform moveReference = null!;
    private CoverTargetLogic coverChecker = null!;
    private PlayerCamera playerCamera = null!;

    // The cover in use.
    private Vector3 calced_CoverNormal;
    private Vector3 calced_GroundPoint;

    public CoveringEvents Events { get; private set; } = null!;
    public CoverProps CCoverProps { get; private set; } = null!;
    public float LayerWeightTarget { get; private set; }

    /// <summary>The point that he aims at.</summary>
    public Transform RefTarget { get; private set; } = null!;

    /// <summary>Running from one cover to the next counts too. The animator has the say: setting it changes nothing.</summary>
    public bool IsInCover { get => animator.Integer(cap_Cover) > 0; set { } }

    public bool IsRunningToCover => animator.Integer(cap_Cover) == c_RunningToCover;

    private float Side
    {
        get => Scalar.Sign(animator.Float(cap_CoverSide));
        set => animator.Set(cap_CoverSide, value);
    }

    private Vector3 WallSpot => calced_GroundPoint + calced_CoverNormal * CCoverProps.distFromWall;
    private Vector3 CoverFacing => Rotations.Yaw(CCoverProps.yRotationFixer * Side) * calced_CoverNormal;

    private ThirdPersonCameraParams IdleCamera =>
        Side < 0 ? CCoverProps.cameraModifiersIdleLeft : CCoverProps.cameraModifiersIdleRight;

    public override void OnEnabled(Animator animator)
    {
        (this.animator, transform) = (animator, animator.Transform);
        coverChecker = transform.Child("CoverChecker")?.Get<CoverTargetLogic>()!;
        moveReference = FindMoveReference()!;
        playerCamera = userInput.cameraRig?.Get<PlayerCamera>()!;
        RefTarget = FindInRig(part => part.Tag == "Target")!;
        Events = new CoveringEvents();
        if (coverChecker is null || moveReference is null || playerCamera is null || RefTarget is null
            || player.defaultCoverStyleIndex >= player.coverStyles.Count)
        {
            userInput.DisablePlayer("Reference not found on :" + this);
        }

        TriggS = new(new CoverSystemTriggers(), "");
        LayerWeightTarget = 0;
    }

    public override void OnStart()
    {
        SetCoverStyle(player.defaultCoverStyleIndex);
        coverChecker.StopUpdateForCameraCovers = true;
    }

    public void SetCoverStyle(int index)
    {
        if (player.coverStyles.ElementAtOrDefault(index) is { } style)
            CCoverProps = style.coverProps;
        else
            World.Current.Log.Information("Cant set cover style");
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        switch (state)
        {
            case { Name: h_Empty }:
                player.SmbThrow.UseMirrorThrow = false;
                if (animator.Integer(cap_Cover) == c_Leaving)
                    ExitCover();
                break;
            case { Name: h_ToCover }:
                SettleIn();
                break;
            case { Name: h_CoverLocom }:
                coverChecker.StopUpdateForCameraCovers = false;
                animator.Need<RigidBody>().IsKinematic = true;
                break;
            case { Tag: hTag_Peek or hTag_UpPeek }:
                animator.Set(cap_Speed, 0f);
                break;
            case { Name: h_MovingToCamCover }:
                BeginRun();
                break;
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var (layer, props) = (state.Layer, CCoverProps);
        UpdateLayerWeight(layer);
        switch (state)
        {
            case { Name: h_Empty } when !animator.Layers[0].InTransition:
                animator.Ease(cap_CrouchStand, 0, props.animParamDamp);
                CoverAroundTrigger(intentionalEnter: false);
                break;
            case { Name: h_ToCover }:
                SetCrouchStand();
                break;
            case { Name: h_CoverLocom }:
                UpdateAlongWall(layer);
                break;
            case { Tag: ht_SwitchSide } or { Name: h_ToPeek }:
                animator.Ease(cap_Speed, 0, props.animSpeedDamp);
                break;
            case { Tag: hTag_UpPeek }:
                UpdateUpPeek(layer);
                break;
            case { Tag: hTag_Peek }:
                UpdateEdgePeek(layer);
                break;
            case { Name: h_MovingToCamCover } when !layer.InTransition:
                UpdateRun();
                break;
        }
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        if (state.Name == h_CoverLocom)
            StopAlongWall();
        else if (state.Tag == ht_SwitchSide)
            ShowSide();
    }

    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        bool onlyPulled = state.Name == h_ToCover || state.Tag == ht_SwitchSide;
        if (onlyPulled || state.Name == h_CoverLocom)
        {
            float seconds = World.Current.Clock.FrameTime;
            transform.Place(
                Vectors.Mix(transform.Position, WallSpot, seconds * CCoverProps.toCoverPositionLerpSpeed),
                Rotations.Facing(Vectors.Mix(transform.Forward, CoverFacing, seconds * CCoverProps.toCoverRotationLerpSpeed)));
        }

        if (!onlyPulled)
            animator.ApplyRootMotion();
    }

    private void UpdateLayerWeight(AnimatorLayer layer) => layer.Weight = Weights.Approach(
        layer.Weight, LayerWeightTarget, CCoverProps.layerEnableSpeed, CCoverProps.layerDisableSpeed,
        animator.World.Clock.FrameTime);
}
