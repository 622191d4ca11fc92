using Taldor.AIBlackboardData;
using Taldor.AILogic;
using Taldor.AIMemoryData;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;

namespace Taldor.AIGeneralLogic;

/// <summary>
/// One soldier's mind. Each tick, sensors fill the memory, systems turn the memory into facts, goals are ranked, and the plan
/// moves one step: it is made, or its first action is begun, continued or ended.
/// </summary>
public sealed partial class AIBrain
{
    private readonly AIBrainProps brain;
    private readonly List<AISensorPolling> pollingSensors;
    private readonly List<AIState> states;
    private readonly AIPlanner planner;

    /// <summary>Tools keep their run-time state in their own fields, so no two brains should be given the same ones.</summary>
    public AIBrain(
        List<AISensor> sensors,
        List<AISystem> systems,
        List<AIAction> actions,
        List<AIGoal> goals,
        AIBrainProps brainProps,
        Transform transform,
        AIMemory memory,
        List<AIState> states,
        AIWorldState startWorldState,
        AIBlackboard blackboard,
        ref AIGlobalEvents.OnDeadHandler? onDead)
    {
        brain = brainProps;
        this.states = states;
        Transform = transform;
        Memory = memory;
        WorldState = startWorldState;
        Blackboard = blackboard;
        pollingSensors = [.. sensors.OfType<AISensorPolling>()];
        AllSystems = [.. systems.Distinct()];
        AllGoals = [.. goals.Distinct()];
        onDead += OnDead;

        StartSenses(sensors);
        foreach (var state in states)
            state.OnStart(this);
        planner = StartPlanning([.. actions.Distinct()]);
    }

    /// <summary>The soldier has died. Tools let go of whatever they hold in the level.</summary>
    public event AIGlobalEvents.OnDeadHandler? onDead;

    /// <summary>The actions still to do, the running one first; null while there is no plan.</summary>
    public Queue<AIAction>? Plan { get; private set; }

    public Transform Transform { get; }

    /// <summary>The soldier's world, which his tools ask for time, chance and the physics.</summary>
    public World World => Transform.World;

    public AIWorldState WorldState { get; }

    public AIMemory Memory { get; }

    public AIBlackboard Blackboard { get; }

    /// <summary>Most urgent first, as of the last ranking.</summary>
    public List<AIGoal> AllGoals { get; }

    public List<AISystem> AllSystems { get; }

    public void OnUpdate()
    {
        bool wantsReplan = Perceive();
        if (brain.stopPlanning)
            UpdateBody();
        else if (Plan is not { Count: > 0 })
            FillEmptyPlan();
        else if (!(wantsReplan && TryReplacePlan(Plan)))
            Advance(Plan);
    }

    public void OnIKPass(int layerIndex)
    {
        foreach (var state in states)
            state.OnIKPass(this, layerIndex);
    }

    public void OnRootMotionPass()
    {
        foreach (var state in states)
            state.OnRootMotionPass(this);
    }

    private void OnDead() => onDead?.Invoke();

    private void StartSenses(List<AISensor> sensors)
    {
        foreach (var sensor in sensors.Distinct())
            sensor.OnStart(this);
        foreach (var sensor in pollingSensors)
        {
            sensor.StartPolling(World.Clock);
            sensor.LastWorkTime = -sensor.updateInterval;
        }
        foreach (var system in AllSystems)
        {
            system.LastUpdateTime = -system.updateInterval;
            system.OnStart(this);
        }
    }

    private AIPlanner StartPlanning(List<AIAction> actions)
    {
        foreach (var goal in AllGoals)
        {
            goal.lastUsedAt = float.NegativeInfinity;
            goal.ClampPriority();
            goal.OnStart(this);
        }
        foreach (var action in actions)
        {
            action.LastActivatedAt = action.LastExitTime = float.NegativeInfinity;
            action.OnStart(this);
        }
        return new AIPlanner(actions, AllGoals);
    }
}
