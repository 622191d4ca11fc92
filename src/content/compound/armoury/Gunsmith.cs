using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The steps that every gun is put together with.</summary>
internal static class Gunsmith
{
    /// <summary>The one holder whose hands follow a fitted grip; it is his object's name.</summary>
    public const string GripUser = "Player";

    /// <summary>The height of the bore above the fist.</summary>
    public const float Bore = 0.07f;

    // A blast gives every body the same impulse, so nothing loose may be as light as it looks.
    public const float LooseMass = 5;

    private static readonly Template Draw = Noise.Quiet(WeaponSounds.Draw);
    private static readonly Template Holster = Noise.Quiet(WeaponSounds.Holster);
    private static readonly Template Dry = Noise.Quiet(WeaponSounds.DryClick);
    private static readonly Template Raise = Noise.Quiet(WeaponSounds.Raise);
    private static readonly Template Lower = Noise.Quiet(WeaponSounds.Lower);
    private static readonly Template[] Reloads =
        [.. GunClips.All.Select(kind => Noise.Quiet(WeaponSounds.Reload(kind.Reload.Seconds)))];

    /// <summary>Gives a gun its body, its holds and the settings that all of ours share.</summary>
    /// <param name="grip">The left hand's place, if not the usual one for this kind.</param>
    public static GunAtt Gun(this SceneObject body, GunAtt gun, GunClips kind, Mesh mesh, Bounds bulk, Placement? grip = null)
    {
        body.Layer = Layers.Item;
        body.Add(new Model { Mesh = mesh });
        body.Loose(bulk);

        gun.weaponName = body.Name;
        gun.gunStyle = kind.Style;
        gun.firableProjectileCaliber = gun.currentProjectileTemplate!.bulletCaliber;
        gun.currentClipCapacity = gun.maxClipCapacity;
        gun.otherFixers = body.Fixers(kind.Hold, grip ?? kind.Hold.Grip);
        gun.characterFixHolders =
            [new() { characterName = GripUser, allFixHolders = body.Fixers(kind.Hold, grip ?? kind.Hold.Grip) }];

        // The rig aims the barrel truly, and the gun is up as soon as the arms are.
        gun.bodyFixRight = gun.bodyFixUp = 0;
        gun.waitToStartFireOnHipFireAim = gun.waitToStartFireOnSightAim = 0.03f;
        gun.spreadAxisMultipliers = new(0.3f, 0.3f, 1);
        gun.bodyRecoverSpeedInverseVertHor = new(12, 12);

        var sounds = gun.sounds;
        (sounds.pullOuts, sounds.holsters, sounds.dryShots) = ([Draw], [Holster], [Dry]);
        (sounds.aims, sounds.unAims, sounds.reloads) = ([Raise], [Lower], [Reloads[gun.gunStyle]]);
        return body.Add(gun);
    }

    /// <summary>Lets something lie, fall and be heard to land.</summary>
    public static void Loose(this SceneObject thing, Bounds bulk)
    {
        thing.Add(new BoxShape { Centre = bulk.Centre, Size = bulk.Size });
        thing.Add(new RigidBody { Mass = LooseMass, SpinDrag = 1 });
        thing.Add(new Clatter(WeaponSounds.Clunk, volume: 0.35f));
    }

    /// <summary>Makes an object a clip, which lasts for as long as it is in a gun and for a while after.</summary>
    public static void Magazine(this SceneObject clip, Mesh mesh)
    {
        clip.Layer = Layers.Debris;
        clip.Add(new Model { Mesh = mesh });
        clip.Loose(mesh.Bounds);
        clip.Add(new Destroy { Enabled = false });
        GunAtt.DisableRbAndCol(clip.Transform);
    }

    public static GunAtt LoadedWith(this GunAtt gun, Template clip, Vector3 at)
    {
        gun.curClipTemplate = clip;
        gun.curClipObject = clip.Spawn(gun.Transform).Transform;
        gun.curClipObject.LocalPosition = at;
        return gun;
    }

    /// <summary>Says where the barrel ends, and what comes out of it.</summary>
    public static T Muzzle<T>(this T weapon, Vector3 at, Template flash) where T : Firearm
    {
        // Shots start well back from the muzzle, or a gun pushed against a wall would fire from the far side of it.
        weapon.spawn = weapon.Object.AddChild("Breech", at with { Z = 0 }).Transform;
        weapon.muzzleFlashPosRot = weapon.bulletTrailExitPosRot = weapon.Object.AddChild("Muzzle", at).Transform;
        weapon.muzzleFlashTemplate = flash;
        weapon.bulletTrailTemplate = Effects.Tracer;
        weapon.bulletSpeed = Effects.TracerSpeed;
        return weapon;
    }

    /// <summary>Throws a spent case up and to the right with every shot.</summary>
    public static T Ejects<T>(this T weapon, Template shell, Vector3 at) where T : Firearm
    {
        weapon.EmptyShellTemplate = shell;
        weapon.emptyShellPosition = weapon.Object.AddChild("Ejection port", at).Transform;
        weapon.emptyShellMinForce = new Vector3(1.6f, 1.2f, -0.6f) * LooseMass;
        weapon.emptyShellMaxForce = new Vector3(2.6f, 2.2f, 0.2f) * LooseMass;
        return weapon;
    }

    /// <summary>Adds a slide, bolt or pump that the gun's own animator works with every shot.</summary>
    public static T Cycles<T>(this T weapon, Mesh action, Controller stroke) where T : Firearm
    {
        weapon.Object.AddChild(GunActions.Moving).Add(new Model { Mesh = action });
        weapon.animator = weapon.Object.Add<Animator>().Bind(stroke);
        return weapon;
    }

    public static Transform Point(this SceneObject body, string name, Placement place)
    {
        var point = body.AddChild(name).Transform;
        point.PlaceLocally(place.Position, place.Rotation);
        return point;
    }

    private static DefaultWeaponFixers Fixers(this SceneObject body, GunHold hold, Placement grip) => new()
    {
        animRightHand = body.Point("Right hand", Placement.Origin),
        aimSight = body.Point("Sight aim", hold.SightFixer),
        aimHipFire = body.Point("Hip aim", hold.HipFixer),
        aimCover = body.Point("Cover aim", hold.CoverFixer),
        leftHandle = body.Point("Left hand", grip),
        leftHandClip = body.Point("Clip hand", Placement.Origin),
    };
}
