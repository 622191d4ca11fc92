using Taldor.Common;
using Taldor.Player;

namespace Taldor.Tests.Play.Compound;

/// <summary>The training ground, with an eye on the player's guns and throwables. A refused override fails the test.</summary>
public sealed class GunRange : TrainingGround
{
    public GunRange(Action<SceneObject>? furnish = null)
        : base(furnish)
    {
        Weapons.Events.onWeaponFire += _ => Shots++;
        World.Voices.Started += voice => Heard.Add(voice.Sound.Name);
        World.Logged += (_, text) => Assert.DoesNotContain("skipping", text, StringComparison.OrdinalIgnoreCase);
    }

    public int Shots { get; private set; }

    public List<string> Heard { get; } = [];

    public WeaponCSMB Weapons => Player.SmbWeapon;

    public ThrowCSMB Thrower => Player.SmbThrow;

    public GunAtt Gun => Weapons.cGunAtt!;

    public bool HoldsGun => Gun.Object.IsActive && Gun.Transform.Parent == Weapons.RightHandHold;

    public string Arms => StateOf(PlayerRig.RightArmLayer);

    public string ThrowingArm => StateOf(PlayerRig.ThrowLayer);

    public AmmoBag BagOf(ProjectileBase type) => Player.ammoBag.Single(bag => bag.projectileTemplate == type);

    public GunRange Draw() => Press(Key.H).Settle();

    public GunRange AimDownSight() => Press(Key.Mouse2).Settle(PlayerRig.WeaponStates.Aiming, thenWait: 0.4f);

    /// <summary>Picks a gun up from the ground, and switches to it.</summary>
    public GunRange Wield(Template gun)
    {
        LayDown(gun, keepsAmmo: true);
        return Press(Key.E).Press(Key.Up).Draw();
    }

    public GunAtt LayDown(Template template, bool keepsAmmo = false)
    {
        var gun = template.Spawn(Body.Position + new Vector3(0, 0.1f, 0.6f), Rotations.FromAngles(0, 90, 90)).Need<GunAtt>();

        // He empties any gun that he stands over, unless he cannot tell what is in it.
        var ammo = gun.currentProjectileTemplate;
        gun.currentProjectileTemplate = keepsAmmo ? null : ammo;
        Wait(0.2f);
        gun.currentProjectileTemplate = ammo;
        return gun;
    }

    /// <summary>Taps a key, and waits for as long as the swipe that an arrow stands for takes.</summary>
    public GunRange Press(Key key)
    {
        Tap(key).Frames(4);
        return this;
    }

    public GunRange Settle(string state = PlayerRig.WeaponStates.Idle, float thenWait = 0)
    {
        Until(() => Arms == state, within: 4, what: state).Wait(thenWait);
        return this;
    }
}
