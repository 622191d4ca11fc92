using System.Diagnostics;

namespace Taldor.Desktop;

/// <summary>
/// What the scene is drawn on, and its development into a finished picture: smooth edges, halos and a vignette.
/// </summary>
internal sealed class Film(Gpu gpu, Blur blur)
{
    private const int Samples = 4;

    /// <summary>
    /// Beyond these many pixels, a thrifty picture is stretched from a smaller one and a still is not enlarged.
    /// </summary>
    private const float MostThriftyPixels = 1366 * 768, MostEnlargedPixels = 2560 * 1440;

    /// <summary>Halos are worked out at this height whatever the picture's, so they look the same in any window.</summary>
    private const int HaloHeight = 180;
    private const float HaloSpread = 1.4f;

    private readonly Shader pickHalos = new(gpu, "cover.vert", "halo.frag");
    private readonly Shader finish = new(gpu, "cover.vert", "finish.frag");
    private readonly Shader? smearingFinish = gpu.IsThrifty ? new(gpu, "cover.vert", "finish.frag", "SMEARED") : null;
    private readonly Governor governor = new();
    private readonly Stopwatch sinceLastLoad = new();
    private Sheets? sheets;

    /// <summary>Makes a blank sheet the target.</summary>
    public void Load(Vector2 printSize)
    {
        governor.Note(sinceLastLoad.Elapsed);
        sinceLastLoad.Restart();

        var size = Vector2.Round(printSize * ScaleFor(printSize.X * printSize.Y));
        if (sheets?.Scene.Size != size)
        {
            sheets?.Dispose();
            sheets = Cut((int)size.X, (int)size.Y);
        }

        (sheets.Sampled ?? sheets.Scene).UseCleared();
    }

    /// <summary>Leaves the print as the target.</summary>
    public void Develop(Target print)
    {
        var (sampled, scene, halos, spare) = sheets!;
        sampled?.CopyTo(scene);
        gpu.Use(Blending.Opaque, depthTested: false);

        halos.Use();
        scene.Bind(Slot.Image);
        pickHalos.Use().Set("uStep", Vector2.One / halos.Size);
        gpu.Cover();
        blur.Apply(halos, spare, HaloSpread);
        if (!gpu.IsThrifty)
            blur.Apply(halos, spare, HaloSpread);

        print.Use();
        scene.Bind(Slot.Image);
        halos.Bind(Slot.Halo);
        (smearingFinish is not null && scene.Size == print.Size ? smearingFinish : finish).Use();
        gpu.Cover();
    }

    private float ScaleFor(float pixels) => gpu.Quality switch
    {
        Quality.Thrifty => governor.Scale * MathF.Sqrt(MathF.Min(1, MostThriftyPixels / pixels)),
        Quality.Still when pixels <= MostEnlargedPixels => 2,
        _ => 1,
    };

    private Sheets Cut(int width, int height)
    {
        int haloWidth = Math.Clamp(HaloHeight * width / height, 1, width);
        bool multisampled = gpu.Quality == Quality.Full;
        return new Sheets(
            Scene: Target.OfColour(gpu, width, height, withDepth: !multisampled),
            Sampled: multisampled ? Target.Multisampled(gpu, width, height, Samples) : null,
            Halos: Target.OfColour(gpu, haloWidth, HaloHeight),
            Spare: Target.OfColour(gpu, haloWidth, HaloHeight));
    }

    private sealed record Sheets(Target? Sampled, Target Scene, Target Halos, Target Spare) : IDisposable
    {
        public void Dispose()
        {
            Sampled?.Dispose();
            Scene.Dispose();
            Halos.Dispose();
            Spare.Dispose();
        }
    }
}
