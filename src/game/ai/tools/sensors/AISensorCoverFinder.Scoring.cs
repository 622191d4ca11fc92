using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISensors;

// A cover's angle is 0 when the target is squarely behind the wall, and grows as he moves round to the soldier's left.
public sealed partial class AISensorCoverFinder
{
    private const float LeastAngleFalloff = 0.01f;
    private const float LeastFalloff = 0.001f;
    private const float StepFromWall = 0.1f;

    /// <summary>
    /// He keeps this far from the enemy, and from his way to a place. A place nearer still, or one that he can only reach by
    /// brushing past the enemy, is of no use to him.
    /// </summary>
    public const float KeepsAway = 3;

    // The distances that he likes, and how far outside them a cover becomes worthless.
    public Vector2 preferredCoverMoveDistanceFromSelf = new(5, 30);
    public float coverMoveDistDifFromSelfToZeroConfidence { get; init; } = 7;
    public Vector2 preferredCoverDistanceFromTarget = new(5, 30);
    public float coverDistDifFromTargetToZeroConfidence { get; init; } = 7;

    /// <summary>Seconds after which he moves on from a cover, however good it is.</summary>
    public float invalidateAfterCoverEnterTime { get; init; } = 8;

    /// <summary>For a right edge; mirrored for a left one.</summary>
    public Vector2 preferAnglesBetweenForEdgeCover { get; init; } = new(-15, 100);

    public Vector2 preferredAngleCoverUpPeekBetween { get; init; } = new(-15, 105);
    public float maxAngleDifToSetZeroConfidence = 15;
    public Vector2 upPeekValidAngleBetween { get; init; } = new(-60, 60);

    /// <summary>
    /// For a left edge; mirrored for a right one. An edge is thus at its best with the target nearly straight ahead.
    /// </summary>
    public Vector2 edgePeekValidAngleBetween { get; init; } = new(-15, 75);

    // The capsule that tests the line of fire.
    public Layers enemyNLevelLayerMask { get; init; }
    public float capsuleCastStartHeight { get; init; } = 1.5f;
    public float capsuleCastRadius { get; init; } = 0.1f;
    public float capsuleCastSize { get; init; } = 0.1f;
    public float capsuleCastAgentToEnemyDirDist { get; init; } = 0.1f;
    public float capsuleCastHeightDecOnCrouch { get; init; } = 0.5f;
    public float sideStartCapDistOnEdge { get; init; } = 0.8f;

    /// <param name="isTold">He knows of the target only by news, so the news, not where the target is now, is what the
    /// cover must serve.</param>
    public void UpdateCoverInfo(
        AIBrain ai, AIInfoCoverPosition cover, PointData point, Vector3 targetPosition, Transform target,
        AIInfoInnerDangerLevel? danger, bool isTold = false)
    {
        var position = cover.coverPosition.Value;
        float angle = GetCoverAngleConfidence(
            targetPosition, position, cover.coverNormal.Value, cover.isEdgeCover, cover.isLeftEdge);
        float fromTarget = GetPreferredPosConfidence(
            position, targetPosition, preferredCoverDistanceFromTarget, coverDistDifFromTargetToZeroConfidence);
        float fromSelf = GetPreferredPosConfidence(
            ai.Transform.Position, point.Position, preferredCoverMoveDistanceFromSelf, coverMoveDistDifFromSelfToZeroConfidence);
        cover.Update((fromTarget + fromSelf) / 2, angle, cover.canAgentUpPeek);

        // Once he has set off for a cover, a moment in which the player is out of the line of fire from it is no reason to turn
        // back: he gives it up if it is flanked or out of range, or once he is behind it.
        var facts = ai.WorldState;
        bool isOnTheWay = cover.IsBeingUsed && !facts.IsTrue(WSAction.isInCover);
        cover.Invalidated = cover.Invalidated
            || fromTarget == 0
            || PassesBy(ai.Transform.Position, position, targetPosition)
            || !CanFireToEnemyAtAngle(cover, targetPosition)
            || (cover.IsBeingUsed && (ai.World.Clock.Now - cover.EnterTime > invalidateAfterCoverEnterTime || IsPinnedDown(facts, danger)))
            || (!isOnTheWay && !IsCoverPositionValid(targetPosition, facts.IsTrue(WSSensor.isTargetCrouching), target, cover, isTold));
    }

    public bool CanFireToEnemyAtAngle(AIInfoCoverPosition cover, Vector3 targetPosition)
    {
        float angle = GetCoverAngleToPos(targetPosition, cover.coverPosition.Value, cover.coverNormal.Value);
        var valid = !cover.isEdgeCover ? upPeekValidAngleBetween
            : cover.isLeftEdge ? edgePeekValidAngleBetween
            : Mirrored(edgePeekValidAngleBetween);
        return valid.X <= angle && angle <= valid.Y;
    }

    public static float GetCoverAngleToPos(Vector3 position, Vector3 coverPosition, Vector3 coverNormal)
    {
        var approach = (coverPosition - position).Flat();
        return Vectors.Angle(approach, coverNormal) * Scalar.Sign(Vector3.Dot(approach, Rotations.Yaw(90) * coverNormal));
    }

    public float GetCoverAngleConfidence(
        Vector3 targetPosition, Vector3 coverPosition, Vector3 coverNormal, bool isEdge, bool isLeftEdge)
    {
        maxAngleDifToSetZeroConfidence = Math.Max(maxAngleDifToSetZeroConfidence, LeastAngleFalloff);
        var preferred = !isEdge ? preferredAngleCoverUpPeekBetween
            : isLeftEdge ? Mirrored(preferAnglesBetweenForEdgeCover)
            : preferAnglesBetweenForEdgeCover;
        return Fit(GetCoverAngleToPos(targetPosition, coverPosition, coverNormal), preferred, maxAngleDifToSetZeroConfidence);
    }

    /// <summary>
    /// Whether the way from one place to another comes within <see cref="KeepsAway"/> of the enemy. Staying put within it
    /// counts; backing away never does.
    /// </summary>
    public static bool PassesBy(Vector3 from, Vector3 to, Vector3 enemy)
    {
        var (way, toEnemy) = ((to - from).Flat(), (enemy - from).Flat());
        float along = way.LengthSquared() == 0 ? 1 : Scalar.Saturate(Vector3.Dot(toEnemy, way) / way.LengthSquared());
        return along > 0 && Vector3.Distance(way * along, toEnemy) < KeepsAway;
    }

    public static float GetPreferredPosConfidence(Vector3 from, Vector3 to, Vector2 preferred, float differenceToZero) =>
        Fit(Vector3.Distance(from, to), preferred, differenceToZero);

    /// <summary>
    /// Whether he would have a clear shot when peeking from the cover: at the target himself, or, when he is only
    /// <paramref name="believed"/> to stand at the point, at that point with nothing else in the way.
    /// </summary>
    public bool IsCoverPositionValid(
        Vector3 targetPosition, bool isTargetCrouching, Transform target, AIInfoCoverPosition cover, bool believed = false)
    {
        var feet = cover.coverPosition.Value + cover.coverNormal.Value * StepFromWall;
        float aimHeight = capsuleCastStartHeight - (isTargetCrouching ? capsuleCastHeightDecOnCrouch : 0);
        // What is his left with his back to the wall is his right once he has turned to fire.
        float stepRight = !cover.isEdgeCover ? 0 : cover.isLeftEdge ? sideStartCapDistOnEdge : -sideStartCapDistOnEdge;
        var line = new LineOfFire(capsuleCastRadius, capsuleCastSize, capsuleCastAgentToEnemyDirDist, enemyNLevelLayerMask);
        var aimPoint = targetPosition + Vectors.Up * aimHeight;
        return believed
            ? line.IsOpen(feet, capsuleCastStartHeight, aimPoint, target, stepRight)
            : line.IsClear(feet, capsuleCastStartHeight, stepRight, aimPoint, target);
    }

    /// <summary>He is being hit badly although he is hiding, so this cover does not shield him.</summary>
    private static bool IsPinnedDown(AIWorldState facts, AIInfoInnerDangerLevel? danger) =>
        danger?.AIDangerLevel == ET.AIDangerLevel.MaxDanger
        && facts.IsTrue(WSAction.isInCover)
        && !facts.IsTrue(WSAction.isPeekingFromCover);

    private static Vector2 Mirrored(Vector2 angles) => new(-angles.Y, -angles.X);

    /// <summary>1 inside the range, falling to 0 over <paramref name="falloff"/> outside it.</summary>
    private static float Fit(float value, Vector2 range, float falloff)
    {
        float outside = Math.Max(0, Math.Max(range.X - value, value - range.Y));
        return Scalar.Saturate(1 - outside / (falloff == 0 ? LeastFalloff : falloff));
    }
}
