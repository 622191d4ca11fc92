/*
 * Reads the saved progress in OnCreate, so it is loaded before the next scene needs it, then waits
 * waitTime seconds. LoadNextScene either changes scene at once or, with isLoadingBar set, loads
 * gradually while OnFrame copies the progress to the bar.
 */
namespace Taldor.Shell;

/// <summary>Loads the save file, lingers, and goes on to the next scene.</summary>
public sealed class Vorsk_SplashScreen : Script
{
    public Scenes nextScene { get; init; }
    public float waitTime { get; init; }
    public bool isLoadingBar;
    public SceneObject loadingObject { get; init; } = null!;
    public Picture loadingBar { get; init; } = null!;

    /// <summary>
    /// Null until a gradual load begins, which keeps OnFrame from touching the bar during the wait.
    /// </summary>
    private SceneLoad? async;

    protected override void OnCreate() => SaveLoad.LoadProgress();

    protected override void OnStart() => After(waitTime, LoadNextScene);

    protected override void OnFrame()
    {
        if (async is not null)
            loadingBar.Fill = async.Progress;
    }

    private void LoadNextScene()
    {
        if (!isLoadingBar)
        {
            World.Scenes.Load(nextScene);
            return;
        }

        loadingObject.Active = true;
        async = World.Scenes.LoadGradually(nextScene.ToString());
    }
}
