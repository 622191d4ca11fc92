/*
 * Provides a scripted action and matching goals for tests of the brain. Facts are written as
 * letters that Fill turns into world state keys, both for what an action needs and gives and for
 * what a goal wants, while switches decide whether the action may be planned and when it is done.
 */
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;

namespace Taldor.Tests.Game.AI;

/// <summary>An action that a test describes in full.</summary>
internal sealed class Errand : AIAction
{
    public Errand(string name, float cost, string needs = "", string gives = "")
    {
        (Name, Cost) = (name, cost);
        Fill(actionPreCons, needs);
        Fill(actionPostEfs, gives);
    }

    public bool IsPossible { get; set; } = true;

    public bool IsDone { get; set; }

    public List<string> Diary { get; init; } = [];

    /// <summary>Each letter is a fact: upper case for true, lower case for false.</summary>
    public static AIWorldState Fill(AIWorldState state, string facts)
    {
        // The key is the capital letter in either case: "Ab" sets A to true and B to false. A
        // letter given twice keeps its last value, and an empty text adds nothing.
        foreach (var letter in facts)
            state.SetOrAddKey($"{char.ToUpper(letter)}", char.IsUpper(letter));
        return state;
    }

    public static AIGoal Goal(string facts, float priority = 0)
    {
        var goal = new AIGoal { priority = priority };
        Fill(goal.goalStates, facts);
        return goal;
    }

    public override bool CanBeAddedToPlan(AIBrain ai) => IsPossible;

    public override bool HasFinished(AIBrain ai) => IsDone;

    public override void Activate(AIBrain ai) => Diary.Add($"{Name} begins");

    public override void OnActionFinishedSuccessfully(AIBrain ai) => Diary.Add($"{Name} ends");

    /// <summary>
    /// Noted for an action cut short; one that finishes is noted as ended instead.
    /// </summary>
    public override void OnActionDeactivated(AIBrain ai) => Diary.Add($"{Name} is dropped");
}
