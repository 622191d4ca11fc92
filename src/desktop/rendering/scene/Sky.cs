/*
 * Draws the sky in one covering pass, from a repeating cloud tile painted on the processor.
 * Prepare may be called early to paint the tile on another core; the constructor takes it either
 * way, waiting if it must. Draw then gives the shader the view's axes, the colours of the air and
 * the drift of the clouds.
 */
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>Fills whatever the scene leaves open with a graded sky, the sun and drifting clouds.</summary>
internal sealed class Sky
{
    private const int CloudSide = 512;

    private static readonly Vector2 Wind = new(0.0011f, 0.0004f);
    private static readonly Ahead<Raster> CloudTile = new(PaintClouds);

    private readonly Gpu gpu;
    private readonly Shader shader;
    private readonly GpuTexture clouds;

    public Sky(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new Shader(gpu, "sky.vert", "sky.frag");

        // The sky is always far, and its clouds are broad: a shader that read their mipmaps would cost without showing.
        clouds = GpuTexture.Of(gpu, [CloudTile.Take()]);
        clouds.SetEdges(GLEnum.Repeat);
    }

    /// <inheritdoc cref="Patterns.Prepare"/>
    public static void Prepare() => CloudTile.Start();

    public void Draw(in Shot shot)
    {
        var view = shot.View;
        shot.DescribeAir(shader.Use());
        // Right and up are scaled to half the picture's extent one metre ahead, so at 1920 by 1080
        // right is 1.78 times as long as up.
        shader.Set("uRight", view.Right * (view.Spread * shot.Size.X / shot.Size.Y));
        shader.Set("uUp", view.Up * view.Spread);
        shader.Set("uForward", view.Forward);
        // The drift grows without end, which works because the texture repeats at its edges.
        shader.Set("uClouds", new Vector3(Wind * shot.World.Clock.Now, shot.Air.Clouds));
        clouds.Bind(Slot.Image);
        gpu.Use(Blending.Opaque);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Cover();
    }

    private static Raster PaintClouds()
    {
        const int reach = 4, last = CloudSide - 1;
        const float relief = 4, contrast = 1.8f;

        float[] thickness = new float[CloudSide * CloudSide];
        for (int i = 0; i < thickness.Length; i++)
            thickness[i] = Noise.Cloudy(new Vector2(i % CloudSide, i / CloudSide) / CloudSide, across: 8, layers: 5);

        var raster = new Raster(CloudSide, CloudSide);
        for (int i = 0; i < thickness.Length; i++)
        {
            int x = i % CloudSide, y = i / CloudSide;
            var slope = new Vector2(At(x + reach, y) - At(x - reach, y), At(x, y + reach) - At(x, y - reach)) * relief / 2;
            // Shares are centred on one half: level cloud gives 0.5 in both slopes, and a
            // thickness of 0.75 gives 0.5 + 0.2 * 1.8 = 0.86.
            raster.Pixels[i] = Pixel.Of(new Vector4(0.5f + (thickness[i] - 0.55f) * contrast, 0.5f + slope.X, 0.5f + slope.Y, 1));
        }

        return raster;

        // The mask wraps because the side is a power of two: x = -4 reads column 508. Slopes
        // therefore match where the tile meets itself.
        float At(int x, int y) => thickness[(y & last) * CloudSide + (x & last)];
    }
}
