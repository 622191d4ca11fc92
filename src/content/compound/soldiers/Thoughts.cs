using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;

namespace Taldor.Content.Compound;

/// <summary>What a soldier is doing now and why, for whoever watches him from outside.</summary>
public static class Thoughts
{
    extension(AIBrain ai)
    {
        /// <summary>The first action of his plan, while it is under way; between two rounds of a repeated one, null.</summary>
        public AIAction? RunningAction => ai.Plan is { Count: > 0 } plan && plan.Peek().IsActivated ? plan.Peek() : null;

        /// <summary>Whether the player is in his sight now.</summary>
        public bool Sees => ai.Memory.First<AIInfoAliveHuman>() is { HaveVisibleBone: true };

        /// <summary>Whether his target is one he knows of only from a comrade's word.</summary>
        public bool IsTold => ai.Blackboard.SelectedTarget is { IsHearsay: true };

        /// <summary>
        /// The goal of his plan. Planning stamps the goal that it plans for, so while he has a plan it is the latest stamped.
        /// </summary>
        public AIGoal? RunningGoal
        {
            get
            {
                if (ai.Plan is not { Count: > 0 })
                    return null;
                AIGoal? latest = null;
                foreach (var goal in ai.AllGoals)
                {
                    if (goal.lastUsedAt > (latest?.lastUsedAt ?? float.NegativeInfinity))
                        latest = goal;
                }
                return latest;
            }
        }
    }
}
