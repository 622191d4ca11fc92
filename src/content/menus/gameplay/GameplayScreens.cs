/*
 * Builds a level's controller together with its music, then the canvas that shows the objective,
 * the clock and the screens that stop play. Build makes sure that services and a level number
 * exist before anything reads them, and registers the controller with the game manager. The
 * controller comes before the canvas because buttons take its methods as actions and reactions
 * read its state each frame. The finished labels and screens then go back to it through
 * gameplayUI, so each side holds the other.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>
/// All that the shell adds to a level: its controller, its music, the objective and the clock, and the screens that
/// stop it.
/// </summary>
public static partial class GameplayScreens
{
    /// <summary>
    /// Serves both a defeat and a victory, so changing it moves both delays together.
    /// </summary>
    private const float ResultDelay = 2;
    private const float MusicVolume = 0.55f;

    /// <summary>With this many seconds left the clock turns red.</summary>
    private const int LastSeconds = 10;

    /// <param name="gameLevels">Has one child for each level, holding what only that level needs.</param>
    /// <param name="players">The characters that a level's first objective chooses among.</param>
    public static Vorsk_Gameplay Build(SceneObject gameLevels, SceneObject[] players, Levels[] levels)
    {
        ShellServices.Ensure();
        // Must come before the screens are built: the objective and the clock look up CurrentLevel
        // - 1, which would be -1 for a level of 0.
        EnsureLevelIsChosen();

        var holder = new SceneObject(nameof(Vorsk_Gameplay));
        var music = holder.Add(Noise.Looping(Music.Battle, MusicVolume));
        var game = holder.Add(new Vorsk_Gameplay
        {
            mainMenuScene = Scenes.MainMenu,
            gameLevels = gameLevels,
            player = players,
            levels = levels,
            gameOverDelay = ResultDelay,
            levelCompleteDelay = ResultDelay,
            gameplaySounds = new() { gameplayBGM = music, gameOverClip = Music.Defeat, levelCompleteClip = Music.Victory },
        });
        GameManager.Of(holder.World).Gameplay = game;

        var screen = Widgets.Screen("Gameplay Screens");
        screen.PauseButton(game.PauseGame);
        // Set last, since the helpers called here need the controller itself, and PauseGame on the
        // line above is already bound to it.
        game.gameplayUI = new GameplayUI
        {
            instructionText = Objective(screen, game),
            levelTimerText = Timer(screen, game),
            PauseScreen = PauseScreen(screen, game),
            HelpScreen = HelpScreen(screen),
            LevelFailedScreen = FailedScreen(screen, game),
            LevelCompleteScreen = CompleteScreen(screen, game),
            LoadingScreen = LoadingScreen.Build(screen),
        };
        return game;
    }

    /// <summary>A game that starts after the level selection plays the first level.</summary>
    public static void EnsureLevelIsChosen() =>
        GameManager.Instance.CurrentLevel = Math.Max(GameManager.Instance.CurrentLevel, 1);

    private static Label Objective(Canvas screen, Vorsk_Gameplay game)
    {
        var plate = screen.Plate("Objective").At(Align.Top, 0, -38).Sized(520, 52).Entering(fromY: 30, delay: 0.2f);
        // Levels count from one and the array from zero, so level 1 reads levels[0]. A level
        // beyond the end of the array throws here.
        int count = game.levels[GameManager.Instance.CurrentLevel - 1].levelAttributes.Length;
        var pips = plate.Area("Progress").At(Align.Bottom, 0, 8).Across(4).Pips(count, width: 17);
        var instruction = plate.Label("Instruction", "", new TextStyle(18, Bold: true)).At(Align.Top, 0, -7).Across(28, 20);
        plate.Object.Add(new Reaction { EachFrame = ShowProgress });
        return instruction;

        void ShowProgress()
        {
            // currentLevelObjectives counts down what is left. With 5 objectives and 3 left, done
            // is 2: pips 0 and 1 turn lime, pip 2 takes the accent as the current one, and pips 3
            // and 4 stay dim.
            int done = count - game.currentLevelObjectives;
            for (int index = 0; index < count; index++)
                pips[index].Colour = index < done ? Palette.Lime : index == done ? Theme.Accent : Theme.Rim;
            // Written again on each frame once nothing is left, so other text put in this label
            // then lasts a frame at most.
            if (done == count)
                instruction.Text = "All clear!";
        }
    }

    private static Label Timer(Canvas screen, Vorsk_Gameplay game)
    {
        var level = game.levels[GameManager.Instance.CurrentLevel - 1];
        var plate = screen.Plate("Clock").At(Align.Top, 0, -96).Sized(132, 40).Entering(fromY: 30, delay: 0.3f);
        var icon = plate.Icon(Icons.Stopwatch).At(Align.Left, 16).Sized(22, 22);
        // The level's full time is shown from the start: 2 minutes and 30 seconds become 150
        // seconds before ClockText formats them.
        var time = plate.Headline("Time Left", Vorsk_Gameplay.ClockText(60 * level.minutes + level.seconds), Theme.Action)
            .At(Align.Right, -12).Sized(78, 34);
        plate.Object.Add(new Reaction { EachFrame = ShowUrgency });
        return time;

        // The comparison includes the limit, so exactly 10 seconds is already red. The colour is
        // worked out afresh each frame, so it returns to normal if time is added.
        void ShowUrgency() => icon.Colour = time.Colour = game.LevelTime <= LastSeconds ? Palette.Crimson : Theme.Text;
    }
}
