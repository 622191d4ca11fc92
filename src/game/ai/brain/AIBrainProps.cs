namespace Taldor.AIGeneralLogic;

/// <summary>How often a brain senses and changes its mind.</summary>
public sealed class AIBrainProps
{
    /// <summary>The brain goes on sensing and remembering, but neither plans nor acts.</summary>
    public bool stopPlanning { get; init; }

    /// <summary>How many polling sensors may do work in one tick.</summary>
    public int sensorUpdatePerFrame { get; init; } = 1;

    /// <summary>Seconds for which a new plan is safe from requests to replan.</summary>
    public float minPlanInterval = 2.5f;

    public float forceToCheckGoalPrioritiesInterval { get; init; } = 2;
}
