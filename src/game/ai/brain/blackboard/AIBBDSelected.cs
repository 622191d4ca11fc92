using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;

namespace Taldor.AIBlackboardData.AIBlackboardDatas;

// A selection points at a memory item, and goes on doing so even if the memory has meanwhile forgotten it.

public sealed class AIBBDSelectedTargetEnemy(AIInfoAlive infoAliveMem) : AIBbData
{
    public AIInfoAlive InfoAliveMem { get; } = infoAliveMem;
}

public sealed class AIBBDSelectedCoverPosition(AIInfoCoverPosition coverInfo) : AIBbData
{
    public AIInfoCoverPosition CoverInfo { get; } = coverInfo;
}

public sealed class AIBBDSelectedFreeToFirePos(AIInfoFreeToFirePos freeToFirePos) : AIBbData
{
    public AIInfoFreeToFirePos FreeToFireInfo { get; } = freeToFirePos;
}

public sealed class AIBBDSelectedLostEnemyPredict(AIInfoLostEnemyPredictPoint predPointsInfo, AIInfoAlive? predictOf) : AIBbData
{
    public AIInfoLostEnemyPredictPoint PredictPointsInfo { get; } = predPointsInfo;

    public AIInfoAlive? PredictOf { get; } = predictOf;
}

public sealed class AIBBDSelectedWeapon(GunAtt gunAtt) : AIBbData
{
    public GunAtt GunAtt { get; } = gunAtt;
}
