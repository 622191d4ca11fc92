/*
 * Satisfies the Idle status by letting a random time run out. The timer is drawn on activation,
 * lowered by each update and read by HasFinished.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Stands at ease.</summary>
public sealed class AIActionIdle : AIAction
{
    public Vector2 idleInBetweenTimer { get; init; } = new(4, 7);

    private float idleLeft;

    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.ActionOnly;
        RepeatType = ET.AIActionRepeatType.Repetitive;
        actionPreCons.Add(WSAction.isInCover, false);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPostEfs.Add(WSAction.aiStatus, ET.AIStatus.Idle);
    }

    /// <summary>
    /// A fresh draw for each activation matters, as the last run left the timer below zero and
    /// would end this one at once.
    /// </summary>
    public override void Activate(AIBrain ai) => idleLeft = RandomIn(ai, idleInBetweenTimer);

    public override void OnUpdate(AIBrain ai) => idleLeft -= ai.World.Clock.FrameTime;

    public override bool HasFinished(AIBrain ai) => idleLeft < 0;
}
