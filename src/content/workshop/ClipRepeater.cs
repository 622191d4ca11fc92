namespace Taldor.Content.Workshop;

/// <summary>Keeps a figure on its spot, and plays its one clip again a moment after it has ended.</summary>
internal sealed class ClipRepeater(Clip clip) : Script
{
    private const float Pause = 0.7f;

    private Animator animator = null!;

    protected override void OnCreate() => animator = Need<Animator>();

    protected override void OnStart()
    {
        if (!clip.Loops)
            Every(clip.Seconds + Pause, clip.Seconds + Pause, () => animator.Play(clip.Name));
    }

    protected override void OnRootMotionPass() => Transform.Rotation *= animator.Turn;
}
