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
    public static GameManager Instance => Of(World.Current);

    /// <summary>The scene's own, handed over by content when it builds the scene.</summary>
    public Vorsk_Gameplay? Gameplay { get; set; }

    private Vorsk_Gameplay Reportee => Gameplay.IfAlive()
        ?? throw new InvalidOperationException($"This scene has no {nameof(Vorsk_Gameplay)} to report to.");

    public static GameManager Of(World world) => world.Shared<GameManager>();

    /// <summary>The current objective is done.</summary>
    public void MissionComplete() => Reportee.CheckLevelStatus();

    public void GameOver() => Reportee.GameOver();
}
