/*
 * Carries a facing request through the blackboard, where the record's type tells a fixed point
 * from a transform.
 */
namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>Asks the body to face something.</summary>
public class AIBBDTurnTo : AIBbData;

public sealed class AIBBDTurnToPosition(Vector3 position) : AIBBDTurnTo
{
    public Vector3 Position { get; } = position;
}

public sealed class AIBBDTurnToTransform(Transform transform) : AIBBDTurnTo
{
    public Transform Transform { get; } = transform;
}
