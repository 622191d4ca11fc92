/*
 * Defines each gun as a template whose build function chains Gunsmith's steps. Gun comes first,
 * because it adds and returns the GunAtt that Muzzle, Ejects, Cycles and LoadedWith go on to fill
 * in. The four rifles share RifleWith and differ only in name and fitted parts; their clip is one
 * of those parts, so they skip LoadedWith. The launcher also carries a small script that hides a
 * rocket that has been taken out of it.
 */
using Taldor.Common;
using Taldor.Content.Common;
using static Taldor.Content.Compound.Gunsmith;

namespace Taldor.Content.Compound;

/// <summary>The Compound's guns. Spread and sway are metres at the holder's aim target; bullet forces act for one step.</summary>
public static class Guns
{
    private static readonly Template PistolShot = Noise.Loud(WeaponSounds.Pistol, 0.7f);
    private static readonly Template RifleShot = Noise.Loud(WeaponSounds.Rifle, 0.7f);
    private static readonly Template ShotgunBlast = Noise.Loud(WeaponSounds.Shotgun, 0.9f);
    private static readonly Template RocketLaunch = Noise.Loud(WeaponSounds.RocketLaunch, 0.9f);

    /// <summary>
    /// Magazine gives the clip a body and a shape and then disables them, so that it can hang from
    /// the gun as a child. LoadedWith spawns one into each pistol.
    /// </summary>
    private static readonly Template PistolClip = new("Pistol clip", clip => clip.Magazine(GunMeshes.PistolClip));

    /// <summary>
    /// Gun copies maxClipCapacity into currentClipCapacity, so the pistol starts with its 12
    /// rounds, and takes its calibre, 9, from Ammo.Pistol. The damage of 8 is the gun's own and
    /// separate from the 17 on the round. The muzzle, at 0.2, lies just beyond the front of the
    /// bulk, at 0.19.
    /// </summary>
    public static readonly Template Pistol = new("Pistol", body => body
        .Gun(
            new GunAtt
            {
                currentProjectileTemplate = Ammo.Pistol,
                maxClipCapacity = 12,
                damage = 8,
                bulletPower = 0.07f,
                bulletForceToRigidbodys = 450,
                fireSpeed = 4.5f,
                tapFireMinTimer = 0.11f,
                spreadAmount = 2,
                spreadRecoverSpeed = 8,
                immutedSpreadMax = new(0.15f),
                bodyBobVertHor = new(7, 0.5f),
                sounds = { fireSounds = [PistolShot] },
                hudSprite = GunPictures.Pistol,
                crosshair2D = GunPictures.Chevron,
                crosshairCount = 3,
            },
            GunClips.Pistol, GunMeshes.Pistol, bulk: new(new(-0.02f, -0.07f, -0.05f), new(0.02f, 0.1f, 0.19f)))
        .Muzzle(new(0, Bore, 0.2f), Effects.SmallFlash)
        .Ejects(Rounds.Brass, new(0.02f, 0.09f, 0.05f))
        .Cycles(GunMeshes.PistolSlide, GunActions.Blowback)
        .LoadedWith(PistolClip, GunHold.Pistol.Magazine));

    /// <summary>
    /// Uses the rifle's clips and hold, and with them its reload sound and magazine point; only the
    /// left hand differs, placed under the pump by the grip given here. Its bore is higher than the
    /// usual one, at 0.07 + 0.012 = 0.082, and Muzzle puts the breech at that same height, 0.63
    /// behind the muzzle.
    /// </summary>
    public static readonly Template Shotgun = new("Shotgun", body => body
        .Gun(
            new GunAtt
            {
                currentProjectileTemplate = Ammo.Shells,
                maxClipCapacity = 6,
                damage = 3,
                bulletPower = 0.05f,
                bulletForceToRigidbodys = 220,
                isShotGun = true,
                shrapnelCount = 9,
                maxshrapnelSpread = 3,
                maxBulletDistance = 45,
                fireSpeed = 1.4f,
                tapFireMinTimer = 0.6f,
                spreadAmount = 5,
                spreadRecoverSpeed = 6,
                immutedSpreadMax = new(0.25f),
                bodyBobVertHor = new(16, 2),
                sounds = { fireSounds = [ShotgunBlast] },
                hudSprite = GunPictures.Shotgun,
                crosshair2D = GunPictures.Pellet,
                crosshairCount = 8,
            },
            GunClips.Rifle, GunMeshes.Shotgun, bulk: new(new(-0.03f, -0.07f, -0.28f), new(0.03f, 0.11f, 0.62f)),
            grip: Grips.Under(new(0, 0.005f, 0.29f)))
        .Muzzle(new(0, Bore + 0.012f, 0.63f), Effects.BigFlash)
        .Ejects(Rounds.Hull, new(0.03f, 0.08f, 0.09f))
        .Cycles(GunMeshes.ShotgunPump, GunActions.Pump)
        .LoadedWith(Rounds.ShellBox, GunHold.Rifle.Magazine));

    /// <summary>Its clip is its rocket.</summary>
    public static readonly Template Launcher = new("Launcher", body => body
        .Gun(
            new GunAtt
            {
                currentProjectileTemplate = Ammo.Rockets,
                maxClipCapacity = 1,
                isFiringProjectile = true,
                firesCurClipObject = true,
                fireSpeed = 1,
                tapFireMinTimer = 0.6f,
                spreadAmount = 4,
                spreadRecoverSpeed = 5,
                immutedSpreadMax = new(0.25f),
                bodyBobVertHor = new(14, 3),
                sounds = { fireSounds = [RocketLaunch] },
                hudSprite = GunPictures.Launcher,
                crosshair2D = GunPictures.Bracket,
                crosshairCount = 2,
            },
            GunClips.Launcher, GunMeshes.Launcher, bulk: new(new(-0.07f, -0.06f, -0.5f), new(0.07f, 0.21f, 0.55f)))
        .Muzzle(GunHold.Launcher.Magazine, Effects.BigFlash)
        .LoadedWith(Rounds.Rocket, GunHold.Launcher.Magazine)
        .Object.Add<TakenWithItsAmmo>());

    /// <summary>As it is issued to the soldiers.</summary>
    public static readonly Template Rifle =
        new("Rifle", body => RifleWith(body, Parts.ServiceBarrel, Parts.BoxClip, Parts.WireStock));

    /// <summary>The player's own.</summary>
    public static readonly Template AssaultRifle = new("Assault Rifle", body =>
        RifleWith(body, Parts.ServiceBarrel, Parts.BoxClip, Parts.WireStock, Parts.RedDot, Parts.Flashlight, Parts.UnderShotgun));

    /// <summary>
    /// The heavy barrel and the accelerator raise the rifle's damage from 6 to 6 + 5 + 4 = 15. The
    /// foregrip takes the under-barrel slot, which leaves no place for a second weapon.
    /// </summary>
    public static readonly Template MarksmanRifle = new("Marksman Rifle", body =>
        RifleWith(body, Parts.HeavyBarrel, Parts.BoxClip, Parts.SolidStock, Parts.Scope, Parts.Foregrip, Parts.Accelerator));

    /// <summary>
    /// Trades force for quiet and capacity: the suppressor brings the damage down to 6 - 2 = 4, and
    /// the drum holds 60 rounds in place of 30.
    /// </summary>
    public static readonly Template RaiderRifle = new("Raider Rifle", body =>
        RifleWith(body, Parts.Suppressor, Parts.DrumClip, Parts.WireStock, Parts.RedDot, Parts.UnderLauncher));

    /// <summary>
    /// The parts must include a clip, a stock and a barrel, since Parts.SlotsOn does not let those
    /// slots be empty. Give at most one part for each slot.
    /// </summary>
    private static void RifleWith(SceneObject body, params Template[] parts)
    {
        // These are the figures of a bare rifle, which the fitted parts then alter. The capacity
        // of 30 matches the box clip's.
        var gun = body
            .Gun(
                new GunAtt
                {
                    currentProjectileTemplate = Ammo.Rifle,
                    maxClipCapacity = 30,
                    damage = 6,
                    bulletPower = 0.1f,
                    bulletForceToRigidbodys = 400,
                    fireSpeed = 10,
                    tapFireMinTimer = 0.09f,
                    spreadAmount = 2.2f,
                    spreadRecoverSpeed = 7,
                    immutedSpreadMax = new(0.15f),
                    bodyBobVertHor = new(3, 0.4f),
                    sounds = { fireSounds = [RifleShot] },
                    hudSprite = GunPictures.Rifle,
                    overrideLeftHandOnIdle = true,
                    overrideLeftHandOnAim = true,
                },
                GunClips.Rifle, GunMeshes.Rifle, bulk: new(new(-0.035f, -0.1f, -0.27f), new(0.035f, 0.14f, 0.58f)))
            .Muzzle(new(0, Bore, 0.6f), Effects.Flash)
            .Ejects(Rounds.Brass, new(0.03f, 0.08f, 0.1f))
            .Cycles(GunMeshes.RifleBolt, GunActions.Blowback);

        // The slots can only be made once Gun has run, as they record the gun's weaponName to say
        // what fits it, and they must be in place before any part is fitted.
        var modifiable = body.Add(new ModifiableGun { partHolders = Parts.SlotsOn(gun) });
        foreach (var part in parts)
            modifiable.CreateClonePart(part);
    }

    /// <summary>A loose launcher whose rocket has gone into the player's bag must not go on showing it.</summary>
    private sealed class TakenWithItsAmmo : Script
    {
        protected override void OnAfterFrame()
        {
            // A body that is not kinematic marks the launcher as loose, so one in the hand is left
            // alone. The test runs every frame, and IfAlive makes it harmless once the rocket is
            // gone.
            if (!Need<RigidBody>().IsKinematic && Need<GunAtt>() is { currentClipCapacity: 0 } launcher)
                launcher.curClipObject.IfAlive()?.Object.Destroy();
        }
    }
}
