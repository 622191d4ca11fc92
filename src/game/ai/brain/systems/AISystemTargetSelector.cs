/*
 * Holds one enemy as the selected target and mirrors the choice on the blackboard, in haveTarget
 * and as a user of the memory entry. Each run first drops a target who is dead, no longer certain
 * or challenged by a rival, then fills the gap with the nearest certain enemy, so a switch
 * completes within one run. Drop undoes what Select sets up, and the two must be kept in step.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Picks the nearest enemy that the soldier is sure of, and notes when one is lost.</summary>
public sealed class AISystemTargetSelector : AISystem
{
    /// <summary>Seconds for which he stays on a target before he considers another.</summary>
    public float targetSwitchMinInterval { get; init; } = 3;

    /// <summary>
    /// Measured to each side of the target's facing, so 20 gives a cone of 40.
    /// </summary>
    public float targetAimingAtMeMaxAngle { get; init; } = 20;

    private float targetChangedAt = -1;
    private AIBBDSelectedTargetEnemy? selectedTarget;

    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        if (selectedTarget?.InfoAliveMem is { } target && (target.IsDead || !target.IsSure || HasRival(target, ai.Memory)))
        {
            Drop(target, ai);
            needToReplan = true;
        }
        if (selectedTarget is null && FindNearestEnemy(ai) is { } nearest)
        {
            Select(nearest, ai);
            needToReplan = needToReevaluateGoals = true;
        }
        ai.WorldState.SetKey(WSSensor.targetAimingAtMe, IsTargetAimingAt(ai.Transform.Position));
    }

    /// <summary>
    /// A rival only frees the choice. It need not be certain, whereas FindNearestEnemy takes only
    /// certain enemies, so the old target can be dropped and picked again in the same run, which
    /// restarts the interval.
    /// </summary>
    private bool HasRival(AIInfoAlive target, AIMemory memory)
    {
        if (memory.OwnerObject.World.Clock.Now - targetChangedAt <= targetSwitchMinInterval)
            return false;

        // Both are needed: two entries could share one transform, and a lone other entry is not
        // enough.
        var (candidates, isAnotherAmongThem) = (0, false);
        foreach (var alive in memory.All<AIInfoAlive>())
        {
            if (alive.IsDead || alive.OverallConfidence <= 0)
                continue;
            candidates++;
            isAnotherAmongThem |= alive.BaseTransform != target.BaseTransform;
        }
        return candidates >= 2 && isAnotherAmongThem;
    }

    private static AIInfoAlive? FindNearestEnemy(AIBrain ai)
    {
        AIInfoAlive? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var alive in ai.Memory.All<AIInfoAlive>())
        {
            // The distance runs to where he was last known to be, and a tie keeps the first one
            // found.
            float distance = Vector3.Distance(alive.lastKnownPosition.Value, ai.Transform.Position);
            if (alive.IsSure && !alive.IsDead && distance < nearestDistance)
                (nearest, nearestDistance) = (alive, distance);
        }
        return nearest;
    }

    private void Select(AIInfoAlive target, AIBrain ai)
    {
        // The user name must be the one that Drop passes to RemoveUser.
        target.AddUser(ToString());
        selectedTarget = new AIBBDSelectedTargetEnemy(target);
        ai.Blackboard.Add(selectedTarget);
        ai.WorldState.SetKey(WSSensor.haveTarget, true);
        targetChangedAt = ai.World.Clock.Now;

        // Sure of someone he cannot see, from the news or the noise, he has to go and look where that came from.
        if (!target.HaveVisibleBone)
            ai.Blackboard.Add(new AIBBDTargetEnemyLost(target));
    }

    private void Drop(AIInfoAlive target, AIBrain ai)
    {
        // Only a living target whose certainty has faded counts as lost; death or a rival alone
        // leaves no such note.
        if (!target.IsDead && !target.IsSure)
            ai.Blackboard.Add(new AIBBDTargetEnemyLost(target));
        target.RemoveUser(ToString());
        ai.Blackboard.RemoveBBData(selectedTarget);
        selectedTarget = null;
        ai.WorldState.SetKey(WSSensor.haveTarget, false);
    }

    private bool IsTargetAimingAt(Vector3 position) =>
        selectedTarget?.InfoAliveMem.transform is { } target
        && Vectors.Angle(target.Forward, position - target.Position) < targetAimingAtMeMaxAngle;
}
