/*
 * While a target is selected, a run tops up the remembered firing positions with random map
 * points, scores them against the target's last known position, and then writes to the world state
 * whether he can fire from where he stands. Remembered positions and his own spot both pass
 * through Judge, which adds two checks of its own before handing over to IsPositionValid. Without
 * a target the run ends at once and leaves the facts as they were. The query and the two lists are
 * scratch buffers reused from run to run, so a copied sensor is given its own.
 */
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>
/// Finds map points nearby with a clear shot at where he believes the target to be, and tells whether he has one where he
/// stands. He judges by what he knows of the target, never by where the target has got to since.
/// </summary>
public sealed class AISensorFreeToFirePosFinder : AISensorPolling
{
    public Layers dataPointLayerMask { get; init; }
    public Layers enemyNLevelLayerMask { get; init; }
    public float overlapRadiusAroundAgent { get; init; } = 2;
    public int randPointCalcCountPerUpdateAroundAgent { get; init; } = 3;
    public int maxFreeToFirePosInfoOnMem { get; init; } = 7;

    // A position needs this much room, at this height, from walls and other soldiers.
    public float overlapRadiusWallCheck { get; init; } = 0.5f;
    public float overlapRadiusMidHeight { get; init; } = 1.5f;
    public Layers aisNLevelMask { get; init; }

    // The capsule that tests the line of fire.
    public float capsuleCastStartHeight { get; init; } = 1.5f;
    public float capsuleCastRadius { get; init; } = 0.2f;
    public float capsuleCastSize { get; init; } = 0.3f;
    public float capsuleCastAgentToEnemyDirDist { get; init; } = 0.1f;
    public float capsuleCastHeightDecOnCrouch { get; init; } = 0.5f;

    // The distances that he likes, and how far outside them a position becomes worthless.
    public Vector2 preferredFirePosDistanceFromEnemy { get; init; } = new(5, 10);
    public float maxDistToSetZeroFromEnemyConf { get; init; } = 15;
    public Vector2 preferredFirePosDistanceFromSelf { get; init; } = new(0, 2);
    public float maxDistToSetZeroFromSelfConf { get; init; } = 4;

    /// <summary>Seconds after which a position is dropped, however good it is.</summary>
    public float invalidateTime { get; init; } = 15;

    /// <summary>He does not fire from this close.</summary>
    public float invalidateDistToEnemy { get; init; } = 2;

    private MapPointQuery query = new();
    private List<AIInfoFreeToFirePos> positions = [];
    private List<Collider> crowding = [];

    public override bool OnUpdate(AIBrain ai)
    {
        if (ai.Blackboard.SelectedTarget is not { transform: { } target } known)
            return false;
        // The limit is tested once, before sampling, so with 6 of 7 positions in memory a run may
        // still add 3 and end up with 9.
        if (ai.Memory.Count<AIInfoFreeToFirePos>() < maxFreeToFirePosInfoOnMem)
            Sample(ai);
        var believed = known.lastKnownPosition.Value;
        // Score may remove the item from the memory, so the loop walks a snapshot instead of the
        // live collection.
        foreach (var position in ai.Memory.Snapshot(positions))
            Score(position, ai, target, believed);
        JudgeOwnPosition(ai, target, believed);
        return true;
    }

    public bool IsPositionValid(
        Vector3 agentPosition, Vector3 position, Vector3 targetPosition, Transform agent, Transform? target, bool isCrouching,
        bool isTargetCrouching, out float confidence, float createTime)
    {
        // Set first, so that a position refused by any of the early returns reports 0.
        confidence = 0;
        // With the default of 15, a position created at second 100 fails once the clock passes
        // 115. The test for room comes last because it needs a physics query, which the two cheap
        // tests can spare.
        if (agent.World.Clock.Now - createTime > invalidateTime || !target.IsAlive() || !HasRoom(position, agent))
            return false;
        // The target is aimed at as high as a soldier in his stance holds his gun: by default 1.5
        // above the ground standing and 1.5 - 0.5 = 1.0 crouching.
        var aimPoint = targetPosition + Vectors.Up * GunHeight(isTargetCrouching);
        var line = new LineOfFire(capsuleCastRadius, capsuleCastSize, capsuleCastAgentToEnemyDirDist, enemyNLevelLayerMask);
        if (!line.IsOpen(position, GunHeight(isCrouching), aimPoint, target))
            return false;

        float fromEnemy = AISensorCoverFinder.GetPreferredPosConfidence(
            position, aimPoint, preferredFirePosDistanceFromEnemy, maxDistToSetZeroFromEnemyConf);
        // Only the distance to the enemy can rule a position out. A bad distance from himself just
        // lowers the average: 0.8 and 0 still make a valid position with confidence 0.4.
        if (fromEnemy == 0)
            return false;
        float fromSelf = AISensorCoverFinder.GetPreferredPosConfidence(
            position, agentPosition, preferredFirePosDistanceFromSelf, maxDistToSetZeroFromSelfConf);
        confidence = (fromEnemy + fromSelf) / 2;
        return true;
    }

    protected override void OnCopied() => (query, positions, crowding) = (new(), [], []);

    private void Sample(AIBrain ai)
    {
        var points = query.Around(ai.World.Probe, ai.Transform.Position, overlapRadiusAroundAgent, dataPointLayerMask);
        // A picked point leaves the list, so no entry is drawn twice in a run, and the loop stops
        // early when fewer points than picks were found.
        for (int i = 0; i < randPointCalcCountPerUpdateAroundAgent && points.Count > 0; i++)
        {
            var point = MapPointQuery.TakeRandom(points, ai.World.Rng);
            // The confidence of 0 is only a start: OnUpdate takes its snapshot after sampling, so
            // new positions are scored in the same run.
            ai.Memory.Add(new AIInfoFreeToFirePos(point.Transform.Position, 0, point));
        }
    }

    private void Score(AIInfoFreeToFirePos item, AIBrain ai, Transform target, Vector3 believed)
    {
        var confidence = Judge(
            item.position.Value, ai.WorldState.IsTrue(WSAction.isCrouching), item.CreateTime, ai, target, believed);
        item.Update(confidence ?? 0);
        if (confidence is not null)
            return;
        // A position in use is only marked and stays in memory for its user. It is removed by a
        // later run that finds it failing again and no longer in use.
        item.Invalidated = true;
        if (!item.IsBeingUsed)
            ai.Memory.Remove(item);
    }

    private void JudgeOwnPosition(AIBrain ai, Transform target, Vector3 believed)
    {
        var (facts, here) = (ai.WorldState, ai.Transform.Position);
        // Passing the present time as the creation time makes the age 0, so his own spot cannot
        // expire. Both stances are tested whichever he is in, so that the facts also tell whether
        // changing stance would open the shot.
        bool standing = Judge(here, isCrouching: false, ai.World.Clock.Now, ai, target, believed) is not null;
        bool crouching = Judge(here, isCrouching: true, ai.World.Clock.Now, ai, target, believed) is not null;
        facts.SetKey(WSSensor.canFireStanding, standing);
        facts.SetKey(WSSensor.canFireCrouching, crouching);
        // Unlike the two facts above, this one answers only for the stance that he is in now.
        facts.SetKey(WSAction.atFreeToFirePos, facts.IsTrue(WSAction.isCrouching) ? crouching : standing);
    }

    /// <summary>How good a position is, or null when he cannot fire from it.</summary>
    private float? Judge(
        Vector3 position, bool isCrouching, float createTime, AIBrain ai, Transform target, Vector3 believed) =>
        Vector3.Distance(believed, position) > invalidateDistToEnemy
        && !AISensorCoverFinder.PassesBy(ai.Transform.Position, position, believed)
        && IsPositionValid(
            ai.Transform.Position, position, believed, ai.Transform, target, isCrouching,
            ai.WorldState.IsTrue(WSSensor.isTargetCrouching), out var confidence, createTime)
            ? confidence
            : null;

    private bool HasRoom(Vector3 position, Transform agent)
    {
        // With the defaults this looks from 1.0 to 2.0 above the position, so lower obstacles do
        // not count against it. The soldier's own collider and the one that carries the map data
        // are passed over, or they could make a free spot look crowded.
        agent.World.Probe.Overlap(position + Vectors.Up * overlapRadiusMidHeight, overlapRadiusWallCheck, crowding, aisNLevelMask);
        foreach (var collider in crowding)
        {
            if (collider.Transform != agent && collider.Get<MapData>() is null)
                return false;
        }
        return true;
    }

    private float GunHeight(bool isCrouching) => capsuleCastStartHeight - (isCrouching ? capsuleCastHeightDecOnCrouch : 0);
}
