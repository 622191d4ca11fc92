/*
 * Runs him to the selected cover and so brings about the nearness that AIActionEnterCover needs.
 * The claim is taken as the run starts and given back here only if the run is abandoned; after an
 * arrival it stands until AIActionExitCover releases it.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Claims the selected cover and runs to it.</summary>
public sealed class AIActionGoToCoverPosition : AIActionGoToPosition
{
    public float reachTolerance { get; init; } = 0.15f;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveCover, true);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPreCons.Add(WSAction.isInCover, false);
        actionPostEfs.Add(WSAction.isNearSelectedCoverPosition, true);
    }

    /// <summary>
    /// The cover may have been lost since the plan was made, and Activate reads it without a test.
    /// </summary>
    public override bool CanActivate(AIBrain ai) => ai.Blackboard.HasValidCover;

    public override void Activate(AIBrain ai)
    {
        var cover = ai.Blackboard.SelectedCover!;
        CoverClaim.Take(cover);
        ai.Blackboard.Add(new AIBBDMoveToPosition(ET.AIMoveType.Run, reachTolerance, cover.coverPosition.Value));
    }

    public override bool IsStillValid(AIBrain ai) => ai.Blackboard.HasValidCover;

    /// <summary>He sees a run through, unless he is hit on the way.</summary>
    public override bool IsInterruptable(AIBrain ai) => ai.WorldState.IsTrue(WSSensor.takingBulletDamage);

    /// <summary>
    /// Reached when the run turns invalid or a new plan replaces it, so the cover does not stay
    /// claimed by one who never got there.
    /// </summary>
    public override void OnActionDeactivated(AIBrain ai) => CoverClaim.Release(ai);
}
