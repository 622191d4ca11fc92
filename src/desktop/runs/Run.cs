using Taldor.Content;
using Taldor.Kits.Adverts;

namespace Taldor.Desktop;

/// <summary>One playing of the game from its options to its report: all that is the same with a window and without.</summary>
internal sealed class Run
{
    private readonly Playback playback;
    private readonly FrameMeter? meter;
    private int notedLoads;

    public Run(Options options, List<Cue> cues, LogFile log)
    {
        Options = options;
        string[] pictures = [.. cues.OfType<ShotCue>().Select(cue => cue.File)];
        foreach (string file in pictures)
            OutputFile.Check(file, replaces: true);
        foreach (string file in new[] { options.ShotFile, options.ReportFile }.OfType<string>())
            OutputFile.Check(file);

        TakesPictures = pictures.Length > 0 || options.ShotFile is not null;
        playback = new Playback(cues, file => OutputFile.Replace(file, Photographer!().ToPng()));
        meter = options.ReportFile is null ? null : new FrameMeter();

        World = new World(options.Seed, new DataFolder(options.DataFolder), SceneList.All);
        World.Logged += log.Write;
        World.Logged += NoteError;
        World.Devices.ScreenSize = new Vector2(options.Size.Width, options.Size.Height);
        World.Devices.IsTouchMode = options.Touch;
        TaldorGame.Instance.StartAtLevel(options.Level);
        AdvertMediation.Current.MayShowAdverts = options.Adverts;
    }

    public Options Options { get; }

    public World World { get; }

    public bool TakesPictures { get; }

    /// <summary>Draws what the player sees; the loop supplies it.</summary>
    public Func<Raster>? Photographer { get; set; }

    public int Frames { get; private set; }

    /// <summary>Every error that was logged; the same one over and over is counted, not kept each time.</summary>
    public Tally Errors { get; } = new(mostKept: 100);

    public bool IsOver => Frames >= Options.Frames || World.Host.QuitRequested;

    /// <summary>Builds the first scene. Any one thread may do this, so long as no other touches the world meanwhile.</summary>
    public void Load()
    {
        World.MakeCurrent();
        World.Log.Information($"Starting in {Options.Scene} with --seed {Options.Seed}.");
        World.Scenes.Open(Options.Scene);
    }

    public void Step()
    {
        playback.CatchUp(World, Frames);
        if (meter is null)
            World.Step();
        else
            meter.Step(World);
        Frames++;
        NoteScene();
    }

    public void Finish(double drawnFps)
    {
        playback.CatchUp(World, Frames);
        if (meter is not null)
            OutputFile.Write(Options.ReportFile!, Report.ToJson(this, meter, drawnFps));
        if (Options.ShotFile is not null)
            Shoot(Options.ShotFile);
    }

    private void Shoot(string file) => OutputFile.Write(file, Photographer!().ToPng());

    private void NoteScene()
    {
        if (notedLoads == World.Scenes.LoadCount)
            return;

        notedLoads = World.Scenes.LoadCount;
        World.Log.Information($"Opened {World.Scenes.Current}.");
    }

    private void NoteError(Severity severity, string text)
    {
        if (severity == Severity.Error)
            Errors.Add(text);
    }
}
