namespace Taldor.Player;

// The aim in force, kept by WeaponAiming.
public sealed partial class WeaponCSMB
{
    public bool IsAimingSight => Aiming.IsSight;

    public bool IsAimingHipFire => Aiming.IsHipFire;

    public bool IsAiming => Aiming.IsAiming;
}
