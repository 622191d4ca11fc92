/*
 * Checks how BasicBehaviour shares out the robot's steps between a current behaviour, those that
 * override it and the holder of a lock. The constructor puts three spies on the robot and
 * registers the first as current. The spies write to one list, which NextStep empties after it has
 * run the game on, so an expected array holds just the calls since the step before, in order.
 */
using Taldor.Robot;
using Taldor.Tests.Play.Robot;

namespace Taldor.Tests.Game.Robot;

public sealed class BehaviourManagerTests : IDisposable
{
    private readonly ProvingGround game = new();
    private readonly List<string> calls = [];
    private readonly BasicBehaviour manager;
    private readonly Spy current, first, second;

    public BehaviourManagerTests()
    {
        var robot = game.Robot.Object;
        manager = robot.Need<BasicBehaviour>();
        current = robot.Add(new Spy("current", calls));
        first = robot.Add(new OtherSpy("first", calls));
        second = robot.Add(new OtherSpy("second", calls));
        manager.SubscribeBehaviour(current);
        manager.RegisterBehaviour(current.GetBehaviourCode());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Overriders_run_in_turn_in_place_of_the_current_behaviour_which_is_told_once()
    {
        Assert.Equal(["current"], NextStep());

        // The third call repeats first, so it must return false and add no second entry: the step
        // below runs it once.
        Assert.Equal([true, true, false], new[] { first, second, first }.Select(manager.OverrideWithBehaviour));
        Assert.Equal(["current overridden", "first", "second"], NextStep());

        Assert.Equal([true, true, false], new[] { first, second, first }.Select(manager.RevokeOverridingBehaviour));
        Assert.Equal(["current"], NextStep());
    }

    [Fact]
    public void The_lock_keeps_the_current_behaviour_in_charge_until_its_holder_lets_go()
    {
        manager.LockTempBehaviour(current.GetBehaviourCode());
        manager.LockTempBehaviour(first.GetBehaviourCode());
        manager.UnlockTempBehaviour(first.GetBehaviourCode());
        manager.OverrideWithBehaviour(first);
        // The override is announced even under the lock, though current goes on running; after the
        // unlock, first runs with no second announcement.
        Assert.Equal(["current overridden", "current"], NextStep());

        manager.UnlockTempBehaviour(current.GetBehaviourCode());
        Assert.Equal(["first"], NextStep());
    }

    [Fact]
    public void Each_class_of_behaviour_has_a_code_of_its_own_that_can_hold_the_lock()
    {
        var behaviours = game.Robot.Object.AllBelow<GenericBehaviour>();
        Assert.All(behaviours, behaviour => Assert.True(behaviour.GetBehaviourCode() > 0));
        // If two classes shared a code, the right-hand list would lack the later of them.
        Assert.Equal(behaviours.DistinctBy(one => one.GetType()), behaviours.DistinctBy(one => one.GetBehaviourCode()));
    }

    private string[] NextStep()
    {
        game.Frames();
        string[] made = [.. calls];
        calls.Clear();
        return made;
    }

    private class Spy(string name, List<string> calls) : GenericBehaviour
    {
        public override void LocalFixedUpdate() => calls.Add(name);

        public override void OnOverride() => calls.Add($"{name} overridden");
    }

    /// <summary>
    /// A type apart from Spy, so that its code differs from the current behaviour's when it tries
    /// for the lock.
    /// </summary>
    private sealed class OtherSpy(string name, List<string> calls) : Spy(name, calls);
}
