using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>
/// An OpenGL 3.3 context and the few states that the renderer switches between.
/// What is made on it dies with it, so only things that are replaced while it lives need disposing.
/// </summary>
internal sealed class Gpu
{
    private const int TrianglesToALoad = 8000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly uint noVertices;
    private int trianglesWaiting;

    public Gpu(GL gl, bool forStills)
    {
        GL = gl;
        Name = gl.GetStringS(StringName.Renderer);
        Quality = forStills ? Quality.Still : SoftwareRenderers.Any(Name.Contains) ? Quality.Thrifty : Quality.Full;
        noVertices = gl.GenVertexArray();

        // Seen from the front in a left-handed world, a triangle runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL GL { get; }

    public string Name { get; }

    public Quality Quality { get; }

    public bool IsThrifty => Quality == Quality.Thrifty;

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            GL.Enable(feature);
        else
            GL.Disable(feature);
    }

    /// <summary>
    /// Colours arrive premultiplied. A scene's alpha channel holds how much each pixel glows,
    /// so what covers a pixel dims its glow and what adds light adds to it.
    /// </summary>
    public void Use(Blending blending, bool depthTested = true)
    {
        bool opaque = blending == Blending.Opaque;
        Switch(EnableCap.DepthTest, depthTested);
        Switch(EnableCap.CullFace, opaque && depthTested);
        Switch(EnableCap.Blend, !opaque);
        GL.DepthMask(opaque);
        if (blending == Blending.Additive)
            GL.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else
            GL.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>
    /// A software renderer prepares triangles on the calling thread, and its other threads stand idle until it is flushed.
    /// Sent in loads, the near things, which have most of the pixels, are shaded while the far ones are being prepared.
    /// </summary>
    public void NoteTriangles(int count)
    {
        if (!IsThrifty || (trianglesWaiting += count) < TrianglesToALoad)
            return;

        trianglesWaiting = 0;
        GL.Flush();
    }

    /// <summary>Runs the current shader over the whole target.</summary>
    public void Cover()
    {
        GL.BindVertexArray(noVertices);
        GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Binds a buffer and replaces what it holds.</summary>
    public void Fill<T>(BufferTargetARB role, uint buffer, List<T> contents, BufferUsageARB usage) where T : unmanaged
    {
        GL.BindBuffer(role, buffer);
        GL.BufferData<T>(role, CollectionsMarshal.AsSpan(contents), usage);
    }

    /// <summary>Describes the bound vertex buffer: runs of floats, then groups of four bytes read as 0..1.</summary>
    public unsafe void DescribeVertices(int stride, ReadOnlySpan<int> floatRuns, int byteGroups)
    {
        int offset = 0;
        for (int slot = 0; slot < floatRuns.Length + byteGroups; slot++)
        {
            bool floats = slot < floatRuns.Length;
            int count = floats ? floatRuns[slot] : 4;
            var type = floats ? GLEnum.Float : GLEnum.UnsignedByte;
            GL.EnableVertexAttribArray((uint)slot);
            GL.VertexAttribPointer((uint)slot, count, type, !floats, (uint)stride, (void*)offset);
            offset += floats ? count * sizeof(float) : count;
        }
    }
}
