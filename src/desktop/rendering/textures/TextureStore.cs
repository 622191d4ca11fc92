namespace Taldor.Desktop;

/// <summary>Turns the game's descriptions of textures into real ones, as fine as they are seen.</summary>
internal sealed class TextureStore(Gpu gpu)
{
    private const float LongestSide = 2048, ShortestSide = 32;

    /// <summary>On a model, a texture may be seen from any distance: it gets this many pixels along its longer side.</summary>
    private const float SideOnModels = 512;

    private readonly GpuCache<(Texture Texture, float Scale), GpuTexture> made =
        new(key => GpuTexture.Of(gpu, Rasterise(key.Texture, key.Scale)));

    public GpuTexture this[Texture texture] => Seen(texture, SideOnModels / Math.Max(texture.Width, texture.Height));

    /// <param name="scale">Screen pixels to one unit of the texture.</param>
    public GpuTexture Seen(Texture texture, float scale)
    {
        if (texture is PixelTexture)
            return made[(texture, 1)];

        // Powers of two, so that a picture which grows and shrinks is rasterised only a few times.
        float side = Math.Max(texture.Width, texture.Height);
        float stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(scale, ShortestSide / side))));
        return made[(texture, MathF.Min(stepped, LongestSide / side))];
    }

    public void EndPicture() => made.EndPicture();

    private static Raster Rasterise(Texture texture, float scale)
    {
        var raster = new Raster(Math.Max(1, (int)(texture.Width * scale)), Math.Max(1, (int)(texture.Height * scale)));
        switch (texture)
        {
            case Drawing drawing:
                DrawingPainter.Paint(drawing, raster);
                break;
            case Portrait portrait:
                new PortraitPainter(portrait, raster).Paint();
                break;
            case PixelTexture given:
                for (int i = 0; i < raster.Pixels.Length; i++)
                    raster.Pixels[i] = Pixel.Premultiplied(given.Pixels[i]);
                break;
        }

        return raster;
    }
}
