using Taldor.AIGeneralLogic;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;

namespace Taldor.AILogic;

/// <summary>Finds the cheapest chain of actions that reaches the most urgent goal that can be reached at all.</summary>
public sealed class AIPlanner
{
    private readonly List<AIAction> minCostPlan = [];
    private readonly Dictionary<AIGoal, List<AIAction>> goalsToRelatedActions = [];
    private readonly List<AIAction> allActions;
    private readonly List<AIGoal> allGoals;

    private readonly AIActionPlanNode searchRoot = new();
    private readonly List<AIAction> candidates = [];
    private readonly List<AIAction> goalActions = [];
    private readonly List<AIGoal> rankedGoals = [];

    /// <summary>
    /// The actions and goals must have been started: which action can help which goal is worked out once, here.
    /// </summary>
    public AIPlanner(List<AIAction> actions, List<AIGoal> goals)
    {
        allActions = [.. actions];
        allGoals = [.. goals];
        foreach (var goal in goals)
            goalsToRelatedActions[goal] = GetRelated(goal.goalStates, [], actions);
    }

    /// <summary>The plan, first action first, or null when no goal can be reached. The live world is left untouched.</summary>
    public Queue<AIAction>? CalculatePlan(AIBrain ai, AIWorldState currentWorldState, ref AIGoal? activeGoal)
    {
        GatherCandidates(ai, currentWorldState);
        rankedGoals.Clear();
        rankedGoals.AddRange(allGoals);
        StableSort.By(rankedGoals, static goal => goal.priority);

        foreach (var goal in rankedGoals)
        {
            goal.Applicapable = goal.IsApplicapable(ai)
                && !AIWorldState.ConditionsMatch(goal.goalStates, currentWorldState)
                && AIWorldState.ConditionsMatch(goal.sensorPreCons, currentWorldState);
            if (goal.Applicapable && FindPlanFor(goal, currentWorldState))
            {
                activeGoal = goal;
                goal.lastUsedAt = ai.World.Clock.Now;
                return new Queue<AIAction>(minCostPlan);
            }
        }
        activeGoal = null;
        return null;
    }

    /// <summary>Walks back from wanted facts to every action that brings one about, and on to what those actions need.</summary>
    private static List<AIAction> GetRelated(AIWorldState sd, List<AIAction> relatedActionsSoFar, List<AIAction> allActions)
    {
        foreach (var (key, wanted) in sd.conditions)
        {
            foreach (var action in allActions)
            {
                if (!action.actionPostEfs.CompareKey(key, wanted) || relatedActionsSoFar.Contains(action))
                    continue;
                relatedActionsSoFar.Add(action);
                GetRelated(action.actionPreCons, relatedActionsSoFar, allActions);
            }
        }
        return relatedActionsSoFar;
    }

    private void GatherCandidates(AIBrain ai, AIWorldState world)
    {
        candidates.Clear();
        foreach (var action in allActions)
        {
            if (!AIWorldState.ConditionsMatch(action.sensorPreCons, world) || !action.CanBeAddedToPlan(ai))
                continue;
            action.CalculateCost(ai);
            candidates.Add(action);
        }
        // Trying cheap actions first tightens the bound early.
        StableSort.By(candidates, static action => action.Cost);
    }

    private bool FindPlanFor(AIGoal goal, AIWorldState world)
    {
        var related = goalsToRelatedActions[goal];
        goalActions.Clear();
        foreach (var action in candidates)
        {
            if (related.Contains(action))
                goalActions.Add(action);
        }

        minCostPlan.Clear();
        searchRoot.Imagine(world);
        float bound = float.PositiveInfinity;
        CreateActionTree(searchRoot, goal.goalStates, ref bound);
        return minCostPlan.Count > 0;
    }

    /// <summary>
    /// Depth-first branch and bound. No action occurs twice in a chain, and of equal plans the first found stays.
    /// </summary>
    private void CreateActionTree(AIActionPlanNode root, AIWorldState goalState, ref float minCostPlanSoFar)
    {
        foreach (var action in goalActions)
        {
            if (root.cost + action.Cost >= minCostPlanSoFar || root.Includes(action) || !action.CanApplyToWorld(root.World))
                continue;
            // A step that changes nothing only adds cost. Trying those in every order is what would make the search explode.
            if (AIWorldState.ConditionsMatch(action.actionPostEfs, root.World))
                continue;

            var step = root.Then(action);
            if (AIWorldState.ConditionsMatch(goalState, step.World))
            {
                minCostPlanSoFar = step.cost;
                KeepPlanEndingIn(step);
            }
            else
            {
                CreateActionTree(step, goalState, ref minCostPlanSoFar);
            }
        }
    }

    private void KeepPlanEndingIn(AIActionPlanNode last)
    {
        minCostPlan.Clear();
        for (var step = last; step?.upperAction is { } action; step = step.parent)
            minCostPlan.Insert(0, action);
    }
}
