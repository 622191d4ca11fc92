namespace Taldor.Engine.Scenes;

// The hooks that an animator calls on the scripts of its own object.
public abstract partial class Script
{
    /// <summary>Overriding this takes charge of root motion: see <see cref="Animator.ApplyRootMotion"/>.</summary>
    protected internal virtual void OnRootMotionPass() { }

    /// <summary>
    /// Once for each layer, with the bones in the animated pose: the time to give hands, feet and head their goals.
    /// </summary>
    protected internal virtual void OnIKPass(int layer) { }
}
