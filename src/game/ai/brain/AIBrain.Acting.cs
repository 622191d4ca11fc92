/*
 * Carries out the brain's plan, a queue whose head is the current action. Each call of Advance
 * abandons a head that cannot run, activates a waiting one, or updates a running one and finishes
 * it when done, and the states are told alongside. TryReplacePlan empties the queue and leaves the
 * new plan in nextPlan for FillEmptyPlan to take up. Advance, TryReplacePlan and Abandon peek at
 * the head, so the plan they get must not be empty.
 */
using Taldor.AIDictionary;
using Taldor.AILogic;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;

namespace Taldor.AIGeneralLogic;

public sealed partial class AIBrain
{
    private AIGoal? currentGoal;
    /// <summary>
    /// Until a plan has been filled the elapsed time is infinite, so no finite interval holds a
    /// request back.
    /// </summary>
    private float lastPlanTime = float.NegativeInfinity;

    /// <summary>The result of a replan, which waits one tick so that the body can wind the old action down.</summary>
    private Queue<AIAction>? nextPlan;

    private void FillEmptyPlan()
    {
        Plan = nextPlan ?? planner.CalculatePlan(this, WorldState, ref currentGoal);
        nextPlan = null;
        lastPlanTime = World.Clock.Now;
    }

    /// <summary>A request that comes at a bad moment is simply dropped; whoever still cares will ask again.</summary>
    private bool TryReplacePlan(Queue<AIAction> plan)
    {
        var head = plan.Peek();
        // With a minPlanInterval of 0.5 and a plan taken up at 10, a request at 10.5 is still
        // dropped.
        if (!head.IsInterruptable(this) || !IsBodyInterruptable() || World.Clock.Now - lastPlanTime <= brain.minPlanInterval)
            return false;

        var newPlan = planner.CalculatePlan(this, WorldState, ref currentGoal);
        // The same actions in the same order are left running, since a swap would deactivate the
        // head and start it over.
        if (newPlan is not null && newPlan.SequenceEqual(plan))
            return false;

        nextPlan = newPlan;
        Abandon(plan);
        return true;
    }

    private void Advance(Queue<AIAction> plan)
    {
        var head = plan.Peek();
        if (!(head.IsActivated ? CanContinue(head) : head.CanActivate(this)))
        {
            Abandon(plan);
            return;
        }
        if (!head.IsActivated)
        {
            Activate(head);
            return;
        }

        head.OnUpdate(this);
        if (HasFinished(head))
            Finish(head, plan);
        else
            UpdateBody();
    }

    private bool CanContinue(AIAction action) =>
        AIWorldState.ConditionsMatch(action.actionPreCons, WorldState)
        && AIWorldState.ConditionsMatch(action.sensorPreCons, WorldState)
        && action.IsStillValid(this)
        && action.CanApplyToWorld(WorldState);

    /// <summary>
    /// An action whose finish type is not named here ends only by being abandoned.
    /// </summary>
    private bool HasFinished(AIAction action) => action.FinishType switch
    {
        ET.AIActionFinishType.ActionOnly => action.HasFinished(this),
        ET.AIActionFinishType.StateOnly => HasBodyFinished(),
        ET.AIActionFinishType.Both => action.HasFinished(this) && HasBodyFinished(),
        _ => false,
    };

    private void Activate(AIAction action)
    {
        action.Activate(this);
        action.LastActivatedAt = World.Clock.Now;
        action.IsActivated = true;
        foreach (var state in states)
            state.OnActionActivate(this);
    }

    private void Finish(AIAction action, Queue<AIAction> plan)
    {
        action.IsActivated = false;
        action.OnActionFinishedSuccessfully(this);
        action.LastExitTime = World.Clock.Now;
        // With another repeat type the action stays at the head, deactivated, and must pass
        // CanActivate again on the next Advance.
        if (action.RepeatType == ET.AIActionRepeatType.Once)
        {
            AIWorldState.OverrideCombine(action.actionPostEfs, WorldState);
            plan.Dequeue();
        }
        ReleaseBody();
    }

    private void Abandon(Queue<AIAction> plan)
    {
        var head = plan.Peek();
        if (head.IsActivated)
        {
            head.OnActionDeactivated(this);
            head.IsActivated = false;
            head.LastExitTime = World.Clock.Now;
        }
        plan.Clear();
        // This runs even if the head was never activated, so a state can get OnActionExit without
        // a matching OnActionActivate.
        ReleaseBody();
    }

    private void UpdateBody()
    {
        foreach (var state in states)
            state.OnUpdate(this);
    }

    private void ReleaseBody()
    {
        foreach (var state in states)
            state.OnActionExit(this);
    }

    private bool IsBodyInterruptable()
    {
        foreach (var state in states)
        {
            if (!state.IsInterruptable(this))
                return false;
        }
        return true;
    }

    /// <summary>
    /// One unfinished state holds the whole body back. With no states the body counts as finished,
    /// so a StateOnly action ends on its first update.
    /// </summary>
    private bool HasBodyFinished()
    {
        foreach (var state in states)
        {
            if (!state.HasStateFinished(this))
                return false;
        }
        return true;
    }
}
