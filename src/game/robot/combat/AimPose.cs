using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Robot;

/// <summary>Bends the robot's body so that the gun points where the camera does, and feels whether there is room to.</summary>
internal sealed class AimPose
{
    private const string coveringBool = RobotRig.Parameters.Cover;
    private const string blockedAimBool = RobotRig.Parameters.BlockedAim;

    private const float GunRadius = 0.1f;
    private const float GunReachPerArm = 1.5f;
    private const float BendSeconds = 0.12f;

    private readonly ShootBehaviour shooter;
    private readonly BasicBehaviour manager;
    private readonly Transform hips, spine, chest, rightHand, leftArm;
    private readonly float distToHand;
    private readonly Vector3 castRelativeOrigin;
    private readonly RestPose restPose;
    private bool isAimBlocked;
    private float bend;

    /// <summary>Measures the body as it stands before any clip has moved it.</summary>
    public AimPose(ShootBehaviour shooter, BasicBehaviour manager)
    {
        (this.shooter, this.manager) = (shooter, manager);
        (hips, spine, chest) = (Anim.TransformOf(Bone.Hips), Anim.TransformOf(Bone.Spine), Anim.TransformOf(Bone.Chest));
        (rightHand, leftArm) = (Anim.TransformOf(Bone.RightHand), Anim.TransformOf(Bone.LeftUpperArm));

        var neck = Anim.TransformOf(Bone.Neck).Position;
        distToHand = Vector3.Distance(neck, rightHand.Position) * GunReachPerArm;
        castRelativeOrigin = neck - Transform.Position;
        restPose = new RestPose(Anim);
    }

    public bool IsAimBlocked => isAimBlocked;

    /// <summary>Where a weapon is held.</summary>
    public Transform RightHand => rightHand;

    private bool IsGunRaised => shooter.IsAiming && !isAimBlocked;

    private Transform Transform => shooter.Transform;

    private Animator Anim => manager.GetAnim;

    /// <summary>Feels ahead of the neck for anything that leaves no room to raise the gun.</summary>
    public bool CheckforBlockedAim()
    {
        var (origin, direction) = (Transform.Position + castRelativeOrigin, manager.playerCamera.Forward);
        isAimBlocked = shooter.World.Probe.Sphere(
                origin, GunRadius, direction, out var hit, distToHand - GunRadius, ShotCycle.ShotMask, triggers: false)
            && hit.Transform != Transform;
        Anim.Set(blockedAimBool, isAimBlocked);
        return isAimBlocked;
    }

    /// <summary>Eases the trunk into the aim, or out of it, over the pose of the clips.</summary>
    public void Bend()
    {
        CheckforBlockedAim();
        bool isBent = IsGunRaised && shooter.ActiveSlot > ShootBehaviour.NoWeapon;
        bend = Scalar.Approach(bend, isBent ? 1 : 0, shooter.World.Clock.FrameTime / BendSeconds);
        if (bend > 0)
            BendTowardsAim(Scalar.Ease(bend));
    }

    /// <summary>Sets the hands after the clips: one rests on a low wall, the other holds a short gun up.</summary>
    public void PlaceHands()
    {
        if (!IsGunRaised)
        {
            if (Anim.Bool(coveringBool) && Anim.Float(RobotRig.Parameters.Crouch) > 0.5f)
                rightHand.LocalRotation *= Rotations.FromAngles(shooter.RightHandCover);
        }
        else if (shooter.WeaponInHand?.type == WeaponType.SHORT)
        {
            leftArm.LocalAngles += shooter.LeftArmShortAim;
        }
    }

    private void BendTowardsAim(float share)
    {
        var stance = shooter.WeaponInHand?.type == WeaponType.LONG ? ShootBehaviour.LongWeaponStance : Vector3.Zero;
        float pitch = manager.playerCamera.Angles.X + shooter.armsRotation + stance.X;
        var facing = Rotations.Yaw(Transform.Angles.Y);
        var aimed = Rotations.About(Transform.Right, pitch) * Rotations.About(Transform.Up, stance.Y) * restPose.Chest(facing);

        var animated = chest.Rotation;
        spine.LocalRotation = Rotations.Mix(spine.LocalRotation, hips.Rotation.Inverse() * restPose.Spine(facing), share);
        chest.Rotation = Rotations.Mix(animated, aimed, share);
    }
}
