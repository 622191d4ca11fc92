namespace Taldor.ScriptableTools.AISensors;

/// <summary>A bone that sight lines test.</summary>
public sealed class HumanoidRayChecks
{
    public bool check = true;
    public Bone bone;

    /// <summary>How much seeing this bone counts towards seeing the person.</summary>
    public float visionMultiplier = 1;

    /// <summary>The soldier aims at the visible bone that has the most of this, from 0 to 1.</summary>
    public float hitEasiness = 1;
}
