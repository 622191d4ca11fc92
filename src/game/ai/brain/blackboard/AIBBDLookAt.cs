namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>Asks the body to look somewhere.</summary>
public class AIBBDLookAt(bool headOnlyLook) : AIBbData
{
    /// <summary>Leaves the upper body as it is.</summary>
    public bool HeadOnlyLook { get; } = headOnlyLook;
}

public sealed class AIBBDLookAtPosition(bool headOnlyLook, Vector3 position) : AIBBDLookAt(headOnlyLook)
{
    public Vector3 Position { get; } = position;
}

public sealed class AIBBDLookAtTransform(bool headOnlyLook, Transform transform) : AIBBDLookAt(headOnlyLook)
{
    public Transform Transform { get; } = transform;
}
