namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>How hurt the body feels.</summary>
public sealed class AIBBDOverallDamageToBodyConfidence : AIBbData
{
    public float damageMeter;
}
