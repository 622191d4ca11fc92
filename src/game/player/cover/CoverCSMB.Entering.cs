using Taldor.Player.Triggers;

namespace Taldor.Player;

// Taking cover, running on to the one that the camera points at, and leaving.
public sealed partial class CoverCSMB
{
    /// <summary>The stick must be pushed at least this hard (as a squared length) to pull him off the wall.</summary>
    private const float FirmPush = 0.5f;

    /// <summary>With his back to the wall he can handle his guns, but he has to lean out to aim.</summary>
    private static readonly WeaponSystemTriggers WeaponsBehindCover = new(
        pullOut: true, holster: true, switchWeapon: true, aim: false, reload: true, drop: true, collect: true, modify: false,
        flashlight: false);

    /// <summary>Marks the cover that he is running to.</summary>
    private SceneObject? tempObj;

    /// <summary>Takes back what being in cover put on the other systems. Doing it twice is harmless.</summary>
    public void ExitCover()
    {
        if (player.SmbLoco.IsOverridenWithKey(c_OverrideKey))
            player.SmbLoco.ReleaseOverrideLocomoteType(c_OverrideKey);
        if (playerCamera.IsOverridenWithKey(c_OverrideKey))
            playerCamera.ReleaseOverride(c_OverrideKey);
        player.SmbWeapon.TriggS.ReleaseIfPresent(c_OverrideKey);
        player.SmbThrow.TriggS.ReleaseIfPresent(c_OverrideKey);
        coverChecker.StopUpdateForAroundCovers = false;
    }

    private bool CoverAroundTrigger(bool intentionalEnter)
    {
        bool asked = intentionalEnter || (userInput.CoverDown && !IsInCover);
        if (!asked || !Allows(CoverSystemTriggers.ct_Cover) || !coverChecker.HaveCoverAround)
            return false;

        Events.InvokeOnCoverEnter();
        userInput.m_CoverDown = false;
        player.SmbLoco.OverrideToDeactivatedLayer(new(deactivateRigidbody: true), c_coverPriority, c_OverrideKey);
        player.SmbWeapon.TriggS.Override(c_OverrideKey, c_coverSwitchPriority, WeaponSystemTriggers.AllOff);
        player.SmbThrow.TriggS.Override(c_OverrideKey, c_coverSwitchPriority, ThrowSystemTriggers.AllOff);

        LayerWeightTarget = 1;
        (calced_CoverNormal, calced_GroundPoint) = (coverChecker.CoverWallNormalAround, coverChecker.CoverGroundPositionAround);
        animator.Set(cap_CrouchStand, 1f);
        animator.Set(cap_Cover, c_InCover);
        Side = Scalar.Sign(Vector3.Dot((calced_GroundPoint - transform.Position).Flat(), transform.Right));
        playerCamera.OverrideCamera(IdleCamera, c_coverPriority, c_OverrideKey);
        animator.Need<RigidBody>().IsKinematic = true;
        return true;
    }

    private void SettleIn()
    {
        player.SmbWeapon.TriggS.Modify(c_OverrideKey, WeaponsBehindCover);
        player.SmbThrow.TriggS.Modify(c_OverrideKey, new ThrowSystemTriggers());
        coverChecker.StopUpdateForAroundCovers = true;
        transform.Rotation = Rotations.Facing(calced_CoverNormal);
    }

    private bool ExitCoverTrigger(float stickAngle, bool hasCurrentCover)
    {
        bool pushedOff = CCoverProps.useExitCoverWithStick
            && stickAngle != 0
            && MathF.Abs(stickAngle) < CCoverProps.exitCoverWithStickAtAngleMax
            && new Vector2(userInput.Horizontal, userInput.Vertical).LengthSquared() > FirmPush;
        if (hasCurrentCover && !pushedOff && !userInput.CoverDown)
            return false;

        Events.InvokeOnCoverExit();
        Leave();
        return true;
    }

    private void Leave()
    {
        animator.Set(cap_Cover, c_Leaving);
        LayerWeightTarget = 0;
    }

    /// <summary>Marks the cover that the camera points at, and sets off for it if he is told to.</summary>
    private bool CoverCameraTrigger()
    {
        var (ground, normal) = (coverChecker.CoverGroundPositionCamera, coverChecker.CoverWallNormalCamera);
        if (!coverChecker.HaveCoverCamera || Vector3.Distance(ground, transform.Position) <= CCoverProps.minDistToGoToCamCover)
            return false;

        player.TryPrintWorldInformationText("CamCover", 0.5f, "Press 'Cover' button to move", ground, Rotations.Facing(-normal));
        if (!userInput.CoverDown || !Allows(CoverSystemTriggers.ct_Cover))
            return false;

        animator.Set(cap_Cover, c_RunningToCover);
        tempObj = tempObj.IfAlive() ?? new SceneObject("TempCoverObject");
        tempObj.Transform.Position = ground;
        return true;
    }

    private void BeginRun()
    {
        ExitCover();
        var run = new LocomoteWithAgentFreeToTransformParams(tempObj!.Transform, MoveType.Run, player.defaultLocomStyleIndex);
        player.SmbLoco.OverrideLocomoteWithAgentFreeToTransform(run, c_runPriority, c_OverrideKey_2);
    }

    private void UpdateRun()
    {
        if (userInput.AnyKeyDown())
        {
            player.SmbLoco.ReleaseOverrideLocomoteType(c_OverrideKey_2);
            Leave();
        }
        else if (IsInCover
            && player.SmbLoco.RemainingAgentDistance < CCoverProps.toCameraCoverStopDistance
            && CoverAroundTrigger(intentionalEnter: true))
        {
            player.SmbLoco.ReleaseOverrideLocomoteType(c_OverrideKey_2);
        }
    }
}
