using System.Globalization;

namespace Taldor.Robot;

/// <summary>The shooting range's stopwatch. It keeps the best time from one session to the next.</summary>
public sealed class TimeTrialManager : Script
{
    private const string BestTimeKey = "bestTime";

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
        bestTimeLabel.Text = World.Preferences.Has(BestTimeKey) ? Format(bestTime) : "";
        currentTimeLabel.Text = Format(0);
        bestTimeLabel.Object.Active = currentTimeLabel.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (isTimerRunning)
            currentTimeLabel.Text = Format(World.Clock.Now - startTime);
    }

    private static string Format(float seconds) => seconds.ToString("n2", CultureInfo.InvariantCulture);
}
