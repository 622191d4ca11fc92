namespace Taldor.AIGeneralLogic;

/// <summary>Puts a map point in the scene, where sensors find it by its collider.</summary>
public sealed class PointDataHolder(PointData pointData) : Component
{
    public readonly int pointDataNo = pointData.pointDataNo;
    public readonly PointHolder pointHolder = new();
    public readonly PointData pointData = pointData;

    /// <summary>The numbers of this point's covers that some soldier has in mind. Nobody else samples it meanwhile.</summary>
    public sealed class PointHolder
    {
        private readonly List<int> holders = [];

        public bool IsOccupied => holders.Count > 0;

        public void AddUserToPoint(int holderId) => holders.Add(holderId);

        public void RemoveUser(int holderId) => holders.Remove(holderId);
    }
}
