using Taldor.Content;

namespace Taldor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public string Scene { get; init; } = SceneList.First;

    public int Level { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Fullscreen { get; init; }

    public bool Touch { get; init; }

    public bool Adverts { get; init; }

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Taldor");

    public int Seed { get; init; } = Random.Shared.Next();

    public bool Headless { get; init; }

    public string? PlayFile { get; init; }

    /// <summary>How many frames to run; without it, the game runs until it is closed.</summary>
    public int? Frames { get; init; }

    public string? ShotFile { get; init; }

    public string? ReportFile { get; init; }
}
