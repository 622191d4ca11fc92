/*
 * Carries a movement request from an action to the body, aimed at a fixed point or at a transform.
 * A blackboard lookup for the base type finds either kind, but a removal by the base type leaves
 * both in place, since removals match the exact type.
 */
using Taldor.AIDictionary;

namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>Asks the body to go somewhere.</summary>
public class AIBBDMoveTo(ET.AIMoveType moveType, float reachTolerance, bool useRMTurn, bool useRMMove) : AIBbData
{
    public ET.AIMoveType MoveType { get; } = moveType;

    /// <summary>How near counts as there, in metres.</summary>
    public float ReachTolerance { get; } = reachTolerance;

    /// <summary>
    /// Settable, unlike the destination, so a request already on the board can still be altered.
    /// </summary>
    public bool RMTurn { get; set; } = useRMTurn;

    public bool RMMove { get; set; } = useRMMove;
}

public sealed class AIBBDMoveToPosition(
    ET.AIMoveType moveType, float reachTolerance, Vector3 position, bool useRMTurn = true, bool useRMMove = true)
    : AIBBDMoveTo(moveType, reachTolerance, useRMTurn, useRMMove)
{
    public Vector3 Position { get; } = position;
}

public sealed class AIBBDMoveToTransform(
    ET.AIMoveType moveType, float reachTolerance, Transform transform, bool useRMTurn = true, bool useRMMove = true)
    : AIBBDMoveTo(moveType, reachTolerance, useRMTurn, useRMMove)
{
    public Transform Transform { get; } = transform;
}
