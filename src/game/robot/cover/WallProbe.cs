namespace Taldor.Robot;

/// <summary>
/// The wall at the robot's back: following its face, crouching behind it, and noticing where it ends.
/// </summary>
internal sealed class WallProbe(CoverBehaviour cover, BasicBehaviour manager, CapsuleShape col)
{
    private const string crouchFloat = RobotRig.Parameters.Crouch;

    private const float WallReach = 0.5f;
    private const float CornerReach = 1;
    private const float CrouchedShare = 0.65f;

    /// <summary>Probes from the body are this share of its radius, so that they never start inside the wall.</summary>
    private const float ProbeShare = 0.9f;

    private readonly float standingHeight = col.Height;
    private long currentCoverID;

    /// <summary>The wall the robot covers at, or runs to; its normal is level.</summary>
    public Hit Hit { get; private set; }

    /// <summary>Sideways towards where the robot is moving along the wall, as long as the body's radius.</summary>
    public Vector3 Shift { get; private set; }

    /// <summary>The wall is lower than the robot.</summary>
    public bool IsCrouching { get; private set; }

    /// <summary>The wall ends on the side the robot is moving to.</summary>
    public bool IsAtCorner { get; private set; }

    public float StandingHeight => standingHeight;

    private Transform Transform => col.Transform;

    private Animator Anim => manager.GetAnim;

    private ThirdPersonOrbitCam Cam => manager.GetCamScript;

    /// <summary>A wall found in view, to run to.</summary>
    public void HeadFor(Hit wall) => Hit = wall;

    /// <summary>The robot has its back to the wall it ran to.</summary>
    public void Arrive() => currentCoverID = Hit.Collider.Serial;

    public void Forget()
    {
        IsCrouching = IsAtCorner = false;
        (currentCoverID, Shift) = (0, Vector3.Zero);
    }

    /// <summary>Whether a hit is on a wall other than this one.</summary>
    public bool IsOther(Hit hit) => hit.IsHit && hit.Collider.Serial != currentCoverID;

    public void IgnoreCorner() => IsAtCorner = false;

    /// <summary>Feels for the wall and suits the robot to it; false if there is none any more.</summary>
    public bool UpdateCoverParameters(Vector3 direction, bool isTurning)
    {
        float radius = ProbeShare * col.Radius;
        if (!cover.World.Probe.Sphere(Transform.Position, radius, direction, out var wall, WallReach, cover.LayerMask))
            return false;

        Hit = wall with { Normal = wall.Normal.Flat().Unit() };
        IsCrouching = !cover.Feel(Transform.Position + Vectors.Up * standingHeight, direction, WallReach, out _);
        if (!isTurning)
            Anim.Ease(crouchFloat, IsCrouching ? 1 : 0, cover.crouchSmooth);
        SetCrouchStatus(IsCrouching);

        // The lock keeps the robot from aiming, which it may do only where it can see over or past the wall.
        int code = cover.GetBehaviourCode();
        if (cover.InFOV(Hit.Normal, manager.ViewHeading, reverse: true) && (IsAtCorner || IsCrouching))
            manager.UnlockTempBehaviour(code);
        else
            manager.LockTempBehaviour(code);
        currentCoverID = Hit.Collider.Serial;
        return true;
    }

    public void SetCrouchStatus(bool crouch)
    {
        if (crouch)
            Cam.SetYCamOffset(0);
        else
            Cam.ResetTargetOffsets();

        float height = crouch ? CrouchedShare * standingHeight : standingHeight;
        if (col.Height != height)
            (col.Height, col.Centre) = (height, Vectors.Up * (height / 2 - 0.01f));
    }

    /// <summary>Looks past the robot's side for the end of the wall, and returns where it looked from.</summary>
    /// <param name="side">Which way the robot moves along the wall: 1, -1, or 0 when it stands.</param>
    public Vector3 FeelForCorner(int side)
    {
        var normal = Hit.Normal;
        Shift = new Vector3(-normal.Z, 0, normal.X) * side * col.Radius;
        var probe = Transform.Position + Vectors.Up * cover.castOriginHeight - Transform.Forward * (ProbeShare * col.Radius)
            + Shift;
        IsAtCorner = !cover.World.Probe.Ray(probe, -normal, out _, CornerReach, cover.LayerMask);
        DeadEndManagement(probe);
        return probe;
    }

    /// <summary>Stops the clips, and so the robot, when something stands in its way along the wall.</summary>
    private void DeadEndManagement(Vector3 probe)
    {
        bool isBlocked = (IsAtCorner && cover.Feel(probe, -Hit.Normal, CornerReach, out _))
            || cover.Feel(probe - Shift, Shift, 2 * Shift.Length(), out _);
        Anim.Speed = isBlocked ? 0 : 1;
    }
}
