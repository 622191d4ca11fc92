/*
 * A run first clears finished searches from the blackboard, then, if a target is selected, calls
 * off the searches for enemies who are no longer hidden. If no visible target remains and a loss
 * is still recorded, it creates or refreshes the prediction for it, makes sure that a search is on
 * the blackboard, and marks the points in view. Losses and searches live on the blackboard and
 * predictions in the memory, so calling off a search has to clean up both.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>
/// When the target is lost, gathers the map points in a widening circle around where he was, and ticks them off as the soldier
/// gets a look at them.
/// </summary>
public sealed class AISensorLostEnemyPredict : AISensorPolling
{
    /// <summary>
    /// Stands in for a negative widening time, which would make the circle shrink; with it the
    /// circle grows by 100 metres a second.
    /// </summary>
    private const float LeastSecondsPerMetre = 0.01f;

    /// <summary>
    /// The full width of the view: CanSeePoint compares with half of it, 37.5 by default.
    /// </summary>
    public float checkPointAsSeenAtAngleIfRayHit { get; init; } = 75;
    public float checkPointsAtDistanceMax { get; init; } = 3;

    /// <summary>What blocks the view of a point.</summary>
    public Layers pointNLevelMask { get; init; }

    public int pointSeenCheckCountPerUpdate { get; init; } = 10;
    public Vector2 overlapRadiusMinMax { get; init; } = new(2, 10);

    /// <summary>Seconds that the circle takes to widen by a metre.</summary>
    public float radiusIncreasePerSecond { get; init; } = 1;

    public float overlapStartNEndHeight { get; init; } = 1.65f;
    public Layers pointLayerMask { get; init; }

    private MapPointQuery query = new();
    private List<AIInfoLostEnemyPredictPoint> predictions = [];

    public override bool OnUpdate(AIBrain ai)
    {
        DropFinishedSearches(ai.Blackboard);
        if (ai.Blackboard.SelectedTarget is { } target)
        {
            CallOffSearchesForTheFound(ai);
            if (target.HaveVisibleBone)
                return false;
        }
        if (ai.Blackboard.GetBBData<AIBBDTargetEnemyLost>() is not { InfoAliveMem: { } enemy } loss)
            return false;

        if (Predict(enemy, loss.LostAtTime, ai.Memory) is { } prediction)
        {
            // A search already on the blackboard is left alone, so a run does not start a second
            // one beside it.
            if (!ai.Blackboard.ContainsData<AIBBDSelectedLostEnemyPredict>())
                ai.Blackboard.Add(new AIBBDSelectedLostEnemyPredict(prediction, prediction.LostInfo));
            TickOffPointsInView(prediction, ai.Transform);
        }
        return true;
    }

    public bool CanSeePoint(Transform point, Transform agent)
    {
        var direction = (point.Position - agent.Position).Unit();
        // The dot product is negative for a point behind him, which makes the whole value negative
        // and fails the first test below: 120 degrees gives 120 * -0.5 = -60.
        float offAxis = Vectors.Angle(agent.Forward, direction) * Vector3.Dot(agent.Forward, direction);
        var eyeLevel = Vectors.Up * overlapStartNEndHeight;
        return offAxis > 0
            && offAxis < checkPointAsSeenAtAngleIfRayHit / 2
            && !agent.World.Probe.Line(point.Position + eyeLevel, agent.Position + eyeLevel, out _, pointNLevelMask);
    }

    protected override void OnCopied() => (query, predictions) = (new(), []);

    private static void DropFinishedSearches(AIBlackboard board)
    {
        // Backwards, because removing an entry shifts those after it.
        for (int i = board.Count() - 1; i >= 0; i--)
        {
            if (board.GetWithIndex(i) is not AIBBDSelectedLostEnemyPredict search)
                continue;
            if (search.PredictPointsInfo.AllPointsChecked || search.PredictOf is { IsDead: true })
            {
                board.RemoveBBData(search);
                // Also set when the enemy has died with points left unchecked, so that whoever
                // still holds the prediction sees it as finished.
                search.PredictPointsInfo.AllPointsChecked = true;
            }
        }
    }

    private void CallOffSearchesForTheFound(AIBrain ai)
    {
        var board = ai.Blackboard;
        bool isOver = false;
        for (int i = board.Count() - 1; i >= 0; i--)
        {
            if (board.GetWithIndex(i) is not AIBBDTargetEnemyLost loss || IsStillHidden(loss.InfoAliveMem, ai.Memory))
                continue;
            isOver = true;
            board.RemoveBBData(loss);
            foreach (var prediction in ai.Memory.Snapshot(predictions))
            {
                // Predictions are matched to the loss by the enemy item itself, so those for other
                // lost enemies survive.
                if (prediction.LostInfo == loss.InfoAliveMem)
                    ai.Memory.Remove(prediction);
            }
        }
        // Left until the loop is over, since taking out several entries at once would upset its
        // index.
        if (isOver)
            board.RemoveAll<AIBBDSelectedLostEnemyPredict>();
    }

    /// <summary>An enemy who stays hidden until he is forgotten comes back as a new item, which has the last word.</summary>
    private static bool IsStillHidden(AIInfoAlive? enemy, AIMemory memory) =>
        (memory.GetAliveWithTransform<AIInfoAlive>(enemy?.transform) ?? enemy) is { HaveVisibleBone: false, IsDead: false };

    private AIInfoLostEnemyPredictPoint? Predict(AIInfoAlive enemy, float lostAt, AIMemory memory)
    {
        var prediction = memory.First<AIInfoLostEnemyPredictPoint>();
        float secondsPerMetre = radiusIncreasePerSecond < 0 ? LeastSecondsPerMetre : radiusIncreasePerSecond;
        // With the defaults the radius is 2 at the moment of loss and 7 five seconds later. From
        // eight seconds on it is no longer below 10, so the points are not gathered again and the
        // existing prediction is returned unchanged, or null if none was ever made.
        float radius = overlapRadiusMinMax.X + (memory.OwnerObject.World.Clock.Now - lostAt) / secondsPerMetre;
        if (radius < overlapRadiusMinMax.Y)
        {
            var points = query.Around(memory.OwnerObject.World.Probe, enemy.lastKnownPosition.Value, radius, pointLayerMask);
            // The update comes before the creation, so a new prediction, which already has these
            // points, is not given them twice.
            prediction?.Update(points);
            prediction ??= memory.AddNReturn(new AIInfoLostEnemyPredictPoint(points, enemy));
        }
        return prediction;
    }

    private void TickOffPointsInView(AIInfoLostEnemyPredictPoint prediction, Transform agent)
    {
        int marked = 0;
        foreach (var checker in prediction.MapPointCheckers)
        {
            // The budget counts points newly marked in this run, not points tested, so points that
            // are out of view do not use it up.
            if (marked >= pointSeenCheckCountPerUpdate)
                return;
            var point = checker.mapPoint.Transform;
            // A point once seen is skipped, so a later blocked view cannot clear its mark. The
            // distance is tested here to spare the line probe for far points.
            if (checker.hasSeen || Vector3.Distance(point.Position, agent.Position) >= checkPointsAtDistanceMax)
                continue;
            checker.hasSeen = CanSeePoint(point, agent);
            if (checker.hasSeen)
                marked++;
        }
    }
}
