using Taldor.AIGeneralLogic;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>A cover that the soldier has in mind, scored against his target.</summary>
public sealed class AIInfoCoverPosition : AIInfo
{
    /// <summary>A cover that is this bad in either distance or angle is no good at all.</summary>
    public const float zeroConfidenceLimit = 0.05f;

    public readonly PointData pointData;
    public Attribute<Vector3> coverPosition;

    /// <summary>Points out of the wall, at the soldier. Left and right are his, with his back to the wall.</summary>
    public Attribute<Vector3> coverNormal;

    public Attribute<float> coverAngle;
    public bool canAgentUpPeek;
    public readonly bool isEdgeCover;
    public readonly bool isLeftEdge;
    public readonly int coverUniqueNo;

    /// <summary>How tall he may stand behind it: 0 crouched, 1 upright.</summary>
    public readonly float crouchStand;

    public AIInfoCoverPosition(
        int coverUniqueNo, PointData pData, Vector3 coverPosition, float coverPosConfidence, Vector3 coverNormal,
        float coverNormalConfidence, bool canAgentUpPeek, bool isEdgeCover, float crouchStand, bool isLeftEdge)
    {
        this.coverUniqueNo = coverUniqueNo;
        pointData = pData;
        this.coverPosition.Set(coverPosition, coverPosConfidence);
        this.coverNormal.Set(coverNormal, coverNormalConfidence);
        this.canAgentUpPeek = canAgentUpPeek;
        this.isEdgeCover = isEdgeCover;
        this.crouchStand = crouchStand;
        this.isLeftEdge = isLeftEdge;
        UpdateOverallConfidence();
    }

    public bool Invalidated { get; set; }

    public float EnterTime { get; set; } = float.PositiveInfinity;

    public void Update(float coverPosConfidence, float coverNormalConfidence, bool canAgentUpPeek)
    {
        coverPosition.Set(coverPosition.Value, coverPosConfidence);
        coverNormal.Set(coverNormal.Value, coverNormalConfidence);
        this.canAgentUpPeek = canAgentUpPeek;
        UpdateTime = Now;
        UpdateOverallConfidence();
    }

    public override void UpdateOverallConfidence()
    {
        var (distance, angle) = (coverPosition.Confidence, coverNormal.Confidence);
        OverallConfidence = Math.Min(distance, angle) <= zeroConfidenceLimit ? 0 : (distance + angle) / 2;
    }

    public override string ToString() =>
        $"Cover: {coverUniqueNo} | PosC: {coverPosition.Confidence:00} | NormalC: {coverNormal.Confidence:0.00} "
        + $"| EdgeCover: {isEdgeCover} | IsLeftEdge: {isLeftEdge} | OverallC: {OverallConfidence:0.00} "
        + $"| BeingUsed: {IsBeingUsed} | Invalidated: {Invalidated}";
}
