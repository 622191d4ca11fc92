using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Lowers the gun.</summary>
public sealed class AIActionUnAim() : AIAnimatedAction(AnimationDict.UnAim)
{
    /// <summary>Long enough for every sensor to have had its turn.</summary>
    private const float SecondsToPredict = 0.25f;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        sensorPreCons.Add(WSSensor.haveWeapon, true);
        actionPreCons.Add(WSAction.weaponArmed, true);
        actionPostEfs.Add(WSAction.weaponAimed, false);
    }

    /// <summary>
    /// A loss triggers a replan before any sensor has worked out where to search. Searching needs a raised gun, and without a
    /// target he will not raise it again, so he keeps it up for that moment.
    /// </summary>
    public override bool CanBeAddedToPlan(AIBrain ai) =>
        ai.Blackboard.GetBBData<AIBBDTargetEnemyLost>() is not { } loss || ai.World.Clock.Now - loss.LostAtTime > SecondsToPredict;
}
