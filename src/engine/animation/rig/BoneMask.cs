namespace Taldor.Engine.Animation;

/// <summary>The bones that a layer may move. The hips' position and the root motion go with <see cref="Bone.Hips"/>.</summary>
public readonly record struct BoneMask
{
    public static readonly BoneMask None = default;
    public static readonly BoneMask WholeBody = From(Bone.Hips);
    public static readonly BoneMask UpperBody = From(Bone.Spine);
    public static readonly BoneMask LowerBody = WholeBody - UpperBody;
    public static readonly BoneMask Head = From(Bone.Neck);
    public static readonly BoneMask LeftArm = From(Bone.LeftShoulder);
    public static readonly BoneMask RightArm = From(Bone.RightShoulder);
    public static readonly BoneMask Arms = LeftArm | RightArm;

    private readonly int bits;

    private BoneMask(int bits) => this.bits = bits;

    /// <summary>Just these bones.</summary>
    public static BoneMask Of(params Bone[] bones) => new(bones.Aggregate(0, (bits, bone) => bits | (1 << (int)bone)));

    /// <summary>A bone and everything that hangs from it.</summary>
    public static BoneMask From(Bone top) =>
        Bones.All.Aggregate(Of(top), (mask, bone) => bone.Parent() is { } up && mask.Has(up) ? mask | Of(bone) : mask);

    public bool Has(Bone bone) => (bits & (1 << (int)bone)) != 0;

    public static BoneMask operator |(BoneMask a, BoneMask b) => new(a.bits | b.bits);

    public static BoneMask operator -(BoneMask a, BoneMask b) => new(a.bits & ~b.bits);
}
