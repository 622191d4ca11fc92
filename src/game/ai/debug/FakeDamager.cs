using Taldor.Common;

namespace Taldor.Debugging;

/// <summary>Hurts its own character at an interval, to show how he reacts without anyone having to shoot him.</summary>
public sealed class FakeDamager : Script
{
    private const float Force = 30;

    public bool isEnabled = true;
    public DamageType damageType { get; init; }
    public float interval { get; init; } = 1;
    public Vector2 randDamageBetween { get; init; } = new(3, 15);

    private float lastDamageAt;

    protected override void OnFrame()
    {
        // While it is off the clock keeps restarting, so the first hit comes a full interval after it is switched on.
        if (!isEnabled || (World.Clock.Now - lastDamageAt > interval && TryToHurt()))
            lastDamageAt = World.Clock.Now;
    }

    private bool TryToHurt()
    {
        if (Get<Health>() is not { } health)
            return false;
        switch (damageType)
        {
            case DamageType.DirectToHealth:
                health.health -= RandomDamage();
                return true;
            case DamageType.BulletToBody when Object.AllBelow<ApplyDamageScript>() is { Count: > 0 } parts:
                World.Rng.Pick(parts).ApplyDamage(RandomDamage(), Vector3.Zero, Vector3.Zero, Force, damageType);
                return true;
            default:
                return false;
        }
    }

    private float RandomDamage() => World.Rng.Between(randDamageBetween.X, randDamageBetween.Y);
}
