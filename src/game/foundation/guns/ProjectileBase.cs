namespace Taldor.Common;

/// <summary>A type of ammunition. Guns and bags name a type by this component on its template's prototype.</summary>
public sealed class ProjectileBase : Script
{
    public string projectileName = "Enter Bullet/Projectile name here...";

    /// <summary>A gun accepts any ammunition of exactly its calibre.</summary>
    public float bulletCaliber;

    public Texture? hudSprite;

    /// <summary>What this ammunition adds to the damage of each ray.</summary>
    public float RayDamage => Get<RaycastBullet>()?.damage ?? 0;
}
