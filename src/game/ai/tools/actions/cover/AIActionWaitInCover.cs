/*
 * Passes time behind cover as the planner's way to reach NoDanger. Activation draws a random wait,
 * each update takes the frame time off it, and the action finishes once it is below zero.
 */
using Taldor.AIBlackboardData;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Stays behind the cover until he feels safe again.</summary>
public sealed class AIActionWaitInCover : AIAction
{
    public Vector2 randomWaitTime { get; init; } = new(2.5f, 5);
    public float applicapableInterval { get; init; } = 3;

    private float _randTimer;

    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.ActionOnly;
        RepeatType = ET.AIActionRepeatType.Repetitive;
        actionPreCons.Add(WSAction.isInCover, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.isPeekingFromCover, false);
        actionPostEfs.Add(WSAction.dangerLevel, ET.AIDangerLevel.NoDanger);
    }

    /// <summary>
    /// With an interval of 3, a wait activated at 10 can be planned again only after 13.
    /// </summary>
    public override bool CanBeAddedToPlan(AIBrain ai) => ai.World.Clock.Now - LastActivatedAt > applicapableInterval;

    public override void Activate(AIBrain ai) => _randTimer = RandomIn(ai, randomWaitTime);

    /// <summary>
    /// Without a danger record the comparison is null against NoDanger, which counts as different,
    /// so he keeps waiting while the cover holds.
    /// </summary>
    public override bool IsStillValid(AIBrain ai) =>
        ai.Memory.First<AIInfoInnerDangerLevel>()?.AIDangerLevel != ET.AIDangerLevel.NoDanger && ai.Blackboard.HasValidCover;

    public override void OnUpdate(AIBrain ai) => _randTimer -= ai.World.Clock.FrameTime;

    public override bool HasFinished(AIBrain ai) => _randTimer < 0;
}
