using Taldor.AIGeneralLogic;

namespace Taldor.AILogic;

/// <summary>
/// A part of the body that carries out requests. It never sees the plan: it takes what an action left on the blackboard.
/// </summary>
public abstract class AIState
{
    public virtual void OnStart(AIBrain ai) { }

    public virtual void OnActionActivate(AIBrain ai) { }

    /// <summary>Called on each tick on which the active action goes on.</summary>
    public virtual void OnUpdate(AIBrain ai) { }

    /// <summary>The action has finished, was abandoned or could not begin.</summary>
    public virtual void OnActionExit(AIBrain ai) { }

    public virtual void OnIKPass(AIBrain ai, int layerNo) { }

    public virtual void OnRootMotionPass(AIBrain ai) { }

    public virtual bool HasStateFinished(AIBrain ai) => true;

    public virtual bool IsInterruptable(AIBrain ai) => true;
}
