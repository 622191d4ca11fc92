/*
 * Fills the inherited switch table with the gun actions, so that another system can hold them back
 * by pushing a set onto the gun system. ThrowCSMB pushes AllOff when a throw begins and releases
 * it when its layer is back in the empty state.
 */
using static Taldor.Player.PlayerRig;

namespace Taldor.Player.Triggers;

/// <summary>What the player may do with his guns. A switch named as a button or a parameter shares its word.</summary>
public sealed class WeaponSystemTriggers : SystemTrigger
{
    public const string ct_PullOut = "Pull Out";
    public const string ct_Holster = Buttons.Holster;
    public const string ct_SwitchWeapon = "Switch Weapon";
    public const string ct_AimWeapon = "Aim Weapon";
    public const string ct_Reload = "Reload Weapon";
    public const string ct_Drop = "Drop Weapon";
    public const string ct_Collect = "Collect Weapon";
    public const string ct_Modify = Parameters.ModifyWeapon;
    public const string ct_Flashlight = "Flash light";

    public static readonly WeaponSystemTriggers AllOff = new(false);

    public WeaponSystemTriggers(bool all = true)
        : this(all, all, all, all, all, all, all, all, all)
    {
    }

    /// <summary>
    /// Neighbouring arguments share one type, so two in the wrong order still compile. A new switch
    /// needs its line below, or it reads as off.
    /// </summary>
    public WeaponSystemTriggers(
        bool pullOut, bool holster, bool switchWeapon, bool aim, bool reload, bool drop, bool collect, bool modify,
        bool flashlight)
    {
        Triggers[ct_PullOut] = pullOut;
        Triggers[ct_Holster] = holster;
        Triggers[ct_SwitchWeapon] = switchWeapon;
        Triggers[ct_AimWeapon] = aim;
        Triggers[ct_Reload] = reload;
        Triggers[ct_Drop] = drop;
        Triggers[ct_Collect] = collect;
        Triggers[ct_Modify] = modify;
        Triggers[ct_Flashlight] = flashlight;
    }
}
