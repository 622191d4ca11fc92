using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

// Waiting behind the wall and sliding along it.
public sealed partial class CoverCSMB
{
    /// <summary>A stick pushed forward further than this asks to peek over the cover, even at its end.</summary>
    private const float ForwardPush = 0.1f;

    /// <summary>How far along the wall an end may be for an aim to take him there: a step, where to him he is at the end.</summary>
    private const float ReachToEnd = 1.2f;
    private const float EndSearchStep = 0.1f;

    private bool switchSideOnCoverLocomStateExit;

    /// <summary>
    /// Whether an aim would lean out from here, where the view is turned now: over the top of a wall that he can see over, or
    /// past an end that the view is turned to.
    /// </summary>
    public bool HasAWayToPeek { get; private set; }

    /// <summary>An aim sends him along the wall to its end, a step or two away, to lean out there.</summary>
    public bool IsGoingToAnEnd { get; private set; }

    private void UpdateAlongWall(AnimatorLayer layer)
    {
        var behind = FeelForWall(transform.Position);
        if (behind is { } wall)
            (coverNormal, groundPoint) = (wall.Normal, wall.Ground);

        float stick = GetStickAngle();
        if (!layer.InTransition && (run.CoverCameraTrigger() || ExitCoverTrigger(stick, behind.HasValue)))
            return;

        bool atEndFaced = behind.HasValue && !FeelForWall(groundPoint + StepOn(Side)).HasValue;
        float hidden = HiddenShare();
        HasAWayToPeek = CouldPeek(GetAngle(), atEndFaced, seesOver: hidden < 1);
        if (!layer.InTransition)
        {
            player.SmbThrow.UseMirrorThrow = Side < 0;
            TakeAim();
            if (TryPeek(GetAngle(), atEndFaced, seesOver: hidden < 1))
                return;
        }

        SetCrouchStand(hidden);
        bool isFree = !layer.InTransition || layer.TransitionName is RightSwitchToLocomotion or LeftSwitchToLocomotion;
        bool pushed = MoveTrigger() && isFree && MathF.Abs(stick) > CCoverProps.startMoveAtStickAngle;

        // His own stick, or letting the aim go, stops the slide to the end.
        IsGoingToAnEnd &= behind.HasValue && !atEndFaced && MoveTrigger() && userInput.Fire2Press
            && userInput.Horizontal == 0 && userInput.Vertical == 0;
        if (pushed && Scalar.Sign(stick) != Side)
            SetSideSwitchTrigger();
        else
            animator.Ease(SpeedParam, (pushed || IsGoingToAnEnd) && !atEndFaced ? 1 : 0, CCoverProps.animSpeedDamp);
    }

    /// <summary>
    /// Leans out towards where the camera looks: past the end of the wall on the side that the view is turned to, when he
    /// stands at it, even if he faces the other way; else past the end that he faces; else over the top. Over a wall that
    /// covers all of him there is nothing to aim at, and he would only stare into it.
    /// </summary>
    private bool TryPeek(float aim, bool atEndFaced, bool seesOver)
    {
        if (userInput.Vertical < ForwardPush)
        {
            float looked = Scalar.Sign(aim), faced = Side;
            if (looked != faced && AtEnd(looked))
            {
                Side = looked;
                if (peek.EdgePeekTrigger(aim))
                    return true;
                Side = faced;
            }

            if (atEndFaced && !IsCornered(StepOn(faced)) && peek.EdgePeekTrigger(aim))
                return true;
        }

        return peek.UpPeekTrigger(aim, seesOver);
    }

    /// <summary>
    /// With his back to the wall the trigger has nothing to shoot at, so a pull of it switches the aim on where the aim would
    /// lean him out, and the shot follows once he is out. Where it would not, the aim stays off, so that it does not lean
    /// him out later at the end of the wall, long after he has let go of the trigger. A wall that ends a step or two from
    /// him is as good as its end: he slides there to lean out, rather than be refused just short of it.
    /// </summary>
    private void TakeAim()
    {
        var guns = player.SmbWeapon;
        bool canLeanOut = Allows(CoverSystemTriggers.ct_EdgePeek) || Allows(CoverSystemTriggers.ct_UpPeek);
        bool fires = userInput.Fire1Down && !userInput.Fire2Press && canLeanOut && guns.IsGunDrawn && !guns.IsChangingWeapon
            && !guns.IsReloading && guns.GetCurrentClip() > 0;
        bool aims = userInput.Fire2Down && userInput.Fire2Press;
        if (!fires && !aims)
            return;

        IsGoingToAnEnd = !HasAWayToPeek && EndIsNear();
        if (fires && (HasAWayToPeek || IsGoingToAnEnd))
            userInput.m_Fire2Press = true;
    }

    /// <summary>Whether the wall ends within <see cref="ReachToEnd"/> on the side he is turned to, and he could lean out there.</summary>
    private bool EndIsNear()
    {
        var props = CCoverProps;
        if (!Allows(CoverSystemTriggers.ct_EdgePeek) || !MoveTrigger()
            || !IsAngleInBounds(GetAngle(), props.edgePeekAngleTolerance, props.oppositeDirMaxAngle, Side < 0, out _))
            return false;

        // Only the wall itself is felt for: as cover, a spot that far along would be refused for the angle at which he sees it.
        var (along, probe, mask) = (Along(Side), World.Probe, coverChecker.rayMask);
        for (float reach = props.sideRayDist; reach <= ReachToEnd; reach += EndSearchStep)
        {
            if (!probe.Ray(WaistOver(groundPoint + along * reach), -coverNormal, out _, props.rayLength, mask))
                return !IsCornered(along, reach + props.rayLength);
        }

        return false;
    }

    /// <summary>What <see cref="TryPeek"/> would do with an aim, without doing it.</summary>
    private bool CouldPeek(float aim, bool atEndFaced, bool seesOver)
    {
        if (seesOver)
            return true;

        if (userInput.Vertical >= ForwardPush)
            return false;

        float looked = Scalar.Sign(aim), faced = Side;
        if (looked != faced && AtEnd(looked))
            return true;

        var props = CCoverProps;
        return atEndFaced && !IsCornered(StepOn(faced))
            && IsAngleInBounds(aim, props.edgePeekAngleTolerance, props.oppositeDirMaxAngle, faced < 0, out _);
    }

    private bool AtEnd(float side) =>
        !FeelForWall(groundPoint + StepOn(side)).HasValue && !IsCornered(StepOn(side));

    /// <summary>From where he stands to where the wall would go on, a short step to one side.</summary>
    private Vector3 StepOn(float side) => Along(side) * CCoverProps.sideRayDist;

    /// <summary>Along the wall, towards one side.</summary>
    private Vector3 Along(float side) => Rotations.Yaw(side * 90) * coverNormal;

    private void StopAlongWall()
    {
        IsGoingToAnEnd = false;
        if (switchSideOnCoverLocomStateExit)
        {
            switchSideOnCoverLocomStateExit = false;
            Side = -Side;
            ShowSide();
        }

        transform.Place(WallSpot, Rotations.Facing(CoverFacing));
        coverChecker.StopUpdateForCameraCovers = true;
    }

    private Vector3 WaistOver(Vector3 feet) => feet + Vectors.Up * coverChecker.aroundPlRayStartUpHeight;

    private CoverSpot? FeelForWall(Vector3 feet) =>
        coverChecker.RequestCover(WaistOver(feet), -coverNormal, CCoverProps.rayLength);

    /// <summary>
    /// Cover also ends at an inside corner, where leaning out would put him through the next wall: one within
    /// <paramref name="reach"/> along the wall from him, by default a step.
    /// </summary>
    private bool IsCornered(Vector3 along, float? reach = null) =>
        World.Probe.Ray(WaistOver(transform.Position), along, out _, reach ?? CCoverProps.rayLength, coverChecker.rayMask);

    private bool MoveTrigger() => Allows(CoverSystemTriggers.ct_Move) && !IsEdgePeeking;

    /// <summary>Degrees from straight out of the wall to where the stick points, positive to his right.</summary>
    internal float GetStickAngle() =>
        Steering.CalculateRefs(Steering.StickInWorld(userInput, moveReference), transform).targetAngle;

    private void SetSideSwitchTrigger()
    {
        animator.Fire(cap_CoverSideSwitch);
        switchSideOnCoverLocomStateExit = true;
    }

    private void SetCrouchStand(float hidden) => animator.Ease(cap_CrouchStand, hidden, CCoverProps.animParamDamp);

    /// <summary>How much of his height the wall covers: 1 when it covers all of it.</summary>
    private float HiddenShare()
    {
        var props = CCoverProps;
        return coverChecker.RequestCrouch(
            props.characterHeight, props.crouchRayCheckCount, props.crouchCheckStartHeight, props.crouchCheckRayMaxDist,
            groundPoint, coverNormal);
    }

    /// <summary>Moves the camera over to the side that he is turned to.</summary>
    internal void ShowSide()
    {
        if (playerCamera.IsOverridenWithKey(CoverKey))
            playerCamera.ChangePointerOfCamModderWithID(IdleCamera, CoverKey);
    }
}
