namespace Taldor.Engine.Graphics;

/// <summary>A lit picture of a mesh on a clear ground, framed so that the mesh just fills it.</summary>
/// <param name="side">Points from the mesh towards the viewer: +z shows a figure's face, +x a gun with its muzzle right.</param>
public sealed class Portrait(Mesh mesh, Vector3 side, int width = 256, int height = 256) : Texture(width, height)
{
    public Mesh Mesh { get; } = mesh;

    public Vector3 Side { get; } = side;

    public Material Material { get; init; } = new();
}
