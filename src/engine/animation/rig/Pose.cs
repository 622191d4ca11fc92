namespace Taldor.Engine.Animation;

/// <summary>A humanoid at one instant: each bone's rotation within its parent, and where the hips are.</summary>
public sealed class Pose
{
    private readonly Quaternion[] rotations = new Quaternion[Bones.Count];

    public Pose() => Array.Fill(rotations, Quaternion.Identity);

    /// <summary>The hips' position in the character's space, for a figure of scale 1.</summary>
    public Vector3 Hips { get; set; }

    public ref Quaternion this[Bone bone] => ref rotations[(int)bone];

    public static Pose AtRest(Skeleton skeleton) => new() { Hips = skeleton.Joint(Bone.Hips) / skeleton.Scale };

    public Pose Copy()
    {
        var copy = new Pose();
        copy.CopyFrom(this);
        return copy;
    }

    public void CopyFrom(Pose other)
    {
        Hips = other.Hips;
        other.rotations.AsSpan().CopyTo(rotations);
    }

    /// <summary>Moves the whole body a share of the way to another pose.</summary>
    public void BlendTowards(Pose other, float share) => BlendTowards(other, share, BoneMask.WholeBody);

    /// <summary>Moves the masked bones a share of the way to another pose.</summary>
    public void BlendTowards(Pose other, float share, BoneMask mask)
    {
        if (mask.Has(Bone.Hips))
            Hips = Vector3.Lerp(Hips, other.Hips, share);

        for (int i = 0; i < Bones.Count; i++)
        {
            if (mask.Has((Bone)i))
                rotations[i] = share >= 1 ? other.rotations[i] : Mix(rotations[i], other.rotations[i], share);
        }
    }

    /// <summary>Becomes the pose a share of the way between two others.</summary>
    public void SetBetween(Pose from, Pose to, float share)
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, share);
        for (int i = 0; i < Bones.Count; i++)
            rotations[i] = Mix(from.rotations[i], to.rotations[i], share);
    }

    /// <summary>Swaps left and right.</summary>
    public void Mirror()
    {
        Hips = Hips with { X = -Hips.X };
        for (int i = 0; i < Bones.Count; i++)
        {
            int opposite = (int)((Bone)i).Opposite();
            if (opposite >= i)
                (rotations[i], rotations[opposite]) = (Mirrored(rotations[opposite]), Mirrored(rotations[i]));
        }
    }

    /// <summary>Where a bone of a figure in this pose is, in the character's space.</summary>
    public Placement Locate(Bone bone, Skeleton skeleton) => bone.Parent() is { } parent
        ? Locate(parent, skeleton).Then(skeleton.Offset(bone), this[bone])
        : new Placement(Hips * skeleton.Scale, this[bone]);

    private static Quaternion Mirrored(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    // A straight blend by the shorter way round. Its pace is slightly uneven, which no eye can see between two nearby poses.
    private static Quaternion Mix(Quaternion from, Quaternion to, float share)
    {
        var (a, b) = (from.AsVector4(), to.AsVector4());
        return Vector4.Normalize(a * (1 - share) + b * MathF.CopySign(share, Vector4.Dot(a, b))).AsQuaternion();
    }
}
