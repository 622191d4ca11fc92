namespace Taldor.Robot;

/// <summary>Shows the screen's weapon panel while the robot has a weapon in hand.</summary>
public sealed class WeaponUIManager : Script
{
    private Transform? weaponHud;
    private bool isShown;

    /// <summary>The robot takes its first weapon before this has started, so the wish is kept until then.</summary>
    public void Toggle(bool active)
    {
        isShown = active;
        weaponHud?.Parent!.Object.Active = active;
    }

    protected override void OnStart()
    {
        weaponHud = Transform.Child("WeaponHUD/Weapon");
        Toggle(isShown);
    }
}
