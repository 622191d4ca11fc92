/*
 * Sends a soldier to unseen points around the predicted place of a lost enemy, until none is left.
 * The selected prediction on the blackboard gates planning, starting and continuing alike. Each
 * activation picks one point and posts a walking request for it, and a successful finish marks
 * that point as seen, so the next activation picks another.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Combs the place where the enemy was lost, gun up, a few steps at a time.</summary>
public sealed class AIActionSearchLostEnemy : AIAction
{
    private const float ReachTolerance = 0.5f;

    public float preferredSearchPointAtDistance { get; init; } = 3;
    public int uncheckedPointFindTry { get; init; } = 15;

    private AIInfoLostEnemyPredictPoint.SingleChecker? destination;

    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.StateOnly;
        RepeatType = ET.AIActionRepeatType.Repetitive;
        actionPreCons.Add(WSAction.weaponAimed, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPreCons.Add(WSAction.isInCover, false);
        actionPostEfs.Add(WSAction.aiAlertness, ET.AIAlertLevel.Relaxed);
    }

    public override bool CanBeAddedToPlan(AIBrain ai) => HasPointsLeft(ai);

    public override bool CanActivate(AIBrain ai) => HasPointsLeft(ai);

    public override bool IsStillValid(AIBrain ai) => HasPointsLeft(ai);

    public override void Activate(AIBrain ai)
    {
        // The prediction may be absent in general, but HasPointsLeft in CanActivate rules that
        // out. Choose also needs at least one unseen point here.
        var unseen = Prediction(ai)!.MapPointCheckers.FindAll(static checker => !checker.hasSeen);
        destination = Choose(unseen, ai.Transform.Position, ai.World.Rng);
        ai.Blackboard.Add(new AIBBDMoveToPosition(ET.AIMoveType.Walk, ReachTolerance, destination.mapPoint.Transform.Position));
    }

    /// <summary>
    /// He cannot see a point under his own feet or behind a locked wall, and would otherwise walk to it for ever.
    /// </summary>
    public override void OnActionFinishedSuccessfully(AIBrain ai) => destination?.hasSeen = true;

    private static AIInfoLostEnemyPredictPoint? Prediction(AIBrain ai) =>
        ai.Blackboard.GetBBData<AIBBDSelectedLostEnemyPredict>()?.PredictPointsInfo;

    /// <summary>
    /// The pattern fails on a missing prediction too, so no prediction counts as nothing left to
    /// search.
    /// </summary>
    private static bool HasPointsLeft(AIBrain ai) => Prediction(ai) is { AllPointsChecked: false };

    private AIInfoLostEnemyPredictPoint.SingleChecker Choose(List<AIInfoLostEnemyPredictPoint.SingleChecker> unseen, Vector3 from, Rng rng)
    {
        // Starting with the first point and an infinite miss gives a result even if no sample is
        // tried.
        var (best, leastMiss) = (unseen[0], float.PositiveInfinity);
        // Samples may repeat, so the result is a good point and not surely the best one.
        for (int i = 0; i < Math.Min(uncheckedPointFindTry, unseen.Count); i++)
        {
            var sample = rng.Pick(unseen);
            // With a preferred distance of 3, points 2 and 5 away miss by 1 and 2, so the nearer
            // wins.
            float miss = Math.Abs(Vector3.Distance(sample.mapPoint.Transform.Position, from) - preferredSearchPointAtDistance);
            if (miss < leastMiss)
                (best, leastMiss) = (sample, miss);
        }
        return best;
    }
}
