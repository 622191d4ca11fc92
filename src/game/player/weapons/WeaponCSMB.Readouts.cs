/*
 * Answers the HUD from the current gun, its secondary fire and the player's ammo bags. Clip counts
 * come from the weapon itself, totals from the bag that matches its loaded projectile, so the two
 * have to be added to get all the rounds of a type.
 */
using Taldor.Common;

namespace Taldor.Player;

// What the HUD shows. With no gun each of these is null, empty or 0.
public sealed partial class WeaponCSMB
{
    private GPSecondaryFire? SecondWeapon => Drawing.SecondWeapon;

    public Texture? GetCurrentWeaponSprite() => cGunAtt?.hudSprite;

    public string GetCurrentWeaponName() => cGunAtt?.weaponName ?? "";

    public Texture? GetCurrentBulletSprite() => cGunAtt?.currentProjectileTemplate?.hudSprite;

    public string GetCurrentBulletName() => cGunAtt?.currentProjectileTemplate?.projectileName ?? "";

    public Texture? GetSecCurrentBulletSprite() => SecondWeapon?.currentProjectileTemplate?.hudSprite;

    public string GetSecCurrentBulletName() => SecondWeapon?.currentProjectileTemplate?.projectileName ?? "";

    public int GetCurrentClip() => cGunAtt?.currentClipCapacity ?? 0;

    public int GetSecCurrentClip() => SecondWeapon?.currentClipCapacity ?? 0;

    public int GetTotalAmmoCount() => Inventory.BagOf(cGunAtt?.currentProjectileTemplate)?.haveCount ?? 0;

    /// <summary>
    /// The main gun's loaded type must have a bag too; without one this is 0, whatever the
    /// secondary's bag holds.
    /// </summary>
    public int GetSecTotalAmmoCount() =>
        GetCurrentUsedBagIndex() < 0 ? 0 : Inventory.BagOf(SecondWeapon?.currentProjectileTemplate)?.haveCount ?? 0;

    /// <summary>The loaded type, if the player has a bag for it.</summary>
    public ProjectileBase? GetCurrentUsedProjectileOnAmmoBag() =>
        Inventory.BagOf(cGunAtt?.currentProjectileTemplate)?.projectileTemplate;

    /// <summary>
    /// The type is null when no bag matches, and FindIndex then gives -1, which callers can test as
    /// below zero.
    /// </summary>
    public int GetCurrentUsedBagIndex()
    {
        var type = GetCurrentUsedProjectileOnAmmoBag();
        return player.ammoBag.FindIndex(bag => bag.projectileTemplate == type);
    }
}
