namespace Taldor.AIGeneralLogic;

/// <summary>A place where a soldier can stand, and the covers around it.</summary>
public sealed class PointData(int pointDataNo, Vector3 position, SceneObject? pointObject)
{
    public readonly int pointDataNo = pointDataNo;
    public readonly List<PointCoverData> possibleCovers = [];
    public readonly SceneObject? pointObjectTempNonSerialized = pointObject;

    public Vector3 Position { get; set; } = position;

    public bool HaveCover => possibleCovers.Count > 0;

    public override string ToString() => $"{HaveCover}{GetType().FullName}";
}
