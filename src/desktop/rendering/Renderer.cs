namespace Taldor.Desktop;

/// <summary>Turns a world into a picture. It only reads the world, so a run is the same whether or not it is drawn.</summary>
internal sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly TextureStore textures;
    private readonly Surfaces surfaces;
    private readonly Sky sky;
    private readonly Effects effects;
    private readonly Film film;
    private readonly InterfacePainter painter;

    public Renderer(Gpu gpu)
    {
        this.gpu = gpu;
        var (blur, quads) = (new Blur(gpu), new Quads(gpu));
        textures = new TextureStore(gpu);
        film = new Film(gpu, blur);
        effects = new Effects(quads, textures);
        painter = new InterfacePainter(gpu, quads, textures);
        surfaces = new Surfaces(gpu, textures, blur);
        sky = new Sky(gpu);
    }

    public Motion Motion { get; } = new();

    /// <summary>Starts the work that needs no graphics card. Call it early, before opening a window.</summary>
    public static void Prepare()
    {
        Patterns.Prepare();
        Sky.Prepare();
        Typefaces.Prepare();
    }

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
}
