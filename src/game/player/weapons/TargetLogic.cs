using Taldor.Common;
using Taldor.Player;

namespace Taldor;

/// <summary>
/// The point far ahead of the camera that the player aims at. While he aims it sways and recovers from each shot's kick,
/// and it keeps its <see cref="fireReference"/> on whatever lies in that direction.
/// </summary>
public sealed class TargetLogic : Script
{
    private const float AimRayLength = 999;

    /// <summary>
    /// Anything that stops the muzzle's line this near is cover that he stands at: the end of a wall beside him, or the top
    /// of the barrier he crouches behind. Farther off it is something in the way, a post or a crate, and it takes the shot.
    /// </summary>
    private const float OwnCoverReach = 1.5f;

    /// <summary>A muzzle line that stops this near the aimed-at point has reached it.</summary>
    private const float AtThePoint = 0.25f;

    /// <summary>How far ahead the fire reference goes when there is nothing to hit.</summary>
    public float noHitZ { get; init; } = 30;

    /// <summary>A child, which the guns fire at.</summary>
    public Transform? fireReference { get; init; }

    private readonly AimSway sway = new();
    private Vector3 defLocalPos;
    private WeaponCSMB? smbFire;
    private Transform camTransform = null!;
    private PlayerCamera camera = null!;
    private Animator body = null!;
    private Transform fireRef = null!;

    public bool IsHit { get; set; }

    /// <summary>The gun's line to what the crosshair is on is stopped by something that no shot of his can get past.</summary>
    public bool IsMuzzleBlocked { get; private set; }

    /// <summary>Where the camera's line of sight starts, about as far out as the gun.</summary>
    private Vector3 sightStart;

    protected override void OnStart()
    {
        defLocalPos = Transform.LocalPosition;
        if (World.Tagged("Player")?.Get<PlayerAtts>() is { SmbWeapon: not null, SmbLookIK: not null } plAtts
            && fireReference is { } reference)
        {
            (smbFire, fireRef) = (plAtts.SmbWeapon, reference);
            camTransform = plAtts.Need<SetupAndUserInput>().cameraRig!;
            (camera, body) = (camTransform.Need<PlayerCamera>(), plAtts.Animator);
            return;
        }

        World.Log.Information($"needed references not found on :{this}");
        Remove();
    }

    protected override void OnFrame()
    {
        if (smbFire is not { IsAiming: true, cGunAtt: { } gun, CFireProps: var style })
            return;

        sway.Advance(
            Transform,
            defLocalPos,
            style.immutedWeaponSpreadAgentMultiplier * gun.immutedSpreadMax,
            style.immutedSpreadChangeSpeed,
            gun.spreadRecoverSpeed * style.weaponSpreadRecoverAgentMultiplier);
        PlaceFireReference(gun, style.rayCBulletLayerMask);
        IsMuzzleBlocked = gun.spawn.IfAlive() is { } muzzle
            && MuzzleStop(muzzle.Position, style.rayCBulletLayerMask) is { } stop
            && ClearStartPast(gun, stop, style.rayCBulletLayerMask) is null;
    }

    /// <summary>
    /// Where the shot's path should begin instead of the muzzle, or null to begin at the muzzle. Held at the end of a wall or
    /// over a low one, the muzzle can be behind the cover's edge while the camera, a little to the side and above, sees past
    /// it: what the crosshair shows clear should then be hit, so the path starts on the camera's own line, level with the
    /// gun. It does only when the lens's line up to there is clear, or it would be a way through walls, and when his head or
    /// gun hand could see that point too, or he could hit from a body that nobody out there can see. A rocket or a grenade
    /// always leaves from the muzzle, so it never gets a clear start.
    /// </summary>
    public Vector3? ClearStart(Firearm weapon, Layers mask) =>
        weapon.spawn.IfAlive() is { } muzzle && MuzzleStop(muzzle.Position, mask) is { } stop
            ? ClearStartPast(weapon, stop, mask)
            : null;

    /// <param name="stop">How far out along the muzzle's line something stops it.</param>
    private Vector3? ClearStartPast(Firearm weapon, float stop, Layers mask)
    {
        if (weapon.isFiringProjectile || stop > OwnCoverReach)
            return null;
        if (World.Probe.Line(camera.Cam.Transform.Position, sightStart, out _, mask, triggers: false))
            return null;

        return Shows(Bone.Head) || Shows(Bone.RightHand) ? sightStart : null;

        bool Shows(Bone bone) =>
            !World.Probe.Line(body.TransformOf(bone).Position, sightStart, out _, Layers.Scenery | Layers.Prop, triggers: false);
    }

    /// <summary>How far along the muzzle's line to the fire reference something solid stops it short, if it does.</summary>
    private float? MuzzleStop(Vector3 muzzle, Layers mask)
    {
        var point = fireRef.Position;
        bool stopped = World.Probe.Line(muzzle, point, out var hit, mask, triggers: false);
        return stopped && hit.Distance < Vector3.Distance(muzzle, point) - AtThePoint ? hit.Distance : null;
    }

    private void PlaceFireReference(GunAtt gun, Layers mask)
    {
        // The ray starts about as far out as the gun, so that nothing between the camera and the player is aimed at.
        var eye = camTransform.Position;
        var behindPlayer = eye - camTransform.Right * (camera.defaultCameraOffset.X * camera.Shoulder);
        var origin = sightStart = eye + camTransform.Forward * Vector3.Distance(behindPlayer, gun.Transform.Position);

        IsHit = World.Probe.Ray(origin, Transform.Position - eye, out var hit, AimRayLength, mask);
        fireRef.Position = IsHit ? hit.Point : eye + camTransform.Forward * noHitZ;
    }
}
