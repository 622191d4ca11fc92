using Taldor.ScriptableTools.Actions;

namespace Taldor.AILogic;

/// <summary>A step of the planner's search: the action taken, and what the chain that ends in it costs.</summary>
public sealed class AIActionPlanNode(float cost, AIActionPlanNode? parent, AIAction? upperAction)
{
    public AIAction? upperAction = upperAction;
    public float cost = cost;
    public readonly AIActionPlanNode? parent = parent;

    private AIActionPlanNode? child;

    public AIActionPlanNode() : this(0, null, null)
    {
    }

    /// <summary>The world as it would be after this step.</summary>
    internal AIWorldState World { get; } = new();

    /// <summary>
    /// The step after this one. A depth-first search is done with one child before it tries the next, so a single node for
    /// each depth serves every search, and planning leaves no garbage.
    /// </summary>
    internal AIActionPlanNode Then(AIAction action)
    {
        child ??= new AIActionPlanNode(0, this, action);
        child.upperAction = action;
        child.cost = cost + action.Cost;
        child.Imagine(World);
        AIWorldState.OverrideCombine(action.actionPostEfs, child.World);
        return child;
    }

    internal void Imagine(AIWorldState world)
    {
        World.conditions.Clear();
        AIWorldState.OverrideCombine(world, World);
    }

    /// <summary>Whether the chain up to here has taken the action.</summary>
    internal bool Includes(AIAction action) => upperAction == action || (parent?.Includes(action) ?? false);
}
