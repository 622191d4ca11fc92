namespace Taldor.ScriptableTools.AISensors;

/// <summary>A bone that sight lines test.</summary>
public sealed class HumanoidRayChecks
{
    public bool check { get; init; } = true;
    public Bone bone { get; init; }

    /// <summary>How much seeing this bone counts towards seeing the person.</summary>
    public float visionMultiplier { get; init; } = 1;

    /// <summary>The soldier aims at the visible bone that has the most of this, from 0 to 1.</summary>
    public float hitEasiness { get; init; } = 1;
}
