using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Taldor.Desktop;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that made it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int SmallestWidth = 320, SmallestHeight = 180;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private Target? target;

    private Window(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Loading the driver by hand keeps it loaded; otherwise it would go with each window that closes.
        if (SDL_GL_LoadLibrary((byte*)null))
            handle = SDL_CreateWindow("Taldor", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            string why = SDL_GetError() ?? "";

            // An empty window would stand beside the box that says why, and look like the game.
            if (handle is not null)
                SDL_DestroyWindow(handle);
            throw new PlainFailure($"OpenGL 3.3 is not available ({why}). Install or update the graphics driver.");
        }

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Gpu = new Gpu(gl, forStills: flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN));
    }

    public Gpu Gpu { get; }

    /// <summary>The window's pixels, as somewhere to draw.</summary>
    public Target Target
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
            return target?.Size == new Vector2(width, height) ? target : target = Target.Window(Gpu, width, height);
        }
    }

    /// <summary>Pixels to one of the points in which the system reports the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool CapturesPointer
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowRelativeMouseMode(handle, field = value);
        }
    }

    /// <summary>Connects to the display. Call it before <see cref="Open"/>.</summary>
    public static void RequireDisplay()
    {
        // The game tells mouse and fingers apart itself, and the click that brings it to the front counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new PlainFailure("There is no display to open a window on. Start the game from a desktop, or use --headless.");
    }

    public static Window Open(int width, int height, bool fullscreen)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window(width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window.handle, SmallestWidth, SmallestHeight);

        // If this fails there are simply no pads.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        return window;
    }

    /// <summary>A context for drawing off screen. On Linux it needs no display at all.</summary>
    public static Window Hidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Nobody reads SDL's events here, so it must not turn Ctrl+C into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlainFailure($"Pictures cannot be drawn ({SDL_GetError()}). Install or update the graphics driver.");

        return new Window(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Show() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }
}
