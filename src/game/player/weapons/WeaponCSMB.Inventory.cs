using Taldor.Common;

namespace Taldor.Player;

// The bags and what is picked up and dropped, kept by WeaponInventory.
public sealed partial class WeaponCSMB
{
    /// <summary>Takes as many cartridges as there is room for, and says how many that was.</summary>
    public int CollectAmmo(ProjectileBase projectileTemplate, int count) => Inventory.CollectAmmo(projectileTemplate, count);

    /// <summary>Takes as many throwables as there is room for, and says how many that was.</summary>
    public int CollectThrowable(Exploder throwableTemplate, int count) => Inventory.CollectThrowable(throwableTemplate, count);

    /// <param name="intentionalDrop">Drops it without waiting for the button.</param>
    public bool WeaponDropTrigger(bool intentionalDrop, bool isWithWeapon) => Inventory.DropTrigger(intentionalDrop, isWithWeapon);

    public bool HaveAmmoWithCaliber(float caliber) => Inventory.HaveAmmoWithCaliber(caliber);

    public bool PlayerHaveBulletTemplate(ProjectileBase? template) => Inventory.PlayerHaveBulletTemplate(template);
}
