namespace Taldor.Content;

/// <summary>Every scene of the game.</summary>
public static class SceneList
{
    /// <summary>Where the game starts unless it is told otherwise.</summary>
    public const string First = "Compound";

    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Compound", Compound.CompoundScene.Build),
        new("Poses", Workshop.PosesScene.Build),
    ];
}
