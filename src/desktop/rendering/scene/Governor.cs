namespace Taldor.Desktop;

/// <summary>Trades sharpness for speed when pictures come too slowly, and back again when there is time to spare.</summary>
internal sealed class Governor
{
    /// <summary>In seconds. Beyond the latter, easing would spoil the picture and still leave it far from smooth.</summary>
    private const double LongestPicture = 1.0 / 30, PastHelping = 1.0 / 18;
    private const float EasedScale = 0.8f;

    /// <summary>A full picture takes a fifth longer. With no room beyond that, it would go to and fro for ever.</summary>
    private const double RoomForFull = 1.3;

    private readonly double[] latest = new double[31];
    private int count;

    /// <summary>The share of its full width and height at which to draw the scene.</summary>
    public float Scale { get; private set; } = 1;

    public void Note(TimeSpan sinceLastPicture)
    {
        latest[count++] = sinceLastPicture.TotalSeconds;
        if (count < latest.Length)
            return;

        // The median, because loading a scene or compiling a shader says nothing about the pictures to come.
        count = 0;
        Array.Sort(latest);
        double usual = latest[latest.Length / 2];
        double leeway = Scale < 1 ? RoomForFull : 1;
        Scale = usual * leeway > LongestPicture && usual < PastHelping * leeway ? EasedScale : 1;
    }
}
