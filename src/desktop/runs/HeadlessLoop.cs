namespace Taldor.Desktop;

/// <summary>Plays as fast as it can. Unless pictures are wanted, it touches no native code at all.</summary>
internal static class HeadlessLoop
{
    public static void Play(Run run)
    {
        using var darkroom = run.TakesPictures ? new Darkroom() : null;
        run.Photographer = () => darkroom!.Take(run.World, run.World.Devices.ScreenSize);
        run.Load();
        while (!run.IsOver)
            run.Step();
        run.Finish(drawnFps: 0);
    }
}
