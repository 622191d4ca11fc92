namespace Taldor.Shell;

/// <summary>
/// Carries the chosen level from its start to its win or loss. Its object bears this class's name, and content hands it to
/// <see cref="GameManager.Gameplay"/>, to which the level's scripts report.
/// </summary>
public sealed class Vorsk_Gameplay : Script
{
    private const int CoinsPerLevelNumber = 60;

    public Scenes mainMenuScene { get; init; }

    /// <summary>Its children are the levels' contents, in order.</summary>
    public SceneObject gameLevels { get; init; } = null!;

    public SceneObject[] player { get; init; } = [];
    /// <summary>The next-level button of each result screen: the complete one's and the failed one's.</summary>
    public List<SceneObject> nextButtons = [];
    public GameplaySFX gameplaySounds { get; init; } = null!;
    public GameplayUI gameplayUI = null!;
    public Levels[] levels { get; init; } = [];
    public float gameOverDelay { get; init; }
    public float levelCompleteDelay { get; init; }

    public int totalLevelObjectives;

    /// <summary>How many are still to do.</summary>
    public int currentLevelObjectives;

    /// <summary>Counted from 0.</summary>
    public int currentLevel;

    public int minutes;
    public int seconds;

    /// <summary>Seconds left.</summary>
    public int LevelTime;

    private Routine? timer;

    /// <summary>
    /// The first outcome stands: enemies go on dying and the player goes on being hit while its screen is awaited.
    /// </summary>
    private bool isDecided;

    private LevelAttributes[] Objectives => levels[currentLevel].levelAttributes;

    /// <summary>What completing a level pays, every time.</summary>
    public static int CoinsFor(int level) => level * CoinsPerLevelNumber;

    public static string ClockText(int seconds) => $"{seconds / 60:0}:{seconds % 60:00}";

    /// <summary>One objective is done.</summary>
    public void CheckLevelStatus()
    {
        if (isDecided)
            return;

        currentLevelObjectives--;
        if (currentLevelObjectives > 0)
        {
            UpdateLevel();
            return;
        }

        isDecided = true;
        RecordCompletion(GameManager.Of(World).CurrentLevel);
        Begin(PopUpDelay(gameplayUI.LevelCompleteScreen, gameplaySounds.levelCompleteClip, levelCompleteDelay));
    }

    public void GameOver()
    {
        if (isDecided)
            return;

        isDecided = true;
        AdManager.Instance.ShowEngineAdsInterstitial();
        Begin(PopUpDelay(gameplayUI.LevelFailedScreen, gameplaySounds.gameOverClip, gameOverDelay));
    }

    public void PauseGame()
    {
        gameplayUI.PauseScreen.Active = true;
        World.Clock.Scale = 0;
        AdManager.Instance.ShowFaceBookInterstitial();
    }

    /// <summary>The pause screen's own button hides it.</summary>
    public void ResumeGame() => World.Clock.Scale = 1;

    public void RetryLevel() => World.Scenes.Reload();

    public void NextLevel()
    {
        GameManager.Of(World).CurrentLevel++;
        World.Scenes.Reload();
    }

    public void MainMenu()
    {
        // The time scale outlives the scene, and the menus wait in game time.
        World.Clock.Scale = 1;
        World.Scenes.Load(mainMenuScene);
    }

    protected override void OnStart()
    {
        InitializeAllUI();
        InitLevel();
        ActivatePlayer(Objectives[0].playerIndex);
    }

    private void RecordCompletion(int level)
    {
        // One write for both, so that a level is never recorded without its pay.
        var save = SaveData.Of(World);
        save.Level = Math.Max(save.Level, level);
        save.Coins = Saturating.Add(save.Coins, CoinsFor(level));
        SaveLoad.SaveProgress();
    }

    private void InitializeAllUI()
    {
        gameplayUI.PauseScreen.Active = false;
        gameplayUI.LevelCompleteScreen.Active = false;
        gameplayUI.LevelFailedScreen.Active = false;
        gameplayUI.LoadingScreen.Active = false;
        gameplayUI.HelpScreen.Active = false;
    }

    private void InitLevel()
    {
        World.Clock.Scale = 1;
        currentLevel = GameManager.Of(World).CurrentLevel - 1;
        totalLevelObjectives = currentLevelObjectives = Objectives.Length;
        KeepOnlyThisLevel();

        var level = levels[currentLevel];
        (minutes, seconds) = (level.minutes, level.seconds);
        LevelTime = seconds + minutes * 60;

        if (Objectives[0].checkPoint.IsAlive())
        {
            foreach (var later in Objectives.Skip(1))
                later.checkPoint.IfAlive()?.Active = false;
        }

        UpdateLevel();
        if (level.isTimeBased)
            timer = Every(first: 1, interval: 1, StartTimer);
        else
            gameplayUI.levelTimerText.Transform.Parent!.Object.Active = false;
    }

    private void KeepOnlyThisLevel()
    {
        foreach (var (index, content) in gameLevels.Transform.Children.ToArray().Index())
        {
            if (index == currentLevel)
                content.Object.Active = true;
            else
                content.Object.Destroy();
        }
    }

    private void ActivatePlayer(int index)
    {
        var chosen = player[index];
        chosen.Active = true;
        if (Objectives[0].playerSpawnPoint.IfAlive() is { } spawnPoint)
            chosen.Transform.Position = spawnPoint.Position;

        foreach (var other in player.Where(other => other != chosen))
            other.Active = false;
    }

    private void UpdateLevel()
    {
        int index = totalLevelObjectives - currentLevelObjectives;
        if (Objectives[index].checkPoint.IfAlive() is { } checkPoint)
        {
            if (index > 0)
                Objectives[index - 1].checkPoint.IfAlive()?.Active = false;
            checkPoint.Active = true;
        }

        gameplayUI.instructionText.Text = Objectives[index].instructionText;
    }

    /// <summary>One tick. The clock shows 0:00 for a whole second before the level is lost.</summary>
    private void StartTimer()
    {
        if (LevelTime <= 0)
        {
            GameManager.Of(World).GameOver();
            timer?.Stop();
            return;
        }

        LevelTime--;
        gameplayUI.levelTimerText.Text = ClockText(LevelTime);
    }

    private IEnumerable<Wait> PopUpDelay(SceneObject screen, Sound clip, float delay)
    {
        yield return Wait.Seconds(delay);

        var music = gameplaySounds.gameplayBGM;
        music.Stop();
        (music.Loops, music.Sound) = (false, clip);
        music.Play();

        World.Clock.Scale = 0;
        if (GameManager.Of(World).CurrentLevel == levels.Length)
            nextButtons.ForEach(static button => button.Active = false);
        screen.Active = true;
    }
}
