/*
 * Draws the game's name and tagline over a night background, then hands a hidden loading bar to
 * the splash controller. The controller is made last because it takes the loading area and its
 * bar, and it names the main menu as the scene to follow.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>The game's name, over a bar that fills while the menus' backdrop is made.</summary>
internal static class SplashScene
{
    public static void Build()
    {
        ShellServices.Ensure(loadsProgress: false);

        var screen = Widgets.Screen("Splash");
        // Added first so that everything else lies over it.
        screen.Picture("Night", new Picture { Colour = Theme.Night, BottomColour = Theme.Twilight, Blocks = true });
        screen.Picture("Glow", new Picture { Colour = Palette.Navy.WithAlpha(0.35f), CornerRadius = 300, Softness = 300 })
            .At(Align.Centre, 0, 30).Sized(1250, 600);
        screen.Logo(640).At(Align.Centre, 0, 50).Entering(fromX: -50);
        screen.Label("Tagline", MainMenuScene.Tagline, Theme.Caption with { Size = 17, Tracking = 0.3f }, Theme.QuietText)
            .At(Align.Centre, 0, -36).Across(26).Entering(fromX: 50, delay: 0.15f);

        var loading = screen.Area("Loading").At(Align.Centre, 0, -170).Sized(420, 8);
        loading.Label("Loading", "LOADING", Theme.Caption, Theme.QuietText).At(Align.Top, 0, 34).Across(20);
        // Hidden from the start, label and bar together, since both are inside this area. The
        // controller gets the area's object to show it again.
        loading.Hide();

        new SceneObject(nameof(Vorsk_SplashScreen)).Add(new Vorsk_SplashScreen
        {
            nextScene = Scenes.MainMenu,
            waitTime = 0.9f,
            isLoadingBar = true,
            loadingObject = loading.Object,
            loadingBar = loading.ProgressBar(),
        });
    }
}
