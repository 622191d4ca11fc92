namespace Taldor.Debugging;

/// <summary>The aspect of a brain that a <see cref="DebugPanel"/> lists.</summary>
public enum ShowDebugType
{
    MemoryItems,
    GoalSet,
    ActivePlan,
    WorldState,
    Blackboard,
}
