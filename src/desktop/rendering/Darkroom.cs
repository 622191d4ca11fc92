namespace Taldor.Desktop;

/// <summary>Takes pictures of the current world with no window: for headless runs, and for looking at work in progress.</summary>
public sealed class Darkroom : IDisposable
{
    // SDL keeps one list of windows for the whole process, and its video functions may be used by only one thread at a
    // time. Tests take pictures side by side, so making and closing a window waits its turn; drawing needs no turn, as
    // each darkroom's context is current on its own thread alone.
    private static readonly Lock Door = new();

    private readonly Window window;
    private readonly Renderer renderer;

    internal Darkroom()
    {
        Renderer.Prepare();
        lock (Door)
            window = Window.Hidden();
        renderer = new Renderer(window.Gpu);
    }

    /// <summary>Writes a PNG of what the player sees, at the size of <see cref="Devices.ScreenSize"/>.</summary>
    public static void Shoot(string path) => Strip(path, 1, () => { });

    /// <summary>Writes a PNG of the scene from anywhere, without the screen's interface.</summary>
    public static void Shoot(
        string path, Vector3 eye, Vector3 target, float fieldOfView = 45, int width = 1280, int height = 720) =>
        Strip(path, 1, () => { }, () => Viewpoint.Looking(eye, target, fieldOfView), new Vector2(width, height));

    /// <summary>Writes several pictures as one PNG, in rows from the top left.</summary>
    /// <param name="between">Moves the world on from one picture to the next.</param>
    /// <param name="view">Asked before each picture, so it can follow someone. The default is the player's view.</param>
    /// <param name="size">Of each picture. The player's view is always taken at the screen's size.</param>
    public static void Strip(
        string path, int count, Action between, Func<Viewpoint>? view = null, Vector2? size = null, int columns = 4)
    {
        // A tool for tests and work in progress, which have a world on their thread and hand it nothing.
        var world = World.Current;
        var cell = view is null ? world.Devices.ScreenSize : size ?? new Vector2(480);
        var (width, height) = ((int)cell.X, (int)cell.Y);
        int rows = (count + columns - 1) / columns;
        var sheet = new Raster(width * Math.Min(count, columns), height * rows);
        using var darkroom = new Darkroom();
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                between();
            sheet.Paste(darkroom.Take(world, cell, view?.Invoke()), i % columns * width, (rows - 1 - i / columns) * height);
        }

        OutputFile.Write(path, sheet.ToPng());
    }

    public void Dispose()
    {
        lock (Door)
            window.Dispose();
    }

    internal Raster Take(World world, Vector2 size, Viewpoint? view = null) => renderer.Take(world, size, view);
}
