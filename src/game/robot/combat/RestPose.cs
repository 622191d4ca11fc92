namespace Taldor.Robot;

/// <summary>
/// How the trunk sits before any clip has moved it, each bone within its parent. Aiming starts from this, whatever the legs do.
/// </summary>
internal sealed class RestPose(Animator animator)
{
    private readonly Quaternion initialRootRotation = animator.TransformOf(Bone.Hips).Parent!.LocalRotation;
    private readonly Quaternion initialHipsRotation = animator.TransformOf(Bone.Hips).LocalRotation;
    private readonly Quaternion initialSpineRotation = animator.TransformOf(Bone.Spine).LocalRotation;
    private readonly Quaternion initialChestRotation = animator.TransformOf(Bone.Chest).LocalRotation;

    /// <summary>The spine's rotation in the world, in a character at rest that is turned this way.</summary>
    public Quaternion Spine(Quaternion facing) => facing * initialRootRotation * initialHipsRotation * initialSpineRotation;

    /// <summary>The same for the chest.</summary>
    public Quaternion Chest(Quaternion facing) => Spine(facing) * initialChestRotation;
}
