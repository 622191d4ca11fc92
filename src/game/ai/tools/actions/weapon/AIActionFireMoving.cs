using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Walks to a place with a clear shot, firing on the way. It is how a soldier strafes, and how he flanks.</summary>
public sealed class AIActionFireMoving : AIActionFire
{
    private const string User = "FireMovingAction";

    public float reachTolerance { get; init; } = 0.1f;

    /// <summary>The chance that he considers moving although he already has a clear shot.</summary>
    public float addToPlanPercentage { get; init; } = 60;

    /// <summary>Seconds after a move in which he does not consider that.</summary>
    public float applicapableInterval { get; init; } = 5;

    private AIInfoFreeToFirePos? canFirePos;
    private AIBBDMoveToPosition? moveToAiBbD;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        FinishType = ET.AIActionFinishType.Both;
        sensorPreCons.Add(WSSensor.haveFreeToFirePos, true);
        actionPreCons.RemoveKeyIfExists(WSAction.atFreeToFirePos);
        actionPostEfs.Add(WSAction.atFreeToFirePos, true);
    }

    /// <summary>A soldier who is being hit does not stand his ground: if he cannot get behind something, he moves.</summary>
    public override bool CanBeAddedToPlan(AIBrain ai) =>
        !ai.WorldState.IsTrue(WSAction.atFreeToFirePos)
        || ai.WorldState.IsTrue(WSSensor.takingBulletDamage)
        || (ai.World.Clock.Now - LastExitTime > applicapableInterval && RollPercent(ai) < addToPlanPercentage);

    public override bool CanActivate(AIBrain ai) => ai.Blackboard.ContainsData<AIBBDSelectedFreeToFirePos>();

    public override void Activate(AIBrain ai)
    {
        canFirePos = ai.Blackboard.GetBBData<AIBBDSelectedFreeToFirePos>()!.FreeToFireInfo;
        canFirePos.AddUser(User);
        base.Activate(ai);
        moveToAiBbD = new AIBBDMoveToPosition(ET.AIMoveType.Walk, reachTolerance, canFirePos.position.Value);
        ai.Blackboard.Add(moveToAiBbD);
    }

    public override bool IsStillValid(AIBrain ai) => canFirePos is { Invalidated: false };

    public override void OnActionFinishedSuccessfully(AIBrain ai)
    {
        base.OnActionFinishedSuccessfully(ai);
        LetGoOfPosition();
    }

    public override void OnActionDeactivated(AIBrain ai)
    {
        base.OnActionDeactivated(ai);
        ai.Blackboard.RemoveBBData(moveToAiBbD);
        LetGoOfPosition();
    }

    private void LetGoOfPosition()
    {
        canFirePos?.RemoveUser(User);
        moveToAiBbD = null;
    }
}
