/*
 * Tells onTakeDamage listeners what kind of hit it was; ApplyDamage subtracts health alike for
 * each.
 */
namespace Taldor.Common;

public enum DamageType
{
    BulletToBody,
    Melee,
    DirectToHealth,
    Explosion,
}
