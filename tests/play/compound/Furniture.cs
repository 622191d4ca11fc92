namespace Taldor.Tests.Play.Compound;

/// <summary>Things to put on the <see cref="TrainingGround"/>.</summary>
internal static class Furniture
{
    public const float Low = 1.15f;
    public const float High = 2.6f;

    /// <summary>A block standing on the floor, placed by its middle.</summary>
    public static SceneObject Wall(this SceneObject yard, float x, float z, float width, float height, float depth = 0.5f)
    {
        var wall = yard.AddChild("Wall", new Vector3(x, height / 2, z));
        (wall.Layer, wall.Tag) = (Layers.Cover, "Concrete");
        wall.Add(new BoxShape { Size = new(width, height, depth) });
        return yard;
    }
}
