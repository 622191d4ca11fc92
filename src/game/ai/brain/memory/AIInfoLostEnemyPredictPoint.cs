using Taldor.AIGeneralLogic;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>The map points where a lost enemy may be, and which of them the soldier has looked at.</summary>
public sealed class AIInfoLostEnemyPredictPoint : AIInfo
{
    private readonly HashSet<PointDataHolder> listed = [];

    public AIInfoLostEnemyPredictPoint(List<PointDataHolder> mapPoints, AIInfoAlive lostInfo)
    {
        LostInfo = lostInfo;
        Update(mapPoints);
    }

    public AIInfoAlive LostInfo { get; }

    public List<SingleChecker> MapPointCheckers { get; } = [];

    /// <summary>Setting it calls the search off. Points never become unseen again, so clearing it does nothing.</summary>
    public bool AllPointsChecked
    {
        get => MapPointCheckers.TrueForAll(static checker => checker.hasSeen);
        set
        {
            foreach (var checker in MapPointCheckers)
                checker.hasSeen |= value;
        }
    }

    /// <summary>Adds the points that are not listed yet.</summary>
    public void Update(List<PointDataHolder> mapPoints)
    {
        UpdateTime = Now;
        foreach (var point in mapPoints)
        {
            if (listed.Add(point))
                MapPointCheckers.Add(new SingleChecker(point));
        }
    }

    public override string ToString() =>
        $"LostPredictPointCount | {MapPointCheckers.Count} | Confidence: {OverallConfidence} "
        + $"| LostAliveInfo: {(LostInfo.transform.IsAlive() ? LostInfo.transform.Name : "")}";

    public sealed class SingleChecker(PointDataHolder mapPoint)
    {
        public readonly PointDataHolder mapPoint = mapPoint;
        public bool hasSeen;

        public override string ToString() => $"Point {mapPoint.pointDataNo}Checked: {hasSeen}";
    }
}
