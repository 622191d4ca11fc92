namespace Taldor.Engine.Scenes;

/// <summary>The state behind <see cref="Clock"/>: one world's time, and how many physics steps it owes.</summary>
internal sealed class Timeline
{
    private double owed;
    private float scaledFrameTime;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float FrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    public int Frame { get; private set; }
    /// <summary>A step of no time, or of none that can be counted, would never pay off what is owed.</summary>
    public float Step
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : field;
    } = Clock.Tick;

    /// <summary>Anything but a finite speed above 0 pauses.</summary>
    public float Scale
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : 0;
    } = 1;

    public void BeginFrame(float seconds)
    {
        seconds = seconds > 0 && float.IsFinite(seconds) ? seconds : 0;
        Frame++;
        RealFrameTime = seconds;
        RealNow += seconds;
        FrameTime = scaledFrameTime = seconds * Scale;
        Now += FrameTime;
        owed += FrameTime;
    }

    /// <summary>Enters the next physics step if one is owed; otherwise returns to the frame.</summary>
    public bool TakeStep()
    {
        bool due = owed >= Step * 0.999;
        if (due)
            owed -= Step;
        FrameTime = due ? Step : scaledFrameTime;
        return due;
    }
}
