namespace Taldor.Engine.Animation;

/// <summary>
/// Mixes feet by where they are rather than by the angles of the leg. Root motion mixes in a straight line, so a foot that is
/// planted in each of two gaits is then planted in their mix; the mean of two legs' angles would drag it through the ground.
/// </summary>
internal sealed class FootMixer(Skeleton skeleton)
{
    /// <summary>
    /// The weight of gaits in a mix from which the feet are fully held; below it the hold fades, so nothing pops.
    /// </summary>
    private const float FullHoldFrom = 0.1f;

    private static readonly Limb[] Feet = [Limb.LeftFoot, Limb.RightFoot];

    private readonly Placement[] places = [Placement.Origin, Placement.Origin];

    /// <summary>How firmly a mix needs its feet held: not at all if it is one clip, or has no gait in it.</summary>
    public static float HoldFor(List<MixedClip> clips)
    {
        var gaits = 0f;
        foreach (var mixed in clips)
            gaits += mixed.Clip.IsGait ? mixed.Weight : 0;
        return clips.Count > 1 ? Scalar.Saturate(gaits / FullHoldFrom) : 0;
    }

    /// <summary>Moves the feet a share of the way to where a pose has them.</summary>
    public void BlendTowards(Pose pose, float share)
    {
        foreach (var foot in Feet)
            places[(int)foot] = Placement.Mix(places[(int)foot], pose.Locate(foot.End(), skeleton), share);
    }

    /// <summary>Bends a pose's legs to bring its feet to the mixed places.</summary>
    public void Place(Pose pose, float hold)
    {
        foreach (var foot in Feet)
        {
            var place = Placement.Mix(pose.Locate(foot.End(), skeleton), places[(int)foot], hold);
            TwoBoneSolver.Reach(pose, skeleton, foot, place.Position);
            TwoBoneSolver.Orient(pose, skeleton, foot.End(), place.Rotation);
        }
    }
}
