namespace Taldor.Robot;

/// <summary>How the trunk sits before any clip has moved it. Aiming starts from this, whatever the legs are doing.</summary>
/// <param name="Spine">The spine's rotation within the character.</param>
/// <param name="Chest">The chest's rotation within the spine.</param>
internal readonly record struct RestPose(Quaternion Spine, Quaternion Chest)
{
    public static RestPose Of(Animator animator) => new(
        animator.Transform.Rotation.Inverse() * animator.TransformOf(Bone.Spine).Rotation,
        animator.TransformOf(Bone.Chest).LocalRotation);
}
