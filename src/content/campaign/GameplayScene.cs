using Taldor.Content.Common;
using Taldor.Content.Menus;
using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>The campaign's one scene, which holds all ten levels and keeps the chosen one.</summary>
public static class GameplayScene
{
    public static void Build()
    {
        var player = new SceneObject("Player");
        player.AddChild("Camera", new(0, 2, -5)).Add<Camera>();
        new SceneObject("Ground").Add(new Model { Mesh = Shape.Make(shape => shape.Box(Palette.Stone, Vectors.Down, new(600, 2, 600))) });

        var gameLevels = new SceneObject("Levels");
        GameplayScreens.Build(gameLevels, [player], [.. Enumerable.Range(1, LevelTitles.Count).Select(number =>
        {
            gameLevels.AddChild($"Level {number}");
            LevelAttributes[] objectives = [new() { instructionText = "Destroy the first launcher" }, new() { instructionText = "Destroy the last" }];
            return new Levels { levelAttributes = objectives, isTimeBased = number > 1, minutes = 2 };
        })]);
    }
}
