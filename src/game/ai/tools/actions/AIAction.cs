using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;

namespace Taldor.ScriptableTools.Actions;

/// <summary>A step of a plan: the facts it needs, the facts it brings about, and what it asks of the body meanwhile.</summary>
public abstract class AIAction : ScriptableTool
{
    private const float LeastCost = 0.001f;

    public float cost = 1;

    /// <summary>Facts that other actions bring about. They are tested while planning, and on every tick of the action.</summary>
    public AIWorldState actionPreCons = new();

    public AIWorldState actionPostEfs = new();

    /// <summary>Perceived facts without which the action is neither planned nor continued.</summary>
    public AIWorldState sensorPreCons = new();

    public float Cost { get => cost; set => cost = value <= 0 ? LeastCost : value; }

    public ET.AIActionFinishType FinishType { get; protected set; }

    public ET.AIActionRepeatType RepeatType { get; protected set; }

    public bool IsActivated { get; set; }

    public float LastActivatedAt { get; set; }

    /// <summary>When it last finished or was abandoned.</summary>
    public float LastExitTime { get; set; }

    /// <summary>Fills the three sets of facts, and says how the action ends.</summary>
    public virtual void OnStart(AIBrain ai) { }

    /// <summary>Posts the action's requests on the blackboard.</summary>
    public abstract void Activate(AIBrain ai);

    public virtual bool IsStillValid(AIBrain ai) => true;

    public virtual void OnUpdate(AIBrain ai) { }

    public virtual bool HasFinished(AIBrain ai) => true;

    public virtual bool CanApplyToWorld(AIWorldState worldState) => AIWorldState.ConditionsMatch(actionPreCons, worldState);

    public virtual void CalculateCost(AIBrain ai) { }

    public virtual bool CanBeAddedToPlan(AIBrain ai) => true;

    public virtual bool CanActivate(AIBrain ai) => true;

    public virtual void OnActionCantActivate(AIBrain ai) { }

    public virtual void OnActionFinishedSuccessfully(AIBrain ai) { }

    /// <summary>The action was found invalid, or a new plan has replaced it.</summary>
    public virtual void OnActionDeactivated(AIBrain ai) { }

    public virtual bool IsInterruptable(AIBrain ai) => true;

    public override string ToString() => $"{Name} ({GetType().FullName})";

    protected static int RollPercent(AIBrain ai) => ai.World.Rng.Below(100);

    protected static float RandomIn(AIBrain ai, Vector2 range) => ai.World.Rng.Between(range.X, range.Y);

    protected override void OnCopied() => (actionPreCons, actionPostEfs, sensorPreCons) = (new(), new(), new());
}
