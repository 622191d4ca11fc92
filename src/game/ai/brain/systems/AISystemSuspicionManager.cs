using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.AIMessages;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Lets suspicions harden into certainty and fade again, forgets stale ones, and tells friends about the rest.</summary>
public sealed class AISystemSuspicionManager : AISystem
{
    public float firm01ToBeSure { get; init; } = 0.95f;
    public float firm01NotToBeSure { get; init; } = 0.1f;

    /// <summary>Seconds without evidence before a suspicion starts to fade.</summary>
    public float startToLoseTimeAfterInformationUpdate { get; init; } = 1;

    public float loseSpeedMultiplier { get; init; } = 0.8f;
    public float upSpeedMultiplier { get; init; } = 2;
    public int maxUnsureSuspCount { get; init; } = 5;
    public float unsureForgetTime { get; init; } = 60;

    /// <summary>Repeats what he is sure of on every run, instead of saying it once.</summary>
    public bool continuousMessageSharing { get; init; } = true;

    private List<AIInfoSuspicion> suspicions = [];

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        var memory = ai.Memory;
        foreach (var suspicion in memory.Snapshot(suspicions))
        {
            UpdateFirmness(suspicion, ai.World.Clock.Now);
            UpdateCertainty(suspicion, memory);
        }
        ForgetUnsure(memory);
        if (continuousMessageSharing)
            ShareCertainties(memory);
    }

    protected override void OnCopied() => suspicions = [];

    private void UpdateFirmness(AIInfoSuspicion suspicion, float now)
    {
        bool isStale = now - suspicion.UpdateTime > startToLoseTimeAfterInformationUpdate;
        suspicion.SuspicionFirm += DeltaTime * (isStale ? -loseSpeedMultiplier : suspicion.OverallConfidence * upSpeedMultiplier);
    }

    private void UpdateCertainty(AIInfoSuspicion suspicion, AIMemory memory)
    {
        if (suspicion.IsSure && suspicion.SuspicionFirm < firm01NotToBeSure)
        {
            suspicion.FoundAndLost = true;
            if (suspicion.BaseTransform.IsAlive())
                memory.BroadcastToListeners(new AIMessageSuspicionLost(suspicion.BaseTransform));
            suspicion.IsSure = false;
        }
        else if (!suspicion.IsSure && suspicion.SuspicionFirm > firm01ToBeSure)
        {
            suspicion.LastPositionChecked = false;
            suspicion.LostAndFound = true;
            if (!continuousMessageSharing)
                Announce(suspicion, memory);
            suspicion.IsSure = true;
        }
    }

    /// <summary>Oldest first: were the newest to go, a few stale noises would blind him to whatever he sees next.</summary>
    private void ForgetUnsure(AIMemory memory)
    {
        var unsure = memory.Snapshot(suspicions);
        unsure.RemoveAll(static suspicion => suspicion.IsSure);
        StableSort.By(unsure, static suspicion => suspicion.UpdateTime);

        for (int i = unsure.Count - 1; i >= 0; i--)
        {
            if (memory.OwnerObject.World.Clock.Now - unsure[i].UpdateTime <= unsureForgetTime || unsure[i].IsBeingUsed)
                continue;
            memory.Remove(unsure[i]);
            unsure.RemoveAt(i);
        }
        for (int i = 0; i < unsure.Count - maxUnsureSuspCount; i++)
        {
            if (!unsure[i].IsBeingUsed)
                memory.Remove(unsure[i]);
        }
    }

    private static void ShareCertainties(AIMemory memory)
    {
        foreach (var suspicion in memory.All<AIInfoSuspicion>())
        {
            if (suspicion.IsSure)
                Announce(suspicion, memory);
        }
    }

    /// <summary>
    /// He passes on only what he saw or heard himself. Hearsay handed from mouth to mouth would reach the far end of the yard at
    /// once, and bring every soldier in it down on the player together.
    /// </summary>
    private static void Announce(AIInfoSuspicion suspicion, AIMemory memory)
    {
        if (suspicion.BaseTransform.IsAlive() && !suspicion.IsHearsay)
            memory.BroadcastToListeners(new AIMessageSuspicionFound(suspicion));
    }
}
