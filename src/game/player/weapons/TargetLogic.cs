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

    /// <summary>How far ahead the fire reference goes when there is nothing to hit.</summary>
    public float noHitZ { get; init; } = 30;

    /// <summary>A child, which the guns fire at.</summary>
    public Transform? fireReference { get; init; }

    private readonly AimSway sway = new();
    private Vector3 defLocalPos;
    private WeaponCSMB? smbFire;
    private Transform camTransform = null!;
    private Transform fireRef = null!;

    public bool IsHit { get; set; }

    protected override void OnStart()
    {
        defLocalPos = Transform.LocalPosition;
        if (World.Tagged("Player")?.Get<PlayerAtts>() is { SmbWeapon: not null, SmbLookIK: not null } plAtts
            && fireReference is { } reference)
        {
            (smbFire, fireRef) = (plAtts.SmbWeapon, reference);
            camTransform = plAtts.Need<SetupAndUserInput>().cameraRig!;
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
    }

    private void PlaceFireReference(GunAtt gun, Layers mask)
    {
        // The ray starts about as far out as the gun, so that nothing between the camera and the player is aimed at.
        var eye = camTransform.Position;
        var camera = camTransform.Need<PlayerCamera>();
        var behindPlayer = eye - camTransform.Right * (camera.defaultCameraOffset.X * camera.Shoulder);
        var origin = eye + camTransform.Forward * Vector3.Distance(behindPlayer, gun.Transform.Position);

        IsHit = World.Probe.Ray(origin, Transform.Position - eye, out var hit, AimRayLength, mask);
        fireRef.Position = IsHit ? hit.Point : eye + camTransform.Forward * noHitZ;
    }
}
