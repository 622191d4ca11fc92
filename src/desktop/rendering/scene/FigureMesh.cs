namespace Taldor.Desktop;

/// <summary>
/// A mesh with its finest triangles last. They are much of its work and little of its surface, so from afar they can go.
/// </summary>
internal sealed class FigureMesh : IDisposable
{
    private const float FineShareOfSurface = 0.05f;

    private readonly GpuMesh whole;
    private readonly int coarseTriangles;

    public FigureMesh(Gpu gpu, Mesh mesh)
    {
        float[] areas = [.. Enumerable.Range(0, mesh.Indices.Length / 3).Select(triangle => AreaOf(mesh, triangle))];
        float fineArea = LeastCoarse(areas);

        // A light shows however small it is.
        var fine = Enumerable.Range(0, areas.Length)
            .ToLookup(triangle => areas[triangle] < fineArea && Corner(mesh, triangle, 0).Paint.Glow == 0);
        var packer = new MeshPacker();
        foreach (int triangle in fine[false].Concat(fine[true]))
            packer.Add(Corner(mesh, triangle, 0), Corner(mesh, triangle, 1), Corner(mesh, triangle, 2));

        whole = new GpuMesh(gpu, packer);
        (coarseTriangles, FineSize) = (fine[false].Count(), MathF.Sqrt(fineArea));
    }

    public uint Id => whole.Id;

    /// <summary>About how wide the largest of the fine triangles is.</summary>
    public float FineSize { get; }

    public void Draw(int copies, bool coarsely) => whole.Draw(copies, coarsely ? coarseTriangles : whole.Triangles);

    public void Dispose() => whole.Dispose();

    private static Vertex Corner(Mesh mesh, int triangle, int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]];

    private static float AreaOf(Mesh mesh, int triangle)
    {
        var first = Corner(mesh, triangle, 0).Position;
        return Vector3.Cross(Corner(mesh, triangle, 1).Position - first, Corner(mesh, triangle, 2).Position - first).Length() / 2;
    }

    private static float LeastCoarse(float[] areas)
    {
        float allowance = FineShareOfSurface * areas.Sum();
        return areas.Order().FirstOrDefault(area => (allowance -= area) < 0);
    }
}
