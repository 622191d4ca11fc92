/*
 * Merges the triangles of static, plainly painted models into one mesh for each combination of
 * grid cell, grade and shadow casting, so that many models take few draws. Refresh comes before
 * drawing: it compares the world's models with those last merged, and rebuilds when they differ. A
 * rebuild replaces chunks, distances and bounds together and raises Revision, by which Sunshade
 * knows that its kept maps are out of date. Draw sorts the chunks for the eye, while DrawCasters
 * takes them in whatever order they lie.
 */
using System.Runtime.InteropServices;

namespace Taldor.Desktop;

/// <summary>The static models of a scene, merged into a few meshes by where they stand.</summary>
internal sealed class Scenery(Gpu gpu)
{
    private const float CellSide = 32;

    /// <summary>Faces smaller than this are trim, and are left out where they would cover less than a pixel or two.</summary>
    private const float TrimArea = 0.02f, TrimDistance = 110;

    /// <summary>The ground takes its turn as if it were this far off: what stands beyond hides next to none of it.</summary>
    private const float VastDistance = 30;

    /// <summary>
    /// The chunks were built from the first list; the second is refilled at each Refresh to compare
    /// with it.
    /// </summary>
    private readonly List<Model> merged = [], present = [];
    private Chunk[] chunks = [];
    /// <summary>
    /// Entry i belongs to chunk i, so the two arrays must keep the same length and order.
    /// </summary>
    private float[] distances = [];

    private enum Grade
    {
        /// <summary>
        /// Being part of the cell's key, this puts small faces in meshes of their own, which Draw
        /// can skip whole.
        /// </summary>
        Trim,
        Usual,

        /// <summary>Wider than a cell: ground and backdrop.</summary>
        Vast,
    }

    /// <summary>Changes whenever the scenery does.</summary>
    public int Revision { get; private set; }

    /// <summary>The space taken by whatever casts shadows.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>
    /// Merged triangles share one shader and opaque blending, so a model that needs bones, a
    /// texture, other blending or no lighting cannot join them.
    /// </summary>
    public static bool Takes(Model model) =>
        model is { IsStatic: true, Mesh: not null, Bones: null }
        && model.Material is { Blending: Blending.Opaque, Texture: null, Unlit: false };

    public void Refresh(World world)
    {
        present.Clear();
        foreach (var model in world.Roster<Model>().Members())
        {
            if (Takes(model))
                present.Add(model);
        }

        // Order counts too: the same models in another order are merged afresh.
        if (CollectionsMarshal.AsSpan(present).SequenceEqual(CollectionsMarshal.AsSpan(merged)))
            return;

        merged.Clear();
        merged.AddRange(present);
        Merge();
    }

    /// <summary>Nearest first, so that hidden pixels are seldom shaded.</summary>
    public void Draw(in Shot shot)
    {
        var eye = shot.View.Eye;
        for (int i = 0; i < chunks.Length; i++)
        {
            // The distance is to the nearest point of the box, and so 0 when the eye is inside it.
            // A box from x = 10 to 42, straight ahead of an eye at x = 0, is 10 away.
            var bounds = chunks[i].Mesh.Bounds;
            distances[i] = chunks[i].Cell.Grade == Grade.Vast
                ? VastDistance
                : Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
        }

        // Sorting moves the chunks along with their distances, so the trim test below still reads
        // the right one.
        distances.AsSpan().Sort(chunks.AsSpan());
        for (int i = 0; i < chunks.Length; i++)
        {
            var (cell, mesh) = chunks[i];
            if ((cell.Grade != Grade.Trim || distances[i] < TrimDistance) && shot.Frustum.Touches(mesh.Bounds))
                mesh.Draw();
        }
    }

    /// <summary>
    /// Trim is drawn here at any distance, because Sunshade keeps the result while the camera moves
    /// about.
    /// </summary>
    public void DrawCasters(Frustum frustum)
    {
        foreach (var (cell, mesh) in chunks)
        {
            if (cell.CastsShadow && frustum.Touches(mesh.Bounds))
                mesh.Draw();
        }
    }

    private static Vertex[] InWorld(Model model)
    {
        var (transform, material) = (model.Transform, model.Material);
        var (matrix, rotation, scale) = (transform.Matrix, transform.Rotation, transform.Scale);
        // A copy, so that moving the vertices into the world leaves the model's own mesh as it
        // was.
        var vertices = model.Mesh!.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var paint = vertex.Paint with { Colour = material.ColourOf(vertex.Paint), Glow = vertex.Paint.Glow + material.Glow };
            // Dividing by the scale keeps normals square to a stretched face. At scale (2, 1, 1) a
            // normal of (0.71, 0.71, 0) becomes (0.45, 0.89, 0) once it is made unit length again.
            vertex = new Vertex(Vector3.Transform(vertex.Position, matrix), (rotation * (vertex.Normal / scale)).Unit(), paint);
        }

        return vertices;
    }

    private static Cell CellOf(Vector3 a, Vector3 b, Vector3 c, bool castsShadow)
    {
        var box = new Bounds(a, a).Including(b).Including(c);
        // A triangle more than 64 wide along x or z would stretch the bounds of an ordinary cell,
        // so all such share cell 0, 0 in a grade of their own.
        if (MathF.Max(box.Size.X, box.Size.Z) > 2 * CellSide)
            return new Cell(0, 0, Grade.Vast, castsShadow);

        var grade = Vector3.Cross(b - a, c - a).Length() / 2 < TrimArea ? Grade.Trim : Grade.Usual;
        // Floor, not a bare cast, keeps cells even across zero: a centre at x = -5 falls in cell
        // -1, where a cast would give 0 and make that cell twice as wide.
        return new Cell((int)MathF.Floor(box.Centre.X / CellSide), (int)MathF.Floor(box.Centre.Z / CellSide), grade, castsShadow);
    }

    private static void Distribute(Model model, Dictionary<Cell, MeshPacker> packers)
    {
        var vertices = InWorld(model);
        var indices = model.Mesh!.Indices;
        // A mirroring transform, such as scale (-1, 1, 1), reverses the winding of each triangle;
        // swapping two corners turns it back.
        var (second, third) = model.Transform.Matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
        {
            ref Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + second]], c = ref vertices[indices[i + third]];
            // Each triangle finds its own cell, so one large model may be spread over several
            // chunks.
            var cell = CellOf(a.Position, b.Position, c.Position, model.CastsShadow);
            (CollectionsMarshal.GetValueRefOrAddDefault(packers, cell, out _) ??= new MeshPacker()).Add(a, b, c);
        }
    }

    private void Merge()
    {
        // The chunks own their meshes on the graphics card, so the old ones are released before
        // the array is replaced.
        foreach (var chunk in chunks)
            chunk.Mesh.Dispose();

        Dictionary<Cell, MeshPacker> packers = [];
        foreach (var model in merged)
            Distribute(model, packers);

        chunks = [.. packers.Select(pair => new Chunk(pair.Key, new GpuMesh(gpu, pair.Value)))];
        distances = new float[chunks.Length];
        // Vast faces still cast shadows but are left out here, since Sunshade fits its region to
        // these bounds and wide ground would coarsen its maps.
        Bounds = chunks
            .Where(chunk => chunk.Cell is { CastsShadow: true, Grade: not Grade.Vast })
            .Aggregate(Bounds.Empty, (bounds, chunk) => bounds.Including(chunk.Mesh.Bounds));
        Revision++;
    }

    private readonly record struct Cell(int X, int Z, Grade Grade, bool CastsShadow);

    private readonly record struct Chunk(Cell Cell, GpuMesh Mesh);
}
