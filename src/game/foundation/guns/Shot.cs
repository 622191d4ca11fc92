namespace Taldor.Common;

/// <summary>One shot as a weapon would fire it; ammunition and fitted parts adjust it before it leaves.</summary>
public record struct Shot(Firearm Weapon, List<Template> Sounds)
{
    public Template? Flash = Weapon.muzzleFlashTemplate;
    public Transform? FlashPlace = Weapon.muzzleFlashPosRot;
    public float Damage = Weapon.damage;
    public float Power = Weapon.bulletPower;
    public float Force = Weapon.bulletForceToRigidbodys;

    /// <summary>The size of the kick to the aim target: sideways, upward.</summary>
    public Vector2 Spread = new(Weapon.spreadAmount);

    /// <summary>Added to the exit force of a clip that is itself the projectile.</summary>
    public float ExtraExitForce;
}
