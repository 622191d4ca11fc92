/*
 * Wraps a framebuffer with whatever it draws on: a texture that shaders can read, renderbuffers
 * that they cannot, or the window itself. The factory methods create the framebuffer, which leaves
 * it bound, attach its storage to the bound framebuffer, and finally check that the driver accepts
 * it. Afterwards, Use directs drawing here and Bind offers the texture to a later pass. A target
 * owns its attachments and frees them when disposed.
 */
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>Somewhere to draw: the window, or a texture for a later pass to read.</summary>
internal sealed class Target : IDisposable
{
    private const FramebufferAttachment Colours = FramebufferAttachment.ColorAttachment0;
    private const FramebufferAttachment Depths = FramebufferAttachment.DepthAttachment;

    private readonly GL gl;
    private readonly uint frame;
    private readonly List<uint> buffers = [];

    /// <summary>
    /// Leaves the framebuffer bound, which With and Checked rely on, so nothing may bind another
    /// one before Checked.
    /// </summary>
    private Target(Gpu gpu, int width, int height, uint frame)
    {
        (gl, Width, Height, this.frame) = (gpu.GL, width, height, frame);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    private GpuTexture? Texture { get; set; }

    /// <summary>
    /// Framebuffer 0 is the window's own, so nothing is attached or checked.
    /// </summary>
    public static Target Window(Gpu gpu, int width, int height) => new(gpu, width, height, 0);

    public static Target OfColour(
        Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool withDepth = false)
    {
        var target = Fresh(gpu, width, height).With(Colours, GpuTexture.Blank(gpu, width, height, format));
        // The depth buffer takes 0 samples to match the plain texture, as attachments with
        // differing sample counts make a framebuffer incomplete.
        return (withDepth ? target.WithDepth(samples: 0) : target).Checked();
    }

    /// <summary>Cannot be read by a shader until it is copied to a plain target.</summary>
    public static Target Multisampled(Gpu gpu, int width, int height, int samples) =>
        Fresh(gpu, width, height).With(Colours, InternalFormat.Rgba8, samples).WithDepth(samples).Checked();

    /// <summary>Depth alone, read as "how much of this spot is lit".</summary>
    public static Target OfShadow(Gpu gpu, int size)
    {
        var depths = GpuTexture.Blank(gpu, size, size, InternalFormat.DepthComponent16);
        // Sampling then compares a given depth with the stored one and returns the result, not the
        // depth itself.
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        var target = Fresh(gpu, size, size).With(Depths, depths);
        // With no colour attached, drawing and reading colours must be turned off, or OpenGL 3.3
        // calls the framebuffer incomplete.
        gpu.GL.DrawBuffer(DrawBufferMode.None);
        gpu.GL.ReadBuffer(ReadBufferMode.None);
        return target.Checked();
    }

    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void UseCleared()
    {
        Use();
        // Clearing obeys the depth mask, which Gpu.Use turns off for blended drawing; without this
        // the old depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Needs a target made by OfColour or OfShadow, since the others have no texture.
    /// </summary>
    public void Bind(Slot slot) => Texture!.Bind(slot);

    /// <summary>
    /// Averages the samples of a multisampled target into the other, which must be of the same
    /// size. Only colours are copied. Reading and drawing are left on different framebuffers until
    /// the next Use binds one for both.
    /// </summary>
    public void CopyTo(Target other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.frame);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Raster Read()
    {
        var raster = new Raster(Width, Height);
        Use();
        // OpenGL gives the bottom row first.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels.AsSpan());
        // Alpha may hold glow rather than opacity, so each pixel is made opaque.
        foreach (ref var pixel in raster.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        return raster;
    }

    public void Dispose()
    {
        // OpenGL ignores a request to delete framebuffer 0, so a window's target can be disposed
        // like any other.
        gl.DeleteFramebuffer(frame);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private static Target Fresh(Gpu gpu, int width, int height) => new(gpu, width, height, gpu.GL.GenFramebuffer());

    // A driver that cannot make a target says nothing, and draws nothing on it.
    private Target Checked() => gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete
        ? this
        : throw new PlainFailure($"The graphics driver cannot draw at {Width}x{Height}. Update it, or try a smaller --size.");

    private Target WithDepth(int samples) => With(Depths, InternalFormat.DepthComponent24, samples);

    /// <summary>
    /// Takes ownership of the texture, which also becomes the one that Bind offers.
    /// </summary>
    private Target With(FramebufferAttachment role, GpuTexture texture)
    {
        Texture = texture;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);
        return this;
    }

    private Target With(FramebufferAttachment role, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both plain and multisampled
        // targets.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return this;
    }
}
