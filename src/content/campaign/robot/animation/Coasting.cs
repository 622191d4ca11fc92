namespace Taldor.Content.Campaign;

/// <summary>
/// For states off the ground: the body keeps its momentum instead of following the clip, and only the air slows it.
/// </summary>
/// <param name="drag">The share of its speed that it loses in a second. A fall is left to gravity.</param>
internal sealed class Coasting(float drag) : StateBehaviour
{
    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        var body = animator.Need<RigidBody>();
        float share = Scalar.Saturate(drag * animator.World.Clock.FrameTime);
        body.Velocity -= (body.UsesGravity ? body.Velocity.Flat() : body.Velocity) * share;
    }
}
