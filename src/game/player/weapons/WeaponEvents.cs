using Taldor.Common;

namespace Taldor.Player;

/// <summary>What the weapon system announces.</summary>
public sealed class WeaponEvents
{
    public delegate void DoubleParamHandler(GunAtt? oldWeapon, GunAtt? newWeapon);

    public delegate void SingleGunAttParamHandler(GunAtt gunAtt);

    public delegate void CollectHandler();

    /// <summary>A switch was accepted. With a gun in hand, the old one is still current until the new one is drawn.</summary>
    public event DoubleParamHandler? onWeaponSwitch;

    public event SingleGunAttParamHandler? onWeaponPullOut;
    public event SingleGunAttParamHandler? onWeaponHolster;
    public event SingleGunAttParamHandler? onWeaponHipFireAim;
    public event SingleGunAttParamHandler? onWeaponSightAim;

    /// <summary>Follows either kind of aim.</summary>
    public event SingleGunAttParamHandler? onWeaponAim;

    public event SingleGunAttParamHandler? onWeaponUnAim;

    /// <summary>A shot left the gun or its second weapon. A dry click is not a shot.</summary>
    public event SingleGunAttParamHandler? onWeaponFire;

    public event SingleGunAttParamHandler? onReloadDone;
    public event DoubleParamHandler? onDropWeapon;
    public event SingleGunAttParamHandler? onWeaponCollect;

    /// <summary>Ammunition or throwables were added to a bag.</summary>
    public event CollectHandler? onSupplyCollect;

    /// <summary>A swapped part has taken effect: the clip and the second weapon may have changed.</summary>
    public event SingleGunAttParamHandler? onWeaponModified;

    public void InvokeWeaponSwitch(GunAtt? oldWeapon, GunAtt? newWeapon) => onWeaponSwitch?.Invoke(oldWeapon, newWeapon);

    public void InvokeWeaponPullOut(GunAtt gunAtt) => onWeaponPullOut?.Invoke(gunAtt);

    public void InvokeWeaponHolster(GunAtt gunAtt) => onWeaponHolster?.Invoke(gunAtt);

    public void InvokeWeaponHipFireAim(GunAtt gunAtt)
    {
        onWeaponHipFireAim?.Invoke(gunAtt);
        onWeaponAim?.Invoke(gunAtt);
    }

    public void InvokeWeaponSightAim(GunAtt gunAtt)
    {
        onWeaponSightAim?.Invoke(gunAtt);
        onWeaponAim?.Invoke(gunAtt);
    }

    public void InvokeWeaponUnAim(GunAtt gunAtt) => onWeaponUnAim?.Invoke(gunAtt);

    public void InvokeWeaponFire(GunAtt gunAtt) => onWeaponFire?.Invoke(gunAtt);

    public void InvokeWeaponReloadDone(GunAtt gunAtt) => onReloadDone?.Invoke(gunAtt);

    public void InvokeWeaponDrop(GunAtt droppedWeapon, GunAtt? nextWeapon) => onDropWeapon?.Invoke(droppedWeapon, nextWeapon);

    public void InvokeWeaponCollect(GunAtt gunAtt) => onWeaponCollect?.Invoke(gunAtt);

    public void InvokeSupplyCollect() => onSupplyCollect?.Invoke();

    public void InvokeWeaponModified(GunAtt gunAtt) => onWeaponModified?.Invoke(gunAtt);
}
