using System.Globalization;

namespace Taldor.Robot;

/// <summary>The shooting range's stopwatch. It keeps the best time from one session to the next.</summary>
public sealed class TimeTrialManager : Script
{
    private const string BestTimeKey = "bestTime";

    /// <summary>
    /// No run through the range takes less than a frame, and a stored time under that could never be beaten. The clock's
    /// rounding over a long session stays well inside the hundredth of a frame left for it.
    /// </summary>
    private const float ShortestRun = Clock.Tick * 0.99f;

    private float bestTime;
    private float totalTime;
    private float startTime;
    private bool isTimerRunning;

    public required Label bestTimeLabel { get; init; }

    public required Label currentTimeLabel { get; init; }

    public bool IsRunning => isTimerRunning;

    public void StartTimer()
    {
        (isTimerRunning, startTime) = (true, World.Clock.Now);
        bestTimeLabel.Object.Active = currentTimeLabel.Object.Active = true;
    }

    public void EndTimer()
    {
        if (!isTimerRunning)
            return;

        totalTime = World.Clock.Now - startTime;
        (isTimerRunning, startTime) = (false, 0);
        if (bestTime != 0 && totalTime >= bestTime)
            return;

        bestTime = totalTime;
        bestTimeLabel.Text = currentTimeLabel.Text = Format(bestTime);
        World.Preferences.Set(BestTimeKey, bestTime);
    }

    protected override void OnCreate()
    {
        bestTime = World.Preferences.Number(BestTimeKey);
        DropImpossibleBest();
        bestTimeLabel.Text = World.Preferences.Has(BestTimeKey) ? Format(bestTime) : "";
        currentTimeLabel.Text = Format(0);
        bestTimeLabel.Object.Active = currentTimeLabel.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (isTimerRunning)
            currentTimeLabel.Text = Format(World.Clock.Now - startTime);
    }

    // A time that no run could make, such as -5 or 1e-30, would stand unbeaten for ever. 0 is the mark of none yet.
    private void DropImpossibleBest()
    {
        if (bestTime == 0 || bestTime >= ShortestRun)
            return;

        World.Log.Warning($"The best time of {bestTime} s in the preferences is shorter than any run, and has been dropped.");
        World.Preferences.Remove(BestTimeKey);
        bestTime = 0;
    }

    private static string Format(float seconds) => seconds.ToString("n2", CultureInfo.InvariantCulture);
}
