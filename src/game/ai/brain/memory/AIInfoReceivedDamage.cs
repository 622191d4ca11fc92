namespace Taldor.AIMemoryData.AIInfos;

/// <summary>A hit that the soldier has felt but not yet reacted to.</summary>
public class AIInfoReceivedDamage(float damage, float damageConfidence) : AIInfo
{
    public Attribute<float> damage = new(damage, damageConfidence);
}
