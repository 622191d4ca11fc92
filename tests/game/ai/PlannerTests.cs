/*
 * Tests the planner against a brute-force search, and the world state it plans over. A world is
 * written as a string with one letter per fact, upper case for true and lower case for false, so
 * "aBcde" means that B alone holds. Steps are turned into Errand actions, Plan runs the planner on
 * them from the all-false world, and Cheapest, Holds and After replay the same rules independently
 * to judge the answer.
 */
using CsCheck;
using Taldor.AIDictionary;
using Taldor.AILogic;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;

namespace Taldor.Tests.Game.AI;

public sealed class PlannerTests
{
    private const string Facts = "ABCDE";

    /// <summary>
    /// Needs and Gives use the same letters as the world: Step(2, "aB", "C") costs 2, requires A
    /// false and B true, and makes C true.
    /// </summary>
    private sealed record Step(int Cost, string Needs, string Gives);

    [Fact]
    public void The_plan_works_and_costs_what_the_best_of_all_possible_chains_costs()
    {
        // Keeps the first of any letters that name the same fact, so no string contradicts itself:
        // "Aab" becomes "Ab".
        static Gen<string> Some(int least, int most) => Gen.Char[Facts + Facts.ToLower()].Array[least, most]
            .Select(letters => string.Concat(letters.DistinctBy(char.ToUpper)));
        var steps = Gen.Select(Gen.Int[1, 6], Some(0, 2), Some(1, 2), (cost, needs, gives) => new Step(cost, needs, gives));

        // A goal without an upper-case letter would already hold at the start. Cheapest would
        // answer 0 for it, whereas the planner passes over goals that hold.
        Gen.Select(steps.Array[1, 7], Some(1, 3).Where(goal => goal.Any(char.IsUpper))).Sample(
            (actions, goal) =>
            {
                using var game = new Session();
                // The index serves as the name, so each planned action can be traced back to its
                // step even when two steps are equal.
                var errands = actions.Select((step, i) => new Errand($"{i}", step.Cost, step.Needs, step.Gives));
                var plan = Plan([.. errands], Errand.Goal(goal))?.Select(action => actions[int.Parse(action.Name)]).ToList();

                // When no chain reaches the goal both sides are null, which counts as agreement.
                Assert.Equal(Cheapest(Facts.ToLower(), [.. actions], goal), plan?.Sum(step => step.Cost));
                var end = plan?.Aggregate(Facts.ToLower(), (world, step) => Holds(step.Needs, world) ? After(step, world) : "");
                Assert.True(end is null || Holds(goal, end));
            },
            iter: 2000);
    }

    [Fact]
    public void Of_equally_cheap_plans_the_one_that_starts_cheaper_wins_and_then_the_one_listed_first()
    {
        using var game = new Session();
        // Three plans cost 2: leap alone, first then on, and second then on. Leap drops out
        // because its opening step costs 2 against 1, and first beats second by its place in the
        // list.
        Errand[] actions =
            [new("leap", 2, gives: "B"), new("first", 1, gives: "A"), new("second", 1, gives: "A"), new("on", 1, "A", "B")];

        Assert.Equal(["first", "on"], Plan(actions, Errand.Goal("B"))!.Select(step => step.Name));
    }

    [Fact]
    public void Goals_that_hold_or_cannot_be_reached_give_way_to_less_urgent_ones()
    {
        using var game = new Session();
        Errand[] actions = [new("b", 1, gives: "B") { IsPossible = false }, new("c", 1, gives: "C"), new("d", 1, gives: "D")];

        // The lower number is the more urgent. "a" already holds, "B" has just an impossible
        // action, so "C" at 0.3 is planned for, and "D" is not reached although it is listed
        // first.
        var plan = Plan(actions, Errand.Goal("D", 0.9f), Errand.Goal("a", 0.1f), Errand.Goal("B", 0.2f), Errand.Goal("C", 0.3f));

        Assert.Equal("c", Assert.Single(plan!).Name);
    }

    [Fact]
    public void Facts_compare_by_their_text_and_bad_writes_are_refused_as_errors()
    {
        using var game = new Session { ExpectsErrors = true };
        var world = new AIWorldState();
        world.Add("aiStatus", ET.AIStatus.Idle);
        world.Add("seen", "False");
        var copy = new AIWorldState(world.conditions);

        // Both bad writes must leave the world as it was, which the comparison with the earlier
        // copy proves.
        world.Add("aiStatus", ET.AIStatus.Idle);
        world.SetKey("missing", true);
        Assert.True(AIWorldState.IsEqual(world, copy));
        copy.SetKey("seen", true);

        // The text "False" equals the boolean false but not "false", so case counts. It also shows
        // that changing the copy left this world alone.
        Assert.True(world.CompareKey("seen", false));
        Assert.False(world.CompareKey("seen", "false"));
        Assert.Equal(
            [
                (Severity.Error, "You tried to add and existing key to dictionary[aiStatus, Idle]"),
                (Severity.Error, "You have tried to set a key that doesnt exist"),
            ],
            game.Lines);
    }

    /// <summary>
    /// Needs an open Session, since it spawns a mind to supply the brain. The result is null when
    /// no goal can be planned for.
    /// </summary>
    private static Queue<AIAction>? Plan(Errand[] actions, params AIGoal[] goals)
    {
        AIGoal? chosen = null;
        var planner = new AIPlanner([.. actions], [.. goals]);
        return planner.CalculatePlan(Mind.With().Brain, Errand.Fill(new(), Facts.ToLower()), ref chosen);
    }

    /// <summary>
    /// Tries every unused step whose needs hold and recurs without it, so a chain uses a step at
    /// most once. A dead end is null, adding a cost to null stays null, and Min skips nulls, so
    /// null comes back only if all branches fail.
    /// </summary>
    private static int? Cheapest(string world, List<Step> unused, string goal) => Holds(goal, world)
        ? 0
        : unused.Select((step, i) => Holds(step.Needs, world)
            ? step.Cost + Cheapest(After(step, world), [.. unused[..i], .. unused[(i + 1)..]], goal)
            : null).Min();

    private static bool Holds(string facts, string world) => facts.All(world.Contains);

    /// <summary>
    /// Gives goes first because DistinctBy keeps the first letter of each fact: "B" on "abcde"
    /// becomes "Bacde". The changed order does not matter to Holds.
    /// </summary>
    private static string After(Step step, string world) => string.Concat((step.Gives + world).DistinctBy(char.ToUpper));
}
