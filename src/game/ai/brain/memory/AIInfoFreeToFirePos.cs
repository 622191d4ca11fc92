using Taldor.AIGeneralLogic;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>
/// A place with a clear shot at the target. It is ranked by its position's confidence; the overall one stays 0.
/// </summary>
public sealed class AIInfoFreeToFirePos(Vector3 position, float posConfidence, PointDataHolder mapPoint) : AIInfo
{
    public Attribute<Vector3> position = new(position, posConfidence);

    public PointDataHolder MapPoint { get; } = mapPoint;

    public bool Invalidated { get; set; }

    public float CreateTime { get; } = Now;

    public void Update(float posConfidence) => position.Set(position.Value, posConfidence);

    public override string ToString() =>
        $"Position : {position.Value:0.0} | Point No: {MapPoint.pointDataNo} | PosConf: {position.Confidence:0.00}";
}
