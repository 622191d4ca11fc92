/*
 * Uploads a packed mesh once, in the constructor, and then draws it by binding its vertex array
 * alone. Each draw reports its triangles to Gpu, which decides whether to flush.
 */
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint vertexBuffer, indexBuffer;

    public GpuMesh(Gpu gpu, MeshPacker packed)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        (Id, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Triangles, Bounds) = (packed.Indices.Count / 3, packed.Bounds);
        // Bound before the rest because the vertex array remembers the index buffer and the
        // attribute layout set while it is bound.
        gl.BindVertexArray(Id);
        gpu.Fill(BufferTargetARB.ArrayBuffer, vertexBuffer, packed.Vertices, BufferUsageARB.StaticDraw);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, indexBuffer, packed.Indices, BufferUsageARB.StaticDraw);
        // The five slots start at bytes 0, 12, 24, 32 and 36, so PackedVertex must keep its fields
        // in that order.
        gpu.DescribeVertices(sizeof(PackedVertex), [3, 3, 2], byteGroups: 2);
    }

    public uint Id { get; }

    public int Triangles { get; }

    public Bounds Bounds { get; }

    public void Draw() => Draw(copies: 1, Triangles);

    /// <summary>
    /// Draws only the first triangles of the index buffer, so a mesh sorted with its fine ones last
    /// can drop them.
    /// </summary>
    public void Draw(int copies, int triangles)
    {
        gl.BindVertexArray(Id);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, 3 * (uint)triangles, DrawElementsType.UnsignedInt, null, (uint)copies);
        gpu.NoteTriangles(triangles * copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Id);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
