using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>A sensor that the brain runs when it is due and the tick's budget allows.</summary>
public class AISensorPolling : AISensor
{
    /// <summary>Seconds from a run that did work until the sensor is due again.</summary>
    public float updateInterval { get; init; } = 0.1f;

    public float lastCallTime;

    // The brain's clock, handed over when the brain starts the sensor: a sensor is an asset and belongs to no world itself.
    private Clock? clock;

    public float LastWorkTime { get; set; }

    /// <summary>During a run, the seconds since the previous one; nothing before a brain has started the sensor.</summary>
    public float DeltaTime => (clock?.Now ?? lastCallTime) - lastCallTime;

    /// <summary>Tells whether it did work. A run that did none costs the tick nothing, and the sensor stays due.</summary>
    public virtual bool OnUpdate(AIBrain ai) => false;

    internal void StartPolling(Clock brainClock) => clock = brainClock;
}
