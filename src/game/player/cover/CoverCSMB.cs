using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player in cover: his back to a wall, sliding along it, crouching as its height demands, and leaning out to shoot.
/// His side is +1 when he is turned to his own right and -1 to his left.
/// </summary>
public sealed partial class CoverCSMB : CustomPlayerSystemSMB
{
    public const string cap_Cover = PlayerRig.Parameters.Cover;
    public const string cap_CoverSide = PlayerRig.Parameters.CoverSide;
    public const string cap_CrouchStand = PlayerRig.Parameters.CrouchStand;
    public const string cap_CoverSideSwitch = PlayerRig.Parameters.CoverSideSwitch;
    public const string cap_EdgePeek = PlayerRig.Parameters.EdgePeek;
    public const string cap_UpPeek = PlayerRig.Parameters.UpPeek;
    public const string cap_ToPeek = PlayerRig.Parameters.ToPeek;

    // The values of the cover parameter. It is 0 until the first time.
    public const int c_Leaving = PlayerRig.CoverPhase.Leaving;
    public const int c_InCover = PlayerRig.CoverPhase.InCover;
    public const int c_RunningToCover = PlayerRig.CoverPhase.RunningToCover;

    public const string h_Empty = PlayerRig.CoverStates.Empty;
    public const string h_ToCover = PlayerRig.CoverStates.ToCover;
    public const string h_CoverLocom = PlayerRig.CoverStates.CoverLocomotion;
    public const string h_ToPeek = PlayerRig.CoverStates.ToPeek;
    public const string h_MovingToCamCover = PlayerRig.CoverStates.MovingToCameraCover;
    public const string ht_SwitchSide = PlayerRig.CoverTags.SwitchSide;
    public const string hTag_Peek = PlayerRig.CoverTags.Peek;
    public const string hTag_UpPeek = PlayerRig.CoverTags.UpPeek;

    /// <summary>Held during a peek, and during a run to another cover.</summary>
    internal const string PeekOrRunKey = "Cover csmb 2";

    private const string RightSwitchToLocomotion =
        PlayerRig.CoverStates.SideSwitchFromRight + " -> " + PlayerRig.CoverStates.CoverLocomotion;
    private const string LeftSwitchToLocomotion =
        PlayerRig.CoverStates.SideSwitchFromLeft + " -> " + PlayerRig.CoverStates.CoverLocomotion;
    private const string SpeedParam = PlayerRig.Parameters.Speed;
    private const string CoverCheckerName = "CoverChecker";
    private const string TargetTag = "Target";

    /// <summary>Held for as long as he is in cover.</summary>
    private const string CoverKey = "Cover csmb";

    // Being in cover takes the legs and the view from the guns. A peek outranks it, and a run to another cover outranks both.
    private const short CoverPriority = -1;
    private const short CoverSwitchPriority = 1;

    private readonly CoverPeek peek;
    private readonly CoverRun run;

    private Animator animator = null!;
    private Transform transform = null!;
    private Transform moveReference = null!;
    private CoverTargetLogic coverChecker = null!;
    private PlayerCamera playerCamera = null!;

    // The cover in use.
    private Vector3 coverNormal;
    private Vector3 groundPoint;

    public CoverCSMB() => (peek, run) = (new CoverPeek(this), new CoverRun(this));

    public CoveringEvents Events { get; private set; } = null!;
    public CoverProps CCoverProps { get; private set; } = null!;
    public float LayerWeightTarget { get; private set; }

    /// <summary>The point that he aims at.</summary>
    public Transform RefTarget { get; private set; } = null!;

    /// <summary>Running from one cover to the next counts too. The animator has the say: setting it changes nothing.</summary>
    public bool IsInCover { get => animator.Integer(cap_Cover) > 0; set { } }

    /// <summary>Straight out of the wall that he has his back to.</summary>
    public Vector3 WallNormal => coverNormal;

    /// <summary>While he hides, the cover press would run him to the cover that the view is on rather than let go.</summary>
    public bool OffersCoverToRunTo => run.IsOffered && IsInCover && !IsRunningToCover;

    public bool IsRunningToCover => animator.Integer(cap_Cover) == c_RunningToCover;

    public bool IsEdgePeeking => peek.IsEdgePeeking;
    public bool IsUpPeeking => peek.IsUpPeeking;

    /// <summary>Either kind of peek; setting it changes nothing.</summary>
    public bool IsPeeking { get => peek.IsPeeking; set { } }

    // What the peek and the run to another cover work with.
    internal Animator Animator => animator;
    internal Transform Body => transform;
    internal CoverTargetLogic Finder => coverChecker;
    internal PlayerCamera Camera => playerCamera;

    internal float Side
    {
        get => Scalar.Sign(animator.Float(cap_CoverSide));
        set => animator.Set(cap_CoverSide, value);
    }

    private Vector3 WallSpot => groundPoint + coverNormal * CCoverProps.distFromWall;
    private Vector3 CoverFacing => Rotations.Yaw(CCoverProps.yRotationFixer * Side) * coverNormal;

    private ThirdPersonCameraParams IdleCamera =>
        Side < 0 ? CCoverProps.cameraModifiersIdleLeft : CCoverProps.cameraModifiersIdleRight;

    public override void OnEnabled(Animator animator)
    {
        (this.animator, transform) = (animator, animator.Transform);
        coverChecker = transform.Child(CoverCheckerName)?.Get<CoverTargetLogic>()!;
        moveReference = FindMoveReference()!;
        playerCamera = userInput.cameraRig?.Get<PlayerCamera>()!;
        RefTarget = FindInRig(part => part.Tag == TargetTag)!;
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
            World.Log.Information("Cant set cover style");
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
                animator.Set(SpeedParam, 0f);
                break;
            case { Name: h_MovingToCamCover }:
                run.BeginRun();
                break;
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var (layer, props) = (state.Layer, CCoverProps);
        UpdateLayerWeight(layer);
        switch (state)
        {
            case { Name: h_Empty } when !animator.Layers[PlayerRig.BodyLayer].InTransition:
                animator.Ease(cap_CrouchStand, 0, props.animParamDamp);
                CoverAroundTrigger(intentionalEnter: false);
                break;
            case { Name: h_ToCover }:
                SetCrouchStand(HiddenShare());
                break;
            case { Name: h_CoverLocom }:
                UpdateAlongWall(layer);
                break;
            case { Tag: ht_SwitchSide } or { Name: h_ToPeek }:
                animator.Ease(SpeedParam, 0, props.animSpeedDamp);
                break;
            case { Tag: hTag_UpPeek }:
                peek.UpdateUpPeek(layer);
                break;
            case { Tag: hTag_Peek }:
                peek.UpdateEdgePeek(layer);
                break;
            case { Name: h_MovingToCamCover } when !layer.InTransition:
                run.UpdateRun();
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
            float seconds = World.Clock.FrameTime;
            transform.Place(
                Vectors.Mix(transform.Position, WallSpot, seconds * CCoverProps.toCoverPositionLerpSpeed),
                Rotations.Facing(Vectors.Mix(transform.Forward, CoverFacing, seconds * CCoverProps.toCoverRotationLerpSpeed)));
        }

        if (!onlyPulled)
            animator.ApplyRootMotion();
    }

    /// <summary>Whether he can aim at an angle from the wall's normal while leaning past an edge.</summary>
    /// <param name="toleranceAngleUp">How far he can aim round the edge, back behind the cover.</param>
    /// <param name="oppositeDirMaxAngle">How far he can aim away from the edge, on his own side of the wall.</param>
    /// <param name="animAngle">The same angle, counted on past ±180 so that the pose does not flip round there.</param>
    public static bool IsAngleInBounds(
        float angle, float toleranceAngleUp, float oppositeDirMaxAngle, bool isLeft, out float animAngle)
    {
        float side = isLeft ? -1 : 1, size = MathF.Abs(angle);
        bool wraps = Scalar.Sign(angle) != side && size >= oppositeDirMaxAngle;
        animAngle = wraps ? side * (360 - size) : angle;
        return !wraps || size > 180 - toleranceAngleUp;
    }

    /// <summary>Degrees from the wall's normal to where he aims, positive to his right.</summary>
    internal float GetAngle() =>
        Vectors.AngleAbout(coverNormal, (RefTarget.Position - transform.Position).Flat(), Vectors.Up);

    private void UpdateLayerWeight(AnimatorLayer layer) => layer.Weight = Weights.Approach(
        layer.Weight, LayerWeightTarget, CCoverProps.layerEnableSpeed, CCoverProps.layerDisableSpeed, World.Clock.FrameTime);
}
