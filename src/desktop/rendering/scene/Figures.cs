using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>
/// Every model that is not merged into the scenery. Their tints and bone matrices go to the graphics card in one buffer,
/// so that all the copies of a mesh, jointed or not, are one draw.
/// </summary>
internal sealed class Figures
{
    private const int RecordHeader = 2, RowsPerBone = 3;

    /// <summary>The width in pixels of the triangles that a thrifty picture does without.</summary>
    private const float LargestLeftOut = 1;

    private readonly Gpu gpu;
    private readonly GpuCache<Mesh, FigureMesh> meshes;
    private readonly List<Entry> entries = [];
    private readonly List<Batch> batches = [];
    private readonly List<Vector4> records = [];
    private readonly uint recordBuffer;

    public Figures(Gpu gpu)
    {
        this.gpu = gpu;
        meshes = new GpuCache<Mesh, FigureMesh>(mesh => new FigureMesh(gpu, mesh));

        var gl = gpu.GL;
        recordBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, recordBuffer);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.Placements);
        gl.BindTexture(TextureTarget.TextureBuffer, gl.GenTexture());
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, recordBuffer);
    }

    /// <summary>The opaque ones from small to large, then the others from far to near.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Gather(in Shot shot, Frustum shadowed)
    {
        entries.Clear();
        foreach (var model in shot.World.Roster<Model>().Members())
        {
            if (model.Mesh is { Indices.IsEmpty: false } mesh && !Scenery.Takes(model))
                Consider(model, mesh, shot, shadowed);
        }

        CollectionsMarshal.AsSpan(entries).Sort();
        batches.Clear();
        records.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            Record(entry, shot.Motion);

        gpu.Fill(BufferTargetARB.TextureBuffer, recordBuffer, records, BufferUsageARB.StreamDraw);
        meshes.EndPicture();
    }

    public void Draw(in Batch batch, Shader shader)
    {
        shader.Set("uFirstRecord", batch.FirstRecord);
        shader.Set("uRecordLength", RecordHeader + RowsPerBone * batch.Kind.Bones);
        if (batch.Kind.IsMirrored)
            gpu.GL.FrontFace(FrontFaceDirection.Ccw);
        batch.Kind.Mesh.Draw(batch.Copies, batch.Kind.IsCoarse);
        if (batch.Kind.IsMirrored)
            gpu.GL.FrontFace(FrontFaceDirection.CW);
    }

    private static float LargestOf(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    private static Bounds BoundsOf(Model model, Bounds box)
    {
        float scale = LargestOf(model.Transform.Scale);
        if (model.Bones is null)
            return Bounds.Around(model.Transform.PointToWorld(box.Centre), new Vector3(scale * box.Size.Length() / 2));

        // A ragdoll may lie far from its object, so only the bones say where it is.
        var joints = Bounds.Empty;
        foreach (var bone in model.Bones)
            joints = joints.Including(bone.Position);
        return joints.Grown(scale * Vector3.Max(-box.Min, box.Max).Length());
    }

    private void Consider(Model model, Mesh mesh, in Shot shot, Frustum shadowed)
    {
        var material = model.Material;
        var bounds = BoundsOf(model, mesh.Bounds);
        bool opaque = material.Blending == Blending.Opaque;
        float pixel = shot.PixelAt(Vector3.Clamp(shot.View.Eye, bounds.Min, bounds.Max));
        bool shows = bounds.Size.X > pixel && (opaque || material.Tint.A > 0);
        bool seen = shows && shot.Frustum.Touches(bounds);
        bool casts = opaque && model.CastsShadow && shadowed.Touches(bounds);
        if (!seen && !casts)
            return;

        var (figure, scale) = (meshes[mesh], model.Transform.Scale);
        bool coarse = gpu.IsThrifty && figure.FineSize * LargestOf(scale) < LargestLeftOut * pixel;
        var kind = new Kind(
            figure, coarse, model.Bones?.Length ?? 1, material.Texture, material.Blending, material.Unlit,
            IsMirrored: scale.X * scale.Y * scale.Z < 0, seen, casts);

        // Small things stand before large ones more often than behind them, and what is hidden need not be shaded.
        float order = opaque ? -1 / (1 + mesh.Bounds.Size.Length()) : 1 / (1 + Vector3.Distance(bounds.Centre, shot.View.Eye));
        entries.Add(new Entry(order, kind, model));
    }

    private void Record(in Entry entry, Motion motion)
    {
        if (batches.Count > 0 && batches[^1].Kind == entry.Kind)
            batches[^1] = batches[^1] with { Copies = batches[^1].Copies + 1 };
        else
            batches.Add(new Batch(entry.Kind, records.Count, Copies: 1));

        var material = entry.Model.Material;
        records.Add(material.Tint.Rgba);
        records.Add(new Vector4((material.GlowTint ?? material.Tint).Rgb, material.Glow));
        for (int bone = 0; bone < entry.Kind.Bones; bone++)
        {
            var rows = Matrix4x4.Transpose(motion.StanceOf(entry.Model.Bones?[bone] ?? entry.Model.Transform).Matrix);
            records.AddRange(rows.X, rows.Y, rows.Z);
        }
    }

    /// <summary>Everything that models must have in common to share a draw.</summary>
    public readonly record struct Kind(
        FigureMesh Mesh, bool IsCoarse, int Bones, Texture? Texture, Blending Blending, bool Unlit,
        bool IsMirrored, bool IsSeen, bool CastsShadow);

    public readonly record struct Batch(Kind Kind, int FirstRecord, int Copies);

    private readonly record struct Entry(float Order, Kind Kind, Model Model) : IComparable<Entry>
    {
        private (float, bool, uint, bool, bool, long) Key =>
            (Order, Kind.IsCoarse, Kind.Mesh.Id, Kind.IsSeen, Kind.CastsShadow, Model.Serial);

        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
