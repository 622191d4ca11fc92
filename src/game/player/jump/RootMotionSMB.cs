namespace Taldor.Player;

/// <summary>Makes the root motion of its state hug the ground: up and down slopes, and onto steps.</summary>
public sealed class RootMotionSMB : CustomSMB
{
    public MotionApplication motionApplication { get; init; } = MotionApplication.ThisStateOnly;
    public RootMotionManager motionManager { get; init; } = new();

    /// <summary>Whether it also acts while the state fades in or out.</summary>
    public enum MotionApplication
    {
        ThisStateOnly,
        ThisStateAndTransitionToIt,
        ThisStateAndTransitionFromIt,
        ThisStateAndAllTransitions,
        None,
    }

    public override void OnEnabled(Animator animator) => motionManager.Init(animator);

    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        if (!Applies(state))
            return;

        motionManager.ApplyToRigidbodyAlongSurface();
        motionManager.ApplyRotation();
    }

    private bool Applies(StateInfo state) => motionApplication switch
    {
        MotionApplication.None => false,
        _ when !state.Layer.InTransition => true,
        MotionApplication.ThisStateAndTransitionToIt => state.Layer.Current.Name != state.Name,
        MotionApplication.ThisStateAndTransitionFromIt => state.Layer.Next.Name != state.Name,
        _ => motionApplication == MotionApplication.ThisStateAndAllTransitions,
    };
}
