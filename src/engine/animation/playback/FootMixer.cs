namespace Taldor.Engine.Animation;

/// <summary>
/// Mixes feet by where they are rather than by the angles of the leg. Root motion mixes in a straight line, so a foot that is
/// planted in each of two gaits is then planted in their mix; the mean of two legs' angles would drag it through the ground.
/// </summary>
internal sealed class FootMixer(Skeleton skeleton)
{
    /// <summary>The share of a mix over which gaits take hold of the feet, and over which tumbling lets them go.</summary>
    private const float Fade = 0.1f;

    /// <summary>Degrees of tilt in the hips. No foot belongs half way between standing and tumbling.</summary>
    private const float Stooping = 35, Tumbling = 70;

    private static readonly Limb[] Feet = [Limb.LeftFoot, Limb.RightFoot];

    private readonly Placement[] places = [Placement.Origin, Placement.Origin];
    private float gaits, tumble;

    /// <summary>Starts on a layer's mix. One clip alone, or a mix with no gait in it, is left as it is.</summary>
    public void Begin(List<MixedClip> clips)
    {
        (gaits, tumble) = (0, 0);
        foreach (var mixed in clips)
            gaits += mixed.Clip.IsGait && clips.Count > 1 ? mixed.Weight : 0;
    }

    /// <summary>Moves the feet a share of the way to where a pose has them.</summary>
    public void BlendTowards(Pose pose, float share)
    {
        if (gaits == 0)
            return;

        float tilt = Vectors.Angle(pose[Bone.Hips] * Vectors.Up, Vectors.Up);
        tumble = Scalar.Mix(tumble, Scalar.Progress(Stooping, Tumbling, tilt), share);
        foreach (var foot in Feet)
            places[(int)foot] = Placement.Mix(places[(int)foot], pose.Locate(foot.End(), skeleton), share);
    }

    /// <summary>Bends a pose's legs to bring its feet to the mixed places.</summary>
    public void Place(Pose pose)
    {
        float hold = Scalar.Progress(0, Fade, gaits) * Scalar.Progress(Fade, 0, tumble);
        if (hold == 0)
            return;

        foreach (var foot in Feet)
        {
            var place = Placement.Mix(pose.Locate(foot.End(), skeleton), places[(int)foot], hold);
            TwoBoneSolver.Reach(pose, skeleton, foot, place.Position);
            TwoBoneSolver.Orient(pose, skeleton, foot.End(), place.Rotation);
        }
    }
}
