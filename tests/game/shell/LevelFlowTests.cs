/*
 * Plays levels from start to result: objectives, win or loss, coins, the countdown, the pause and
 * the way on to the next level. Start builds ten levels that share one record, with as many
 * objectives as the test asks for, and keeps the screens and checkpoints in fields for the tests
 * to look at. The tests then report outcomes to GameManager, or let the clock run, and read
 * buttons, texts and saved data. After an outcome they wait for ResultDelay, since the result
 * screen does not come at once.
 */
using Taldor.Content.Common;
using Taldor.Content.Menus;
using Taldor.Kits.Adverts;
using Taldor.Shell;

namespace Taldor.Tests.Game.Shell;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Long enough for the result screen to be up after a win or a loss.
    /// </summary>
    private const float ResultDelay = 2.1f;

    private Vorsk_Gameplay gameplay = null!;
    /// <summary>
    /// Filled anew whenever the scene is built, so after a retry it holds the checkpoints of the
    /// new scene, not the old ones.
    /// </summary>
    private SceneObject?[] checkpoints = [];

    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_level_keeps_its_own_content_and_puts_its_player_on_the_spawn_point()
    {
        using var game = Start(level: 3, "x");

        // All ten levels were built, and the other nine must be gone from the scene.
        Assert.Equal(["Level 3"], gameplay.gameLevels.Transform.Children.Select(child => child.Name));
        Assert.Equal([false, true], gameplay.player.Select(player => player.Active));
        // The place comes from the spawn point in Start, and the second player is the one in use
        // because playerIndex is 1 there.
        Assert.Equal(new Vector3(3, 0, 7), gameplay.player[1].Transform.Position);
        Assert.Null(game.Text("Time Left"));
    }

    /// <summary>
    /// With x-xx the second objective has no checkpoint. Its instruction still gets its turn, while
    /// the first checkpoint stays lit through it and beside the later ones: x---, x---, x-x-, x--x.
    /// </summary>
    [Theory]
    [InlineData("xxx", "x--", "-x-", "--x")]
    [InlineData("x-xx", "x---", "x---", "x-x-", "x--x")]
    public void Objectives_show_in_turn_and_one_with_no_checkpoint_is_skipped(string marked, params string[] shown)
    {
        using var game = Start(level: 1, marked);
        foreach (var (index, expected) in shown.Index())
        {
            Assert.Equal(expected, string.Concat(checkpoints.Select(point => point is { Active: true } ? 'x' : '-')));
            Assert.Equal($"Objective {index}", game.Text("Instruction"));
            // Moves on to the next objective; after the last one it completes the level, which
            // brings the buttons checked below.
            Manager.MissionComplete();
        }

        Assert.Equal(["Next", "Retry", "Menu"], game.Wait(ResultDelay).Buttons);
        Assert.Equal(0, World.Current.Clock.Scale);
    }

    [Theory]
    [InlineData(true, "LEVEL COMPLETE", 180)]
    [InlineData(false, "LEVEL FAILED", 0)]
    public void The_first_outcome_stands_and_is_paid_once(bool winsFirst, string heading, int coins)
    {
        using var game = Start(level: 3, "x");
        // Each report is made twice, in turn, so both a late opposite outcome and a repeated one
        // are tried. Level 3 pays 180 coins once or nothing.
        Action[] reports = winsFirst ? [Manager.MissionComplete, Manager.GameOver] : [Manager.GameOver, Manager.MissionComplete];
        foreach (var report in reports.Concat(reports))
            report();

        game.Wait(ResultDelay);
        Assert.Equal([heading], game.Texts.Intersect(["LEVEL COMPLETE", "LEVEL FAILED"]));
        Assert.Equal(coins, SaveData.Instance.Coins);
    }

    [Fact]
    public void A_replay_pays_again_without_lowering_the_record_and_the_last_level_has_no_next()
    {
        using var game = Start(level: 9, "x");
        Manager.MissionComplete();
        // Next loads level 10, the last, so its result screen offers no further Next.
        game.Wait(ResultDelay).Click("Next").Frames();
        Manager.MissionComplete();
        Assert.Equal(["Retry", "Menu"], game.Wait(ResultDelay).Buttons);

        // Retry loads whatever CurrentLevel says, so this turns it into a replay of level 1.
        Manager.CurrentLevel = 1;
        game.Click("Retry").Frames();
        Manager.MissionComplete();
        // Levels 9, 10 and 1 pay 60 coins times their number: 540, 600 and 60. The record stays at
        // 10 although level 1 was played last.
        Assert.Equal((10, 540 + 600 + 60), (SaveData.Instance.Level, SaveData.Instance.Coins));
    }

    [Theory]
    [InlineData(9, new[] { "Retry", "Next", "Menu" })]
    [InlineData(10, new[] { "Retry", "Menu" })]
    public void A_lost_level_offers_the_next_but_the_last_level_has_none(int level, string[] buttons)
    {
        using var game = Start(level, "x");
        Manager.GameOver();
        Assert.Equal(buttons, game.Wait(ResultDelay).Buttons);
        if (buttons.Contains("Next"))
        {
            Assert.Equal("Objective 0", game.Click("Next").Frames(2).Text("Instruction"));
            // The time scale has to be back at 1, or the new level would start frozen.
            Assert.Equal((level + 1, 1f), (Manager.CurrentLevel, game.World.Clock.Scale));
        }
    }

    [Fact]
    public void Coins_near_the_largest_sum_stop_there_rather_than_turning_negative()
    {
        using var game = Start(level: 1, "x");
        // Level 1 pays 60, which would make 2,147,483,660, 13 above the largest int.
        SaveData.Instance.Coins = 2_147_483_600;
        Manager.MissionComplete();
        game.Wait(ResultDelay);

        // A second session on the same folder reads the sum back from disk, so the limit is shown
        // to hold in the save as well.
        using var next = new Session("SplashScreen", folder: game.Folder).Frames();
        Assert.Equal(int.MaxValue, SaveData.Instance.Coins);
    }

    [Fact]
    public void The_clock_stops_for_a_pause_and_shows_zero_for_a_second_before_the_level_is_lost()
    {
        using var game = Start(level: 1, "x", seconds: 62);
        Assert.Equal("1:01", game.Wait(1.1f).Text("Time Left"));
        // Five seconds of pause leave the reading at 1:01.
        Assert.Equal("1:01", game.Tap(Key.Esc).Wait(5).Click("Resume").Text("Time Left"));
        Assert.Equal("0:00", game.Wait(61).Text("Time Left"));
        // The 3.1 s waited from here are made up of the second at 0:00 and the delay before the
        // result screen.
        Assert.DoesNotContain("Retry", game.Wait(2.5f).Buttons);
        Assert.Equal(["Retry", "Next", "Menu"], game.Wait(0.6f).Buttons);
    }

    [Fact]
    public void Restarting_from_the_pause_starts_the_level_over_with_its_clock_running()
    {
        using var game = Start(level: 2, "xx", seconds: 30);
        Manager.MissionComplete();
        game.Wait(5).Tap(Key.Esc).Click("Retry").Wait(1.1f);
        // Had the old countdown gone on, about 6 s would be missing from it; a fresh one has lost
        // a single second after 1.1 s.
        Assert.Equal((2, "Objective 0", "0:29"), (Manager.CurrentLevel, game.Text("Instruction"), game.Text("Time Left")));
    }

    [Fact]
    public void A_pause_and_a_loss_each_bring_one_interstitial_and_the_music_gives_way_to_the_sting()
    {
        using var game = Start(level: 1, "x");
        // Allowed only once the level is running, so the first advert is the one that the pause
        // brings.
        AdvertMediation.Current.MayShowAdverts = true;
        game.Tap(Key.Esc).Click("CloseAdvert").Click("Resume");

        Manager.GameOver();
        game.Frames().Click("CloseAdvert");
        // The repeated loss must not bring another advert: its card would show in place of the
        // three buttons below.
        Manager.GameOver();
        Assert.Equal(["Retry", "Next", "Menu"], game.Wait(ResultDelay).Buttons);

        var music = gameplay.gameplaySounds.gameplayBGM;
        Assert.Equal((Music.Defeat, true, false), (music.Sound, music.IsPlaying, music.Loops));
    }

    /// <param name="marked">A letter for each objective: x if it has a checkpoint.</param>
    private Session Start(int level, string marked, int? seconds = null) => new Session(() =>
    {
        // This builder runs again when a level is retried or the next one loaded. Setting the
        // level only when it is 0 keeps the choice made by those buttons.
        if (Manager.CurrentLevel == 0)
            Manager.CurrentLevel = level;
        var contents = new SceneObject("Levels");
        var spawnPoint = new SceneObject("Start").AddChild("Point", new(3, 0, 7)).Transform;
        // A letter other than x gives a null entry, which keeps the positions in step with the
        // objectives.
        checkpoints = [.. marked.Select(mark => mark == 'x' ? new SceneObject("Checkpoint") : null)];
        LevelAttributes[] objectives = [.. checkpoints.Select((point, index) => new LevelAttributes
        {
            checkPoint = point, playerSpawnPoint = spawnPoint, playerIndex = 1, instructionText = $"Objective {index}",
        })];

        for (int number = 1; number <= 10; number++)
            contents.AddChild($"Level {number}");
        var record = new Levels { levelAttributes = objectives, isTimeBased = seconds is not null, seconds = seconds ?? 0 };
        gameplay = GameplayScreens.Build(contents, [new("First"), new("Second")], [.. Enumerable.Repeat(record, 10)]);
    }).Frames();
}
