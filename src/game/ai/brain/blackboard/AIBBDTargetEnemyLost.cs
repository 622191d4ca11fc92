using Taldor.AIMemoryData.AIInfos;

namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>The soldier is no longer sure of his target. It stays on the board until he sees him again.</summary>
public sealed class AIBBDTargetEnemyLost(AIInfoAlive? infoAliveMem) : AIBbData
{
    public AIInfoAlive? InfoAliveMem { get; } = infoAliveMem;

    public float LostAtTime { get; } = World.Current.Clock.Now;
}
