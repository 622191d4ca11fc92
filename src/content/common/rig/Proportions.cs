namespace Taldor.Content.Common;

/// <summary>
/// The one body that every figure is built on and every clip is made for, 1.8 m tall. At rest the upper arms hang and the
/// forearms point forward, thumbs up: a hand then has the same axes as its gun, and an elbow is in the middle of its range.
/// </summary>
public static class Proportions
{
    public const float UpperArm = 0.30f;
    public const float Forearm = 0.28f;

    /// <summary>From the wrist to the middle of the closed fist.</summary>
    public static readonly Vector3 Fist = new(0, 0, 0.075f);

    /// <summary>From the ankle to the back edge of the sole.</summary>
    public static readonly Vector3 Heel = new(0, -0.09f, -0.07f);

    public static readonly Skeleton Skeleton = new(Joint);

    /// <summary>A joint's place at rest, measured from the ground between the feet.</summary>
    public static Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.98f, 0),
        Bone.Spine => new(0, 1.07f, 0),
        Bone.Chest => new(0, 1.22f, 0),
        Bone.Neck => new(0, 1.50f, 0),
        Bone.Head => new(0, 1.58f, 0.01f),
        Bone.RightShoulder => new(0.04f, 1.44f, 0),
        Bone.RightUpperArm => new(0.22f, 1.44f, 0),
        Bone.RightLowerArm => new(0.22f, 1.44f - UpperArm, 0),
        Bone.RightHand => new(0.22f, 1.44f - UpperArm, Forearm),
        Bone.RightUpperLeg => new(0.10f, 0.94f, 0),
        Bone.RightLowerLeg => new(0.10f, 0.515f, 0.015f),
        Bone.RightFoot => new(0.10f, 0.09f, 0),
        Bone.RightToes => new(0.10f, 0.02f, 0.13f),
        _ => Joint(bone.Opposite()) * new Vector3(-1, 1, 1),
    };
}
