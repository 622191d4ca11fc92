using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>How a run of quads is drawn.</summary>
/// <param name="IsShaped">Cut to a rounded box, with a border and a soft edge.</param>
internal readonly record struct QuadStyle(
    GpuTexture? Texture,
    bool IsShaped = false,
    Blending Blending = Blending.Alpha,
    bool IsDepthTested = false,
    Rect? Clip = null);

/// <summary>
/// Draws flat things in the order given: panels, letters, particles and lines. Neighbours of one style share a draw.
/// </summary>
internal sealed class Quads
{
    private readonly Gpu gpu;
    private readonly uint layout, buffer;
    private readonly Shader panel, picture, sprite;
    private readonly List<QuadVertex> vertices = [];
    private QuadStyle style;
    private Matrix4x4 projection;

    public unsafe Quads(Gpu gpu)
    {
        this.gpu = gpu;
        panel = new Shader(gpu, "quad.vert", "quad.frag", "SHAPED");
        picture = new Shader(gpu, "quad.vert", "quad.frag", "SHAPED", "TEXTURED");
        sprite = new Shader(gpu, "quad.vert", "quad.frag", "TEXTURED");
        (layout, buffer) = (gpu.GL.GenVertexArray(), gpu.GL.GenBuffer());
        gpu.GL.BindVertexArray(layout);
        gpu.GL.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.DescribeVertices(sizeof(QuadVertex), [3, 2, 4, 3], byteGroups: 2);
    }

    public void Begin(Matrix4x4 newProjection) => projection = newProjection;

    public void Use(in QuadStyle newStyle)
    {
        if (newStyle == style)
            return;

        Flush();
        style = newStyle;
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a whole texture, or part of one, reaching from its centre by two half edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Pixel colour) => Add(
        new QuadVertex(centre - right - up, uv.Min, colour),
        new QuadVertex(centre + right - up, new Vector2(uv.Max.X, uv.Min.Y), colour),
        new QuadVertex(centre + right + up, uv.Max, colour),
        new QuadVertex(centre - right + up, new Vector2(uv.Min.X, uv.Max.Y), colour));

    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        var gl = gpu.GL;
        (style.Texture is null ? panel : style.IsShaped ? picture : sprite).Use().Set("uProjection", projection);
        style.Texture?.Bind(Slot.Image);
        gpu.Use(style.Blending, style.IsDepthTested);
        if (style.Clip is { } clip)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)MathF.Ceiling(clip.Width), (uint)MathF.Ceiling(clip.Height));
        }

        gl.BindVertexArray(layout);
        gpu.Fill(BufferTargetARB.ArrayBuffer, buffer, vertices, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gl.Disable(EnableCap.ScissorTest);
        vertices.Clear();
    }
}
