namespace Taldor.Shell;

/// <summary>What the campaign remembers from scene to scene, and where the robot game reports wins and losses.</summary>
public sealed class GameManager
{
    public const float FullHealth = 200;

    /// <summary>The level being played, counted from 1.</summary>
    public int CurrentLevel;

    public int selectedRobot;

    /// <summary>Shared by the robot and the car.</summary>
    public float playerHealth = FullHealth;

    /// <summary>
    /// Made on first use, and kept by the world so that a new game starts with a new one. Worlds are per thread, so there is
    /// nothing to lock.
    /// </summary>
    public static GameManager Instance => World.Current.Shared<GameManager>();

    private static Vorsk_Gameplay Gameplay => World.Current.Named(nameof(Vorsk_Gameplay))?.Get<Vorsk_Gameplay>()
        ?? throw new InvalidOperationException($"This scene has no {nameof(Vorsk_Gameplay)} to report to.");

    /// <summary>The current objective is done.</summary>
    public void MissionComplete() => Gameplay.CheckLevelStatus();

    public void GameOver() => Gameplay.GameOver();
}
