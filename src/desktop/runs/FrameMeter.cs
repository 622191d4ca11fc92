using System.Diagnostics;

namespace Taldor.Desktop;

/// <summary>Runs frames and measures what they cost. Those that load a scene, or start one, are left out.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> milliseconds = [];
    private long allocated;
    private int settledLoads;

    public long BytesPerFrame => allocated / Math.Max(milliseconds.Count, 1);

    public double MeanMilliseconds => milliseconds.DefaultIfEmpty().Average();

    public void Step(World world)
    {
        var scenes = world.Scenes;
        bool settled = scenes.LoadCount == settledLoads && !scenes.IsLoading;
        settledLoads = scenes.LoadCount;

        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Step();
        if (!settled || scenes.LoadCount != settledLoads || scenes.IsLoading)
            return;

        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>The time within which this share of the frames ran.</summary>
    public double Milliseconds(double share) =>
        milliseconds.Order().ElementAtOrDefault(Math.Min((int)(share * milliseconds.Count), milliseconds.Count - 1));
}
