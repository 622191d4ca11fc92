namespace Taldor.Engine.Animation;

/// <summary>
/// Game code that lives on states of a controller. One instance serves all the states that it is put on; while two of them
/// cross-fade it is called for both, the source first.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>A transition into the state has begun, or the layer starts in it.</summary>
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    /// <summary>Every frame from the one that enters the state, before the pose is made.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }

    /// <summary>The transition out of the state has ended.</summary>
    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }

    /// <summary>Overriding this takes charge of root motion in the state: see <see cref="Animator.ApplyRootMotion"/>.</summary>
    public virtual void OnRootMotionPass(Animator animator, StateInfo state)
    {
    }

    /// <summary>The bones hold the animated pose: the time to give hands, feet and head their goals.</summary>
    public virtual void OnIKPass(Animator animator, StateInfo state)
    {
    }

    /// <summary>The machine that this behaviour is on has been entered; called before the inner state's entry.</summary>
    public virtual void OnMachineEnter(Animator animator, string machine)
    {
    }

    /// <summary>The machine that this behaviour is on has been left; called after the last inner state's exit.</summary>
    public virtual void OnMachineExit(Animator animator, string machine)
    {
    }
}
