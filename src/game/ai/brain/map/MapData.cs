namespace Taldor.AIGeneralLogic;

/// <summary>Every map point of the level.</summary>
public sealed class MapData : Component
{
    /// <summary>Soldiers look for the object of this name.</summary>
    public const string ObjectName = "Map Data";

    public readonly List<PointDataHolder> allMapPoints = [];

    public PointDataHolder? FindPoint(int pointDataNo)
    {
        // There are thousands of points, and they are nearly always numbered by their place in the list.
        if (allMapPoints.ElementAtOrDefault(pointDataNo) is { } likely && likely.pointDataNo == pointDataNo)
            return likely;
        foreach (var point in allMapPoints)
        {
            if (point.pointDataNo == pointDataNo)
                return point;
        }
        return null;
    }
}
