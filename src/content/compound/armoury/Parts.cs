/*
 * Defines the rifle's add-ons as templates, and the slots that accept them. Part gives each add-on
 * its label and mesh and then calls a finishing step, which adds the component that holds its
 * effect; Barrel, Clip, Grip and SecondWeapon are finishing steps that several can share.
 * Guns.RifleWith asks SlotsOn for a rifle's slots and then fits the parts. A new add-on therefore
 * needs both a template here and an entry in SlotsOn, or no slot will list it as compatible.
 */
using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>All that can be fitted to the rifle, and the slots that it goes in.</summary>
public static class Parts
{
    /// <summary>The left hand's pose on an upright grip; its usual one, palm up, is 0.</summary>
    public const int FistPose = 1;

    private static readonly Template Fitted = Noise.Quiet(WeaponSounds.PartFitted);
    private static readonly Template LightOn = Noise.Quiet(WeaponSounds.SwitchOn);
    private static readonly Template LightOff = Noise.Quiet(WeaponSounds.SwitchOff);
    private static readonly Template HeavyShot = Noise.Loud(WeaponSounds.HeavyRifle, 0.8f);
    /// <summary>
    /// Made with Quiet where the other shots use Loud. The suppressor's promise that soldiers do
    /// not hear it rests on this.
    /// </summary>
    private static readonly Template HushedShot = Noise.Quiet(WeaponSounds.Suppressed);
    private static readonly Template ShotgunBlast = Noise.Loud(WeaponSounds.Shotgun, 0.85f);
    private static readonly Template GrenadeLaunch = Noise.Loud(WeaponSounds.GrenadeLaunch, 0.8f);
    /// <summary>
    /// Takes its length from the animation for reloading a second weapon, so that sound and
    /// movement last equally long.
    /// </summary>
    private static readonly Template SecondReload = Noise.Quiet(WeaponSounds.Reload(GunClips.Rifle.ReloadSecondWeapon.Seconds));

    public static readonly Template RedDot = Part(
        "Red dot", "Steadies the aim a little.", PartHolderTypes.SightHolder, PartMeshes.RedDot,
        part => part.Add(new GPSight { spreadDecrease = 0.2f }));

    public static readonly Template Scope = Part(
        "Scope", "Steadies the aim.", PartHolderTypes.SightHolder, PartMeshes.Scope,
        part => part.Add(new GPSight { spreadDecrease = 0.5f }));

    /// <summary>
    /// Changes nothing but the flash. It exists because the barrel slot may not be empty.
    /// </summary>
    public static readonly Template ServiceBarrel = Part(
        "Service barrel", "As issued.", PartHolderTypes.BarrelHolder, PartMeshes.ServiceBarrel,
        part => Barrel(part, new() { muzzleFlashTemplate = Effects.Flash }));

    /// <summary>
    /// On the rifle this makes the damage 6 + 5 = 11, the bullet power 0.1 + 0.05 = 0.15 and the
    /// force 400 + 200 = 600. Its own shot comes with overrideFireSounds, as the suppressor's does.
    /// </summary>
    public static readonly Template HeavyBarrel = Part(
        "Heavy barrel", "Hits harder, and goes deeper.", PartHolderTypes.BarrelHolder, PartMeshes.HeavyBarrel,
        part => Barrel(part, new()
        {
            damageIncrease = 5,
            bulletPowerIncrease = 0.05f,
            bulletForceToRigidbodyIncrease = 200,
            spreadDecrease = 0.3f,
            muzzleFlashTemplate = Effects.BigFlash,
            overrideFireSounds = true,
            fireSounds = [HeavyShot],
        }));

    /// <summary>
    /// The negative increase is a cost: the rifle's damage falls from 6 to 4.
    /// </summary>
    public static readonly Template Suppressor = Part(
        "Suppressor", "Soldiers do not hear it.", PartHolderTypes.BarrelHolder, PartMeshes.Suppressor,
        part => Barrel(
            part, new() { damageIncrease = -2, spreadDecrease = 0.2f, overrideFireSounds = true, fireSounds = [HushedShot] }));

    /// <summary>
    /// No mesh is given to Part, because Clip passes one to Magazine, which adds the Model itself.
    /// Naming it here too would add a second Model.
    /// </summary>
    public static readonly Template BoxClip = Part(
        "Box clip", "30 rounds.", PartHolderTypes.ClipHolder, null,
        part => Clip(part, PartMeshes.BoxClip, capacity: 30));

    public static readonly Template DrumClip = Part(
        "Drum clip", "60 rounds.", PartHolderTypes.ClipHolder, null,
        part => Clip(part, PartMeshes.DrumClip, capacity: 60));

    public static readonly Template WireStock = Part(
        "Wire stock", "As issued.", PartHolderTypes.HandleHolder, PartMeshes.WireStock,
        part => part.Add<GPHandle>());

    public static readonly Template SolidStock = Part(
        "Solid stock", "Soaks up the kick.", PartHolderTypes.HandleHolder, PartMeshes.SolidStock,
        part => part.Add(new GPHandle { spreadDecrease = 0.3f, bulletPowerIncrease = 0.01f }));

    /// <summary>
    /// The grip point is 0.06 below the mount, and the fist pose is set for both idling and aiming
    /// so that the hand keeps its shape between them.
    /// </summary>
    public static readonly Template Foregrip = Part(
        "Foregrip", "Holds the muzzle down.", PartHolderTypes.Other, PartMeshes.Foregrip,
        part => Grip(part, Grips.Around(new(0, -0.06f, 0)), new()
        {
            spreadDecrease = 0.4f,
            overrideLeftHandAnimNoOnIdle = FistPose,
            overrideLeftHandAnimNoOnAim = FistPose,
        }));

    /// <summary>
    /// SecondWeapon must run first, as it puts the weapon on the part, and Muzzle and Ejects add
    /// their points to that object.
    /// </summary>
    public static readonly Template UnderShotgun = Part(
        "Under-barrel shotgun", "A second weapon for close quarters.", PartHolderTypes.Other, PartMeshes.UnderShotgun,
        part => SecondWeapon(part, depth: 0.062f, Ammo.Shells, new()
        {
            maxClipCapacity = 3,
            damage = 3,
            bulletPower = 0.05f,
            bulletForceToRigidbodys = 220,
            fireSpeed = 1.8f,
            isShotGun = true,
            shrapnelCount = 8,
            maxshrapnelSpread = 3.5f,
            maxBulletDistance = 35,
            fireSounds = [ShotgunBlast],
        }).Muzzle(new(0, -0.025f, 0.23f), Effects.BigFlash).Ejects(Rounds.Hull, new(0.03f, -0.03f, -0.04f)));

    /// <summary>
    /// Ammo.Grenades is the ammunition that it uses up, while projectileTemplate is the object that
    /// flies. It throws out no case, so there is no Ejects.
    /// </summary>
    public static readonly Template UnderLauncher = Part(
        "Under-barrel launcher", "Lobs a grenade that bursts where it lands.", PartHolderTypes.Other, PartMeshes.UnderLauncher,
        part => SecondWeapon(part, depth: 0.078f, Ammo.Grenades, new()
        {
            maxClipCapacity = 1,
            fireSpeed = 1,
            isFiringProjectile = true,
            projectileTemplate = Rounds.LobbedGrenade,
            fireSounds = [GrenadeLaunch],
        }).Muzzle(new(0, -0.043f, 0.2f), Effects.SmallFlash));

    public static readonly Template Flashlight = Part(
        "Flashlight", "Lights the way.", PartHolderTypes.Other, PartMeshes.Flashlight,
        part =>
        {
            // Shared by the lamp and the script that aims it, so that both reach equally far.
            const float range = 28;
            var beam = part.AddChild("Beam", PartMeshes.FlashlightLens);
            beam.Add(new Model { Mesh = PartMeshes.LitLens, CastsShadow = false });
            var spot = beam.AddChild("Spot");
            spot.Add(new Lamp { Colour = Palette.Chalk, Brightness = 3, Range = range, Cone = 38 });
            // Ordered after the camera, so that the beam is aimed by where the camera is in this
            // frame and not in the last.
            spot.Add(new WhereHeLooks(range) { Order = CameraRig.AfterCamera });
            // The light starts switched off. The lit lens and the spot both belong to the beam, so
            // switching this one object turns them on and off together.
            beam.Active = false;
            part.Add(new GPFlashlight { childFlashlight = beam, turnOnAudioTemplate = LightOn, turnOffAudioTemplate = LightOff });
        });

    public static readonly Template Accelerator = Part(
        "Accelerator", "Coils that hurry every bullet along.", PartHolderTypes.Other, PartMeshes.Accelerator,
        part => part.Add(new GPSpecial { damageIncrease = 4, powerIncrease = 0.03f, spreadDecrease = 0.1f }));

    /// <summary>The rifle's slots, in the order in which the focus moves along it.</summary>
    internal static List<PartHolder> SlotsOn(GunAtt rifle)
    {
        // The first part in a row gives the slot its type, so the parts in one row must share a
        // type. The last three slots are all of type Other, and only their lists of compatible
        // parts tell them apart.
        return
        [
            Slot("Sight", PartMeshes.SightMount, allowEmpty: true, RedDot, Scope),
            Slot("Clip", GunHold.Rifle.Magazine, allowEmpty: false, BoxClip, DrumClip),
            Slot("Stock", PartMeshes.StockMount, allowEmpty: false, WireStock, SolidStock),
            Slot("Barrel", PartMeshes.BarrelMount, allowEmpty: false, ServiceBarrel, HeavyBarrel, Suppressor),
            Slot("Light", new(0.03f, Gunsmith.Bore, 0.36f), allowEmpty: true, Flashlight),
            Slot("Under-barrel", new(0, 0.035f, 0.29f), allowEmpty: true, Foregrip, UnderShotgun, UnderLauncher),
            Slot("Booster", new(0, 0.112f, 0.3f), allowEmpty: true, Accelerator),
        ];

        // The mount is used twice, for the slot's own child object and as the local position of
        // each part that fits. Compatibility goes by the gun's weaponName, which must be set by
        // now.
        PartHolder Slot(string name, Vector3 mount, bool allowEmpty, params Template[] parts) =>
            new(
                name,
                parts[0].PrototypeIn(rifle.World).Need<GunPart>().partHolderType,
                rifle.Object.AddChild(name, mount).Transform,
                allowEmpty)
            {
                compatibleParts =
                    [.. parts.Select(part => new CompatiblePart(rifle.weaponName) { template = part, localPos = mount })],
            };
    }

    private static Template Part(string name, string info, PartHolderTypes type, Mesh? mesh, Action<SceneObject> finish) =>
        new(name, part =>
        {
            part.Add(
                new GunPart { partName = name, partInfo = info, partHolderType = type, onInstantiateAudioTemplate = Fitted });
            if (mesh is not null)
                part.Add(new Model { Mesh = mesh });
            // Comes last because a finishing step may need what is already on the part, as Barrel
            // needs the Model.
            finish(part);
        });

    /// <summary>
    /// Puts the flash at the front end of the barrel's mesh, so a longer mesh moves it forward by
    /// itself. The part must have been given a mesh.
    /// </summary>
    private static void Barrel(SceneObject part, GPBarrel barrel) => part.Add(barrel).childMuzzleFlashPosRot =
        part.AddChild("Muzzle", Vectors.Forward * part.Need<Model>().Mesh!.Bounds.Max.Z).Transform;

    /// <summary>
    /// Makes the part a clip like any other, and adds a point at its origin for the left hand to
    /// hold it by.
    /// </summary>
    private static void Clip(SceneObject part, Mesh mesh, int capacity)
    {
        part.Magazine(mesh);
        var hold = part.Point("Clip hand", Placement.Origin);
        part.Add(new GPClip { clipCapacity = capacity, leftHandClipFixers = [new(Gunsmith.GripUser, hold)] });
    }

    /// <summary>
    /// The hand point is listed under GripUser alone, so it applies to no other holder.
    /// </summary>
    private static void Grip(SceneObject part, Placement hand, GPGrip grip) =>
        part.Add(grip).leftHandleFixers = [new(Gunsmith.GripUser, part.Point("Left hand", hand))];

    /// <param name="depth">How far it hangs below the hand guard; the left hand moves down under it.</param>
    private static GPSecondaryFire SecondWeapon(SceneObject part, float depth, ProjectileBase ammo, GPSecondaryFire weapon)
    {
        // A depth of 0.062 puts the hand 0.062 below the mount and 0.02 behind it. The plain
        // GPGrip is there only to move the hand.
        Grip(part, Grips.Under(new(0, -depth, -0.02f)), new());
        (weapon.currentProjectileTemplate, weapon.firableBulletCaliber) = (ammo, ammo.bulletCaliber);
        // The weapon comes loaded, with 3 shells or 1 grenade.
        weapon.currentClipCapacity = weapon.maxClipCapacity;
        (weapon.spreadAmount, weapon.bodyBobVertHor) = (5, new(14, 2));
        (weapon.reloadAnimParam, weapon.reloadSound) = (1, SecondReload);
        // Returns the weapon so that the caller can go on to give it a muzzle.
        return part.Add(weapon);
    }
}
