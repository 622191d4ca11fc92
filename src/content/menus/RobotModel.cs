using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>A robot as the shop shows it.</summary>
public sealed record RobotModel(string Name, string Motto, int Price, RobotSkin Skin)
{
    /// <summary>One pass through the campaign pays for them all: they come within reach after levels 2, 5 and 9.</summary>
    public static readonly IReadOnlyList<RobotModel> All =
    [
        new("EMBER", "First off the line, and first into the fight.", 0, RobotSkin.All[0]),
        new("COBALT", "Built for the night patrol. Never blinks.", 180, RobotSkin.All[1]),
        new("VIPER", "Came from the race track. Still drives like it.", 600, RobotSkin.All[2]),
        new("MONARCH", "Only one was ever made. It knows.", 1500, RobotSkin.All[3]),
    ];

    public Mesh Figure => RobotFigure.In(Skin);

    public Portrait Portrait => field ??= new Portrait(Figure, new Vector3(0.35f, 0.1f, 1), 256, 320);
}
