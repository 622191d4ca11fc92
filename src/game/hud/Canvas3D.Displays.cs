/*
 * Holds the widgets of the weapon and throwable readouts and the setters that write to them.
 * FindDisplays fills the fields from parts and must run first, as a setter called earlier does
 * nothing. Counts go to a DigitCounter through Show, and the two AnimEvent handlers call Print on
 * those counters when a HudEventCatcher raises its zero-alpha event.
 */
namespace Taldor.Player.Hud;

// The pictures, names and counters, found by their names. A HUD may leave any out, and they are then passed over.
public sealed partial class Canvas3D
{
    private Picture? weaponImage, bulletImage, secBulletImage, throwableImage;
    private Label? weaponName, bulletName, secBulletName, throwableName;
    private DigitCounter? currentClip, totalAmmo, secCurrentClip, secTotalAmmo, throwableCount;

    public void SetWeaponImage(Texture? sprite) => Show(weaponImage, sprite);

    public void SetBulletImage(Texture? sprite) => Show(bulletImage, sprite);

    public void SetSecBulletImage(Texture? sprite) => Show(secBulletImage, sprite);

    public void SetThrowableImage(Texture? sprite) => Show(throwableImage, sprite);

    public void SetWeaponName(string text) => weaponName?.Text = text;

    public void SetBulletnName(string text) => bulletName?.Text = text;

    public void SetSecBulletnName(string text) => secBulletName?.Text = text;

    public void SetThrowableName(string text) => throwableName?.Text = text;

    public void CClipTexter(int count) => currentClip?.Show(count);

    public void TotalClipTexter(int count) => totalAmmo?.Show(count);

    public void SecCClipTexter(int count) => secCurrentClip?.Show(count);

    public void SecTotalClipTexter(int count) => secTotalAmmo?.Show(count);

    public void ThrowableCountTexter(int count) => throwableCount?.Show(count);

    /// <summary>A picture with no texture would be drawn as a plain box, so it is made unseen.</summary>
    private static void Show(Picture? image, Texture? sprite)
    {
        image?.Texture = sprite;
        // Alpha is written both ways, so a picture hidden for want of a sprite comes back with the
        // next one: null gives 0, a texture gives 1.
        image?.Alpha = sprite is null ? 0 : 1;
    }

    /// <summary>
    /// The fields are filled only here, so parts handed over afterwards would not reach them.
    /// </summary>
    private void FindDisplays()
    {
        (weaponImage, weaponName) = parts.Weapon;
        (bulletImage, bulletName) = parts.Projectile;
        (secBulletImage, secBulletName) = parts.SecondProjectile;
        (throwableImage, throwableName) = parts.Throwable;
        currentClip = DigitCounter.On(parts.CurrentClip, width: 2);
        totalAmmo = DigitCounter.On(parts.TotalAmmo, width: 3);
        secCurrentClip = DigitCounter.On(parts.SecondClip, width: 2);
        secTotalAmmo = DigitCounter.On(parts.SecondTotal, width: 3);
        throwableCount = DigitCounter.On(parts.ThrowableCount, width: 2, shown: 1);
    }

    private void AnimEventOnTotalAmmoZeroAlpha()
    {
        totalAmmo?.Print();
        secTotalAmmo?.Print();
    }

    /// <summary>
    /// The throwable counter has no event of its own here, so it is printed together with the two
    /// clip counters.
    /// </summary>
    private void AnimEventOnCurrentAmmoZeroAlpha()
    {
        currentClip?.Print();
        secCurrentClip?.Print();
        throwableCount?.Print();
    }
}
