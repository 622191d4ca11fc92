namespace Taldor.Common;

/// <summary>Sits beside <see cref="ProjectileBase"/> on ammunition that is fired as a ray.</summary>
public sealed class RaycastBullet : Script
{
    public float damage = 25;
}
