namespace Taldor.Shell;

public sealed class GameplayUI
{
    public required Label instructionText;

    /// <summary>Its parent is hidden in a level with no time limit.</summary>
    public required Label levelTimerText;

    public required SceneObject PauseScreen;
    public required SceneObject LevelFailedScreen;
    public required SceneObject LevelCompleteScreen;
    public required SceneObject LoadingScreen;
    public required SceneObject HelpScreen;
}
