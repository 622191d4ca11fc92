using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Walks the route without a pause.</summary>
public sealed class AIActionPatrol : AIPatrollingAction
{
    private const float StrayDistance = 25;
    private const float CostOnceStrayed = 0.01f;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        FinishType = ET.AIActionFinishType.StateOnly;
    }

    public override bool CanBeAddedToPlan(AIBrain ai) => HasRoute;

    /// <summary>A soldier who has once been drawn far from his post prefers walking to loitering from then on.</summary>
    public override void CalculateCost(AIBrain ai)
    {
        if (patrolPoints.Count > 0 && Vector3.Distance(ai.Transform.Position, patrolPoints[0]) > StrayDistance)
            Cost = CostOnceStrayed;
    }

    public override void Activate(AIBrain ai) => WalkToNextPoint(ai);
}
