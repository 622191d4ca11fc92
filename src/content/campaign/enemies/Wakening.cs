using Taldor.Kits.Launcher;

namespace Taldor.Content.Campaign;

/// <summary>Keeps an enemy's launcher cold for the first seconds of a level, so that nobody is shot before he has looked round.</summary>
internal sealed class Wakening(float seconds) : Script
{
    private float asleepFor;

    protected override void OnStart() => Need<Launcher>().Enabled = false;

    protected override void OnFrame()
    {
        asleepFor += World.Clock.FrameTime;
        if (asleepFor < seconds)
            return;

        // One destroyed in its sleep has lost its launcher.
        if (Get<Launcher>() is { } launcher)
            launcher.Enabled = true;
        Remove();
    }
}
