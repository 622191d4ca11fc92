using Taldor.Common;

namespace Taldor.Content.Common;

/// <summary>What can be made of a clip once it is baked.</summary>
public static class FinishedClips
{
    extension(Clip clip)
    {
        /// <summary>A fresh copy of its pose at a phase, to bake another clip from.</summary>
        public Pose PoseAt(float phase)
        {
            var pose = new Pose();
            clip.Sample(phase, pose);
            return pose;
        }

        /// <summary>A controller that plays nothing else. Its one state has the clip's name.</summary>
        public Controller Alone() =>
            Controller.Build(clip.Name, controller => controller.Layer(HumanoidRig.LayerNames.Body).State(clip.Name, clip));
    }
}
