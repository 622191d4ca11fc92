using Taldor.AIGeneralLogic;
using Taldor.AILogic;

namespace Taldor.ScriptableTools.Goals;

/// <summary>Facts that a soldier wants to be true. The goal with the lowest priority number is tried first.</summary>
public class AIGoal : ScriptableTool
{
    public float priority;

    /// <summary>From the most urgent that the goal can become to the least.</summary>
    public Vector2 priorityRange { get; init; } = new(0, 1);

    public AIWorldState goalStates = new();

    /// <summary>Perceived facts without which the goal is not planned for.</summary>
    public AIWorldState sensorPreCons = new();

    /// <summary>When the goal last produced a plan.</summary>
    public float lastUsedAt = float.NegativeInfinity;

    /// <summary>Whether the planner found the goal worth a search when it last considered it.</summary>
    public bool Applicapable { get; set; }

    public virtual void OnStart(AIBrain ai) => ClampPriority();

    public virtual bool IsApplicapable(AIBrain ai) => true;

    public virtual void CalculatePriority(AIBrain ai) { }

    public override string ToString() =>
        $"{GetType().Name} | Priority = {priority:0.00} | Range = {priorityRange.X:0.00}-{priorityRange.Y:0.00}";

    internal void ClampPriority() => priority = Scalar.Clamp(priority, priorityRange.X, priorityRange.Y);

    /// <summary>Places the priority in its range: 0 is the least urgent, 1 the most.</summary>
    protected void SetUrgency(float urgency) => priority = Scalar.Mix(priorityRange.Y, priorityRange.X, urgency);

    protected override void OnCopied() => (goalStates, sensorPreCons) = (new(), new());
}
