using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>Fills a soldier's memory with what he perceives.</summary>
public class AISensor : ScriptableTool
{
    public virtual void OnStart(AIBrain ai) { }

    public override string ToString() => GetType().Name;
}

/// <summary>A sensor that is never polled: it subscribes to events when it starts.</summary>
public class AISensorTrigger : AISensor;
