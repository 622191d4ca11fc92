using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Taldor.Desktop;

/// <summary>Plays in real time: input in, the frames that are due, then sound and a picture out.</summary>
internal sealed class WindowLoop
{
    /// <summary>
    /// Where the display does not pace the game, this keeps it from burning a core on pictures that nobody sees.
    /// </summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromMilliseconds(3);

    private readonly Run run;
    private readonly Window window;
    private readonly Renderer renderer;
    private readonly InputPump input;
    private readonly Mixer mixer;
    private readonly Pacer pacer = new();
    private int pictures, tidiedAfterLoad;
    private Thread? warmUp;

    private WindowLoop(Run run, Window window, Renderer renderer, Mixer mixer)
    {
        (this.run, this.window, this.renderer, this.mixer) = (run, window, renderer, mixer);
        input = new InputPump(run.World, run.Options.Touch);
        run.Photographer = () => renderer.Take(run.World, window.Target.Size);
        run.World.Host.AddressRequested += address =>
        {
            if (!Browser.Open(address, run.World.Log))
                run.World.Host.CouldNotOpen(address);
        };
    }

    public static void Play(Run run)
    {
        var (width, height) = run.Options.Size;
        WarmUp.BeforeFirstPicture(run.Options.Scene);
        Renderer.Prepare();
        Window.RequireDisplay();
        var mixer = new Mixer(run.World.Log);
        using var speaker = Speaker.Open(mixer, run.World.Log);
        if (speaker is not null)
            run.World.Voices.Started += mixer.Add;

        // The scene is built while the graphics driver starts and compiles shaders: each takes about half of the start-up.
        var loading = Task.Factory.StartNew(run.Load, TaskCreationOptions.LongRunning);
        using var window = Window.Open(width, height, run.Options.Fullscreen);
        var renderer = new Renderer(window.Gpu);
        loading.GetAwaiter().GetResult();
        new WindowLoop(run, window, renderer, mixer).Loop();
    }

    private void Loop()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitGently);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitGently);
        StartScene();
        Turn(TimeSpan.Zero);
        var startUp = DateTime.Now - Process.GetCurrentProcess().StartTime;
        run.World.Log.Information($"First picture after {startUp.TotalSeconds:F2} s, on {window.Gpu.Name}.");
        warmUp = WarmUp.AfterFirstPicture(run.Options.Scene);
        renderer.GetReadyForScenes();

        pictures = 0;
        var clock = Stopwatch.StartNew();
        for (TimeSpan last = default, now; !run.IsOver; last = now)
        {
            if (clock.Elapsed - last < ShortestPicture)
                Thread.Sleep(ShortestPicture);
            now = clock.Elapsed;
            Turn(now - last);
        }

        run.Finish(drawnFps: pictures == 0 ? 0 : pictures / clock.Elapsed.TotalSeconds);
    }

    // The first signal ends the run as closing the window would, report and all. A second is left to kill it.
    private void QuitGently(PosixSignalContext signal)
    {
        signal.Cancel = !run.World.Host.QuitRequested;
        run.World.Host.Quit();
    }

    // A scene as it was built is not fit to be seen, nor to be drawn on the way from, so its first frame is thrown in.
    private void StartScene()
    {
        if (run.World.Scenes.IsUnplayed && !run.IsOver)
            run.Step();
    }

    private void Turn(TimeSpan elapsed)
    {
        var world = run.World;
        world.Devices.ScreenSize = window.Target.Size;
        input.Density = window.Density;
        input.Poll();
        for (int left = pacer.FramesDue(elapsed); left > 0 && !run.IsOver; left--)
        {
            if (left == 1)
                renderer.Motion.Remember(world);
            input.FeedMovement(framesToShareIt: left);
            run.Step();
            StartScene();
        }

        // SDL itself lets the pointer go for as long as another window has the focus.
        window.CapturesPointer = input.IsPointerCaptured = world.UI.CapturesPointer;
        mixer.Follow(world.MainCamera?.Transform);
        if (window.IsMinimised)
            return;

        renderer.Motion.Progress = pacer.Progress;
        renderer.Draw(world, window.Target);
        window.Show();
        pictures++;
        Tidy();
    }

    /// <summary>
    /// Building a scene, and each rehearsal of the warm-up, leave tens of megabytes behind, and the collector would keep the
    /// memory that they held for itself. So once a new scene is on the screen, where a picture or two late does not show, and
    /// once the warm-up is over, everything is collected and the memory given back.
    /// </summary>
    private void Tidy()
    {
        bool warmedUp = warmUp is { IsAlive: false };
        if (tidiedAfterLoad == run.World.Scenes.LoadCount && !warmedUp)
            return;

        if (warmedUp)
            warmUp = null;
        tidiedAfterLoad = run.World.Scenes.LoadCount;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
