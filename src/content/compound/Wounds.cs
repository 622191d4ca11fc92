using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>How hits reach a character's health, and whoever wants to know of them.</summary>
public static class Wounds
{
    /// <summary>Gives a figure body parts that pass their hits on to its health, and that thud when it falls.</summary>
    /// <param name="worstFactor">The most that a hit anywhere may hurt, against one in the chest.</param>
    /// <param name="armour">The share of every hit that armour takes.</param>
    public static void MakeVulnerable(
        this Humanoid figure, Layers layer, Health health, float worstFactor = float.MaxValue, float armour = 0)
    {
        foreach (var part in figure.AddBodyParts(layer))
        {
            float factor = MathF.Min(part.DamageFactor, worstFactor) * (1 - armour);
            part.Body.Object.Add(new ApplyDamageScript { health = health, damageMultiplier = factor });
            part.Body.Object.Add(new Clatter(CompoundSounds.BodyFall, volume: 0.8f));
        }
    }

    /// <param name="react">Told what kind of hit it was, and the way that it was travelling.</param>
    internal static void WhenHit(this Component character, Action<DamageType, Vector3> react)
    {
        foreach (var part in character.Object.AllBelow<ApplyDamageScript>())
            part.onTakeDamage += (_, type, _, _, direction, _, _) => react(type, direction);
    }
}
