namespace Taldor.Desktop;

/// <summary>Turns a world into a picture. It only reads the world, so a run is the same whether or not it is drawn.</summary>
internal sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly TextureStore textures;
    private readonly InterfacePainter painter;

    /// <summary>
    /// What only a scene with a camera needs: its shadow maps, shaders and patterns would put off the splash screen's
    /// first picture by a tenth of a second.
    /// </summary>
    private readonly Lazy<Stage> stage;

    public Renderer(Gpu gpu)
    {
        this.gpu = gpu;
        var quads = new Quads(gpu);
        textures = new TextureStore(gpu);
        painter = new InterfacePainter(gpu, quads, textures);
        stage = new(() => new Stage(gpu, quads, textures), LazyThreadSafetyMode.None);
    }

    public Motion Motion { get; } = new();

    /// <summary>Starts the work that needs no graphics card. Call it early, before opening a window.</summary>
    public static void Prepare()
    {
        Patterns.Prepare();
        Sky.Prepare();
        Typefaces.Prepare();
    }

    /// <summary>Makes ready to draw scenes, if it is not yet. Call it when a picture or two may come late.</summary>
    public void GetReadyForScenes() => _ = stage.Value;

    /// <summary>Draws what the player sees.</summary>
    public void Draw(World world, Target target)
    {
        var items = world.UI.Draw();
        if (world.MainCamera is { } camera)
            DrawScene(world, target, Motion.ViewOf(camera), Viewpoint.Of(camera), items);
        else
            target.UseCleared();

        painter.DrawOnScreen(items.Screen, target.Size);
        textures.EndPicture();
    }

    /// <summary>A still of the latest frame: what the player sees, or the scene alone from the given viewpoint.</summary>
    public Raster Take(World world, Vector2 size, Viewpoint? viewpoint = null)
    {
        using var print = Target.OfColour(gpu, (int)size.X, (int)size.Y);
        Motion.Progress = 1;
        if (viewpoint is { } view)
            DrawScene(world, print, view, view, world.UI.Draw());
        else
            Draw(world, print);
        return print.Read();
    }

    private void DrawScene(World world, Target target, Viewpoint view, Viewpoint latestView, DrawList items)
    {
        var shot = new Shot(world, view, target.Size, Motion);
        var (film, surfaces, sky, effects) = stage.Value;
        surfaces.Prepare(shot);
        film.Load(target.Size);
        surfaces.DrawOpaque(shot);
        sky.Draw(shot);
        surfaces.DrawTransparent();
        painter.DrawInWorld(items.World, shot, depthTested: true);
        effects.Draw(shot);
        film.Develop(target);

        // Canvases that are always in front follow the camera of the latest frame. Seen from between two, they would tremble.
        painter.DrawInWorld(items.World, new Shot(world, latestView, target.Size, Motion), depthTested: false);
    }

    private sealed record Stage(Film Film, Surfaces Surfaces, Sky Sky, Effects Effects)
    {
        public Stage(Gpu gpu, Quads quads, TextureStore textures)
            : this(gpu, new Blur(gpu), quads, textures)
        {
        }

        private Stage(Gpu gpu, Blur blur, Quads quads, TextureStore textures)
            : this(new Film(gpu, blur), new Surfaces(gpu, textures, blur), new Sky(gpu), new Effects(quads, textures))
        {
        }
    }
}
