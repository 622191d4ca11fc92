using Taldor.Content;
using Taldor.Desktop;

namespace Taldor.Bench;

/// <summary>The whole game with a renderer behind it, drawing small pictures off screen.</summary>
internal sealed class Studio : IDisposable
{
    private const int Width = 320, Height = 180;

    /// <summary>OpenGL hands out small numbers as names, and uses them again.</summary>
    private const int HighestName = 1 << 16;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taldor-bench-");
    private readonly Window window = Window.Hidden();
    private readonly Renderer renderer;
    private readonly Target target;

    public Studio()
    {
        World = new World(seed: 1, new DataFolder(folder.FullName), SceneList.All);
        World.Devices.ScreenSize = new Vector2(Width, Height);
        Renderer.Prepare();
        renderer = new Renderer(window.Gpu);
        target = Target.OfColour(window.Gpu, Width, Height);
    }

    public World World { get; }

    /// <summary>The textures, buffers and targets that the renderer holds.</summary>
    public int GpuObjects => Enumerable.Range(1, HighestName).Sum(name => ObjectsNamed((uint)name));

    /// <summary>Runs so many frames, and draws the last.</summary>
    public void Picture(int frames)
    {
        for (int left = frames; left > 0; left--)
        {
            if (left == 1)
                renderer.Motion.Remember(World);
            World.Step();
        }

        renderer.Draw(World, target);
        window.Gpu.GL.Finish();
    }

    public void Dispose()
    {
        window.Dispose();
        folder.Delete(recursive: true);
    }

    private int ObjectsNamed(uint name)
    {
        var gl = window.Gpu.GL;
        return ((bool[])[gl.IsTexture(name), gl.IsBuffer(name), gl.IsFramebuffer(name)]).Count(exists => exists);
    }
}
