namespace Taldor.Engine.Animation;

/// <summary>
/// The proportions of a humanoid. At rest it stands on the origin facing +z, left side towards -x, and every bone's rotation
/// is the identity, so all bones share the character's axes. That is what lets one clip fit every figure, and makes a
/// mirror image a change of two signs.
/// </summary>
public sealed class Skeleton
{
    private readonly Vector3[] joints = new Vector3[Bones.Count];
    private readonly Vector3[] offsets = new Vector3[Bones.Count];

    /// <param name="jointAtRest">Where each joint is in the character's space.</param>
    /// <param name="scale">This figure's size over that of the figure that the clips were made for.</param>
    public Skeleton(Func<Bone, Vector3> jointAtRest, float scale = 1)
    {
        Scale = scale;
        foreach (var bone in Bones.All)
        {
            joints[(int)bone] = jointAtRest(bone);
            offsets[(int)bone] = Joint(bone) - (bone.Parent() is { } parent ? Joint(parent) : Vector3.Zero);
        }
    }

    /// <summary>
    /// Multiplies the hips' position and the root motion of every clip, so a larger figure takes longer strides.
    /// </summary>
    public float Scale { get; }

    /// <summary>How far an ankle is above the ground that the foot stands flat on.</summary>
    public float SoleHeight => Joint(Bone.LeftFoot).Y;

    /// <summary>A joint's place at rest, in the character's space.</summary>
    public Vector3 Joint(Bone bone) => joints[(int)bone];

    /// <summary>A joint's place in its parent's space.</summary>
    public Vector3 Offset(Bone bone) => offsets[(int)bone];
}
