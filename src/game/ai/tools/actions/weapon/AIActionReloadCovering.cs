/*
 * Narrows the ordinary reload to a soldier in cover who is not peeking, keeping its animation,
 * other preconditions and effect.
 */
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Changes the magazine while hidden behind cover.</summary>
public sealed class AIActionReloadCovering : AIActionReload
{
    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        actionPreCons.Add(WSAction.isInCover, true);
        actionPreCons.Add(WSAction.isPeekingFromCover, false);
    }
}
