/*
 * Walks the point holders below the map object and probes each with the analyzer's own cover
 * settings, logging True or False.
 */
using Taldor.AIGeneralLogic;
using Taldor.Common;

namespace Taldor.Debugging;

/// <summary>Logs, every frame, whether the cover probe finds anything around each map point. Far too slow for play.</summary>
public sealed class CoverRequestDebugMapDataCovers : Script
{
    public bool showDebugLogCanCover { get; init; } = true;
    public MapData? mapData { get; init; }

    private MapAnalyzer analyzer = null!;

    protected override void OnStart() => analyzer = Need<MapAnalyzer>();

    protected override void OnFrame()
    {
        if (!mapData.IsAlive())
            return;
        foreach (var point in mapData.Object.AllBelow<PointDataHolder>())
        {
            // Both vectors start at zero for each point, since the probe takes them by ref and
            // could carry one result into the next.
            var (position, normal, ground) = (point.Transform.Position, Vector3.Zero, Vector3.Zero);
            bool canCover = CoverTargetLogic.CheckCoverAroundPosition(
                analyzer.coverCheckParams, position, ref normal, ref ground, position, isCameraCover: false);
            // The flag silences the output only; the probes still run and cost the same.
            if (showDebugLogCanCover)
                World.Log.Information(canCover.ToString());
        }
    }
}
