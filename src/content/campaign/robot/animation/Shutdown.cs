using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Takes the controls away from a dead robot, and lets it drop if it was flying.</summary>
internal sealed class Shutdown : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (animator.World.First<TransformScript>() is { } forms)
            TransformScript.ChangeCanvasState(forms.playerCanvas, false);

        animator.Need<FlyBehaviour>().Enabled = false;
        animator.Need<CoverBehaviour>().Enabled = false;
        animator.Set(RobotRig.Parameters.Fly, false);
        animator.World.Voices.Play(RobotSounds.PowerDown);
    }
}
