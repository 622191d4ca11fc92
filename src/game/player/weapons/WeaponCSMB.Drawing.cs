using Taldor.Common;

namespace Taldor.Player;

// Which gun is current. The drawing, holstering and switching are done by WeaponDrawing.
public sealed partial class WeaponCSMB
{
    internal const int NoWeapon = -1;

    /// <summary>The current gun, in the hand or holstered.</summary>
    public GunAtt? cGunAtt => Drawing.Gun;

    public FireProps CFireProps => Drawing.Style;

    /// <summary>The place in the player's list of the gun to take next.</summary>
    public int NextWeaponIndex => Drawing.NextIndex;

    /// <summary>The gun in hand is being holstered so that the next can be drawn.</summary>
    public bool IsChangingWeapon => Drawing.IsChanging;

    /// <summary>A gun is out, or on its way out.</summary>
    public bool IsGunDrawn => Animator.Integer(WeaponPullParam) > PutAway;

    public GunAtt? GetCurrentWeaponScript() => cGunAtt;

    public GunAtt? GetWeaponScriptOf(int index) => Drawing.GunAt(index);

    public int GetCGunStyle() => cGunAtt?.gunStyle ?? NoWeapon;

    public bool HaveAnyWeapon() => Drawing.HaveAny();

    /// <summary>Makes the gun at <see cref="NextWeaponIndex"/> current.</summary>
    public void SetWeapon(bool changePlayerWeaponStyle) => Drawing.SetWeapon(changePlayerWeaponStyle);

    public void SetWeaponFireStyle(int gunStyle) => Drawing.SetFireStyle(gunStyle);

    /// <param name="intentionalNext">Takes the next gun without waiting for a swipe.</param>
    public bool WeaponSwitchTrigger(bool WithWeapon, bool intentionalNext = false) =>
        Drawing.SwitchTrigger(WithWeapon, intentionalNext);
}
