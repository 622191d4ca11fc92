namespace Taldor.Robot;

// Staying on the wall: following its face, crouching behind it, and noticing where it ends.
public sealed partial class CoverBehaviour
{
    private const float WallReach = 0.5f;
    private const float CornerReach = 1;
    private const float CrouchedShare = 0.65f;
    private const float PullAcceleration = 100;

    // Squared distances from the wall.
    private const float SnugWithin = 0.1f;
    private const float LostBeyond = 0.8f;

    /// <summary>Probes from the body are this share of its radius, so that they never start inside the wall.</summary>
    private const float ProbeShare = 0.9f;

    private Vector3 shift;
    private bool isCrouching;
    private float standingHeight;
    private bool corner;

    private void CoverManagement()
    {
        bool isAtWall = UpdateCoverParameters(-coverWall.Normal);
        float gap = Vector3.DistanceSquared(Transform.Position, coverWall.Point);
        if (!isAtWall || gap > LostBeyond)
        {
            EndCover();
            return;
        }

        CheckForCorners();
        if (gap > SnugWithin)
            Body.AddAcceleration(coverWall.Normal * -PullAcceleration);

        if (behaviourManager.IsHorizontalMoving())
            Cam.LockOnDirection(-coverWall.Normal);
        else
            Cam.UnlockOnDirection();
        Rotating(coverWall.Normal);
    }

    /// <summary>Feels for the wall and suits the robot to it; false if there is none any more.</summary>
    private bool UpdateCoverParameters(Vector3 direction)
    {
        if (!World.Probe.Sphere(Transform.Position, ProbeShare * col.Radius, direction, out var wall, WallReach, layerMask))
            return false;

        coverWall = wall with { Normal = wall.Normal.Flat().Unit() };
        isCrouching = !Feel(Transform.Position + Vectors.Up * standingHeight, direction, WallReach, out _);
        if (currentAction != CoverActions.TURN)
            Anim.Ease(crouchFloat, isCrouching ? 1 : 0, crouchSmooth);
        SetCrouchStatus(isCrouching);

        // The lock keeps the robot from aiming, which it may do only where it can see over or past the wall.
        if (InFOV(coverWall.Normal, behaviourManager.ViewHeading, reverse: true) && (corner || isCrouching))
            behaviourManager.UnlockTempBehaviour(behaviourCode);
        else
            behaviourManager.LockTempBehaviour(behaviourCode);
        currentCoverID = coverWall.Collider.Serial;
        return true;
    }

    private void SetCrouchStatus(bool crouch)
    {
        if (crouch)
            Cam.SetYCamOffset(0);
        else
            Cam.ResetTargetOffsets();

        float height = crouch ? CrouchedShare * standingHeight : standingHeight;
        if (col.Height != height)
            (col.Height, col.Centre) = (height, Vectors.Up * (height / 2 - 0.01f));
    }

    private void CheckForCorners()
    {
        var (side, normal) = (MathF.Sign(behaviourManager.GetH), coverWall.Normal);
        shift = new Vector3(-normal.Z, 0, normal.X) * side * col.Radius;
        var probe = Transform.Position + Vectors.Up * castOriginHeight - Transform.Forward * (ProbeShare * col.Radius) + shift;
        corner = !World.Probe.Ray(probe, -normal, out _, CornerReach, layerMask);
        DeadEndManagement(probe);

        // While it turns a corner the robot is told that there is none, and so walks on round it.
        if (currentAction == CoverActions.TURN && !corner)
            currentAction = CoverActions.NONE;
        else if (currentAction == CoverActions.TURN && !possibleCover)
            corner = false;

        OfferAction(probe, side);
        Cam.SetXCamOffset(corner && isCovering ? side * camCornerOffset : 0);
        Anim.Set(cornerBool, corner);
    }

    /// <summary>Stops the clips, and so the robot, when something stands in its way along the wall.</summary>
    private void DeadEndManagement(Vector3 probe)
    {
        bool isBlocked = (corner && Feel(probe, -coverWall.Normal, CornerReach, out _))
            || Feel(probe - shift, shift, 2 * shift.Length(), out _);
        Anim.Speed = isBlocked ? 0 : 1;
    }
}
