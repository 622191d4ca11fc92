using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>A sensor that the brain runs when it is due and the tick's budget allows.</summary>
public class AISensorPolling : AISensor
{
    /// <summary>Seconds from a run that did work until the sensor is due again.</summary>
    public float updateInterval = 0.1f;

    public float lastCallTime;

    public float LastWorkTime { get; set; }

    /// <summary>During a run, the seconds since the previous one.</summary>
    public float DeltaTime => World.Current.Clock.Now - lastCallTime;

    /// <summary>Tells whether it did work. A run that did none costs the tick nothing, and the sensor stays due.</summary>
    public virtual bool OnUpdate(AIBrain ai) => false;
}
