using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>What the robot's arms and head do with a weapon of one type. Its chest is deep, so it holds them well out.</summary>
internal sealed class RobotGunClips
{
    // Aimed in one hand, out to the side: held in both, it would be hidden from the player by the robot's own back.
    public static readonly RobotGunClips Short = new(
        GunHold.Pistol,
        carry: Posture.Standing.Gun(0.07f, 1.12f, 0.38f, pitch: 35, yaw: -12),
        aim: Posture.Standing.LeftArm(12, 35).Gun(0.38f, 1.34f, 0.52f),
        loading: Posture.Standing.Gun(0.1f, 1.3f, 0.42f, pitch: -28, yaw: -22, roll: -28),
        reloadSeconds: 1);

    // The chest is turned off the line of fire, and the gun and the head are turned back onto it.
    public static readonly RobotGunClips Long = new(
        GunHold.Rifle,
        carry: Posture.Standing.Gun(0.14f, 1.16f, 0.33f, pitch: 14, yaw: -42, roll: 8),
        aim: Posture.Standing.Head(-ShootBehaviour.LongWeaponStance.X, -ShootBehaviour.LongWeaponStance.Y)
            .Gun(0.12f, 1.43f, 0.37f, -ShootBehaviour.LongWeaponStance.X, -ShootBehaviour.LongWeaponStance.Y)
            .LeftHandOnGun(GunHold.Rifle.Grip),
        loading: Posture.Standing.Gun(0.17f, 1.24f, 0.35f, pitch: -24, yaw: -28, roll: -24),
        reloadSeconds: 1.35f);

    private RobotGunClips(GunHold hold, Posture carry, Posture aim, Posture loading, float reloadSeconds)
    {
        carry = carry.LeftHandOnGun(hold.Grip);
        var linedUp = loading.Head(18).LeftHandOnGun(hold.Magazine + hold.MagazineWayIn);
        var seated = linedUp.LeftHandOnGun(hold.Magazine);

        Carry = carry.Still($"{hold.Name} carry");
        Guard = carry.GunNudged(0, 0.08f, 0.02f, pitch: -55).Still($"{hold.Name} guard");
        Aim = aim.Still($"{hold.Name} aim");
        Draw =
            KeyPoses.From(hold.Clearing.LeftArm(15, 65)).At(1, carry, Easing.Overshoot).Once($"{hold.Name} draw", seconds: 0.35f);
        Fire = KeyPoses.From(aim).At(0.25f, aim.GunNudged(0, 0, -0.05f, pitch: -hold.Kick), Easing.Out).At(1, aim)
            .Once($"{hold.Name} fire", seconds: 0.14f);

        // It loops, so that a second reload asked for on the heels of the first still reaches the event.
        Reload = KeyPoses.From(carry)
            .At(0.16f, seated)
            .At(0.4f, linedUp.LeftHand(-0.26f, 1.02f, 0.14f, pitch: 55, yaw: 25))
            .At(0.62f, linedUp)
            .At(0.72f, seated, Easing.In)
            .At(0.79f, seated.GunNudged(0, 0.03f, 0, pitch: -7), Easing.Out)
            .Loop($"{hold.Name} reload", reloadSeconds)
            .Event(0.84f, nameof(ShootBehaviour.EndReloadWeapon));
    }

    public Clip Draw { get; }

    public Clip Carry { get; }

    /// <summary>Muzzle up, clear of the ground and the wall.</summary>
    public Clip Guard { get; }

    public Clip Aim { get; }

    public Clip Fire { get; }

    public Clip Reload { get; }
}
