using Taldor.AIMemoryData.AIInfos;

namespace Taldor.AIMessages;

/// <summary>"There he is."</summary>
public sealed class AIMessageSuspicionFound(AIInfoSuspicion info) : AIMessageBase<AIMessageSuspicionFound>
{
    public AIInfoSuspicion Info { get; } = info;
}

/// <summary>"I have lost him."</summary>
public sealed class AIMessageSuspicionLost(Transform deadTarget) : AIMessageBase<AIMessageSuspicionLost>
{
    public Transform lostTarget { get; } = deadTarget;
}

/// <summary>"This is where I last had him, and when."</summary>
public sealed class AIMessageSuspicionPosition(Transform foundTransform, Vector3 foundPos, float foundTime)
    : AIMessageBase<AIMessageSuspicionPosition>
{
    public Transform FoundTransform { get; } = foundTransform;

    public Vector3 FoundPos { get; } = foundPos;

    public float FoundTime { get; } = foundTime;
}
