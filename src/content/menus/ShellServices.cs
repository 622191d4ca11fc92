using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>What every scene of the campaign counts on, whichever of them the game starts in.</summary>
public static class ShellServices
{
    /// <param name="loadsProgress">False for a scene that loads it by itself.</param>
    public static void Ensure(bool loadsProgress = true)
    {
        if (AdManager.Exists)
            return;

        new SceneObject(nameof(AdManager)).Add(new AdManager
        {
            // It must have started before a scene's first request.
            Order = -1,
            admobInterOrder = 1,
            FBInterOrder = 2,
            EngineAdsInterOrder = 3,
            CBInterOrder = 4,
            AdColonyInterOrder = 5,
            FacebookNativeAdID = "taldor-native",
        });

        UnsavedNotice.Build();

        // Otherwise the first save of a game that skipped the splash would replace the player's progress with a blank.
        if (loadsProgress)
            SaveLoad.LoadProgress();
    }
}
