/*
 * A run derives alertness from the suspicions in memory and danger from whether he is being hit by
 * bullets, then copies both levels to the world state. The two inner items are created in OnStart
 * and updated in place, so it must run before OnUpdate. Alertness jumps up at once but fades with
 * time, while danger moves gradually both ways, scaled by the seconds since the last run.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>Turns what is in the memory into the soldier's own alertness and sense of danger.</summary>
public sealed class AISensorInnerSenses : AISensorPolling
{
    /// <summary>Below this level he relaxes; unsure suspicions that add up to more put him on edge.</summary>
    public float notAlertedLowerThanConf01 { get; init; } = 0.25f;

    public float alertLevelDecreaseSpeed { get; init; } = 0.03f;
    public float notInDangerLowerThanConf01 { get; init; } = 0.15f;
    public float maxDangerLowerThanConfBiggerThan01 { get; init; } = 0.85f;
    public float dangerLevelIncreaseSpeed { get; init; } = 0.1f;
    public float dangerLevelDecreaseSpeed { get; init; } = 0.03f;

    private AIInfoInnerAlert infoAlert = null!;
    private AIInfoInnerDangerLevel infoInnerDangerLevel = null!;

    public override void OnStart(AIBrain ai)
    {
        infoAlert = ai.Memory.AddNReturn(new AIInfoInnerAlert(ET.AIAlertLevel.Relaxed, 0));
        infoInnerDangerLevel = ai.Memory.AddNReturn(new AIInfoInnerDangerLevel());
    }

    public override bool OnUpdate(AIBrain ai)
    {
        UpdateAlertness(ai.Memory);
        ai.WorldState.SetKey(WSAction.aiAlertness, infoAlert.Alertness);
        UpdateDanger(ai.WorldState.IsTrue(WSSensor.takingBulletDamage));
        ai.WorldState.SetKey(WSAction.dangerLevel, infoInnerDangerLevel.AIDangerLevel);
        return true;
    }

    private void UpdateAlertness(AIMemory memory)
    {
        var (suspects, isSure, isSureOfSomebody, unease) = (false, false, false, 0f);
        foreach (var suspicion in memory.All<AIInfoSuspicion>())
        {
            suspects = true;
            isSure |= suspicion.IsSure;
            isSureOfSomebody |= suspicion is AIInfoAlive { IsSure: true };
            unease += suspicion.lastKnownPosition.Confidence;
        }

        // The order decides: certainty about somebody alive beats everything, and he calms down
        // only with no suspicion left. Two unsure suspicions of 0.15 add up to 0.3, above 0.25,
        // and alert him. In the remaining cases the level stays as it is.
        if (isSureOfSomebody)
            infoAlert.Update(ET.AIAlertLevel.Aware, 1);
        else if (!suspects)
            CalmDown();
        else if (!isSure && unease > notAlertedLowerThanConf01)
            infoAlert.Update(ET.AIAlertLevel.Alerted, 1);
    }

    private void CalmDown()
    {
        float level = Scalar.Saturate(infoAlert.AlertnessLevel - DeltaTime * alertLevelDecreaseSpeed);
        // The old alertness holds until the level sinks below the threshold: from 1, at 0.03 a
        // second, that takes about 25 seconds.
        infoAlert.Update(level < notAlertedLowerThanConf01 ? ET.AIAlertLevel.Relaxed : infoAlert.Alertness, level);
    }

    private void UpdateDanger(bool isUnderFire)
    {
        float rate = isUnderFire ? dangerLevelIncreaseSpeed : -dangerLevelDecreaseSpeed;
        // By default, steady fire lifts him from 0 to MinDanger in 1.5 seconds and to MaxDanger in
        // 8.5. From 1, falling back to NoDanger takes about 28 seconds without hits.
        float danger = Scalar.Saturate(infoInnerDangerLevel.DangerLevelConfidence + DeltaTime * rate);
        var level = danger < notInDangerLowerThanConf01 ? ET.AIDangerLevel.NoDanger
            : danger < maxDangerLowerThanConfBiggerThan01 ? ET.AIDangerLevel.MinDanger
            : ET.AIDangerLevel.MaxDanger;
        infoInnerDangerLevel.Update(level, danger);
    }
}
