using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

// Waiting behind the wall and sliding along it.
public sealed partial class CoverCSMB
{
    /// <summary>A stick pushed forward further than this asks to peek over the cover, even at its end.</summary>
    private const float ForwardPush = 0.1f;

    private bool switchSideOnCoverLocomStateExit;

    private void UpdateAlongWall(AnimatorLayer layer)
    {
        var behind = FeelForWall(transform.Position);
        if (behind is { } wall)
            (coverNormal, groundPoint) = (wall.Normal, wall.Ground);

        float stick = GetStickAngle();
        if (!layer.InTransition && (run.CoverCameraTrigger() || ExitCoverTrigger(stick, behind.HasValue)))
            return;

        var aStepOn = Rotations.Yaw(Side * 90) * coverNormal * CCoverProps.sideRayDist;
        bool wallGoesOn = behind.HasValue && FeelForWall(groundPoint + aStepOn).HasValue;
        if (!layer.InTransition)
        {
            player.SmbThrow.UseMirrorThrow = Side < 0;
            float aim = GetAngle();
            bool atEdge = !wallGoesOn && userInput.Vertical < ForwardPush && !IsCornered(aStepOn);
            if ((atEdge && peek.EdgePeekTrigger(aim)) || peek.UpPeekTrigger(aim))
                return;
        }

        SetCrouchStand();
        bool isFree = !layer.InTransition || layer.TransitionName is RightSwitchToLocomotion or LeftSwitchToLocomotion;
        bool pushed = MoveTrigger() && isFree && MathF.Abs(stick) > CCoverProps.startMoveAtStickAngle;
        if (pushed && Scalar.Sign(stick) != Side)
            SetSideSwitchTrigger();
        else
            animator.Ease(SpeedParam, pushed && wallGoesOn ? 1 : 0, CCoverProps.animSpeedDamp);
    }

    private void StopAlongWall()
    {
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

    /// <summary>Cover also ends at an inside corner, where leaning out would put him through the next wall.</summary>
    private bool IsCornered(Vector3 along) =>
        World.Probe.Ray(WaistOver(transform.Position), along, out _, CCoverProps.rayLength, coverChecker.rayMask);

    private bool MoveTrigger() => Allows(CoverSystemTriggers.ct_Move) && !IsEdgePeeking;

    /// <summary>Degrees from straight out of the wall to where the stick points, positive to his right.</summary>
    private float GetStickAngle() =>
        Steering.CalculateRefs(Steering.StickInWorld(userInput, moveReference), transform).targetAngle;

    private void SetSideSwitchTrigger()
    {
        animator.Fire(cap_CoverSideSwitch);
        switchSideOnCoverLocomStateExit = true;
    }

    private void SetCrouchStand()
    {
        var props = CCoverProps;
        float hidden = coverChecker.RequestCrouch(
            props.characterHeight, props.crouchRayCheckCount, props.crouchCheckStartHeight, props.crouchCheckRayMaxDist,
            groundPoint, coverNormal);
        animator.Ease(cap_CrouchStand, hidden, props.animParamDamp);
    }

    /// <summary>Moves the camera over to the side that he is turned to.</summary>
    internal void ShowSide()
    {
        if (playerCamera.IsOverridenWithKey(CoverKey))
            playerCamera.ChangePointerOfCamModderWithID(IdleCamera, CoverKey);
    }
}
