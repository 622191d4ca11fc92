/*
 * Adjusts the robot's pose over its animation clips while it aims or takes cover. OnIKPass
 * refreshes isAimBlocked, moves bend towards 0 or 1 and turns spine and chest by that share;
 * OnAfterFrame corrects one hand or arm, going by the same flag. Both need MeasureBody to have
 * run, since it finds the bones. It has to run while the robot still stands at rest, because the
 * lengths and the RestPose are taken from the bones as they are at that moment.
 */
using static Taldor.Robot.InteractiveWeapon;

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
    private Transform hips = null!, spine = null!, chest = null!, rightHand = null!, leftArm = null!;
    private RestPose restPose = null!;
    private float bend;

    private bool IsGunRaised => isAiming && !isAimBlocked;

    /// <summary>Feels ahead of the neck for anything that leaves no room to raise the gun.</summary>
    public bool CheckforBlockedAim()
    {
        var (origin, direction) = (Transform.Position + castRelativeOrigin, behaviourManager.playerCamera.Forward);
        // The cast is one radius short so that the sphere's front stops at distToHand: a
        // neck-to-hand distance of 0.6 gives a reach of 0.9 and a cast of 0.8.
        isAimBlocked = World.Probe.Sphere(origin, GunRadius, direction, out var hit, distToHand - GunRadius, shotMask, triggers: false)
            && hit.Transform != Transform;
        Anim.Set(blockedAimBool, isAimBlocked);
        return isAimBlocked;
    }

    protected override void OnIKPass(int layer)
    {
        // Handling a second layer would advance bend twice in a frame.
        if (layer != 0)
            return;

        CheckforBlockedAim();
        bend = Scalar.Approach(bend, IsGunRaised && activeWeapon > NoWeapon ? 1 : 0, World.Clock.FrameTime / BendSeconds);
        if (bend > 0)
            BendTowardsAim(Scalar.Ease(bend));
    }

    protected override void OnAfterFrame()
    {
        if (!IsGunRaised)
        {
            if (Anim.Bool(coveringBool) && Anim.Float(RobotParameters.Crouch) > 0.5f)
                rightHand.LocalRotation *= Rotations.FromAngles(RightHandCover);
        }
        else if (WeaponInHand?.type == WeaponType.SHORT)
        {
            leftArm.LocalAngles += LeftArmShortAim;
        }
    }

    private void MeasureBody()
    {
        (hips, spine, chest) = (Anim.TransformOf(Bone.Hips), Anim.TransformOf(Bone.Spine), Anim.TransformOf(Bone.Chest));
        (rightHand, leftArm) = (Anim.TransformOf(Bone.RightHand), Anim.TransformOf(Bone.LeftUpperArm));

        var neck = Anim.TransformOf(Bone.Neck).Position;
        distToHand = Vector3.Distance(neck, rightHand.Position) * GunReachPerArm;
        castRelativeOrigin = neck - Transform.Position;
        restPose = new RestPose(Anim);
    }

    private void BendTowardsAim(float share)
    {
        var stance = WeaponInHand?.type == WeaponType.LONG ? LongWeaponStance : Vector3.Zero;
        // With a camera pitch of 0 and the default armsRotation, a long weapon gives 0 + 8 + 9 =
        // 17, and anything else 8.
        float pitch = behaviourManager.playerCamera.Angles.X + armsRotation + stance.X;
        var facing = Rotations.Yaw(Transform.Angles.Y);
        var aimed = Rotations.About(Transform.Right, pitch) * Rotations.About(Transform.Up, stance.Y) * restPose.Chest(facing);

        // Read before the spine turns: the chest hangs from it, so a later reading would already
        // contain part of the bend.
        var animated = chest.Rotation;
        // RestPose answers in world space; the inverse of the hips' rotation brings that into the
        // spine's local space.
        spine.LocalRotation = Rotations.Mix(spine.LocalRotation, hips.Rotation.Inverse() * restPose.Spine(facing), share);
        chest.Rotation = Rotations.Mix(animated, aimed, share);
    }
}
