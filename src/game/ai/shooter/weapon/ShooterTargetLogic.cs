using Taldor.Common;

namespace Taldor.Shooter.Specific;

/// <summary>
/// Sways a soldier's aim target by his gun's spread, the more while he is on the move, and draws it back after each shot's kick.
/// </summary>
public sealed class ShooterTargetLogic : Script
{
    public ShooterBehaviour? sb;

    private readonly AimSway sway = new();
    private Vector3 defLocalPos;
    private ShooterWeaponSMB? weapon;
    private NavAgent? legs;

    protected override void OnStart()
    {
        defLocalPos = Transform.LocalPosition;
        sb ??= Object.GetAbove<ShooterBehaviour>();
        weapon = sb?.Get<Animator>()?.Behaviour<ShooterWeaponSMB>();
        legs = sb?.Get<NavAgent>();
    }

    protected override void OnFrame()
    {
        if (sb?.ai is null || weapon?.CGunAtt.IfAlive() is not { } gun)
            return;
        var props = sb.fireProps;
        bool moving = legs is { Enabled: true } && legs.Velocity.Flat().Length() > props.movingAboveSpeed;
        sway.Advance(
            Transform,
            defLocalPos,
            gun.immutedSpreadMax * props.immutedWeaponSpreadAgentMultiplier * (moving ? props.movingSpreadAgentMultiplier : 1),
            props.immutedSpreadChangeSpeed, gun.spreadRecoverSpeed * props.weaponSpreadRecoverAgentMultiplier);
    }
}
