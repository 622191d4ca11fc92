using Taldor.Common;

namespace Taldor.Shooter.Specific;

/// <summary>Sways a soldier's aim target by his gun's spread, and draws it back after each shot's kick.</summary>
public sealed class ShooterTargetLogic : Script
{
    public ShooterBehaviour? sb;

    private readonly AimSway sway = new();
    private Vector3 defLocalPos;
    private ShooterWeaponSMB? weapon;

    protected override void OnStart()
    {
        defLocalPos = Transform.LocalPosition;
        sb ??= Object.GetAbove<ShooterBehaviour>();
        weapon = sb?.Get<Animator>()?.Behaviour<ShooterWeaponSMB>();
    }

    protected override void OnFrame()
    {
        if (sb?.ai is null || weapon?.CGunAtt.IfAlive() is not { } gun)
            return;
        var props = sb.fireProps;
        sway.Advance(
            Transform, defLocalPos, gun.immutedSpreadMax * props.immutedWeaponSpreadAgentMultiplier,
            props.immutedSpreadChangeSpeed, gun.spreadRecoverSpeed * props.weaponSpreadRecoverAgentMultiplier);
    }
}
