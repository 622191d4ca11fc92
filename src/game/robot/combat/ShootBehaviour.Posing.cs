namespace Taldor.Robot;

// Bending the body so that the gun points where the camera does.
public sealed partial class ShootBehaviour
{
    /// <summary>How the chest is turned off the line of fire to shoulder a long weapon, as Euler angles.</summary>
    public static readonly Vector3 LongWeaponStance = new(9, 20, 0);

    private const float GunRadius = 0.1f;
    private const float GunReachPerArm = 1.5f;
    private const float BendSeconds = 0.12f;

    public float armsRotation = 8;
    public Vector3 LeftArmShortAim;
    public Vector3 RightHandCover;

    private bool isAimBlocked;
    private float distToHand;
    private Vector3 castRelativeOrigin;
    private RestPose restPose;
    private float bend;

    private bool IsGunRaised => isAiming && !isAimBlocked;

    /// <summary>Feels ahead of the neck for anything that leaves no room to raise the gun.</summary>
    public bool CheckforBlockedAim()
    {
        var (origin, direction) = (Transform.Position + castRelativeOrigin, behaviourManager.playerCamera.Forward);
        isAimBlocked = Probe.Sphere(origin, GunRadius, direction, out var hit, distToHand - GunRadius, shotMask, triggers: false)
            && hit.Transform != Transform;
        Anim.Set(RobotParameters.BlockedAim, isAimBlocked);
        return isAimBlocked;
    }

    protected override void OnIKPass(int layer)
    {
        if (layer != 0)
            return;

        CheckforBlockedAim();
        bend = Scalar.Approach(bend, IsGunRaised && activeWeapon > NoWeapon ? 1 : 0, Clock.FrameTime / BendSeconds);
        if (bend > 0)
            BendTowardsAim(Scalar.Ease(bend));
    }

    protected override void OnAfterFrame()
    {
        if (!IsGunRaised)
        {
            if (Anim.Bool(RobotParameters.Cover) && Anim.Float(RobotParameters.Crouch) > 0.5f)
                Anim.TransformOf(Bone.RightHand).LocalRotation *= Rotations.FromAngles(RightHandCover);
        }
        else if (WeaponInHand?.type == InteractiveWeapon.WeaponType.SHORT)
        {
            Anim.TransformOf(Bone.LeftUpperArm).LocalAngles += LeftArmShortAim;
        }
    }

    private void MeasureBody()
    {
        var neck = Anim.TransformOf(Bone.Neck).Position;
        distToHand = Vector3.Distance(neck, Anim.TransformOf(Bone.RightHand).Position) * GunReachPerArm;
        castRelativeOrigin = neck - Transform.Position;
        restPose = RestPose.Of(Anim);
    }

    private void BendTowardsAim(float share)
    {
        var (spine, chest) = (Anim.TransformOf(Bone.Spine), Anim.TransformOf(Bone.Chest));
        var stance = WeaponInHand?.type == InteractiveWeapon.WeaponType.LONG ? LongWeaponStance : Vector3.Zero;
        var pitch = behaviourManager.playerCamera.Angles.X + armsRotation + stance.X;
        var upright = Rotations.Yaw(Transform.Angles.Y) * restPose.Spine;
        var aimed = Rotations.About(Transform.Right, pitch) * Rotations.About(Transform.Up, stance.Y) * upright * restPose.Chest;

        var animated = chest.Rotation;
        spine.Rotation = Rotations.Mix(spine.Rotation, upright, share);
        chest.Rotation = Rotations.Mix(animated, aimed, share);
    }
}
