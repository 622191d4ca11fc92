namespace Taldor.Engine.Scenes;

/// <summary>Work that spans frames, written as an iterator that yields <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    // Sixty frames of 1/60 must count as a second, whichever way the sum was rounded.
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double dueTime;
    private int waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !ended && Owner.IsAlive();

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    // Each call is timed from the start, not from the one before, or it would lose part of a frame every time.
    internal static IEnumerable<Wait> Repeating(Timeline time, float first, float interval, Action call)
    {
        for (double due = time.Now + first; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - time.Now));
            call();
        }
    }

    internal bool IsDue(Timeline time, bool endOfFrame) =>
        IsRunning && steps.Current.IsEndOfFrame == endOfFrame
        && (endOfFrame || (time.Frame > waitingSince && time.Now + Slack >= dueTime));

    internal void Advance(Timeline time)
    {
        try
        {
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception fault)
        {
            ended = true;
            Owner.Object.World.Log.Fault(fault, Owner.Object);
        }

        waitingSince = time.Frame;
        dueTime = time.Now + steps.Current.Duration;
    }
}
