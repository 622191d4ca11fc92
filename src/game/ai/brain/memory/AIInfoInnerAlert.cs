/*
 * Holds an alert state and its level, which are replaced together and time-stamped on each update.
 */
using Taldor.AIDictionary;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>How much on edge the soldier is.</summary>
public sealed class AIInfoInnerAlert : AIInfo
{
    public readonly string name = "Inner Alertness";

    public AIInfoInnerAlert(ET.AIAlertLevel alertness, float alertnessLevel)
    {
        Update(alertness, alertnessLevel);
        // The level plays no part: the state alone makes this 0 or 1.
        OverallConfidence = alertness == ET.AIAlertLevel.Relaxed ? 0 : 1;
    }

    public ET.AIAlertLevel Alertness { get; private set; }

    public float AlertnessLevel { get; private set; }

    /// <summary>
    /// Needs both: a state other than Relaxed at level 0 does not count.
    /// </summary>
    public bool IsAlerted => Alertness != ET.AIAlertLevel.Relaxed && AlertnessLevel > 0;

    public void Update(ET.AIAlertLevel alertness, float alertnessLevel)
    {
        UpdateTime = Now;
        Alertness = alertness;
        AlertnessLevel = alertnessLevel;
    }

    public override string ToString() => $"{name} | Alert: {Alertness} | AlertLevel: {AlertnessLevel:0.00}";
}
