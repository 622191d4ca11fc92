using Taldor.Player.Triggers;

namespace Taldor.Player;

// Taking cover and leaving it.
public sealed partial class CoverCSMB
{
    /// <summary>The stick must be pushed at least this hard (as a squared length) to pull him off the wall.</summary>
    private const float FirmPush = 0.5f;

    /// <summary>With his back to the wall he can handle his guns, but he has to lean out to aim.</summary>
    private static readonly WeaponSystemTriggers WeaponsBehindCover = new(
        pullOut: true, holster: true, switchWeapon: true, aim: false, reload: true, drop: true, collect: true, modify: false,
        flashlight: false);

    /// <summary>Takes back what being in cover put on the other systems. Doing it twice is harmless.</summary>
    public void ExitCover()
    {
        if (player.SmbLoco.IsOverridenWithKey(CoverKey))
            player.SmbLoco.ReleaseOverrideLocomoteType(CoverKey);
        if (playerCamera.IsOverridenWithKey(CoverKey))
            playerCamera.ReleaseOverride(CoverKey);
        player.SmbWeapon.TriggS.ReleaseIfPresent(CoverKey);
        player.SmbThrow.TriggS.ReleaseIfPresent(CoverKey);
        coverChecker.StopUpdateForAroundCovers = false;
    }

    internal bool CoverAroundTrigger(bool intentionalEnter)
    {
        bool asked = intentionalEnter || (userInput.CoverDown && !IsInCover);
        if (!asked || !Allows(CoverSystemTriggers.ct_Cover) || !coverChecker.HaveCoverAround)
            return false;

        Events.InvokeOnCoverEnter();
        userInput.m_CoverDown = false;
        peek.ForgetLeaving();

        // He lowers his gun as he gets down, so the next press of the aim toggle leans him out, whether he was aiming or not.
        userInput.m_Fire2Press = false;
        player.SmbLoco.OverrideToDeactivatedLayer(new(deactivateRigidbody: true), CoverPriority, CoverKey);
        player.SmbWeapon.TriggS.Override(CoverKey, CoverSwitchPriority, WeaponSystemTriggers.AllOff);
        player.SmbThrow.TriggS.Override(CoverKey, CoverSwitchPriority, ThrowSystemTriggers.AllOff);

        LayerWeightTarget = 1;
        (coverNormal, groundPoint) = (coverChecker.CoverWallNormalAround, coverChecker.CoverGroundPositionAround);
        animator.Set(cap_CrouchStand, 1f);
        animator.Set(cap_Cover, c_InCover);
        Side = Scalar.Sign(Vector3.Dot((groundPoint - transform.Position).Flat(), transform.Right));
        playerCamera.OverrideCamera(IdleCamera, CoverPriority, CoverKey);
        animator.Need<RigidBody>().IsKinematic = true;
        return true;
    }

    private void SettleIn()
    {
        player.SmbWeapon.TriggS.Modify(CoverKey, WeaponsBehindCover);
        player.SmbThrow.TriggS.Modify(CoverKey, new ThrowSystemTriggers());
        coverChecker.StopUpdateForAroundCovers = true;
        transform.Rotation = Rotations.Facing(coverNormal);
    }

    private bool ExitCoverTrigger(float stickAngle, bool hasCurrentCover)
    {
        if (hasCurrentCover && !IsPushedOff(stickAngle) && !userInput.CoverDown && !peek.LeavesOnReturn)
            return false;

        Events.InvokeOnCoverExit();
        Leave();
        return true;
    }

    /// <summary>Whether the stick pushes him firmly away from the wall.</summary>
    internal bool IsPushedOff(float stickAngle) =>
        CCoverProps.useExitCoverWithStick
        && stickAngle != 0
        && MathF.Abs(stickAngle) < CCoverProps.exitCoverWithStickAtAngleMax
        && new Vector2(userInput.Horizontal, userInput.Vertical).LengthSquared() > FirmPush;

    internal void Leave()
    {
        peek.ForgetLeaving();
        animator.Set(cap_Cover, c_Leaving);
        LayerWeightTarget = 0;
    }
}
