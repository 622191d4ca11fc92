using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>A texture on the graphics card: filtered, and clamped at its edges unless told otherwise.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly TextureTarget kind;
    private readonly GLEnum mipmapFilter;

    public GpuTexture(Gpu gpu, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl = gpu.GL;
        this.kind = kind;
        mipmapFilter = gpu.IsThrifty ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Handle = gl.GenTexture();
        Bind(Slot.Image);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetEdges(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static unsafe GpuTexture Blank(Gpu gpu, int width, int height, InternalFormat format)
    {
        var texture = new GpuTexture(gpu);
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gpu.GL.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);
        return texture;
    }

    public static GpuTexture Of(Gpu gpu, Raster raster) => Of(gpu, Mipmaps.Of(raster));

    /// <param name="levels">The picture and its <see cref="Mipmaps"/>, or the picture alone for one never drawn smaller.</param>
    public static GpuTexture Of(Gpu gpu, Raster[] levels)
    {
        var texture = new GpuTexture(gpu);
        for (int level = 0; level < levels.Length; level++)
        {
            var raster = levels[level];
            gpu.GL.TexImage2D<Pixel>(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)raster.Width, (uint)raster.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
        }

        if (levels[^1] is { Width: 1, Height: 1 })
            texture.UseMipmaps();
        return texture;
    }

    public void Bind(Slot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(kind, Handle);
    }

    /// <summary>Like the other setters, this needs the texture to be the one last bound.</summary>
    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(kind, name, (int)value);

    public void SetEdges(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Once every level down to a single pixel has been given.</summary>
    public void UseMipmaps() => Set(TextureParameterName.TextureMinFilter, mipmapFilter);

    public void Dispose() => gl.DeleteTexture(Handle);
}
