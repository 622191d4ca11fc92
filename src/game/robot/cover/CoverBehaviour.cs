namespace Taldor.Robot;

/// <summary>
/// Taking cover: finding a wall in view, running to it, sliding along it with the back to it, and moving on from it by turning
/// a corner, crossing a gap or vaulting.
/// </summary>
public sealed partial class CoverBehaviour : GenericBehaviour
{
    private const string coveringBool = RobotParameters.Cover;
    private const string aimBool = RobotParameters.Aim;
    private const string crouchFloat = RobotParameters.Crouch;
    private const string cornerBool = RobotParameters.Corner;
    private const string changeCoverBool = RobotParameters.ChangeCover;
    private const string jumpCoverBool = RobotParameters.JumpCover;

    private const float HipsLift = 0.09f;
    private const float LeavingSpeed = 0.5f;

    public string coverButton = "Fire3";
    public float camCornerOffset = 1;
    public float orientationSmooth = 0.3f;
    public float crouchSmooth = 0.1f;
    public float searchForCoverDist = 7.5f;
    public float showPathDelay = 1.5f;
    public float castOriginHeight = 0.3f;
    public Colour pathColor = new(0, 1, 1, 0.3f);
    public SceneObject coverSign = null!, turnCoverSign = null!, changeCoverSign = null!, jumpCoverSign = null!;

    private readonly Layers layerMask = Layers.Cover;
    private readonly float horizontalClampAngle = 50;
    private bool takeCover;
    private bool isCovering;
    private bool possibleCover;
    private bool isAiming;
    private Hit coverWall;
    private Hit projectedCoverWall;
    private long currentCoverID;
    private CapsuleShape col = null!;

    public enum CoverActions
    {
        NONE,
        TURN,
        CHANGE,
        JUMP,
    }

    public override void LocalFixedUpdate()
    {
        if (navToDest)
            NavigateToCover();
        else if (takeCover && !isAiming && currentAction is CoverActions.NONE or CoverActions.TURN)
            CoverManagement();

        JumpCoverManagement();

        // A vault leaves the ground on purpose.
        if (currentAction != CoverActions.JUMP && !behaviourManager.IsGrounded())
            EndCover();
    }

    public override void LocalLateUpdate()
    {
        var hips = Anim.TransformOf(Bone.Hips);
        if (!isCrouching)
            hips.Position += hips.Up * HipsLift;
    }

    public override void OnOverride()
    {
        HideMarks();
        SetCrouchStatus(false);
        Anim.Speed = 1;
    }

    /// <summary>Gives the robot back to its default behaviour, whatever it was in the middle of.</summary>
    public void EndCover()
    {
        if (navToDest)
            Cam.ResetFOV();
        takeCover = isCovering = navToDest = isCrouching = corner = false;
        (currentCoverID, wayPointIndex, shift) = (0, 0, Vector3.Zero);
        ClearActions();
        HideMarks();
        SetCrouchStatus(false);

        Cam.UnlockOnDirection();
        Cam.ToggleClampHorizontal();
        Anim.Set(cornerBool, false);
        Anim.Set(coveringBool, false);
        Anim.Speed = 1;
        behaviourManager.UnregisterBehaviour(behaviourCode);
        behaviourManager.UnlockTempBehaviour(behaviourCode);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        col = Need<CapsuleShape>();
        standingHeight = col.Height;
    }

    protected override void OnStart() => behaviourManager.SubscribeBehaviour(this);

    protected override void OnDisable() => EndCover();

    protected override void OnFrame()
    {
        isAiming = Anim.Bool(aimBool);
        possibleCover = HasPossibleCover(behaviourManager.ViewHeading, out projectedCoverWall);

        bool isFree = !navToDest && CanTakeCover();
        if (isFree && possibleCover)
            possibleCover = HandleNavPath();
        else
            ForgetPath();

        if (VirtualControls.Device.WasReleased(coverButton))
        {
            // Pressed during a run to cover, the button calls it off: the way may be blocked.
            if (navToDest)
                EndCover();
            else if (isFree && (possibleCover || isCovering))
                UseCoverButton();
        }

        if (takeCover)
            HoldCover();
        Anim.Set(coveringBool, isCovering);
        canSprint = !isCovering;
    }

    /// <summary>A ray for anything solid, cover or not, other than the robot itself.</summary>
    private static bool Feel(Vector3 origin, Vector3 direction, float distance, out Hit hit) =>
        World.Current.Probe.Ray(origin, direction, out hit, distance, Layers.Usual & ~Layers.Player, triggers: false);

    private bool CanTakeCover() =>
        behaviourManager.IsGrounded() && !behaviourManager.GetTempLockStatus(behaviourCode) && !behaviourManager.IsOverriding()
        && (behaviourManager.IsCurrentBehaviour(behaviourCode)
            || behaviourManager.IsCurrentBehaviour(behaviourManager.GetDefaultBehaviour));

    private void UseCoverButton()
    {
        HandleCoverActions();
        takeCover = !takeCover || currentAction != CoverActions.NONE;
        if (isCovering && possibleCover && !takeCover)
            (takeCover, isCovering) = (true, false);

        if (!takeCover)
        {
            Anim.Set(speedFloat, LeavingSpeed);
            EndCover();
            return;
        }

        behaviourManager.RegisterBehaviour(behaviourCode);
        if (!isCovering)
            StartRun();
    }

    private void HoldCover()
    {
        if (isAiming && corner)
            Cam.ToggleClampHorizontal(-horizontalClampAngle, horizontalClampAngle, -coverWall.Normal);
        else
            Cam.ToggleClampHorizontal();

        if (currentAction == CoverActions.JUMP)
            JumpOverMatchTarget();
    }

    private bool InFOV(Vector3 direction, Vector3 target, bool reverse = false) =>
        Vectors.Angle(reverse ? -direction : direction, target) <= horizontalClampAngle;

    private bool InPLayerFOV(Vector3 target, bool reverse = false) => InFOV(Transform.Forward, target, reverse);

    private bool NotSameCover(Hit hit) => hit.IsHit && hit.Collider.Serial != currentCoverID;
}
