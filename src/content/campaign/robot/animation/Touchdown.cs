using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>The thud and the dust of something heavy meeting the ground.</summary>
internal sealed class Touchdown : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state)
    {
        animator.World.Voices.PlayAt(RobotSounds.Slam, animator.Transform.Position, volume: 0.35f);
        Effects.FootDust.Spawn(animator.World, animator.TransformOf(Bone.LeftToes).Position);
        Effects.FootDust.Spawn(animator.World, animator.TransformOf(Bone.RightToes).Position);
    }
}
