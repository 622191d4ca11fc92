namespace Taldor.Player;

// Reloading is done by WeaponReloading.
public sealed partial class WeaponCSMB
{
    public bool IsReloading => LastEnteredState == ReloadState;
}
