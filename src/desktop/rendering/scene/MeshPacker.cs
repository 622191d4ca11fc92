namespace Taldor.Desktop;

/// <summary>Gathers triangles for the graphics card, laying each face's pattern flat on it at its true size.</summary>
internal sealed class MeshPacker
{
    /// <summary>How far back a twin of a vertex is looked for: far enough to find the other half of a quad or a fan.</summary>
    private const int Memory = 6;

    public List<PackedVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        var pattern = a.Paint.Pattern;
        if (pattern == Pattern.Plain)
        {
            Add(a, a.Uv);
            Add(b, b.Uv);
            Add(c, c.Uv);
            return;
        }

        var (across, up) = AxesOn((a.Normal + b.Normal + c.Normal).Unit());
        var tile = Patterns.SizeOf(pattern);
        Add(a, Flatten(a.Position));
        Add(b, Flatten(b.Position));
        Add(c, Flatten(c.Position));

        Vector2 Flatten(Vector3 point) => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)) / tile;
    }

    // Courses run level on walls, and along x on floors and gentle slopes.
    private static (Vector3 Across, Vector3 Up) AxesOn(Vector3 normal) =>
        MathF.Abs(normal.Y) > 0.75f ? (Vectors.Right, Vectors.Forward) : (Vector3.Cross(normal, Vectors.Up).Unit(), Vectors.Up);

    private void Add(in Vertex vertex, Vector2 uv)
    {
        var packed = PackedVertex.Of(vertex, uv);
        int index = Vertices.IndexOf(packed, Math.Max(0, Vertices.Count - Memory));
        Indices.Add(index < 0 ? Vertices.Count : index);
        if (index < 0)
            Vertices.Add(packed);
        Bounds = Bounds.Including(vertex.Position);
    }
}
