namespace Taldor.Engine.Animation;

/// <summary>An arm or a leg, named after the end that is given a goal.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>The three bones of each limb.</summary>
public static class Limbs
{
    public const int Count = 4;

    /// <summary>The hand or the foot.</summary>
    public static Bone End(this Limb limb) => limb switch
    {
        Limb.LeftFoot => Bone.LeftFoot,
        Limb.RightFoot => Bone.RightFoot,
        Limb.LeftHand => Bone.LeftHand,
        _ => Bone.RightHand,
    };

    /// <summary>The forearm or the shin.</summary>
    public static Bone Lower(this Limb limb) => limb.End() - 2;

    /// <summary>The upper arm or the thigh.</summary>
    public static Bone Upper(this Limb limb) => limb.End() - 4;

    /// <summary>Where the middle joint points, in the upper bone's own space: knees forward, elbows back.</summary>
    public static Vector3 Bend(this Limb limb) => limb <= Limb.RightFoot ? Vector3.UnitZ : -Vector3.UnitZ;
}
