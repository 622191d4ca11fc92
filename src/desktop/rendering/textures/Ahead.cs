namespace Taldor.Desktop;

/// <summary>
/// Something painted on other cores before it is needed. Once handed over it is held only until the collector wants the
/// memory: the graphics card has its own copy, and another renderer in the same process seldom has to paint it again.
/// </summary>
internal sealed class Ahead<T>(Func<T> paint) where T : class
{
    private readonly Lock door = new();
    private readonly WeakReference<T?> kept = new(null);
    private Task<T>? painting;

    public void Start()
    {
        lock (door)
        {
            if (painting is null && !kept.TryGetTarget(out _))
                painting = Task.Run(paint);
        }
    }

    /// <summary>Waits for it if it is still being painted.</summary>
    public T Take()
    {
        Task<T> task;
        lock (door)
        {
            if (painting is null && kept.TryGetTarget(out var ready))
                return ready;
            task = painting ??= Task.Run(paint);
        }

        var painted = task.Result;
        lock (door)
        {
            kept.SetTarget(painted);
            if (painting == task)
                painting = null;
        }

        return painted;
    }
}
