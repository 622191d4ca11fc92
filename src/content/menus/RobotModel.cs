using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>A robot as the shop shows it.</summary>
internal sealed record RobotModel(string Name, string Motto, int Price, RobotSkin Skin)
{
    /// <summary>One pass through the campaign pays for them all: they come within reach after levels 2, 5 and 9.</summary>
    public static readonly IReadOnlyList<RobotModel> All =
    [
        new("EMBER", "First off the line.\nFirst into the fight.", 0, RobotSkin.All[0]),
        new("COBALT", "Built for the night patrol.\nIt never blinks.", 180, RobotSkin.All[1]),
        new("VIPER", "Came from the race track.\nStill drives like it.", 600, RobotSkin.All[2]),
        new("MONARCH", "Only one was ever made.\nIt knows.", 1500, RobotSkin.All[3]),
    ];

    public Mesh Figure => RobotFigure.In(Skin);

    public Portrait Portrait => field ??= new Portrait(BustOf(Figure), new Vector3(0.4f, 0.05f, 1), 384, 288);

    /// <summary>The head, chest and shoulders of a figure, set in a standing pose.</summary>
    private static Mesh BustOf(Mesh figure)
    {
        var pose = Posture.Standing.Solve();
        List<Vertex> corners = [];
        foreach (int index in figure.Indices)
        {
            var vertex = figure.Vertices[index];
            var bone = (Bone)vertex.Bone;
            if (bone is not (Bone.Head or Bone.Neck or Bone.Chest or Bone.LeftShoulder or Bone.RightShoulder))
                continue;

            var (position, rotation) = pose.Locate(bone, Proportions.Skeleton);
            corners.Add(new Vertex(position + rotation * vertex.Position, rotation * vertex.Normal, vertex.Paint));
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }
}
