using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>
/// Keeps a handful of covers in mind while there is a target: it samples free map points nearby, scores their covers, and drops
/// those that have become useless. A point stays reserved for as long as one of its covers is remembered.
/// </summary>
public sealed partial class AISensorCoverFinder : AISensorPolling
{
    /// <summary>Seconds without a sight of the enemy after which a cover that he is behind has failed him.</summary>
    private const float BlindSeconds = 6;

    public bool enabled { get; init; } = true;
    public Layers pointLayerMask { get; init; }
    public int maxCoverPointCheckPerUpdate = 5;
    public int maxCoverAddPerUpdate { get; init; } = 7;
    public float coverPointCheckOverlapRadius { get; init; } = 20;
    public int ignoreAddingNewCoverOnInfoCount { get; init; } = 7;

    /// <summary>The highest cover that can be fired over.</summary>
    public float upPeekCrouchMax { get; init; } = 0.35f;

    public MapData? mapData;

    private MapPointQuery query = new();
    private List<AIInfoCoverPosition> covers = [];

    public override void OnStart(AIBrain ai)
    {
        mapData = ai.World.Named(MapData.ObjectName)?.Get<MapData>() ?? mapData;
        if (mapData.IsAlive())
            maxCoverPointCheckPerUpdate = Math.Min(maxCoverPointCheckPerUpdate, mapData.allMapPoints.Count);
        ai.onDead += () => ForgetAll(ai.Memory);
    }

    public override bool OnUpdate(AIBrain ai)
    {
        if (!enabled || !mapData.IsAlive() || mapData.allMapPoints.Count == 0 || ai.Blackboard.SelectedTarget is not { } target)
            return false;

        // Told of an enemy whom he has not seen, he comes with his gun up, and takes cover once he has seen what from. A cover
        // that he holds already still goes once it stops serving, or he would sit behind it on the news for ever.
        bool isTold = target.IsHearsay;
        var memory = ai.Memory;
        bool hasSampled = !isTold && memory.Count<AIInfoCoverPosition>() < ignoreAddingNewCoverOnInfoCount && Sample(ai);
        var danger = memory.GetHighestOverall<AIInfoInnerDangerLevel>();
        bool isBlind = target is AIInfoAliveHuman { LastSeenAt: var seenAt } && ai.World.Clock.Now - seenAt > BlindSeconds;
        foreach (var cover in memory.Snapshot(covers))
        {
            if (isTold && !cover.IsBeingUsed)
                continue;
            UpdateCoverInfo(ai, cover, cover.pointData, target.lastKnownPosition.Value, target.transform, danger, isTold);

            // A cover from which he has long had no sight of the enemy is no use to him, however the enemy is reported to stand.
            if (isBlind && cover.IsBeingUsed && ai.World.Clock.Now - cover.EnterTime > BlindSeconds)
                cover.Invalidated = true;
            if (!cover.IsBeingUsed && (cover.Invalidated || cover.OverallConfidence < AIInfoCoverPosition.zeroConfidenceLimit))
                Forget(cover, memory);
        }
        return hasSampled;
    }

    /// <summary>The result lasts until the query is used again.</summary>
    public static List<PointDataHolder> GetMapPointsAroundPositionThatHaveCover(
        Vector3 position, float radius, Layers layerMask, MapPointQuery query, Probe probe)
    {
        var points = query.Around(probe, position, radius, layerMask);
        points.RemoveAll(static point => !point.pointData.HaveCover);
        return points;
    }

    protected override void OnCopied() => (query, covers) = (new(), []);

    private bool Sample(AIBrain ai)
    {
        var free = GetMapPointsAroundPositionThatHaveCover(
            ai.Transform.Position, coverPointCheckOverlapRadius, pointLayerMask, query, ai.World.Probe);
        free.RemoveAll(static point => point.pointHolder.IsOccupied);

        // The list shrinks as he picks, so he never takes more than half of it and leaves some for his friends.
        var (picked, added) = (0, 0);
        for (; picked < maxCoverPointCheckPerUpdate && picked < free.Count; picked++)
            added += RememberCovers(MapPointQuery.TakeRandom(free, ai.World.Rng), maxCoverAddPerUpdate - added, ai.Memory);
        return picked > 0;
    }

    private int RememberCovers(PointDataHolder point, int atMost, AIMemory memory)
    {
        var (possible, added) = (point.pointData.possibleCovers, 0);
        point.World.Rng.Shuffle(possible);
        for (int i = 0; i < possible.Count && added < atMost; i++)
        {
            var cover = possible[i];
            if (!(cover.isEdge || cover.coverHeight <= upPeekCrouchMax) || Remembers(memory, cover))
                continue;
            added++;
            var info = new AIInfoCoverPosition(
                cover.coverUniqueNo, point.pointData, cover.CoverPosition, 0, cover.CoverNormal, 0,
                canAgentUpPeek: cover.coverHeight < upPeekCrouchMax, cover.isEdge, cover.coverHeight, cover.isLeftEdge);
            if (memory.Add(info))
                point.pointHolder.AddUserToPoint(cover.coverUniqueNo);
        }
        return added;
    }

    private static bool Remembers(AIMemory memory, PointCoverData cover)
    {
        foreach (var known in memory.All<AIInfoCoverPosition>())
        {
            if (known.coverUniqueNo == cover.coverUniqueNo)
                return true;
        }
        return false;
    }

    private void Forget(AIInfoCoverPosition cover, AIMemory memory)
    {
        // It may be the selected cover. Nobody scores or reserves it any more, so he must not set off for it.
        cover.Invalidated = true;
        memory.Remove(cover);
        mapData?.FindPoint(cover.pointData.pointDataNo)?.pointHolder.RemoveUser(cover.coverUniqueNo);
    }

    private void ForgetAll(AIMemory memory)
    {
        foreach (var cover in memory.Snapshot(covers))
            Forget(cover, memory);
    }
}
