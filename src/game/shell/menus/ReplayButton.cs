/*
 * Loads the current scene again, leaving GameManager's chosen level as it was.
 */
namespace Taldor.Shell;

public sealed class ReplayButton : Script
{
    public void ReplayGame() => World.Scenes.Reload();
}
