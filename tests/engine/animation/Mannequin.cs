/*
 * Builds a humanoid test figure out of scene objects and offers clips whose results are easy to
 * work out by hand. Build makes one object for each bone, placed by the offsets of Skeleton, and
 * binds a controller to the root. The clips start from the rest pose of that same skeleton, so
 * poses and figure agree.
 */
namespace Taldor.Tests.Engine.Animation;

/// <summary>A bare humanoid with straight, hanging limbs, and the simplest clips that move it.</summary>
internal static class Mannequin
{
    /// <summary>
    /// The joint table covers the middle and the right side; a left bone takes its opposite's joint
    /// with X negated.
    /// </summary>
    public static readonly Skeleton Skeleton = new(bone => JointOf(bone) * new Vector3(IsLeft(bone) ? -1 : 1, 1, 1));

    public static readonly Clip Standing = Clip.Still("Standing", Pose.AtRest(Skeleton));

    public static Animator Build(Action<Controller> draw)
    {
        var root = new SceneObject("Mannequin");
        List<SceneObject> bones = [];
        // A parent is looked up by its number among the objects made so far, so Bones.All has to
        // list the bones in numeric order with parents before children.
        foreach (var bone in Bones.All)
            bones.Add((bone.Parent() is { } parent ? bones[(int)parent] : root).AddChild(bone.ToString(), Skeleton.Offset(bone)));
        return root.Add<Animator>().Bind(Controller.Build("Test", draw), Skeleton);
    }

    /// <summary>Holds bones turned about up.</summary>
    public static Clip Turning(float degrees, params Bone[] bones)
    {
        var pose = Pose.AtRest(Skeleton);
        foreach (var bone in bones)
            pose[bone] = Rotations.Yaw(degrees);
        return Clip.Still("Turned", pose);
    }

    /// <summary>
    /// The body stays at rest and only the root moves. A velocity of 2 over half a second gives 1
    /// unit at phase 1.
    /// </summary>
    public static Clip Gliding(Vector3 velocity, float seconds = 1, bool loops = true) =>
        Clip.Bake("Gliding", seconds, loops, _ => Pose.AtRest(Skeleton), phase => new RootMotion(velocity * seconds * phase));

    public static float YawOf(this Animator animator, Bone bone) => animator.TransformOf(bone).LocalAngles.Y;

    private static bool IsLeft(Bone bone) => bone.ToString().StartsWith("Left");

    /// <summary>
    /// Positions are measured from the figure's origin, not from the parent bone: Head is at 1.6,
    /// just 0.1 above Neck.
    /// </summary>
    private static Vector3 JointOf(Bone bone) => (IsLeft(bone) ? bone.Opposite() : bone) switch
    {
        Bone.Hips => new(0, 1, 0),
        Bone.Spine => new(0, 1.1f, 0),
        Bone.Chest => new(0, 1.3f, 0),
        Bone.Neck => new(0, 1.5f, 0),
        Bone.Head => new(0, 1.6f, 0),
        Bone.RightShoulder => new(0.05f, 1.45f, 0),
        Bone.RightUpperArm => new(0.2f, 1.45f, 0),
        Bone.RightLowerArm => new(0.2f, 1.15f, 0),
        Bone.RightHand => new(0.2f, 0.85f, 0),
        Bone.RightUpperLeg => new(0.1f, 0.95f, 0),
        Bone.RightLowerLeg => new(0.1f, 0.5f, 0),
        Bone.RightFoot => new(0.1f, 0.1f, 0),
        Bone.RightToes => new(0.1f, 0, 0.15f),
        _ => throw new ArgumentOutOfRangeException(nameof(bone), bone, "The mannequin has no joint for it."),
    };
}
