namespace Taldor.Engine.Graphics;

/// <summary>
/// Triangles that never change, so any number of models and worlds can share them.
/// For a triangle a, b, c the cross product of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
