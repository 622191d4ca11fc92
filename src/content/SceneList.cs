/*
 * Pairs each scene's name with the function that builds its stage and, for two of them, with
 * preparations.
 */
namespace Taldor.Content;

/// <summary>Every scene of the game.</summary>
public static class SceneList
{
    /// <summary>Where the game starts unless it is told otherwise.</summary>
    public const string First = "SplashScreen";

    /// <summary>
    /// First and the rehearsals refer to scenes by these names, so renaming "SplashScreen",
    /// "Gameplay" or "Compound" here means changing them too.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("SplashScreen", Menus.SplashScene.Build),
        new("MainMenu", Menus.MainMenuScene.Build, Menus.MainMenuScene.Preparations),
        new("LevelSelection", Menus.LevelSelectionScene.Build),
        new("CharacterSelection", Menus.RobotSelectionScene.Build),
        new("Gameplay", Campaign.GameplayScene.Build, Campaign.GameplayScene.Preparations),
        new("Compound", Compound.CompoundScene.Build),
        new("Poses", Workshop.PosesScene.Build),
        new("AiLab", Workshop.AiLabScene.Build),
        new("AdvertPanel", Workshop.AdvertPanelScene.Build),
    ];
}
