using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint vertexBuffer, indexBuffer;
    private readonly uint indexCount;

    public GpuMesh(Gpu gpu, MeshPacker packed)
    {
        (this.gpu, gl) = (gpu, gpu.GL);
        (Id, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (indexCount, Bounds) = ((uint)packed.Indices.Count, packed.Bounds);
        gl.BindVertexArray(Id);
        gpu.Fill(BufferTargetARB.ArrayBuffer, vertexBuffer, packed.Vertices, BufferUsageARB.StaticDraw);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, indexBuffer, packed.Indices, BufferUsageARB.StaticDraw);
        gpu.DescribeVertices(sizeof(PackedVertex), [3, 3, 2], byteGroups: 2);
    }

    public uint Id { get; }

    public Bounds Bounds { get; }

    public void Draw(int copies = 1)
    {
        gl.BindVertexArray(Id);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
        gpu.NoteTriangles((int)indexCount / 3 * copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Id);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
