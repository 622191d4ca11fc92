namespace Taldor.Robot;

/// <summary>Shows the screen's weapon panel while the robot has a weapon in hand. It writes nothing on it.</summary>
public sealed class WeaponUIManager : Script
{
    private bool isShown;

    public Picture? weaponHud { get; private set; }

    public SceneObject? bulletMag { get; private set; }

    public Label? totalBulletsHud { get; private set; }

    /// <summary>The robot takes its first weapon before this has started, so the wish is kept until then.</summary>
    public void Toggle(bool active)
    {
        isShown = active;
        weaponHud?.Transform.Parent!.Object.Active = active;
    }

    protected override void OnStart()
    {
        weaponHud = Transform.Child("WeaponHUD/Weapon")?.Get<Picture>();
        bulletMag = Transform.Child("WeaponHUD/Data/Mag")?.Object;
        totalBulletsHud = Transform.Child("WeaponHUD/Data/Label")?.Get<Label>();
        Toggle(isShown);
    }
}
