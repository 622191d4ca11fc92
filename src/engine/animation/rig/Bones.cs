namespace Taldor.Engine.Animation;

/// <summary>How the bones of every humanoid hang together.</summary>
public static class Bones
{
    public const int Count = (int)Bone.RightToes + 1;

    /// <summary>Every bone, parents before children.</summary>
    public static readonly IReadOnlyList<Bone> All = Enum.GetValues<Bone>();

    /// <summary>The bone that this one hangs from; the hips hang from the character itself.</summary>
    public static Bone? Parent(this Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftUpperLeg or Bone.RightUpperLeg or Bone.Spine => Bone.Hips,
        Bone.Chest or Bone.Neck or Bone.Head => bone - 1,
        Bone.LeftShoulder or Bone.RightShoulder => Bone.Chest,
        Bone.LeftToes => Bone.LeftFoot,
        Bone.RightToes => Bone.RightFoot,

        // Limb bones are numbered left, right, left, right down the limb.
        _ => bone - 2,
    };

    /// <summary>The same bone on the other side of the body; a bone of the trunk is its own opposite.</summary>
    public static Bone Opposite(this Bone bone) => bone switch
    {
        Bone.Hips or (>= Bone.Spine and <= Bone.Head) => bone,
        _ => (int)bone % 2 == 1 ? bone + 1 : bone - 1,
    };
}
