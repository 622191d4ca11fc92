namespace Taldor.Common;

/// <summary>A type of ammunition. Guns and bags name a type by this component on its template's prototype.</summary>
public sealed class ProjectileBase : Script
{
    public string projectileName { get; init; } = "Enter Bullet/Projectile name here...";

    /// <summary>A gun accepts any ammunition of exactly its calibre.</summary>
    public float bulletCaliber { get; init; }

    public Texture? hudSprite { get; init; }

    /// <summary>What this ammunition adds to the damage of each ray.</summary>
    public float RayDamage => Get<RaycastBullet>()?.damage ?? 0;
}
