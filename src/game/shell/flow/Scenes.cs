namespace Taldor.Shell;

/// <summary>The campaign's scenes. Each is loaded by its name here.</summary>
public enum Scenes
{
    SplashScreen,
    MainMenu,
    LevelSelection,
    CharacterSelection,
    Gameplay,
}

public static class SceneChanges
{
    public static void Load(this SceneDirector director, Scenes scene) => director.Load(scene.ToString());

    public static void Reload(this SceneDirector director) => director.Load(director.Current);
}
