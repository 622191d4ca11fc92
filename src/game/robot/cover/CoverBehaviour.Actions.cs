namespace Taldor.Robot;

// The ways on from a wall: round its corner, across to the next, or over the top.
public sealed partial class CoverBehaviour
{
    // Counted in the body's radius.
    private const float WidestGap = 5;
    private const float DeepestVault = 5;

    private const float NextWallReach = 0.7f;
    private const float VaultProbeStep = 0.1f;
    private const float VaultDrop = 2;
    private const float VaultHeadroom = 1.5f;
    private const float OnTopFrom = 0.3f, OnTopBy = 0.5f;

    private CoverActions possibleAction, currentAction;
    private Vector3 jumpCoverEnd;

    private float maxJumpCoverDist => DeepestVault * col.Radius;

    /// <summary>Called by the clip that crosses to the next wall.</summary>
    public void EndChangeCover()
    {
        if (currentAction != CoverActions.CHANGE)
            return;

        ClearActions();
        behaviourManager.UnlockTempBehaviour(behaviourCode);
    }

    /// <summary>
    /// Called by the vault clip. From here the clip alone carries the robot, which would else sink through the ground.
    /// </summary>
    public void StartJumpOver()
    {
        if (currentAction == CoverActions.JUMP)
            col.Enabled = Body.UsesGravity = false;
    }

    /// <summary>Called by the vault clip.</summary>
    public void EndJumpOver()
    {
        if (currentAction != CoverActions.JUMP)
            return;

        Anim.Set(speedFloat, 0.1f);
        EndCover();
    }

    private void ClearActions()
    {
        if (!col.Enabled)
            col.Enabled = Body.UsesGravity = true;
        possibleAction = currentAction = CoverActions.NONE;
        Anim.Set(changeCoverBool, false);
        Anim.Set(jumpCoverBool, false);
    }

    private void OfferAction(Vector3 probe, float side)
    {
        if (CanChangeCover(probe))
            possibleAction = CoverActions.CHANGE;
        else if (CanTurnCover())
            possibleAction = CoverActions.TURN;
        else if (possibleAction != CoverActions.JUMP)
            possibleAction = CoverActions.NONE;

        DrawCornerSign(turnCoverSign, possibleAction == CoverActions.TURN, side);
        DrawCornerSign(changeCoverSign, possibleAction == CoverActions.CHANGE, side);
    }

    private bool CanChangeCover(Vector3 probe) =>
        corner && behaviourManager.IsHorizontalMoving()
        && World.Probe.Ray(probe + WidestGap * shift, -coverWall.Normal, out var next, NextWallReach, layerMask) && NotSameCover(next);

    private bool CanTurnCover() => corner && behaviourManager.IsHorizontalMoving() && !possibleCover;

    private void HandleCoverActions()
    {
        // A crossing or a vault cannot be called off half way.
        if (currentAction is CoverActions.CHANGE or CoverActions.JUMP)
            return;

        // A dead end may have stopped the clips, and these moves end only when their clip does.
        Anim.Speed = 1;
        currentAction = possibleAction;
        if (currentAction == CoverActions.CHANGE)
        {
            UndrawSign(changeCoverSign);
            Anim.Set(changeCoverBool, true);
            behaviourManager.LockTempBehaviour(behaviourCode);
        }
        else if (currentAction == CoverActions.JUMP)
        {
            behaviourManager.SetLastDirection(-coverWall.Normal);
            Anim.Set(jumpCoverBool, true);
            behaviourManager.LockTempBehaviour(behaviourCode);
        }
    }

    private void JumpCoverManagement()
    {
        if (WantsToVault() && HasRoomToLand() && AdjustCoverEnd(maxJumpCoverDist) is { } depth)
        {
            possibleAction = CoverActions.JUMP;
            DrawSign(jumpCoverSign, Transform.Position + Vectors.Up * 1.5f, -coverWall.Normal, angle: 30);
            jumpCoverEnd = AboveAndBehind(depth);
            return;
        }

        UndrawSign(jumpCoverSign);
        if (possibleAction == CoverActions.JUMP && currentAction == CoverActions.NONE)
            possibleAction = CoverActions.NONE;
    }

    private bool WantsToVault() =>
        isCovering && isCrouching && currentAction == CoverActions.NONE
        && MathF.Abs(behaviourManager.GetH) < 0.2f && behaviourManager.GetV > 0.5f
        && InPLayerFOV(behaviourManager.ViewHeading, reverse: true);

    private bool HasRoomToLand()
    {
        var beyond = AboveAndBehind(maxJumpCoverDist + VaultProbeStep);
        return !IsOverCover(beyond) && !Feel(beyond, Transform.Forward, VaultHeadroom, out _);
    }

    /// <summary>Feels back from a distance for the wall's far edge; none if the wall is too thin or low to be felt.</summary>
    private float? AdjustCoverEnd(float distance)
    {
        for (distance -= VaultProbeStep; distance >= 0; distance -= VaultProbeStep)
        {
            if (IsOverCover(AboveAndBehind(distance)))
                return distance;
        }

        return null;
    }

    /// <summary>A point at head height, this far behind the robot's back.</summary>
    private Vector3 AboveAndBehind(float distance) =>
        Transform.Position - Transform.Forward * (distance + col.Radius) + Vectors.Up * standingHeight;

    private bool IsOverCover(Vector3 point) => World.Probe.Ray(point, Vectors.Down, out _, VaultDrop, layerMask);

    private void JumpOverMatchTarget()
    {
        if (Anim.Layers[0].Current.Name != RobotParameters.VaultState)
            return;

        var middleOfTop = ((coverWall.Point + jumpCoverEnd) / 2) with { Y = coverWall.Collider.Bounds.Max.Y };
        Anim.MatchRoot(new Placement(middleOfTop, Rotations.Facing(-coverWall.Normal)), OnTopFrom, OnTopBy);
    }
}
