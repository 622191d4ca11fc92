namespace Taldor.Kits.Launcher;

/// <summary>A component through which missiles hurt its object and everything below it.</summary>
public interface IDamageable
{
    void TakeDamage(float damage, Missile cause);
}
