/*
 * Works out what a gun gains from the parts switched on below it. OnCreate records the bare gun's
 * hand fixers, clip seat and poses once; each run of ManageParts clears the sums, puts that record
 * back and applies the fitted parts in turn. Sums, flash and sounds stay here and are read when a
 * shot is built, while fixers, poses and clip data are written straight into the GunAtt beside it.
 */
using Taldor.Common;

namespace Taldor;

/// <summary>Sits beside a <see cref="GunAtt"/> whose parts can be swapped. Such a gun is fired through this component.</summary>
public sealed partial class ModifiableGun : Script
{
    private const float NoSecondWeaponSpeed = 0.1f;

    public List<PartHolder> partHolders { get; init; } = [];

    private GunAtt gun = null!;

    // The bare gun, which every evaluation starts from.
    private List<WeaponFixersSingleType> emptyLeftHandles = [];
    private List<WeaponFixersSingleType> defClipFixHolders = [];
    private Vector3 defClipPos;
    private Quaternion defClipRot = Quaternion.Identity;
    private int defLeftHandAnimNoOnAim;
    private int defLeftHandAnimNoOnIdle;

    private GPFlashlight? flashLight;
    private Template? muzzleFlashTemplate;
    private Transform? muzzleFlashPosRot;
    private List<Template> fireSounds = [];

    public float spreadDecreaser { get; private set; }

    /// <summary>
    /// Taken off the sideways kick only, on top of spreadDecreaser, which comes off both axes: a
    /// spreadAmount of 4 with sums of 0.5 here and 1 there leaves 2.5 sideways and 3 upward.
    /// </summary>
    public float barrelSpreadDecreaser { get; private set; }

    public float damageIncreaser { get; private set; }

    public float powerIncreaser { get; private set; }

    public float forceToRigidbodyIncrease { get; private set; }

    public float exitForceIncrease { get; private set; }

    /// <summary>The second weapon, if one is fitted.</summary>
    public GPSecondaryFire? SecFireGp
    {
        // A second weapon destroyed since the last evaluation reads as null, so SecondShot makes
        // no shot of it.
        get => field.IfAlive();
        set;
    }

    public float SecFireSpeed { get; set; }

    /// <summary>The parts that are switched on, in hierarchy order. A holstered gun has them no less than a drawn one.</summary>
    public List<GunPart> FittedParts() =>
        Object.AllBelow<GunPart>(includeInactive: true).FindAll(part => IsSwitchedOn(part.Transform));

    /// <summary>Fits a copy of a part where the first slot that accepts it says. It counts from the next evaluation.</summary>
    public SceneObject? CreateClonePart(Template template)
    {
        var fit = partHolders.SelectMany(holder => holder.compatibleParts).FirstOrDefault(part => part.template == template);
        if (fit is null)
        {
            World.Log.Information("Error");
            return null;
        }

        var rotation = Rotations.FromAngles(fit.localRot);
        var clone = template.Spawn(Transform);
        clone.Transform.PlaceLocally(fit.localPos, rotation);
        clone.Need<GunPart>().partTemplate = template;

        var model = template.Prototype.Need<GunPart>();
        (model.cloneLocalPos, model.cloneLocalRot) = (fit.localPos, rotation);
        return clone;
    }

    /// <summary>Evaluates at the end of the frame, when a part that was just destroyed has gone.</summary>
    public IEnumerable<Wait> ManageNextFrame()
    {
        yield return Wait.EndOfFrame;
        ManageParts();
    }

    /// <summary>Goes back to the bare gun and adds what each fitted part brings. A clip part is refilled by it.</summary>
    public void ManageParts()
    {
        // Both resets must come before the loop, since parts add to the sums: without them, a
        // sight worth 0.5 would count as 1 after a second run.
        ClearModifiers();
        RestoreBareGun();
        // Sums add up, but where parts set the same single value, such as the flash or the second
        // weapon, the last in hierarchy order wins.
        foreach (var part in FittedParts())
            Apply(part);
    }

    public void FlashLightOnOff()
    {
        if (flashLight?.childFlashlight.IfAlive() is not { } beam)
            return;

        beam.Active = !beam.Active;
        (beam.Active ? flashLight.turnOnAudioTemplate : flashLight.turnOffAudioTemplate)?.Spawn(Transform.Position);
    }

    protected override void OnCreate()
    {
        gun = Need<GunAtt>();
        // Must precede the first evaluation, or a fitted grip's poses and fixers would be recorded
        // as the bare gun's.
        GetDefault();
        ManageParts();
    }

    /// <summary>
    /// Climbs from the part to the gun, and one inactive object on the way switches the part off.
    /// The climb ends before the gun's own flag is read. The part must lie below the gun, or the
    /// climb runs out of parents.
    /// </summary>
    private bool IsSwitchedOn(Transform part) => part == Transform || (part.Object.Active && IsSwitchedOn(part.Parent!));

    private void GetDefault()
    {
        // These lists are newly built, so later SetFixersForType calls on the gun leave the record
        // as it is.
        emptyLeftHandles = gun.GetFixersForType(WeaponFixerTypes.LeftHandle);
        defClipFixHolders = gun.GetFixersForType(WeaponFixerTypes.LeftHandClip);
        if (gun.curClipObject.IsAlive())
            (defClipPos, defClipRot) = (gun.curClipObject.LocalPosition, gun.curClipObject.LocalRotation);
        defLeftHandAnimNoOnAim = gun.leftHandAnimNoOnAim;
        defLeftHandAnimNoOnIdle = gun.leftHandAnimNoOnIdle;
    }

    private void ClearModifiers()
    {
        spreadDecreaser = barrelSpreadDecreaser = damageIncreaser = 0;
        powerIncreaser = forceToRigidbodyIncrease = exitForceIncrease = 0;
        flashLight = null;
        SecFireGp = null;
        SecFireSpeed = NoSecondWeaponSpeed;
        muzzleFlashTemplate = null;
        muzzleFlashPosRot = null;
        fireSounds = gun.sounds.fireSounds;
    }

    private void RestoreBareGun()
    {
        gun.SetFixersForType(emptyLeftHandles, WeaponFixerTypes.LeftHandle);
        gun.SetFixersForType(defClipFixHolders, WeaponFixerTypes.LeftHandClip);
        (gun.clipDefLocalPos, gun.clipDefLocalRot) = (defClipPos, defClipRot);
        gun.leftHandAnimNoOnAim = defLeftHandAnimNoOnAim;
        gun.leftHandAnimNoOnIdle = defLeftHandAnimNoOnIdle;
    }

    private void Apply(GunPart part)
    {
        if (part.Get<GPBarrel>() is { } barrel)
            Apply(barrel);
        if (part.Get<GPClip>() is { } clip)
            Apply(clip, part.partTemplate);

        // One part counts as the first of these three that it has: a flashlight that is also a
        // grip gives its light, but no steadier aim or hand fixers.
        if (part.Get<GPFlashlight>() is { } light)
            flashLight = light;
        else if (part.Get<GPGrip>() is { } grip)
            Apply(grip);
        else if (part.Get<GPHandle>() is { } handle)
            Improve(handle.spreadDecrease, handle.bulletPowerIncrease);

        if (part.Get<GPSecondaryFire>() is { } secondWeapon)
            (SecFireGp, SecFireSpeed) = (secondWeapon, secondWeapon.fireSpeed);
        if (part.Get<GPSight>() is { } sight)
            Improve(sight.spreadDecrease);
        if (part.Get<GPSpecial>() is { } special)
            Improve(special.spreadDecrease, special.powerIncrease, special.damageIncrease);
    }

    private void Apply(GPBarrel barrel)
    {
        if (barrel.overrideFireSounds)
            fireSounds = barrel.fireSounds;
        Improve(power: barrel.bulletPowerIncrease, damage: barrel.damageIncrease);
        barrelSpreadDecreaser += barrel.spreadDecrease;
        forceToRigidbodyIncrease += barrel.bulletForceToRigidbodyIncrease;
        exitForceIncrease += barrel.exitForceIncrease;
        muzzleFlashPosRot = barrel.childMuzzleFlashPosRot;
        muzzleFlashTemplate = barrel.muzzleFlashTemplate;
    }

    private void Apply(GPClip clip, Template? template)
    {
        gun.curClipTemplate = template ?? gun.curClipTemplate;
        gun.SetFixersForType(clip.leftHandClipFixers, WeaponFixerTypes.LeftHandClip);
        // Set together because Load fills the difference: 30 cartridges left under a new capacity
        // of 20 would make it take -10.
        gun.maxClipCapacity = gun.currentClipCapacity = clip.clipCapacity;
        // Overwrites the seat that RestoreBareGun just put back with where this clip sits.
        gun.AdoptClip(clip.Transform);
    }

    private void Apply(GPGrip grip)
    {
        Improve(grip.spreadDecrease);
        gun.SetFixersForType(grip.leftHandleFixers, WeaponFixerTypes.LeftHandle);
        gun.leftHandAnimNoOnIdle = PoseOr(grip.overrideLeftHandAnimNoOnIdle, defLeftHandAnimNoOnIdle);
        gun.leftHandAnimNoOnAim = PoseOr(grip.overrideLeftHandAnimNoOnAim, defLeftHandAnimNoOnAim);

        // A negative pose means no override, while 0 is a real pose: over a default of 3, -1 gives
        // 3 and 0 gives 0.
        static int PoseOr(int pose, int fallback) => pose >= 0 ? pose : fallback;
    }

    private void Improve(float spread = 0, float power = 0, float damage = 0)
    {
        spreadDecreaser += spread;
        powerIncreaser += power;
        damageIncreaser += damage;
    }
}
