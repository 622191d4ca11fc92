namespace Taldor.Player;

/// <summary>Stepping round a list with a pair of swipes.</summary>
internal static class Ring
{
    /// <summary>+1, -1 or 0. Forward wins when both are asked for.</summary>
    public static int Step(bool forward, bool back) => forward ? 1 : back ? -1 : 0;

    /// <summary>The index one step on, wrapping within <paramref name="lowest"/> .. count - 1.</summary>
    public static int Turn(int index, int step, int count, int lowest = 0)
    {
        int next = index + step;
        return next >= count ? lowest : next < lowest ? count - 1 : next;
    }
}
