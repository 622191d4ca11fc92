namespace Taldor.Player.Hud;

// The gun, its ammunition and the throwable. They are read when the systems announce a change, not every frame.
public sealed partial class Canvas3D
{
    private WeaponCSMB smbWeapon = null!;

    // Those of the second weapon are optional, so all are treated that way.
    private Caption weapon, bullet, secBullet, throwable;
    private DigitCounter? clip, total, secClip, secTotal, throwableCount;

    private void SetUpBelongings()
    {
        smbWeapon = player.SmbWeapon;
        weapon = CaptionOf("Weapon");
        bullet = CaptionOf("Projectile");
        secBullet = CaptionOf("SecProjectile");
        throwable = CaptionOf("Throwable");
        clip = DigitCounter.On(Part("Current Clip Capacity"), width: 2);
        total = DigitCounter.On(Part("Total Ammo"), width: 3);
        secClip = DigitCounter.On(Part("SecCurrent Clip Capacity"), width: 2);
        secTotal = DigitCounter.On(Part("SecTotal Ammo"), width: 3);
        throwableCount = DigitCounter.On(Part("Throwable Count"), width: 2, shown: 1);

        Subscribe();
        ShowWeapon();
        ShowThrowable();
    }

    private Caption CaptionOf(string thing) => new(Part($"{thing} Image")?.Get<Picture>(), Part($"{thing} Name")?.Get<Label>());

    private void Subscribe()
    {
        var guns = smbWeapon.Events;
        guns.onWeaponFire += _ => ShowClips();
        guns.onReloadDone += _ => ShowAmmunition();
        guns.onWeaponPullOut += _ => ShowWeapon();
        guns.onWeaponModified += _ => ShowWeapon();
        guns.onWeaponCollect += _ => ShowWeapon();
        guns.onWeaponSwitch += (_, _) => ShowWeapon();
        guns.onDropWeapon += (_, _) => ShowWeapon();
        guns.onSupplyCollect += SetAllCounts;

        var throws = player.SmbThrow.Events;
        throws.onSwitch += (_, _) => ShowThrowable();
        throws.onPullOut += _ => ShowThrowable();
        throws.onThrowableExit += _ => ShowThrowable();

        foreach (var catcher in Object.AllBelow<HudEventCatcher>())
        {
            catcher.onZeroAlphaTotalAmmo += AnimEventOnTotalAmmoZeroAlpha;
            catcher.onZeroAlphaCurrentClipAmmo += AnimEventOnCurrentAmmoZeroAlpha;
        }
    }

    private void ShowWeapon()
    {
        weapon.Show(smbWeapon.GetCurrentWeaponSprite(), smbWeapon.GetCurrentWeaponName());
        bullet.Show(smbWeapon.GetCurrentBulletSprite(), smbWeapon.GetCurrentBulletName());
        secBullet.Show(smbWeapon.GetSecCurrentBulletSprite(), smbWeapon.GetSecCurrentBulletName());
        ShowAmmunition();
    }

    private void ShowAmmunition()
    {
        ShowClips();
        total?.Show(smbWeapon.GetTotalAmmoCount());
        secTotal?.Show(smbWeapon.GetSecTotalAmmoCount());
    }

    private void ShowClips()
    {
        clip?.Show(smbWeapon.GetCurrentClip());
        secClip?.Show(smbWeapon.GetSecCurrentClip());
    }

    private void ShowThrowable()
    {
        throwable.Show(player.SmbThrow.GetThrowableSprite(), player.SmbThrow.GetThrowableName());
        throwableCount?.Show(player.SmbThrow.GetThrowableCount());
    }

    private void SetAllCounts()
    {
        ShowAmmunition();
        throwableCount?.Show(player.SmbThrow.GetThrowableCount());
    }

    private void AnimEventOnTotalAmmoZeroAlpha()
    {
        total?.Print();
        secTotal?.Print();
    }

    private void AnimEventOnCurrentAmmoZeroAlpha()
    {
        clip?.Print();
        secClip?.Print();
        throwableCount?.Print();
    }

    /// <summary>The picture and the name of one thing.</summary>
    private readonly record struct Caption(Picture? Image, Label? Name)
    {
        public void Show(Texture? sprite, string name)
        {
            Image?.Texture = sprite;
            Image?.Alpha = sprite is null ? 0 : 1;
            Name?.Text = name;
        }
    }
}
