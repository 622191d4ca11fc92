namespace Taldor.Engine.Animation;

/// <summary>Turns the layers' mixes into one pose and one step of root motion.</summary>
internal sealed class PoseMixer(Skeleton skeleton)
{
    private readonly Pose rest = Pose.AtRest(skeleton);
    private readonly Pose layerPose = new();
    private readonly Pose sample = new();
    private readonly FootMixer feet = new(skeleton);

    /// <summary>Writes the pose and returns the root motion.</summary>
    public RootMotion Mix(AnimatorLayer[] layers, Pose pose)
    {
        pose.CopyFrom(rest);
        var motion = default(RootMotion);
        foreach (var layer in layers)
        {
            if (layer.ShownWeight == 0)
                continue;

            // States without a clip add nothing to the cover, and so let the layers below show through.
            var (cover, layerMotion) = MixLayer(layer.Mix);
            float share = MathF.Min(cover, 1) * layer.ShownWeight;
            if (share == 0)
                continue;

            pose.BlendTowards(layerPose, share, layer.Mask);
            if (layer.Mask.Has(Bone.Hips))
                motion = RootMotion.Lerp(motion, layerMotion, share);
        }

        return motion;
    }

    // A running average: each clip pulls the mix towards itself by its part of the weight so far.
    private (float Cover, RootMotion Motion) MixLayer(List<MixedClip> clips)
    {
        var (cover, motion) = (0f, default(RootMotion));
        feet.Begin(clips);
        foreach (var mixed in clips)
        {
            if (!mixed.Clip.MovesBones || mixed.Weight == 0)
                continue;

            var step = mixed.Clip.MotionBetween(mixed.From, mixed.To);
            mixed.Clip.Sample(mixed.To, sample);
            if (mixed.Mirrored)
            {
                sample.Mirror();
                step = step.Mirrored;
            }

            cover += mixed.Weight;
            layerPose.BlendTowards(sample, mixed.Weight / cover);
            motion = RootMotion.Lerp(motion, step, mixed.Weight / cover);
            feet.BlendTowards(sample, mixed.Weight / cover);
        }

        feet.Place(layerPose);
        return (cover, motion);
    }
}
