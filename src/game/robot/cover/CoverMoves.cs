/*
 * Decides which move the robot can make from the wall at its back, and carries it from offer to
 * end. OfferAction and JumpCoverManagement probe the scene and set possibleAction;
 * HandleCoverActions turns that offer into currentAction and, for a crossing or a vault, raises
 * the animator's flag and locks the behaviour. StartJumpOver, EndJumpOver and EndChangeCover do
 * nothing unless their own move is running, and ClearActions resets both fields. The wall probe
 * must be up to date first, since its Hit, Shift and IsAtCorner feed the checks.
 */
using static Taldor.Robot.CoverBehaviour;

namespace Taldor.Robot;

/// <summary>The ways on from a wall: round its corner, across to the next, or over the top.</summary>
internal sealed class CoverMoves(CoverBehaviour cover, BasicBehaviour manager, WallProbe wall, CoverMarks marks, CapsuleShape col)
{
    private const string changeCoverBool = RobotRig.Parameters.ChangeCover;
    private const string jumpCoverBool = RobotRig.Parameters.JumpCover;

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

    /// <summary>The move the cover button would start.</summary>
    public CoverActions Offered => possibleAction;

    /// <summary>The move under way.</summary>
    public CoverActions Running => currentAction;

    private float maxJumpCoverDist => DeepestVault * col.Radius;

    private Transform Transform => col.Transform;

    private Animator Anim => manager.GetAnim;

    private int Code => cover.GetBehaviourCode();

    /// <summary>
    /// Releases the lock taken in HandleCoverActions; a second call finds currentAction already
    /// cleared and does nothing.
    /// </summary>
    public void EndChangeCover()
    {
        if (currentAction != CoverActions.CHANGE)
            return;

        ClearActions();
        manager.UnlockTempBehaviour(Code);
    }

    public void StartJumpOver()
    {
        // Both go off together: with gravity left on, a body without its collider would sink
        // through the ground.
        if (currentAction == CoverActions.JUMP)
            col.Enabled = manager.GetRigidBody.UsesGravity = false;
    }

    public void EndJumpOver()
    {
        if (currentAction != CoverActions.JUMP)
            return;

        Anim.Set(RobotRig.Parameters.Speed, 0.1f);
        cover.EndCover();
    }

    public void ClearActions()
    {
        // A disabled collider is the trace that StartJumpOver ran, so collision and gravity come
        // back here however the vault ends.
        if (!col.Enabled)
            col.Enabled = manager.GetRigidBody.UsesGravity = true;
        possibleAction = currentAction = CoverActions.NONE;
        Anim.Set(changeCoverBool, false);
        Anim.Set(jumpCoverBool, false);
    }

    /// <summary>The robot has walked round the corner.</summary>
    public void EndTurn() => currentAction = CoverActions.NONE;

    /// <param name="probe">Where the wall's corner was looked for.</param>
    public void OfferAction(Vector3 probe, float side)
    {
        // A crossing beats a turn, and either replaces an offered vault. Otherwise the vault offer
        // stays, because JumpCoverManagement is what withdraws it.
        if (CanChangeCover(probe))
            possibleAction = CoverActions.CHANGE;
        else if (CanTurnCover())
            possibleAction = CoverActions.TURN;
        else if (possibleAction != CoverActions.JUMP)
            possibleAction = CoverActions.NONE;

        var beside = Transform.Position + 3 * wall.Shift + Vectors.Up * 0.5f;
        marks.ShowCornerMoves(
            possibleAction == CoverActions.TURN, possibleAction == CoverActions.CHANGE, beside, -wall.Hit.Normal, side);
    }

    public void HandleCoverActions()
    {
        // A crossing or a vault cannot be called off half way.
        if (currentAction is CoverActions.CHANGE or CoverActions.JUMP)
            return;

        // A dead end may have stopped the clips, and these moves end only when their clip does.
        Anim.Speed = 1;
        // A turn needs no flag or lock, so it is only recorded here. With nothing offered, this
        // also calls off a turn under way.
        currentAction = possibleAction;
        if (currentAction == CoverActions.CHANGE)
        {
            marks.HideChange();
            Anim.Set(changeCoverBool, true);
            manager.LockTempBehaviour(Code);
        }
        else if (currentAction == CoverActions.JUMP)
        {
            manager.SetLastDirection(-wall.Hit.Normal);
            Anim.Set(jumpCoverBool, true);
            manager.LockTempBehaviour(Code);
        }
    }

    public void JumpCoverManagement()
    {
        if (WantsToVault() && HasRoomToLand() && AdjustCoverEnd(maxJumpCoverDist) is { } depth)
        {
            possibleAction = CoverActions.JUMP;
            marks.ShowVault(Transform.Position + Vectors.Up * 1.5f, -wall.Hit.Normal);
            jumpCoverEnd = AboveAndBehind(depth);
            return;
        }

        marks.HideVault();
        // WantsToVault fails during the vault itself, so that branch also runs then; the offer is
        // dropped only while no move is under way.
        if (possibleAction == CoverActions.JUMP && currentAction == CoverActions.NONE)
            possibleAction = CoverActions.NONE;
    }

    public void JumpOverMatchTarget()
    {
        if (Anim.Layers[RobotRig.BodyLayer].Current.Name != RobotRig.States.Vault)
            return;

        var coverWall = wall.Hit;
        // Halfway between the near face and the stored far end, raised to the top of the wall's
        // collider. The end stays as it was when last offered, since no new one is stored while a
        // move runs.
        var middleOfTop = ((coverWall.Point + jumpCoverEnd) / 2) with { Y = coverWall.Collider.Bounds.Max.Y };
        Anim.MatchRoot(new Placement(middleOfTop, Rotations.Facing(-coverWall.Normal)), OnTopFrom, OnTopBy);
    }

    /// <summary>
    /// The corner probe is already one Shift out, so this ray starts six body radii to the robot's
    /// side. A hit on the same collider does not count as a next wall.
    /// </summary>
    private bool CanChangeCover(Vector3 probe) =>
        wall.IsAtCorner && manager.IsHorizontalMoving()
        && cover.World.Probe.Ray(probe + WidestGap * wall.Shift, -wall.Hit.Normal, out var next, NextWallReach, cover.LayerMask)
        && wall.IsOther(next);

    private bool CanTurnCover() => wall.IsAtCorner && manager.IsHorizontalMoving() && !cover.HasCoverInSight;

    private bool WantsToVault() =>
        cover.IsCovering && wall.IsCrouching && currentAction == CoverActions.NONE
        && MathF.Abs(manager.GetH) < 0.2f && manager.GetV > 0.5f
        && cover.InPLayerFOV(manager.ViewHeading, reverse: true);

    private bool HasRoomToLand()
    {
        // One step past the deepest wall allowed: with a radius of 0.3 that is 1.6, where 1.5 is
        // the limit. Wall still underneath means that it is too deep to clear.
        var beyond = AboveAndBehind(maxJumpCoverDist + VaultProbeStep);
        return !IsOverCover(beyond) && !cover.Feel(beyond, Transform.Forward, VaultHeadroom, out _);
    }

    /// <summary>Feels back from a distance for the wall's far edge; none if the wall is too thin or low to be felt.</summary>
    private float? AdjustCoverEnd(float distance)
    {
        // Coming from the far side, the first hit is the far edge, to within one step. For a limit
        // of 1.5 it tries 1.4, 1.3 and so on towards the robot's back.
        for (distance -= VaultProbeStep; distance >= 0; distance -= VaultProbeStep)
        {
            if (IsOverCover(AboveAndBehind(distance)))
                return distance;
        }

        return null;
    }

    /// <summary>A point at head height, this far behind the robot's back.</summary>
    private Vector3 AboveAndBehind(float distance) =>
        Transform.Position - Transform.Forward * (distance + col.Radius) + Vectors.Up * wall.StandingHeight;

    private bool IsOverCover(Vector3 point) => cover.World.Probe.Ray(point, Vectors.Down, out _, VaultDrop, cover.LayerMask);
}
