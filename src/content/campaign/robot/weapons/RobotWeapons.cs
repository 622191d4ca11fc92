using Taldor.Content.Common;
using Taldor.Robot;
using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Content.Campaign;

/// <summary>
/// The robot's three weapons, one for each way of firing. Spawn one a little above the ground for it to be found.
/// </summary>
public static class RobotWeapons
{
    // More than any level can use up: only the magazine runs dry.
    private const int SpareRounds = 9000;

    /// <summary>Automatic, and what the robot starts with: about 75 damage a second.</summary>
    public static readonly Template Repeater = Make(RobotGunMeshes.Repeater, muzzle: 0.74f, () => new()
    {
        label = "Repeater",
        type = WeaponType.LONG,
        mode = WeaponMode.AUTO,
        bulletDamage = 10,
        recoilAngle = 0.22f,
        mag = 40,
        shotSound = RobotSounds.RepeaterShot,
    });

    public static readonly Template BurstRifle = Make(RobotGunMeshes.BurstRifle, muzzle: 0.88f, () => new()
    {
        label = "Burst Rifle",
        type = WeaponType.LONG,
        mode = WeaponMode.BURST,
        burstSize = 3,
        bulletDamage = 22,
        recoilAngle = 0.6f,
        mag = 24,
        shotSound = RobotSounds.BurstShot,
    });

    public static readonly Template PulsePistol = Make(RobotGunMeshes.PulsePistol, muzzle: 0.36f, () => new()
    {
        label = "Pulse Pistol",
        type = WeaponType.SHORT,
        mode = WeaponMode.SEMI,
        bulletDamage = 25,
        recoilAngle = 1.1f,
        mag = 12,
        shotSound = RobotSounds.PistolShot,
    });

    private static Template Make(Mesh mesh, float muzzle, Func<InteractiveWeapon> settings) => new("Weapon", root =>
    {
        root.Transform.LocalScale = new Vector3(RobotForm.Size);
        root.AddChild("Body").Add(new Model { Mesh = mesh, Material = { GlowTint = Palette.Amber } });
        root.AddChild(MuzzleName, new Vector3(0, RobotGunMeshes.Bore, muzzle));

        var weapon = settings();
        (weapon.reloadSound, weapon.pickSound, weapon.dropSound) = (RobotSounds.Reload, RobotSounds.Pick, RobotSounds.Clatter);
        weapon.sprite = new Portrait(mesh, Vectors.Right, 192, 96) { Material = { GlowTint = Palette.Amber } };
        weapon.rightHandPosition = Proportions.Fist;
        weapon.totalBullets = SpareRounds;
        root.Add(weapon);
        WeaponBeacon.Fit(root);
    });
}
