using Taldor.AIGeneralLogic;

namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>The soldier's beat, posted by the body for the patrol actions.</summary>
public sealed class AIBBDPatrolRoute(PatrolRoute? patrolRoute) : AIBbData
{
    public PatrolRoute? PatrolRoute { get; } = patrolRoute;
}
