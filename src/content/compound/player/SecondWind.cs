using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Once he is badly hurt, or has just lost a good deal at once, his vest takes more of each hit. A newcomer caught in the open
/// by two soldiers is left a few seconds to reach cover, where his health comes back; a player who fights from cover seldom
/// falls this low or loses this much this fast, so he is hurt as often as before.
/// </summary>
internal sealed class SecondWind(Health health) : Script
{
    /// <summary>Below this much health, each hit takes only <see cref="ShareWhenLow"/> of what it would.</summary>
    private const float Low = 30;

    private const float ShareWhenLow = 0.6f;

    /// <summary>
    /// Once bullets have taken this much in the last <see cref="Moment"/>, each hit takes only <see cref="ShareWhenReeling"/> of
    /// what it would: about three rifle rounds, a burst that tells him to move. A blast, which strikes all his body at once,
    /// does not count, or his own grenade at his feet would ease itself.
    /// </summary>
    private const float Reeling = 15;

    private const float Moment = 1;

    private const float ShareWhenReeling = 0.3f;

    private (ApplyDamageScript Part, float Multiplier)[] parts = [];
    private readonly Queue<(float At, float Loss)> losses = new();
    private float lately;

    protected override void OnStart()
    {
        parts = [.. Object.AllBelow<ApplyDamageScript>().Select(part => (part, part.damageMultiplier))];
        foreach (var (part, _) in parts)
            part.onTakeDamage += (_, type, damage, _, _, _, _) =>
            {
                if (type == DamageType.BulletToBody)
                    Took(damage * part.damageMultiplier);
            };
    }

    protected override void OnFrame()
    {
        while (losses.Count > 0 && losses.Peek().At <= World.Clock.Now - Moment)
            lately -= losses.Dequeue().Loss;
        if (losses.Count == 0)
            lately = 0;
        Share();
    }

    private void Took(float loss)
    {
        losses.Enqueue((World.Clock.Now, loss));
        lately += loss;
        Share();
    }

    /// <summary>Sets what the next hit takes, in the same step as the last, so that a whole burst in one step is eased too.</summary>
    private void Share()
    {
        float share = (health.health < Low ? ShareWhenLow : 1) * (lately >= Reeling ? ShareWhenReeling : 1);
        foreach (var (part, multiplier) in parts)
            part.damageMultiplier = multiplier * share;
    }
}
