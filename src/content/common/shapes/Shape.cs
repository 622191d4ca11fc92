namespace Taldor.Content.Common;

/// <summary>
/// Builds a mesh out of simple solids. Sizes are full extents in metres, <c>at</c> is a solid's centre, and
/// <c>turn</c> is pitch, yaw and roll in degrees.
/// </summary>
public sealed partial class Shape
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>The bone that carries whatever is added from now on.</summary>
    public int Bone { get; set; }

    public static Mesh Make(Action<Shape> build)
    {
        var shape = new Shape();
        build(shape);
        return shape.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Until the scope is disposed, solids are placed relative to this spot. A negative scale mirrors them.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        frame = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(turn))
            * Matrix4x4.CreateTranslation(position)
            * frame;
        return scope;
    }

    /// <summary>Until the scope is disposed, +x is to the left.</summary>
    public Scope Mirrored() => At(Vector3.Zero, scale: new Vector3(-1, 1, 1));

    /// <summary>Builds the right side as written, and the left as its mirror image.</summary>
    public Shape BothSides(Action build)
    {
        build();
        using (Mirrored())
            build();
        return this;
    }

    /// <summary>Adds a finished mesh.</summary>
    public Shape Add(Mesh mesh, Vector3 at = default, Vector3 turn = default)
    {
        using (At(at, turn))
            Append(mesh.Vertices, mesh.Indices);
        return this;
    }

    /// <summary>A flat, convex face whose front is the side from which its corners run clockwise.</summary>
    public Shape Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-18f)
            return this;

        Span<Vertex> points = stackalloc Vertex[corners.Length];
        Span<int> fan = stackalloc int[3 * (corners.Length - 2)];
        for (int i = 0; i < corners.Length; i++)
            points[i] = new Vertex(corners[i], Vector3.Normalize(normal), paint);
        for (int i = 0; i < corners.Length - 2; i++)
            (fan[3 * i], fan[3 * i + 1], fan[3 * i + 2]) = (0, i + 1, i + 2);
        Append(points, fan);
        return this;
    }

    /// <summary>A rectangle that shows a whole texture to someone looking along +z.</summary>
    public Shape Card(Paint paint, Vector3 at, Vector2 size, Vector3 turn = default)
    {
        Vertex Corner(float u, float v) =>
            new(new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0), Vectors.Back, paint, Uv: new Vector2(u, v));

        using (At(at, turn))
            Append([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 2, 1, 0, 3, 2]);
        return this;
    }

    private void Append(ReadOnlySpan<Vertex> points, ReadOnlySpan<int> triangles)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var point in points)
        {
            vertices.Add(point with
            {
                Position = Vector3.Transform(point.Position, frame),
                Normal = Vector3.TransformNormal(point.Normal, forNormals).Unit(),
                Bone = Bone,
            });
        }

        // A mirror turns every triangle inside out, so their corners are taken in the opposite order.
        bool mirrored = frame.GetDeterminant() < 0;
        for (int i = 0; i < triangles.Length; i++)
            indices.Add(first + triangles[mirrored ? triangles.Length - 1 - i : i]);
    }

    public readonly struct Scope(Shape shape, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => shape.frame = outer;
    }
}
