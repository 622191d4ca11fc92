namespace Taldor.Desktop;

/// <summary>Deals real time out in fixed frames, carrying the remainder from one picture to the next.</summary>
internal sealed class Pacer
{
    /// <summary>Beyond this the game slows down: catching up would make the next picture later still.</summary>
    private const int MostFramesToAPicture = 5;

    private double owed = 1;

    /// <summary>How far real time has gone into the next frame, as 0..1.</summary>
    public float Progress => (float)owed;

    public int FramesDue(TimeSpan sinceLastPicture)
    {
        owed += sinceLastPicture.TotalSeconds / Clock.Tick;
        double whole = Math.Floor(owed);
        owed -= whole;
        return (int)Math.Min(whole, MostFramesToAPicture);
    }
}
