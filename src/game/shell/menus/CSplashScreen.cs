using Taldor.Kits.Loader;

namespace Taldor.Shell;

/// <summary>The alternative splash: it goes straight on to the main menu.</summary>
public sealed class CSplashScreen : Script
{
    protected override void OnStart() => SceneLoader.Load(nameof(Scenes.MainMenu));
}
