/*
 * Checks the timed run and the targets of the range: the stopwatch with its stored best time, a
 * boss that rises, and enemies that shoot and are killed. The tests build their own small scene in
 * a Session or a ProvingGround, call the component directly and let game time pass with Wait.
 * Outcomes are read from labels, preferences, log lines and the component's own state, so the
 * lengths of the waits are part of what is checked.
 */
using Taldor.Content.Campaign;
using Taldor.Kits.Launcher;
using Taldor.Robot;
using Taldor.Tests.Play.Robot;

namespace Taldor.Tests.Game.Robot;

public sealed class RangeTests
{
    [Fact]
    public void The_stopwatch_keeps_only_a_better_time_and_only_from_a_run_that_started()
    {
        using var game = new Session(() =>
        {
            var timer = new SceneObject("Timer");
            var (best, current) = (timer.AddChild("Best").Add<Label>(), timer.AddChild("Current").Add<Label>());
            timer.Add(new TimeTrialManager { bestTimeLabel = best, currentTimeLabel = current });
        });
        var stopwatch = game.Wait(1).World.First<TimeTrialManager>()!;

        // Ending a run that was not started must store nothing, or the first real run would have a
        // false time to beat.
        stopwatch.EndTimer();
        Assert.False(Preferences.Current.Has("bestTime"));

        // The runs share one stopwatch, so their order matters: 2 s sets the record, 3 s leaves it
        // at 2.00 and 1.5 s beats it.
        foreach (var (run, best) in ((float, string)[])[(2, "2.00"), (3, "2.00"), (1.5f, "1.50")])
        {
            stopwatch.StartTimer();
            game.Wait(run);
            stopwatch.EndTimer();
            Assert.Equal(best, stopwatch.bestTimeLabel.Text);
        }

        Assert.Equal(1.5f, Preferences.Current.Number("bestTime"), 0.01f);
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(1e-30f)]
    [InlineData(0.012f)]
    public void A_stored_best_time_that_no_run_could_make_is_dropped_and_the_next_run_is_the_best(float stored)
    {
        using var game = new Session(() =>
        {
            // Stored before the timer is added, so that the stopwatch finds the bad value when it
            // starts up.
            World.Current.Preferences.Set("bestTime", stored);
            var timer = new SceneObject("Timer");
            var (best, current) = (timer.AddChild("Best").Add<Label>(), timer.AddChild("Current").Add<Label>());
            timer.Add(new TimeTrialManager { bestTimeLabel = best, currentTimeLabel = current });
        });
        var stopwatch = game.Wait(1).World.First<TimeTrialManager>()!;
        Assert.Contains(game.Lines, line => line.Severity == Severity.Warning && line.Text.Contains("best time"));
        Assert.False(Preferences.Current.Has("bestTime"));

        stopwatch.StartTimer();
        game.Wait(2);
        stopwatch.EndTimer();
        // Had -5 or 0.012 been kept as the record, a run of 2 s could not have beaten it.
        Assert.Equal("2.00", stopwatch.bestTimeLabel.Text);
        Assert.Equal(2, Preferences.Current.Number("bestTime"), 0.01f);
    }

    [Fact]
    public void A_boss_emptied_while_it_rises_falls_only_to_a_hit_once_it_is_upright()
    {
        using var game = new Session();
        var boss = new SceneObject("Boss").Add(new TargetHealth { boss = true });
        game.Wait(1);

        boss.Revive();
        // The 500 points land while the boss is still rising: they empty it but do not fell it,
        // which is why a single point is enough a second later.
        boss.TakeDamage(default, default, 500);
        Assert.False(boss.IsDead);

        game.Wait(1);
        boss.TakeDamage(default, default, 1);
        Assert.True(boss.IsDead);
    }

    [Fact]
    public void An_enemy_first_fires_after_its_whole_delay_then_at_random_within_it_and_never_once_dead()
    {
        using var game = new ProvingGround();
        // The time of birth is noted because the first shot is measured from it, not from zero on
        // the clock.
        var (enemy, born) = (ProvingGround.Dummy(0, 10), World.Current.Clock.Now);
        List<float> shots = [];
        enemy.attackDelay = 2;
        // With no interval of the launcher's own, the gaps between shots come from attackDelay.
        enemy.weaponController = enemy.Object.Add(new Launcher
        {
            Projectile = Rockets.Make("Rocket", Colour.Red, () => new()),
            Interval = 0,
        });
        enemy.weaponController.Fired += () => shots.Add(World.Current.Clock.Now);

        game.Wait(20);
        Assert.Equal(2, shots[0] - born, 0.1f);
        // Pairs each shot with the one after it. Over 20 s the gaps must spread from under 0.5 s
        // to over 1.5 s, yet stay within the 2 s delay and a small margin.
        var gaps = shots.Zip(shots.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.True(gaps.Min() < 0.5f && gaps.Max() is > 1.5f and < 2.1f);

        shots.Clear();
        enemy.TakeDamage(enemy.health);
        game.Wait(4);
        Assert.Empty(shots);
    }

    [Fact]
    public void An_enemy_completes_one_objective_however_often_it_is_killed()
    {
        using var game = new ProvingGround(() => ProvingGround.Dummy(0, 10, health: 10));
        var enemy = game.World.First<AIController>()!;

        enemy.TakeDamage(10);
        enemy.TakeDamage(10);
        // The enemy still counts as alive 4.9 s after the hits that empty its health, and no
        // longer does at 5.1 s. The second hit falls within that time, when it could be taken for
        // another kill.
        game.Wait(4.9f);
        Assert.True(enemy.IsAlive());

        game.Wait(0.2f);
        Assert.False(enemy.IsAlive());
        Assert.Contains("Second", game.Texts);
    }
}
