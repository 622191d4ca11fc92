namespace Taldor.Shell;

public sealed class GameplayUI
{
    public required Label instructionText { get; init; }

    /// <summary>Its parent is hidden in a level with no time limit.</summary>
    public required Label levelTimerText { get; init; }

    public required SceneObject PauseScreen { get; init; }
    public required SceneObject LevelFailedScreen { get; init; }
    public required SceneObject LevelCompleteScreen { get; init; }
    public required SceneObject LoadingScreen { get; init; }
    public required SceneObject HelpScreen { get; init; }
}
