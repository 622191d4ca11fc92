using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>
/// One tile for each <see cref="Pattern"/>, all in one texture. Worked out ahead and not in the shader, because a software
/// renderer would run every pattern's code for every pixel, and because mipmaps keep distant joints from shimmering.
/// </summary>
internal static class Patterns
{
    private const int Side = 512;
    private const int WindowsPerTile = 4;
    private const float WindowWidth = 3, Storey = 3.5f;

    private static readonly int Count = Enum.GetValues<Pattern>().Length;
    private static readonly Ahead<Raster[]> Tiles = new(() => Mipmaps.Of(PaintAll(), layers: Count));

    /// <summary>The metres that one tile covers.</summary>
    public static Vector2 SizeOf(Pattern pattern) => pattern switch
    {
        Pattern.Windows => new Vector2(WindowWidth, Storey) * WindowsPerTile,
        Pattern.Dirt or Pattern.Grass or Pattern.Asphalt => new Vector2(14),
        Pattern.Concrete or Pattern.Paving => new Vector2(8),
        Pattern.Hazard => new Vector2(2),
        _ => new Vector2(4),
    };

    /// <summary>Starts painting on other cores, so that the tiles are ready by the time the window is.</summary>
    public static void Prepare() => Tiles.Start();

    public static GpuTexture Upload(Gpu gpu)
    {
        const TextureTarget kind = TextureTarget.Texture2DArray;
        var texture = new GpuTexture(gpu, kind);
        var levels = Tiles.Take();
        for (int level = 0; level < levels.Length; level++)
        {
            // The layers lie one above the other, so each level of the stack is each tile's level.
            var stack = levels[level];
            gpu.GL.TexImage3D<Pixel>(
                kind, level, InternalFormat.Rgba8, (uint)stack.Width, (uint)stack.Width, (uint)Count, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, stack.Pixels);
        }

        texture.SetEdges(GLEnum.Repeat);
        texture.UseMipmaps();
        if (gpu.Quality == Quality.Full && gpu.GL.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gpu.GL.TexParameter(kind, TextureParameterName.TextureMaxAnisotropy, 8f);
        return texture;
    }

    /// <summary>The tiles one above the other, the first at the bottom.</summary>
    private static Raster PaintAll()
    {
        var stack = new Raster(Side, Count * Side);
        Parallel.For(0, Side, y =>
        {
            for (int x = 0; x < Side; x++)
                PaintSpot(x, y, stack.Pixels);
        });
        return stack;
    }

    private static void PaintSpot(int x, int y, Pixel[] pixels)
    {
        var at = new Vector2(x + 0.5f, y + 0.5f) / Side;
        var wear = new Wear(
            Stains: Noise.Cloudy(at, across: 4, layers: 3) - 0.5f,
            Mottle: Noise.Cloudy(at, across: 64, layers: 2) - 0.5f,
            Grain: Noise.Cell(x, y) - 0.5f,
            Specks: Scalar.Progress(0.88f, 0.95f, Noise.Smooth(at, 256, 256)));
        for (int layer = 0; layer < Count; layer++)
        {
            var pattern = (Pattern)layer;
            var (brightness, glass, room) =
                pattern == Pattern.Windows ? Windows(at, wear) : (Brightness(pattern, at, wear), 0, 0);
            pixels[(layer * Side + y) * Side + x] = Pixel.Of(new Vector4(brightness / 2, glass, room, 1));
        }
    }

    private static float Brightness(Pattern pattern, Vector2 at, Wear wear) => pattern switch
    {
        Pattern.Concrete => Slabs(new Tile(at, 2, 4), joint: 0.12f, variety: 0.05f) + wear.Of(stains: 0.13f, grain: 0.025f),
        Pattern.Panels => Panels(new Tile(at, 4, 2)) + wear.Of(stains: 0.06f),
        Pattern.Corrugated => 0.97f + Ribs(at.X * 16) + Streaks(at, 32, 2, 0.06f) + wear.Of(stains: 0.08f),
        Pattern.Planks => Slabs(new Tile(at, 2, 20, staggered: true), joint: 0.36f, variety: 0.16f) + Streaks(at, 8, 256, 0.11f),
        Pattern.Dirt => 1 + wear.Of(stains: 0.2f, mottle: 0.07f, grain: 0.04f, specks: 0.14f),
        Pattern.Asphalt => 1 + wear.Of(stains: 0.16f, mottle: 0.04f, grain: 0.09f, specks: 0.1f),
        Pattern.Paving => Slabs(new Tile(at, 8, 8), joint: 0.18f, variety: 0.08f) + wear.Of(stains: 0.08f, grain: 0.025f),
        Pattern.Bricks => Slabs(new Tile(at, 8, 20, staggered: true), joint: 0.22f, variety: 0.15f) + wear.Of(stains: 0.1f),
        Pattern.Grass => 1 + wear.Of(stains: 0.24f, mottle: 0.13f, grain: 0.06f),
        Pattern.Hazard => Scalar.Mix(0.17f, 1, 0.5f + 12 * Scalar.Sin(360 * 4 * (at.X + at.Y))) + wear.Of(stains: 0.08f),
        _ => 1,
    };

    private static float Streaks(Vector2 at, int across, int up, float depth) => (Noise.Smooth(at, across, up) - 0.5f) * depth;

    // A lit flank and a shaded flank to each rib, with flats between them.
    private static float Ribs(float along)
    {
        var (flank, crest) = float.SinCosPi(2 * along);
        return 0.13f * flank * flank * flank + 0.05f * Scalar.Clamp(3 * crest, -1, 1);
    }

    private static float Slabs(Tile tile, float joint, float variety) =>
        1 + (tile.Chance - 0.5f) * variety - joint * Scalar.Progress(1.6f, 0.4f, tile.ToEdge);

    private static float Panels(Tile tile)
    {
        float rivet = Scalar.Progress(2.4f, 1.2f, Vector2.Distance(tile.ToCorner, new Vector2(8)));
        return Slabs(tile, joint: 0.3f, variety: 0.07f) + 0.06f * Scalar.Progress(4, 2, tile.ToEdge) - 0.22f * rivet;
    }

    private static (float Brightness, float Glass, float Room) Windows(Vector2 at, Wear wear)
    {
        var bay = new Tile(at, WindowsPerTile, WindowsPerTile);
        var fromCentre = (bay.Within - new Vector2(0.5f, 0.53f)) * new Vector2(WindowWidth, Storey);
        var toRim = new Vector2(1, 0.95f) - Vector2.Abs(fromCentre);
        float inside = MathF.Min(toRim.X, toRim.Y);
        if (inside < 0)
        {
            bool sill = toRim.X > -0.1f && toRim.Y > -0.13f && fromCentre.Y < -0.95f;
            return ((sill ? 1.14f : bay.Within.Y < 0.04f ? 0.9f : 1) + wear.Of(stains: 0.07f), 0, 0);
        }

        if (inside < 0.07f || MathF.Abs(fromCentre.X) < 0.035f)
            return (0.55f, 0, 0);

        // The lintel shades the top of the glass; some rooms have a blind half down, and a few have the light on.
        float lintel = Scalar.Progress(0.6f, 0.9f, fromCentre.Y);
        bool blind = fromCentre.Y > 2.4f * Scalar.Wrap(bay.Chance * 7, 1);
        float room = bay.Chance > 0.84f ? 0.5f + 0.2f * fromCentre.Y : 0;
        return (1.1f + 0.8f * bay.Chance - 0.5f * lintel, blind ? 0.85f : 1, room);
    }

    /// <summary>
    /// The unevenness at one spot, from broad to fine. Every pattern shares it, since noise is what takes the time.
    /// </summary>
    private readonly record struct Wear(float Stains, float Mottle, float Grain, float Specks)
    {
        public float Of(float stains, float mottle = 0, float grain = 0, float specks = 0) =>
            stains * Stains + mottle * Mottle + grain * Grain + specks * Specks;
    }

    /// <summary>Where a point falls in a grid of slabs, planks or bricks.</summary>
    private readonly struct Tile
    {
        public Tile(Vector2 at, int across, int up, bool staggered = false)
        {
            int row = (int)(at.Y * up);
            float along = at.X * across + (staggered ? row % 2 / 2f : 0);
            Within = new Vector2(along - (int)along, at.Y * up - row);
            ToCorner = Vector2.Min(Within, Vector2.One - Within) * Side / new Vector2(across, up);
            Chance = Noise.Cell((int)along % across, row);
        }

        public Vector2 Within { get; }

        /// <summary>In pixels.</summary>
        public Vector2 ToCorner { get; }

        public float ToEdge => MathF.Min(ToCorner.X, ToCorner.Y);

        public float Chance { get; }
    }
}
