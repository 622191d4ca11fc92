namespace Taldor.Robot;

/// <summary>A weapon that lies in the level until the robot walks into it, and then rides in its right hand.</summary>
public sealed partial class InteractiveWeapon : Script
{
    public const string MuzzleName = "muzzle";

    private const float Volume = 0.5f;

    public Sound? reloadSound, pickSound, dropSound;
    public Texture? sprite;
    public Vector3 rightHandPosition;
    public WeaponType type;
    public int mag;
    public int totalBullets;

    private int maxBullets;
    private WeaponUIManager? weaponHud;

    public string label { get; init; } = "";

    public Sound? shotSound { get; init; }

    public Vector3 relativeRotation { get; init; }

    public float bulletDamage { get; init; } = 10;

    public float recoilAngle { get; init; }

    public WeaponMode mode { get; init; }

    public int burstSize { get; init; }

    /// <summary>The robot carries one of each.</summary>
    public enum WeaponType
    {
        NONE,
        SHORT,
        LONG,
    }

    public enum WeaponMode
    {
        SEMI,
        BURST,
        AUTO,
    }

    public int fullMag { get; private set; }

    /// <summary>Spends a round, if there is one.</summary>
    public bool Shoot()
    {
        if (mag <= 0)
            return false;
        mag--;
        return true;
    }

    /// <summary>Fills the magazine at once, as far as the spare rounds go; false if that changes nothing.</summary>
    public bool StartReload()
    {
        int rounds = Math.Min(fullMag - mag, totalBullets);
        if (rounds <= 0)
            return false;
        (mag, totalBullets) = (mag + rounds, totalBullets - rounds);
        return true;
    }

    /// <summary>The rounds went in when the reload began, so nothing is left to do.</summary>
    public void EndReload()
    {
    }

    public void ResetBullets() => (mag, totalBullets) = (fullMag, maxBullets);

    /// <summary>The weapon has been taken out, or put away.</summary>
    public void Toggle(bool active)
    {
        if (active)
            World.Voices.PlayAt(pickSound, Transform.Position, Volume);
        weaponHud?.Toggle(active);
    }

    protected override void OnCreate()
    {
        Object.Name = label;
        Object.Layer = Layers.IgnoreRaycast;
        foreach (var child in Transform.Children)
            child.Object.Layer = Layers.IgnoreRaycast;

        FindOthers();
        MakeSolid();
        CheckSettings();
        (fullMag, maxBullets) = (mag, totalBullets);
        TooglePickupHUD(false);
    }

    private void FindOthers()
    {
        player = World.Tagged(RobotTags.Player);
        playerInventory = player?.Get<ShootBehaviour>();
        // A weapon may be spawned long after the scene was built, so it asks the game controller for the HUD's parts.
        weaponHud = World.Tagged(RobotTags.GameController)?.GetBelow<WeaponUIManager>();
        pickupHUD = weaponHud?.pickupLabel;
        if (weaponHud is null)
            World.Log.Error("No ScreenHUD canvas found. Create ScreenHUD inside the GameController");
    }

    private void CheckSettings()
    {
        if (type == WeaponType.NONE)
        {
            // A gun that content forgot to give a slot is a fault of content, whatever it falls back to.
            World.Log.Error("Set correct weapon slot ( 1 - small/ 2- big)");
            type = WeaponType.SHORT;
        }

        if (Transform.Child(MuzzleName) is null)
            World.Log.Error($"{Object.Name} muzzle is not present. Create a game object named 'muzzle' as a child of this game object");
    }
}
