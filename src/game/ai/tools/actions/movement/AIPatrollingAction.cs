/*
 * Holds the route and the walking request for patrolling actions. OnStart reads the route from the
 * blackboard, a subclass calls WalkToNextPoint from Activate, and deactivation takes the request
 * back.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>What the two ways of patrolling share: the route, and walking to its next point.</summary>
public abstract class AIPatrollingAction : AIAction
{
    public ET.AIPatrolType patrolType { get; init; } = ET.AIPatrolType.Sequenced;
    public float reachTolerance { get; init; } = 0.3f;

    protected List<Vector3> patrolPoints = [];
    /// <summary>
    /// Kept between activations, so an interrupted patrol goes on along the route. It is advanced
    /// before use, so the first walk goes to the second point.
    /// </summary>
    private int currentIndex;
    private AIBBDMoveToPosition? moveToBbD;

    protected bool HasRoute => patrolPoints.Count > 1;

    public override void OnStart(AIBrain ai)
    {
        RepeatType = ET.AIActionRepeatType.Repetitive;
        actionPreCons.Add(WSAction.isInCover, false);
        actionPreCons.Add(WSAction.weaponAimed, false);
        actionPostEfs.Add(WSAction.aiStatus, ET.AIStatus.Idle);
        // A missing route becomes an empty list, which HasRoute reports as none.
        patrolPoints = ai.Blackboard.GetBBData<AIBBDPatrolRoute>()?.PatrolRoute?.patrolPoints ?? [];
    }

    public override void OnActionDeactivated(AIBrain ai)
    {
        ai.Blackboard.RemoveBBData(moveToBbD);
        moveToBbD = null;
    }

    protected void WalkToNextPoint(AIBrain ai)
    {
        ChangePatrolPoint(ai.World.Rng);
        moveToBbD = new AIBBDMoveToPosition(ET.AIMoveType.Walk, reachTolerance, patrolPoints[currentIndex]);
        ai.Blackboard.Add(moveToBbD);
    }

    private void ChangePatrolPoint(Rng rng)
    {
        // With 4 points and index 1, a skip of 0, 1 or 2 leads to point 2, 3 or 0, so he is not
        // sent to the point he has just made for.
        int skipped = patrolType == ET.AIPatrolType.Random ? rng.Below(patrolPoints.Count - 1) : 0;
        currentIndex = (currentIndex + 1 + skipped) % patrolPoints.Count;
    }
}
