/*
 * Holds the current danger level and its confidence, which also serves as the item's overall
 * confidence.
 */
using Taldor.AIDictionary;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>How threatened the soldier feels.</summary>
public sealed class AIInfoInnerDangerLevel : AIInfo
{
    public ET.AIDangerLevel AIDangerLevel { get; private set; } = ET.AIDangerLevel.NoDanger;

    public float DangerLevelConfidence { get; private set; }

    public void Update(ET.AIDangerLevel dangerLevel, float dangerLevelConfidence)
    {
        UpdateTime = Now;
        AIDangerLevel = dangerLevel;
        // Only the overall value is clamped: 1.4 stays 1.4 in DangerLevelConfidence but becomes 1
        // in OverallConfidence.
        OverallConfidence = DangerLevelConfidence = dangerLevelConfidence;
    }

    public override string ToString() => $"DangerLevel: {AIDangerLevel} | Overal Confidence: {OverallConfidence:0.00}";
}
