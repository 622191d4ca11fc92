using System.Runtime.CompilerServices;
using Taldor.Content;
using Taldor.Content.Common;

namespace Taldor.Tests;

/// <summary>A fresh game with a data folder of its own, played frame by frame. Any error in its log fails the test.</summary>
public partial class Session : IDisposable
{
    private const string StageName = "Stage";

    private readonly bool ownsFolder;
    private int checkedLines;

    /// <summary>Starts in one of the game's scenes. Give the folder of an earlier session to carry its saves over.</summary>
    public Session(string scene, int seed = 1, string? folder = null, Action<World>? beforeLoad = null)
        : this(scene, SceneList.All, seed, folder, beforeLoad)
    {
    }

    /// <summary>Starts in a scene of the test's own making, or in an empty one.</summary>
    public Session(Action? build = null, int seed = 1)
        : this(StageName, [.. SceneList.All, new(StageName, build ?? (() => { }))], seed, null, null)
    {
    }

    private Session(string scene, IEnumerable<Scene> scenes, int seed, string? folder, Action<World>? beforeLoad)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), $"taldor-{Guid.NewGuid():N}");
        World = new World(seed, new DataFolder(Folder), scenes);
        World.Logged += (severity, text) => Lines.Add((severity, text));
        beforeLoad?.Invoke(World);
        World.Scenes.Open(scene);
    }

    public World World { get; }

    public string Folder { get; }

    public List<(Severity Severity, string Text)> Lines { get; } = [];

    /// <summary>For tests about errors: they are still in <see cref="Lines"/>, but fail nothing.</summary>
    public bool ExpectsErrors { get; set; }

    public Session Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step();
            FailOnErrors();
        }

        return this;
    }

    public Session Wait(float seconds) => Frames((int)MathF.Round(seconds / Clock.Tick));

    /// <summary>Plays until something is so, and says whether that happened in time.</summary>
    public bool Reaches(Func<bool> condition, float within)
    {
        for (int frames = (int)MathF.Round(within / Clock.Tick); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Frames();
        }

        return true;
    }

    /// <summary>Plays until something is so, and fails if it is not in time.</summary>
    public Session Until(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Assert.True(Reaches(condition, within), $"Not within {within} s: {what}");
        return this;
    }

    /// <summary>Does something before every frame until a condition holds, and fails if that is not in time.</summary>
    public Session Keep(Action doing, Func<bool> until, float within = 20) => Until(
        () =>
        {
            doing();
            return until();
        },
        within);

    public Session Down(params Key[] keys) => Feed(keys, down: true);

    public Session Up(params Key[] keys) => Feed(keys, down: false);

    /// <summary>One frame down and one frame up.</summary>
    public Session Tap(Key key) => Down(key).Up(key).Frames(2);

    public Session Hold(Key key, float seconds) => Down(key).Wait(seconds).Up(key).Frames();

    /// <summary>Moves the mouse by pixels, in one frame.</summary>
    public Session Look(float right, float down)
    {
        World.Devices.FeedMouseMovement(new Vector2(right, -down));
        return Frames();
    }

    /// <summary>Moves the mouse as far as turns the view by these degrees, in one frame.</summary>
    public Session Turn(float right, float down) => Look(right / LookControl.DegreesPerPixel, down / LookControl.DegreesPerPixel);

    public Session Wheel(float notches)
    {
        World.Devices.FeedWheel(notches);
        return Frames();
    }

    public void Dispose()
    {
        if (ownsFolder && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private Session Feed(Key[] keys, bool down)
    {
        foreach (var key in keys)
            World.Devices.FeedKey(key, down);
        return this;
    }

    private void FailOnErrors()
    {
        for (; checkedLines < Lines.Count; checkedLines++)
        {
            if (Lines[checkedLines].Severity == Severity.Error && !ExpectsErrors)
                Assert.Fail(Lines[checkedLines].Text);
        }
    }
}
