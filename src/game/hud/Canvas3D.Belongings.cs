/*
 * Keeps the weapon and throwable readouts in step with the player's two systems. SetUpBelongings,
 * called from OnStart once the player is known, finds the displays, hooks the events and then
 * shows the starting state. After that the handlers read the current values back from the systems
 * and pass them to the setters: a shot refreshes the clips alone, while a change of weapon
 * refreshes pictures, names and counts.
 */
using Taldor.Common;

namespace Taldor.Player.Hud;

// The gun, its ammunition and the throwable. They are read when the systems announce a change, not every frame.
public sealed partial class Canvas3D
{
    private WeaponCSMB smbWeapon = null!;

    private void SetUpBelongings()
    {
        // Assigned first, because the subscriptions and the first showing both read it. The
        // displays must be found before anything is shown, since the setters silently skip one
        // that is still null.
        smbWeapon = player.SmbWeapon;
        FindDisplays();
        Subscribe();
        ShowCurrentWeapon();
        ShowThrowable();
    }

    private void Subscribe()
    {
        var guns = smbWeapon.Events;
        guns.onWeaponFire += OnFire;
        guns.onReloadDone += OnReload;
        guns.onWeaponPullOut += OnWeaponPullOut;
        // A modified gun is shown afresh like one just pulled out, so its picture, names and
        // counts are all read again.
        guns.onWeaponModified += OnWeaponPullOut;
        guns.onWeaponSwitch += OnWeaponChange;
        guns.onDropWeapon += OnWeaponChange;
        guns.onWeaponCollect += OnWeaponCollect;
        guns.onSupplyCollect += SetAllCounts;

        var throws = player.SmbThrow.Events;
        throws.onSwitch += OnThrowableSwitch;
        throws.onPullOut += _ => ShowThrowable();
        throws.onThrowableExit += OnThrowableExit;

        foreach (var catcher in Object.AllBelow<HudEventCatcher>())
        {
            catcher.onZeroAlphaTotalAmmo += AnimEventOnTotalAmmoZeroAlpha;
            catcher.onZeroAlphaCurrentClipAmmo += AnimEventOnCurrentAmmoZeroAlpha;
        }
    }

    private void OnFire(GunAtt gun) => ShowClips();

    private void OnReload(GunAtt gun) => ShowAmmunition();

    /// <summary>
    /// Picture and name come from the gun in the event, but ammunition is still asked of smbWeapon,
    /// so the two agree only while that gun is the current one.
    /// </summary>
    private void OnWeaponPullOut(GunAtt gun) => ShowWeapon(gun.hudSprite, gun.weaponName);

    private void OnWeaponChange(GunAtt? oldWeapon, GunAtt? newWeapon) => ShowCurrentWeapon();

    private void OnWeaponCollect(GunAtt gun) => ShowCurrentWeapon();

    private void OnThrowableSwitch(Exploder? oldExp, Exploder? newExp) => ShowThrowable();

    private void OnThrowableExit(Exploder? exp) => ShowThrowable();

    private void SetAllCounts()
    {
        ShowAmmunition();
        ThrowableCountTexter(player.SmbThrow.GetThrowableCount());
    }

    private void ShowCurrentWeapon() => ShowWeapon(smbWeapon.GetCurrentWeaponSprite(), smbWeapon.GetCurrentWeaponName());

    private void ShowWeapon(Texture? sprite, string name)
    {
        SetWeaponImage(sprite);
        SetWeaponName(name);
        SetBulletImage(smbWeapon.GetCurrentBulletSprite());
        SetBulletnName(smbWeapon.GetCurrentBulletName());
        SetSecBulletImage(smbWeapon.GetSecCurrentBulletSprite());
        SetSecBulletnName(smbWeapon.GetSecCurrentBulletName());
        ShowAmmunition();
    }

    private void ShowAmmunition()
    {
        ShowClips();
        TotalClipTexter(smbWeapon.GetTotalAmmoCount());
        SecTotalClipTexter(smbWeapon.GetSecTotalAmmoCount());
    }

    private void ShowClips()
    {
        CClipTexter(smbWeapon.GetCurrentClip());
        SecCClipTexter(smbWeapon.GetSecCurrentClip());
    }

    private void ShowThrowable()
    {
        SetThrowableImage(player.SmbThrow.GetThrowableSprite());
        SetThrowableName(player.SmbThrow.GetThrowableName());
        ThrowableCountTexter(player.SmbThrow.GetThrowableCount());
    }
}
