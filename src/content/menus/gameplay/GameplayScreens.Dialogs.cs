/*
 * Builds the four dialogs of a level: pause, controls, complete and failed. Each method makes a
 * veil over the given canvas, fills a dialog on it, wires the buttons to the game and returns the
 * veil's object for the caller to show and hide. The helpers at the end give the dialogs a common
 * medal, level line and pile of buttons. The current level is read while building, so these
 * screens belong to one level and must be built after it is set.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

public static partial class GameplayScreens
{
    private const float ButtonWidth = 300;

    private static SceneObject PauseScreen(Canvas screen, Vorsk_Gameplay game)
    {
        var veil = screen.Veil("Pause Screen").Sounding(InterfaceSounds.Open);
        var choices = veil.Dialog("PAUSED", 420, 440).NamingLevel().Choices();
        choices.ResumeButton(Resume).Sized(ButtonWidth, Widgets.ButtonHeight);
        choices.Choice("Retry", "RESTART", veil.Object.Add<ReplayButton>().ReplayGame, Icons.Again);
        // The help screen is looked up when the button is pressed, so it need not exist yet when
        // this one is built.
        choices.Choice("Help", "CONTROLS", () => game.gameplayUI.HelpScreen.Active = true, Icons.Help);
        choices.Choice("Menu", "MENU", game.MainMenu, Icons.Home);
        return veil.Object;

        // The button has two things to do: take the dialog away and set the game going again.
        void Resume()
        {
            veil.Hide();
            game.ResumeGame();
        }
    }

    private static SceneObject HelpScreen(Canvas screen)
    {
        var veil = screen.Veil("Help Screen");
        var dialog = veil.Dialog("CONTROLS", 850, 570);
        dialog.CampaignTables(columnWidth: 380).At(Align.Top, 0, -96).Sized(786, 440);
        // Hides only this veil, so a pause screen underneath stays up and the game stays paused.
        dialog.Button("Back", "BACK", veil.Hide, Icons.Left, primary: true).Cancels().At(Align.BottomRight, -40, 36);
        return veil.Object;
    }

    private static SceneObject CompleteScreen(Canvas screen, Vorsk_Gameplay game)
    {
        int level = GameManager.Instance.CurrentLevel;
        // Levels count from 1, so the last one's number equals the length of the array.
        bool isLast = level == game.levels.Length;
        var veil = screen.Veil("Level Complete Screen");
        // The last level's dialog is 68 lower, as it keeps no room for a NEXT LEVEL button.
        var dialog = veil.Dialog(isLast ? "THE CITY IS SAFE" : "LEVEL COMPLETE", 460, isLast ? 470 : 538, Palette.Lime)
            .NamingLevel();

        dialog.Medal(Icons.Star, Theme.Accent);
        // Only shows the sum that CoinsFor gives for this level; nothing is paid out here.
        dialog.Area("Pay").At(Align.Top, 0, -230).Across(50).Entering(fromY: -20, delay: 0.45f)
            .Sum("Pay", $"+{Vorsk_Gameplay.CoinsFor(level)}", 36);

        var choices = dialog.Choices();
        // Built on the last level too, and put in the game's list so that the game can reach it
        // together with the one on the failed screen.
        game.nextButtons.Add(choices.Choice("Next", "NEXT LEVEL", game.NextLevel, Icons.Play, primary: true).Object);
        choices.Choice("Retry", "PLAY AGAIN", game.RetryLevel, Icons.Again);
        choices.Choice("Menu", "MENU", game.MainMenu, Icons.Home, primary: isLast);
        return veil.Object;
    }

    private static SceneObject FailedScreen(Canvas screen, Vorsk_Gameplay game)
    {
        bool isLast = GameManager.Instance.CurrentLevel == game.levels.Length;
        var veil = screen.Veil("Level Failed Screen");
        // The veil's lower edge turns dark red but keeps the veil's own alpha, so the scene shows
        // through as before.
        veil.BottomColour = Palette.Crimson.Shade(0.3f).WithAlpha(veil.Alpha);
        var dialog = veil.Dialog("LEVEL FAILED", 460, isLast ? 460 : 538, Palette.Crimson).NamingLevel();
        dialog.Medal(Icons.Cross, Palette.Crimson);

        var cause = dialog.Label("Cause", "", Theme.Body).At(Align.Top, 0, -236).Across(30);
        // The cause is not known when the screen is built, so the text is chosen each time it
        // appears. Health at or below 0 wins: a robot destroyed just as time ran out counts as
        // destroyed.
        veil.Object.Add(new Reaction
        {
            WhenShown = () => cause.Text = GameManager.Instance.playerHealth <= 0 ? "Your robot was destroyed." : "Time ran out.",
        });

        var choices = dialog.Choices();
        choices.Choice("Retry", "TRY AGAIN", game.RetryLevel, Icons.Again, primary: true);
        game.nextButtons.Add(choices.Choice("Next", "NEXT LEVEL", game.NextLevel, Icons.Play).Object);
        choices.Choice("Menu", "MENU", game.MainMenu, Icons.Home);
        return veil.Object;
    }

    /// <summary>
    /// The area has no height and serves only to carry the entrance. Emblem hangs 66 below it, so
    /// the medal starts 110 under the dialog's top edge.
    /// </summary>
    private static void Medal(this Box dialog, Texture icon, Colour colour) =>
        dialog.Area("Medal").At(Align.Top, 0, -44).Across(0).Entering(fromY: 30, delay: 0.2f).Emblem(icon, colour);

    private static Box NamingLevel(this Box dialog)
    {
        int level = GameManager.Instance.CurrentLevel;
        dialog.Label("Level", $"LEVEL {level}  ·  {Missions.Of(level).Title}", Theme.Caption, Theme.QuietText)
            .At(Align.Top, 0, -92).Across(20, 20);
        return dialog;
    }

    /// <summary>A pile of buttons at the foot of a dialog.</summary>
    private static Box Choices(this Box dialog)
    {
        // The stack arranges the buttons itself, from the bottom and 14 apart, so the callers give
        // them a size but no position.
        var pile = dialog.Area("Choices").Inset(0, 38);
        pile.Object.Add(new Stack { Align = Align.Bottom, Spacing = 14 });
        return pile;
    }

    private static Button Choice(this Box choices, string name, string text, Action action, Texture icon, bool primary = false) =>
        choices.Button(name, text, action, icon, primary).Sized(ButtonWidth, Widgets.ButtonHeight);
}
