using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.AISystems;

/// <summary>Turns what the memory holds into facts and selections, at its own interval.</summary>
public abstract class AISystem : ScriptableTool
{
    public float updateInterval = 0.2f;

    public float LastUpdateTime { get; set; }

    /// <summary>Seconds since the previous run.</summary>
    public float DeltaTime { get; set; }

    public virtual void OnStart(AIBrain ai) { }

    /// <summary>Both flags arrive false; a system raises those that it needs.</summary>
    public abstract void OnUpdate(ref bool needToReplan, ref bool needToReevaluateGoals, AIBrain ai);

    public override string ToString() => GetType().Name;
}
