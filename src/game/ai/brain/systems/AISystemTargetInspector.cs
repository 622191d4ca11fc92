/*
 * Copies the target's crouch state from his animator into isTargetCrouching, whichever of the two
 * rigs he uses.
 */
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.Player;
using Taldor.Shooter;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Reads from the target's animator whether he is crouching.</summary>
public sealed class AISystemTargetInspector : AISystem
{
    public override void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai)
    {
        // Without a target the fact keeps its last value.
        if (!ai.WorldState.IsTrue(WSSensor.haveTarget))
            return;
        var target = ai.Blackboard.SelectedTarget?.transform;
        if (!target.IsAlive() || target.Get<Animator>() is not { } animator)
            return;

        // Looking through the parameters tells the rigs apart: the soldier's holds a bool, the
        // player's a float, where 0.5 still counts as standing and anything above it as crouching.
        for (int i = 0; i < animator.Parameters.Count; i++)
        {
            var name = animator.Parameters[i].Name;
            if (name == SoldierRig.Parameters.Crouch)
                ai.WorldState.SetKey(WSSensor.isTargetCrouching, animator.Bool(name));
            else if (name == PlayerRig.Parameters.CrouchStand)
                ai.WorldState.SetKey(WSSensor.isTargetCrouching, animator.Float(name) > 0.5f);
        }
    }
}
