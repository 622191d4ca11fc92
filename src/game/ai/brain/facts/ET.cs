namespace Taldor.AIDictionary;

/// <summary>The enumerations that the planner, its tools and the body share.</summary>
public static class ET
{
    public enum AIPatrolType { Sequenced, Random }

    public enum AIStatus { Safe, Dangerous, Idle, Unknown }

    public enum AIAlertLevel { Relaxed, Alerted, Aware }

    public enum AIDangerLevel { MaxDanger, MinDanger, NoDanger }

    /// <summary>A repetitive action never leaves the head of its plan, so its effects only ever guide the planner.</summary>
    public enum AIActionRepeatType { Once, Repetitive }

    /// <summary>Who says that an action is over: the action, the body's state systems, or both.</summary>
    public enum AIActionFinishType { ActionOnly, StateOnly, Both }

    public enum AIMoveType { Idle, Walk, Run, Sprint }
}
