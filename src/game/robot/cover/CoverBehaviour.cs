namespace Taldor.Robot;

/// <summary>
/// Taking cover: finding a wall in view, running to it, sliding along it with the back to it, and moving on from it by turning
/// a corner, crossing a gap or vaulting.
/// </summary>
/// <remarks>
/// The behaviour decides when each thing happens; the wall it holds (<see cref="WallProbe"/>), the way to the next one
/// (<see cref="CoverApproach"/>), the moves on from it (<see cref="CoverMoves"/>) and the signs (<see cref="CoverMarks"/>)
/// each keep their own state.
/// </remarks>
public sealed class CoverBehaviour : GenericBehaviour
{
    private const string coveringBool = RobotRig.Parameters.Cover;
    private const string aimBool = RobotRig.Parameters.Aim;
    private const string cornerBool = RobotRig.Parameters.Corner;

    private const float HipsLift = 0.09f;
    private const float LeavingSpeed = 0.5f;
    private const float PullAcceleration = 100;

    // Squared distances from the wall.
    private const float SnugWithin = 0.1f;
    private const float LostBeyond = 0.8f;

    public SceneObject coverSign = null!, turnCoverSign = null!, changeCoverSign = null!, jumpCoverSign = null!;

    private readonly float horizontalClampAngle = 50;
    private bool takeCover;
    private bool isCovering;
    private bool possibleCover;
    private bool isAiming;
    private CapsuleShape col = null!;
    private WallProbe wall = null!;
    private CoverMarks marks = null!;
    private CoverMoves moves = null!;
    private CoverApproach approach = null!;

    public enum CoverActions
    {
        NONE,
        TURN,
        CHANGE,
        JUMP,
    }

    public string coverButton { get; init; } = RobotRig.Buttons.Cover;

    public float camCornerOffset { get; init; } = 1;

    public float orientationSmooth { get; init; } = 0.3f;

    public float crouchSmooth { get; init; } = 0.1f;

    public float searchForCoverDist { get; init; } = 7.5f;

    public float showPathDelay { get; init; } = 1.5f;

    public float castOriginHeight { get; init; } = 0.3f;

    public Colour pathColor { get; init; } = new(0, 1, 1, 0.3f);

    /// <summary>The player has asked for cover, and the robot is on its way there or at the wall.</summary>
    internal bool IsTakingCover => takeCover;

    internal bool IsCovering => isCovering;

    /// <summary>A wall other than this one is in view.</summary>
    internal bool HasCoverInSight => possibleCover;

    internal Layers LayerMask => Layers.Cover;

    public override void LocalFixedUpdate()
    {
        if (approach.IsRunning)
        {
            if (approach.NavigateToCover())
                StartTakeCover();
        }
        else if (takeCover && !isAiming && moves.Running is CoverActions.NONE or CoverActions.TURN)
        {
            CoverManagement();
        }

        moves.JumpCoverManagement();

        // A vault leaves the ground on purpose.
        if (moves.Running != CoverActions.JUMP && !behaviourManager.IsGrounded())
            EndCover();
    }

    public override void LocalLateUpdate()
    {
        var hips = Anim.TransformOf(Bone.Hips);
        if (!wall.IsCrouching)
            hips.Position += hips.Up * HipsLift;
    }

    public override void OnOverride()
    {
        HideMarks();
        wall.SetCrouchStatus(false);
        Anim.Speed = 1;
    }

    /// <summary>Gives the robot back to its default behaviour, whatever it was in the middle of.</summary>
    public void EndCover()
    {
        if (approach.IsRunning)
            Cam.ResetFOV();
        takeCover = isCovering = false;
        approach.Stop();
        wall.Forget();
        moves.ClearActions();
        HideMarks();
        wall.SetCrouchStatus(false);

        Cam.UnlockOnDirection();
        Cam.ToggleClampHorizontal();
        Anim.Set(cornerBool, false);
        Anim.Set(coveringBool, false);
        Anim.Speed = 1;
        behaviourManager.UnregisterBehaviour(behaviourCode);
        behaviourManager.UnlockTempBehaviour(behaviourCode);
    }

    /// <summary>Called by the clip that crosses to the next wall.</summary>
    public void EndChangeCover() => moves.EndChangeCover();

    /// <summary>
    /// Called by the vault clip. From here the clip alone carries the robot, which would else sink through the ground.
    /// </summary>
    public void StartJumpOver() => moves.StartJumpOver();

    /// <summary>Called by the vault clip.</summary>
    public void EndJumpOver() => moves.EndJumpOver();

    /// <summary>A ray for anything solid, cover or not, other than the robot itself.</summary>
    internal bool Feel(Vector3 origin, Vector3 direction, float distance, out Hit hit) =>
        World.Probe.Ray(origin, direction, out hit, distance, Layers.Usual & ~Layers.Player, triggers: false);

    internal bool InFOV(Vector3 direction, Vector3 target, bool reverse = false) =>
        Vectors.Angle(reverse ? -direction : direction, target) <= horizontalClampAngle;

    internal bool InPLayerFOV(Vector3 target, bool reverse = false) => InFOV(Transform.Forward, target, reverse);

    internal void Rotating(Vector3 direction) => TurnTowards(direction, orientationSmooth);

    protected override void OnCreate()
    {
        base.OnCreate();
        col = Need<CapsuleShape>();
        wall = new WallProbe(this, behaviourManager, col);
        marks = new CoverMarks(this);
        moves = new CoverMoves(this, behaviourManager, wall, marks, col);
        approach = new CoverApproach(this, behaviourManager, wall, moves, marks);
    }

    protected override void OnStart() => behaviourManager.SubscribeBehaviour(this);

    protected override void OnDisable() => EndCover();

    protected override void OnFrame()
    {
        isAiming = Anim.Bool(aimBool);
        possibleCover = approach.HasPossibleCover(behaviourManager.ViewHeading);

        bool isFree = !approach.IsRunning && CanTakeCover();
        if (isFree && possibleCover)
            possibleCover = approach.HandleNavPath();
        else
            approach.ForgetPath();

        if (World.DeviceControls.WasReleased(coverButton))
        {
            // Pressed during a run to cover, the button calls it off: the way may be blocked.
            if (approach.IsRunning)
                EndCover();
            else if (isFree && (possibleCover || isCovering))
                UseCoverButton();
        }

        if (takeCover)
            HoldCover();
        Anim.Set(coveringBool, isCovering);
        canSprint = !isCovering;
    }

    private bool CanTakeCover() =>
        behaviourManager.IsGrounded() && !behaviourManager.GetTempLockStatus(behaviourCode) && !behaviourManager.IsOverriding()
        && (behaviourManager.IsCurrentBehaviour(behaviourCode)
            || behaviourManager.IsCurrentBehaviour(behaviourManager.GetDefaultBehaviour));

    private void UseCoverButton()
    {
        moves.HandleCoverActions();
        takeCover = !takeCover || moves.Running != CoverActions.NONE;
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
            approach.StartRun();
    }

    private void StartTakeCover()
    {
        approach.Arrive();
        isCovering = true;
        Anim.Set(speedFloat, 0);
        wall.Arrive();
        behaviourManager.UnlockTempBehaviour(behaviourCode);
        Cam.ResetFOV();
    }

    private void HoldCover()
    {
        if (isAiming && wall.IsAtCorner)
            Cam.ToggleClampHorizontal(-horizontalClampAngle, horizontalClampAngle, -wall.Hit.Normal);
        else
            Cam.ToggleClampHorizontal();

        if (moves.Running == CoverActions.JUMP)
            moves.JumpOverMatchTarget();
    }

    private void CoverManagement()
    {
        bool isAtWall = wall.UpdateCoverParameters(-wall.Hit.Normal, isTurning: moves.Running == CoverActions.TURN);
        float gap = Vector3.DistanceSquared(Transform.Position, wall.Hit.Point);
        if (!isAtWall || gap > LostBeyond)
        {
            EndCover();
            return;
        }

        CheckForCorners();
        if (gap > SnugWithin)
            Body.AddAcceleration(wall.Hit.Normal * -PullAcceleration);

        if (behaviourManager.IsHorizontalMoving())
            Cam.LockOnDirection(-wall.Hit.Normal);
        else
            Cam.UnlockOnDirection();
        Rotating(wall.Hit.Normal);
    }

    private void CheckForCorners()
    {
        int side = MathF.Sign(behaviourManager.GetH);
        var probe = wall.FeelForCorner(side);

        // While it turns a corner the robot is told that there is none, and so walks on round it.
        if (moves.Running == CoverActions.TURN && !wall.IsAtCorner)
            moves.EndTurn();
        else if (moves.Running == CoverActions.TURN && !possibleCover)
            wall.IgnoreCorner();

        moves.OfferAction(probe, side);
        Cam.SetXCamOffset(wall.IsAtCorner && isCovering ? side * camCornerOffset : 0);
        Anim.Set(cornerBool, wall.IsAtCorner);
    }

    private void HideMarks()
    {
        approach.ForgetPath();
        marks.HideMoves();
    }
}
