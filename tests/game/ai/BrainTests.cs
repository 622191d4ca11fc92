/*
 * Tests the planning brain with scripted parts in place of real soldiers' tools. Start builds a
 * Mind whose facts A and B are both false, goals ask for one of them, and Errands supply the
 * actions that make it true, each noting in the shared diary when it begins, ends or is dropped.
 * Tests let time pass, change a condition such as IsPossible or Rings, and compare the diary, so
 * the order of its entries is what proves the brain's decisions.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.ScriptableTools;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;

namespace Taldor.Tests.Game.AI;

public sealed class BrainTests : IDisposable
{
    private readonly Session game = new();
    private readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plan_moves_one_step_a_tick_and_finished_actions_change_the_world()
    {
        // The goal B can only be reached by enter, which needs A, which open gives. Since enter
        // never reports itself done, nothing but a lost condition ends it here.
        var mind = Start(
            Errand.Goal("B"), new Errand("open", 1, gives: "A") { Diary = diary, IsDone = true }, Do("enter", 1, "A", "B"));

        game.Frames(3);
        Assert.Equal(["open begins", "open ends"], diary);
        Assert.True(mind.Believes("A"));

        game.Frames(2);
        // Taking A away breaks what enter needs while it is running, so it has to be dropped and
        // not finished.
        mind.Brain.WorldState.SetKey("A", false);
        game.Frames();
        Assert.Equal(["enter begins", "enter is dropped"], diary[2..]);
    }

    [Fact]
    public void A_replan_waits_for_the_interval_and_the_body_and_an_early_request_is_forgotten()
    {
        var (alarm, body) = (new Alarm(), new Body());
        var better = Do("better", 1, gives: "A");
        better.IsPossible = false;
        Start(body, Errand.Goal("A"), alarm, Do("worse", 2, gives: "A"), better);

        // The better plan and the first ring come only after one second, too soon after the first
        // plan. Had that request been remembered, better would have begun during the next three
        // seconds.
        game.Wait(1);
        (better.IsPossible, alarm.Rings) = (true, true);
        game.Wait(3);
        (body.IsBusy, alarm.Rings) = (true, true);
        // This request meets a body that refuses to be interrupted, so worse is still the only
        // entry.
        game.Wait(1);
        Assert.Equal(["worse begins"], diary);

        (body.IsBusy, alarm.Rings) = (false, true);
        game.Wait(3);
        alarm.Rings = true;
        game.Wait(1);
        Assert.Equal(["worse begins", "worse is dropped", "better begins"], diary);
    }

    [Fact]
    public void A_more_urgent_goal_takes_over_at_the_next_forced_ranking()
    {
        var urgent = Do("urgent", 1, gives: "B");
        urgent.IsPossible = false;
        // The lower number is the more urgent: B at 0.1 goes before A at 0.9 as soon as some
        // action can reach it.
        Start(Errand.Goal("A", 0.9f), Errand.Goal("B", 0.1f), Do("chore", 1, gives: "A"), urgent);

        game.Wait(2.6f);
        urgent.IsPossible = true;
        game.Wait(2);

        Assert.Equal(["chore begins", "chore is dropped", "urgent begins"], diary);
    }

    [Fact]
    public void Sensors_take_turns_and_one_that_finds_nothing_to_do_does_not_use_up_the_tick()
    {
        Start(new Eye("idle", false, diary), new Eye("a", true, diary), new Eye("b", true, diary));

        // Idle reports no work, so a is asked in the same frame; a does report work, so b has to
        // wait for a later one.
        game.Frames();
        Assert.Equal(["idle", "a"], diary);
        game.Frames(3);
        Assert.Equal(["idle", "a", "b", "idle", "idle"], diary);
    }

    [Fact]
    public void The_blackboard_finds_the_newest_of_a_family_but_removes_only_exact_types()
    {
        var board = new AIBlackboard();
        AIBBDMoveToPosition first = new(ET.AIMoveType.Walk, 1, default), second = new(ET.AIMoveType.Run, 1, default);
        board.Add(first);
        board.Add(second);
        board.Add(second);

        // Both kinds of entry are AIBBDMoveToPosition, so asking to remove the base type takes
        // nothing away, while the lookups below do accept the base type.
        board.RemoveFirstBBData<AIBBDMoveTo>();
        Assert.Equal([first, second, second], board.GetAllBBDatasOfType<AIBBDMoveTo>());
        Assert.Same(second, board.GetBBData<AIBBDMoveTo>());
        board.RemoveAll<AIBBDMoveToPosition>();
        Assert.Equal(0, board.Count());
    }

    private Errand Do(string name, float cost, string needs = "", string gives = "") =>
        new(name, cost, needs, gives) { Diary = diary };

    private static Mind Start(params ScriptableTool[] tools) => Start(null, tools);

    private static Mind Start(AIState? body, params ScriptableTool[] tools)
    {
        var mind = Mind.At(Vector3.Zero, tools, body: body);
        // The facts must start out false, or a goal for A or B would be met before any action ran.
        Errand.Fill(mind.Brain.WorldState, "ab");
        return mind;
    }

    private sealed class Alarm : AISystem
    {
        public bool Rings { get; set; }

        public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai) =>
            (needToReplan, Rings) = (Rings, false);
    }

    private sealed class Body : AIState
    {
        public bool IsBusy { get; set; }

        public override bool IsInterruptable(AIBrain ai) => !IsBusy;
    }

    private sealed class Eye(string name, bool works, List<string> diary) : AISensorPolling
    {
        public override bool OnUpdate(AIBrain ai)
        {
            diary.Add(name);
            return works;
        }
    }
}
