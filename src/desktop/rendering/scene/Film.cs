namespace Taldor.Desktop;

/// <summary>What the scene is drawn on, and its development into a finished picture: smooth edges, halos and a vignette.</summary>
internal sealed class Film(Gpu gpu, Blur blur, Smoothing smoothing)
{
    private const int Samples = 4, LargestEnlarged = 2560;

    /// <summary>Halos are worked out at this height whatever the picture's, so they look the same in any window.</summary>
    private const int HaloHeight = 180;

    private readonly Shader pickHalos = new(gpu, "cover.vert", "halo.frag");
    private readonly Shader finish = new(gpu, "cover.vert", "finish.frag", smoothing.ToString().ToUpperInvariant());
    private Sheets? sheets;

    /// <summary>Makes a blank sheet the target.</summary>
    public void Load(int width, int height)
    {
        if (smoothing == Smoothing.Enlarged && Math.Max(width, height) <= LargestEnlarged)
            (width, height) = (2 * width, 2 * height);
        if (sheets?.Scene.Size != new Vector2(width, height))
        {
            sheets?.Dispose();
            sheets = Cut(width, height);
        }

        (sheets.Sampled ?? sheets.Scene).UseCleared();
    }

    public void Develop(Target print)
    {
        var (sampled, scene, halos, spare) = sheets!;
        sampled?.CopyTo(scene);
        gpu.Use(Blending.Opaque, depthTested: false);

        halos.Use();
        scene.Bind(Slot.Image);
        pickHalos.Use().Set("uStep", new Vector2(0.25f) / halos.Size);
        gpu.Cover();
        blur.Apply(halos, spare, spread: 1);
        blur.Apply(halos, spare, spread: 2);

        print.Use();
        scene.Bind(Slot.Image);
        halos.Bind(Slot.Halo);
        finish.Use().Set("uStep", Vector2.One / scene.Size);
        gpu.Cover();
    }

    private Sheets Cut(int width, int height)
    {
        int haloWidth = Math.Clamp(HaloHeight * width / height, 1, width);
        bool multisampled = smoothing == Smoothing.Multisampled;
        var scene = Target.OfColour(gpu, width, height);
        return new Sheets(
            Scene: multisampled ? scene : scene.WithDepth(),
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
