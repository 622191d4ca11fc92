/*
 * Plays the menus, dialogs, adverts and level ends by clicking buttons by name or pressing keys,
 * then checks the buttons, texts, scene and saved values that result. A Session starts in a given
 * scene, and a test of what is kept starts a second one on the folder of the first. Progress and
 * the chosen robot are reached through SaveData.Instance and GameManager.Instance, which the tests
 * touch only once a Session exists. The helpers at the end cover the stretches that tests have in
 * common: accepting the policy, sitting out the loading of a level, and ending a level won or
 * lost.
 */
using Taldor.Content.Menus;
using Taldor.Kits.Adverts;
using Taldor.Shell;

namespace Taldor.Tests.Play.Menus;

public sealed class MenuTests
{
    [Fact]
    [Trait("Pace", "Long")]
    public void From_a_first_start_through_two_levels_and_a_purchase_to_a_second_start()
    {
        using var game = new Session("SplashScreen");
        game.Until(() => game.Buttons.Contains("Accept"));
        // On a first start the policy stands in the way: Play is not offered until it has been
        // accepted.
        Assert.DoesNotContain("Play", game.Buttons);
        game.Click("Accept").Click("Play").Frames();
        Assert.Equal(["1"], OpenLevels(game));

        EnterLevel(game.Click("1"));
        Win(game).Click("Menu").Click("Play").Frames();
        Assert.Equal(["1", "2"], OpenLevels(game));
        Assert.Equal("60", game.Text("Coins"));

        game.Click("2").Click("NextRobot").Click("Start");
        // The first win brought 60 coins, so the robot at 180 is offered but has to be refused.
        Assert.Contains("DO YOU WANT TO BUY THIS ROBOT\nFOR 180", game.Texts);
        Assert.Equal(["Buy", "Cancel"], game.Buttons);
        Assert.Contains("NOT ENOUGH COINS", game.Click("Buy").Texts);
        // One step back from the second robot is the first, and the other click must leave him
        // there. A robot not yet owned would bring up the purchase again instead of starting.
        EnterLevel(game.Click("Close").Click("PreviousRobot").Click("PreviousRobot"));
        Assert.Equal(0, GameManager.Instance.selectedRobot);

        // Leaving from the pause must not leave the clock stopped, or the wait before the next level would never end.
        Win(game).Click("Next").Frames().Tap(Key.Esc).Click("Menu").Click("Play").Click("3");
        // The price of 180 has to leave exactly 0, so with 60 from level 1 the win in level 2 must
        // have brought 120.
        game.Click("NextRobot").Click("Start").Click("Buy");
        Assert.Equal("0", game.Text("Coins"));
        EnterLevel(game);
        Assert.Equal((3, 1), (GameManager.Instance.CurrentLevel, GameManager.Instance.selectedRobot));
        // The scenes have changed many times by now, and the advert manager must not have
        // multiplied with them.
        Assert.Single(game.World.All<AdManager>());

        // The same folder stands for the same player coming back: the policy is not asked again,
        // and both the levels and the robot he bought are still his.
        using var nextDay = new Session("SplashScreen", folder: game.Folder);
        nextDay.Until(() => nextDay.World.Scenes.Current == "MainMenu").Frames().Click("Play").Frames();
        Assert.Equal(["1", "2", "3"], OpenLevels(nextDay));
        Assert.Contains("START", nextDay.Click("3").Click("NextRobot").Texts);
    }

    [Fact]
    public void The_keyboard_alone_reaches_a_level_and_a_game_that_skips_the_splash_keeps_its_progress()
    {
        using var earlier = new Session();
        // Winning a level opens the one after it, so a saved 6 opens level 7, where the focus will
        // start.
        SaveData.Instance.Level = 6;
        SaveLoad.SaveProgress();

        using var game = new Session("MainMenu", folder: earlier.Folder).Wait(1);
        // The first Enter accepts the policy, the second follows Play, and Esc has to lead back
        // from the levels to the main menu.
        game.Tap(Key.Enter).Tap(Key.Enter).Wait(1).Tap(Key.Esc).Wait(1);
        Assert.Equal("MainMenu", game.World.Scenes.Current);

        // The focus starts on level 7, under level 2.
        game.Tap(Key.Enter).Wait(1).Tap(Key.Up).Tap(Key.Right).Tap(Key.Enter).Wait(1);
        // The detour to the right is backed out of with Esc, and the way left then leads to Start.
        game.Tap(Key.Right).Tap(Key.Enter).Tap(Key.Esc).Tap(Key.Left).Tap(Key.Enter);
        Assert.Equal("LEVEL 3", game.Text("Level"));
        Assert.Empty(game.Buttons);
    }

    /// <param name="opening">Buttons to click on the way, or Esc, or the level's end: won or lost.</param>
    /// <param name="escapeTo">A button that Esc brings back, where Esc backs out.</param>
    [Theory]
    [InlineData("MainMenu", "", null)]
    [InlineData("MainMenu", "Play ClearPreferences Back", null)]
    [InlineData("MainMenu", "Rate", "Play")]
    [InlineData("MainMenu", "Rewards", "Play")]
    [InlineData("LevelSelection", "", "Play")]
    [InlineData("CharacterSelection", "", "1")]
    [InlineData("CharacterSelection", "NextRobot Start", "Start")]
    [InlineData("CharacterSelection", "NextRobot Start Buy", "Start")]
    [InlineData("Gameplay", "Esc", null)]
    [InlineData("Gameplay", "Esc Help", "Resume")]
    [InlineData("Gameplay", "won", null)]
    [InlineData("Gameplay", "lost", null)]
    [InlineData("AdvertPanel", "", null)]
    [InlineData("AdvertPanel", "Rewarded", "Rewarded")]
    public void The_arrows_reach_every_button_of_every_screen_and_dialog(string scene, string opening, string? escapeTo)
    {
        // The policy counts as accepted before the scene loads, or its dialog would cover the main
        // menu's own buttons.
        using var game = new Session(scene, beforeLoad: world => world.Preferences.Set("PolicyAccepted", 1)).Wait(1);
        foreach (string step in opening.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "Esc")
                game.Tap(Key.Esc);
            else if (step == "won")
                Win(game);
            else if (step == "lost")
                Lose(game);
            else
                game.Click(step);
            // Gives each dialog or level end time to settle before the next step or the search for
            // buttons.
            game.Wait(1);
        }

        var screen = game.World.UI;
        List<Button> reached = [screen.Focus!];
        // A search outwards from the first focus. The list grows while it is walked, which is why
        // this goes by index: a button found from the first is appended, and its own four arrows
        // are tried when its turn comes.
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (var arrow in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            {
                // The arrow before may have moved the focus, so it is put back each time;
                // otherwise the arrows would be tried from the wrong button.
                screen.Focus = reached[i];
                game.Tap(arrow);
                if (!reached.Contains(screen.Focus!))
                    reached.Add(screen.Focus!);
            }
        }

        // Both sides are sorted, as the search finds the buttons in an order of its own. A button
        // out of reach fails, and so does a focus that strays to one not on offer.
        Assert.Equal(game.Buttons.Order(), reached.Select(button => button.Object.Name).Order());
        if (escapeTo is not null)
            Assert.Contains(escapeTo, game.Tap(Key.Esc).Wait(1).Buttons);
    }

    [Fact]
    public void The_robot_chosen_last_is_the_one_that_the_menus_show_and_the_robot_screen_opens_on()
    {
        using var earlier = new Session();
        // Robot 1 is made his own in a saved game beforehand, so that choosing it needs no
        // purchase.
        SaveData.Instance.isRobotPurchased[1] = true;
        SaveLoad.SaveProgress();

        using var game = new Session("MainMenu", folder: earlier.Folder).Frames();
        // He leaves with Back and never presses Start: looking at an owned robot is enough to
        // choose it.
        game.Click("Accept").Click("Play").Click("1").Click("NextRobot").Click("Back").Click("Back").Frames();
        Assert.Equal("COBALT", RobotOnShow(game));

        game.Click("Play").Click("1").Frames();
        Assert.Equal(("COBALT", "COBALT"), (game.Text("Name"), RobotOnShow(game)));
        game.Click("Back").Click("Back").Frames();
        Assert.Equal(("COBALT", 1), (RobotOnShow(game), GameManager.Instance.selectedRobot));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void On_the_robot_screen_the_car_stands_clear_of_every_robot_as_it_turns_and_of_every_button(int width, int height)
    {
        using var game = new Session("CharacterSelection");
        game.World.Devices.ScreenSize = new Vector2(width, height);
        game.Wait(3);

        var car = game.World.Named("Car")!.Transform;
        // Taken once, before going through the robots, so all of them are measured against the
        // same box.
        var carBox = ScreenBox(game, CarCorners.Select(car.PointToWorld));
        for (int robot = 0; robot < RobotModel.All.Count; robot++)
        {
            List<Vector3> reached = [];
            // Twelve looks a quarter of a second apart follow the turntable for 3 seconds, and the
            // box is drawn round all the places that the bones reach in that time.
            for (int look = 0; look < 12; look++)
                reached.AddRange(game.Wait(0.25f).World.Named("Turntable")!.Transform.Child("Robot")!.Object
                    .Family().Select(bone => bone.Transform.Position));
            var robotBox = ScreenBox(game, reached);

            // Bones lie inside the plates, so the box needs a margin: 0.08 of a height of 720 is
            // 57.6 pixels.
            float margin = PlatesBeyondBones * height;
            // Only left and right are compared. Robot and car must stand side by side with the
            // margin between them, whichever is on the left.
            Assert.True(robotBox.Max.X + margin < carBox.Min.X || carBox.Max.X < robotBox.Min.X - margin,
                $"{RobotModel.All[robot].Name} at {robotBox} meets its car at {carBox}.");
            game.Click("NextRobot");
        }

        foreach (string button in game.Buttons)
        {
            // A button counts as on the car if its centre is.
            game.World.UI.TryFindButton(button, out var centre);
            Assert.False(carBox.Contains(centre), $"{button} sits on the car.");
        }
    }

    [Fact]
    public void The_reward_dialog_pays_earnings_for_a_whole_video_and_opens_again()
    {
        using var game = AtMainMenu();
        // Closed after one second, the video has not run to its end and pays nothing. The second
        // time it is left for six.
        game.Click("Rewards").Wait(0.5f).Click("Watch").Wait(1).Click("CloseAdvert");
        Assert.Equal("0", game.Text("Earning"));

        game.Click("Close").Wait(0.5f).Click("Rewards").Wait(0.5f).Click("Watch").Wait(6).Click("CloseAdvert");
        // The reward goes to the earnings kept in the preferences, and the coins that buy robots
        // stay at 0.
        Assert.Equal(("1000", 1000, 0), (game.Text("Earning"), Preferences.Current.Integer("Earning"), SaveData.Instance.Coins));
    }

    [Fact]
    public void Earnings_near_the_largest_sum_stop_there_rather_than_turning_negative()
    {
        // The reward is 1000 and only 500 fit below the largest int. A plain sum would wrap round
        // to -2147483149.
        using var game = new Session("MainMenu", beforeLoad: world => world.Preferences.Set("Earning", int.MaxValue - 500));
        game.Frames().Click("Accept").Click("Rewards").Wait(0.5f).Click("Watch").Wait(6).Click("CloseAdvert");
        Assert.Equal((int.MaxValue, $"{int.MaxValue}"), (Preferences.Current.Integer("Earning"), game.Text("Earning")));
    }

    [Fact]
    public void A_dialogs_sound_is_dropped_while_another_is_playing()
    {
        using var game = AtMainMenu();
        var speaker = GeneralAudioManager.Instance!;

        // Esc follows at once, while the opening sound is still playing, so the speaker must keep
        // that one.
        game.Click("Rewards").Tap(Key.Esc);
        Assert.Equal(speaker.dialogOpeningAudio, speaker.audioSource.Sound);

        // With a second between the steps each sound has ended before the next is asked for, and
        // now the closing one is taken.
        game.Wait(1).Click("Rewards").Wait(1).Tap(Key.Esc);
        Assert.Equal(speaker.dialogClosingAudio, speaker.audioSource.Sound);
    }

    [Fact]
    public void Rating_opens_the_store_and_clearing_the_preferences_brings_the_policy_back()
    {
        using var game = AtMainMenu();
        List<string> opened = [];
        // Listening here takes the place of a browser or store, so the addresses can be compared
        // in the order they were asked for.
        game.World.Host.AddressRequested += address => opened.Add(address.OriginalString);
        game.Click("Rate").Click("RateNow").Click("Privacy").Click("MoreGames");
        game.World.First<Vorsk_MainMenu>()!.RateUs();

        // The reward dialog's own way to the store is for phones only.
        game.Click("Rewards").World.First<DealDialog>()!.RateUs();
        game.Wait(0.5f).Click("Close").Wait(0.5f);
        Assert.Equal(
            ["market://details?id=org.example.taldor", Addresses.PrivacyPolicy, Addresses.MoreGames, Addresses.Rate], opened);
        Assert.Equal(6676, Preferences.Current.Integer("RateUs"));
        // Somebody took each address, so no message about a page that cannot be opened may appear.
        Assert.DoesNotContain(game.Texts, text => text.Contains("can be started here") || text.Contains("can be opened here"));

        Assert.Contains("Accept", game.Click("Play").Click("ClearPreferences").Click("Back").Frames().Buttons);
    }

    /// <param name="clicks">The way to the button, which is last.</param>
    /// <param name="systemRefuses">Something is there to hand the address to, but the system cannot open it.</param>
    [Theory]
    [InlineData("ReadPolicy", false, "No web browser can be started here. The page is example.org/taldor/privacy")]
    [InlineData("Accept Rate RateNow", true, "No app store can be opened here. The game's page is market://details?id=org.example.taldor")]
    [InlineData("Accept MoreGames", false, "No web browser can be started here. The page is example.org/games")]
    [InlineData("Accept PromotedGame", true, "No web browser can be started here. The page is example.org/games")]
    public void A_button_that_leads_out_of_the_game_says_in_one_line_where_no_page_can_be_opened(
        string clicks, bool systemRefuses, string said)
    {
        using var game = new Session("MainMenu").Frames();
        // Here a listener does exist, but it reports every address as failed. In the other cases
        // nobody listens at all, and the player must be told just the same.
        if (systemRefuses)
            game.World.Host.AddressRequested += game.World.Host.CouldNotOpen;

        foreach (string button in clicks.Split(' '))
            game.Click(button).Wait(0.3f);
        Assert.Contains(said, game.Texts);
        // The message must also go away by itself within 8 seconds.
        Assert.DoesNotContain(said, game.Wait(8).Texts);
    }

    [Fact]
    public void The_log_says_where_the_progress_is_kept_and_which_level_starts_and_nothing_that_a_reader_cannot_use()
    {
        using var game = new Session("MainMenu").Frames();

        // Long enough for the promotions to turn over.
        game.Click("Accept").Wait(21).Click("Play").Click("1").Click("NextRobot").Click("PreviousRobot");
        EnterLevel(game);
        // Looks about and uses keys within the level, so that whatever these write to the log is
        // judged too.
        game.Wait(1).Look(right: 300, down: 60).Tap(Key.Tab).Wait(0.5f).Tap(Key.Tab).Wait(0.5f).Tap(Key.X).Wait(1);
        game.Tap(Key.Esc).Click("Menu").Wait(1);

        string[] useful = ["New Save File Created: ", "Game Loaded: ", "Current Level is: "];
        // An information line that begins in any other way fails. Lines of other severities are
        // not looked at.
        Assert.All(
            game.Lines.Where(line => line.Severity == Severity.Information),
            line => Assert.Contains(useful, start => line.Text.StartsWith(start, StringComparison.Ordinal)));
    }

    [Fact]
    public void An_interstitial_stays_up_across_the_change_of_scene_until_it_is_closed()
    {
        // Set before the scene loads, because the first advert comes up with the main menu itself.
        using var game = new Session("MainMenu", beforeLoad: _ => AdvertMediation.Current.MayShowAdverts = true).Frames();
        game.Click("CloseAdvert").Click("Accept").Click("Play").Frames();
        // The second advert came with Play. While it is up it must be the only thing to press,
        // although the levels are already beneath it; Enter then closes it and uncovers them.
        Assert.Equal(["CloseAdvert"], game.Buttons);
        Assert.Contains("1", game.Tap(Key.Enter).Buttons);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_lingers_and_then_goes_on_with_or_without_its_bar(bool hasBar)
    {
        using var game = new Session("SplashScreen");
        var splash = game.World.First<Vorsk_SplashScreen>()!;
        // Changed before any time passes, so the splash runs its whole course with the setting.
        splash.isLoadingBar = hasBar;

        // A tenth of a second before its time is up, the splash must show neither the loading text
        // nor the menu after it.
        Assert.False(game.Wait(splash.waitTime - 0.1f).Texts.Contains("LOADING") || game.Buttons.Contains("Accept"));
        game.Until(() => game.Buttons.Contains("Accept"), within: 2);
        Assert.Equal(hasBar, splash.loadingBar.Fill > 0.5f);
    }

    [Fact]
    public void The_alternative_splash_reaches_the_main_menu_and_lifts_its_curtain()
    {
        using var game = new Session(() => new SceneObject("Splash").Add<CSplashScreen>());
        // The wait is itself the check: Accept has to be on offer within 2 seconds, so the menu
        // must be loaded and uncovered by then.
        game.Until(() => game.Buttons.Contains("Accept"), within: 2);
    }

    /// <summary>How far the robot's plates reach past its bones on the screen, as a share of the window's height.</summary>
    private const float PlatesBeyondBones = 0.08f;

    /// <summary>The car's body, from its own origin on the ground.</summary>
    private static readonly Vector3[] CarCorners =
        [.. from x in (float[])[-0.95f, 0.95f] from y in (float[])[0, 1.3f] from z in (float[])[-1.9f, 1.9f] select new Vector3(x, y, z)];

    /// <summary>
    /// Finds the name by the mesh that stands on the turntable, not by any text, so it tells what
    /// is really shown. Single throws if no robot, or more than one, has that mesh.
    /// </summary>
    private static string RobotOnShow(Session game)
    {
        var figure = game.World.Named("Turntable")!.Transform.Child("Robot")!.Object.GetBelow<Model>()!.Mesh;
        return RobotModel.All.Single(robot => robot.Figure == figure).Name;
    }

    /// <summary>
    /// The smallest upright box on the screen round the points. It needs at least one, as Aggregate
    /// throws on an empty list.
    /// </summary>
    private static Rect ScreenBox(Session game, IEnumerable<Vector3> points)
    {
        var seen = points.Select(point => game.World.MainCamera!.ToScreen(point).AsVector2()).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    private static Session AtMainMenu() => new Session("MainMenu").Frames().Click("Accept");

    /// <summary>
    /// The buttons of levels are named by their number, so a first character that is a digit picks
    /// them out.
    /// </summary>
    private static IEnumerable<string> OpenLevels(Session game) => game.Buttons.Where(name => char.IsDigit(name[0]));

    /// <summary>
    /// Starts from the robot screen with an owned robot showing. The loading must still be on after
    /// 6.8 seconds and over by 7.2, so a change to its length has to be matched here.
    /// </summary>
    private static void EnterLevel(Session game)
    {
        Assert.Equal("CharacterSelection", game.Click("Start").Wait(6.8f).World.Scenes.Current);
        Assert.Equal("Gameplay", game.Wait(0.4f).World.Scenes.Current);
    }

    private static Session Win(Session game)
    {
        // The number of objectives is read once, before the first is completed, so the count of
        // calls holds even if the field changes on the way.
        for (int left = game.World.First<Vorsk_Gameplay>()!.currentLevelObjectives; left > 0; left--)
            GameManager.Instance.MissionComplete();
        return game.Until(() => game.Buttons.Contains("Next"));
    }

    private static void Lose(Session game)
    {
        GameManager.Instance.GameOver();
        // Returns only when the dialog of a lost level is up, so the caller can go straight on to
        // its buttons.
        game.Until(() => game.Buttons.Contains("Retry"));
    }
}
