using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Once he is badly hurt his vest takes more of each hit. A newcomer caught in the open by two or three soldiers at once is
/// left a second or two to reach cover, where his health comes back; a player who fights from cover seldom falls this low,
/// so he is hurt as often as before.
/// </summary>
internal sealed class SecondWind(Health health) : Script
{
    /// <summary>Below this much health, each hit takes only <see cref="ShareWhenLow"/> of what it would.</summary>
    private const float Low = 30;

    private const float ShareWhenLow = 0.6f;

    private (ApplyDamageScript Part, float Multiplier)[] parts = [];

    protected override void OnStart() =>
        parts = [.. Object.AllBelow<ApplyDamageScript>().Select(part => (part, part.damageMultiplier))];

    protected override void OnFrame()
    {
        float share = health.health < Low ? ShareWhenLow : 1;
        foreach (var (part, multiplier) in parts)
            part.damageMultiplier = multiplier * share;
    }
}
