using Taldor.Player;

namespace Taldor.Content.Common;

/// <summary>An overarm throw with the left hand, for the upper body. A controller mirrors it for the right.</summary>
public static class ThrowClips
{
    /// <summary>In <see cref="ThrowClips.PullOut"/>, the hand closes on the explosive.</summary>
    public const float HandOnBomb = 0.7f;

    private const float TopOfSwing = 0.3f;

    /// <summary>The other hand may have a gun in it, and keeps the muzzle up: clear of the ground and of a low wall.</summary>
    private static readonly Posture Upright = Posture.Standing.RightArm(swing: 18, bend: 128, spread: 20);

    private static readonly Posture AtBelt = Upright
        .Chest(6, -10, 3).Head(8, -6).LeftHand(-0.2f, 1, 0.1f, pitch: 60, yaw: 20).LeftElbow(-0.8f, 0, -1);

    private static readonly Posture Raising = Upright
        .Chest(0, -14).LeftHand(-0.28f, 1.38f, 0.28f, pitch: -45);

    private static readonly Posture Cocked = Upright
        .Chest(-5, -28, -4).LeftHand(-0.38f, 1.7f, -0.08f, pitch: -105, yaw: 10).LeftElbow(-1, -0.5f, 0.5f);

    public static readonly Clip PullOut = KeyPoses.From(Upright).At(HandOnBomb, AtBelt).Once("Bomb pull out", seconds: 0.25f);

    public static readonly Clip ToReady = KeyPoses.From(AtBelt)
        .At(0.5f, Raising, Easing.In).At(1, Cocked, Easing.Out).Once("Bomb raise", seconds: 0.28f);

    public static readonly Clip Ready = Cocked.Breathing("Bomb ready");

    /// <summary>With the whole back behind it, for distance.</summary>
    public static readonly Clip Throw = Throwing(effort: 1).Once(PlayerRig.ThrowStates.Throw, seconds: 0.55f);

    /// <summary>Mostly from the elbow, for a near target.</summary>
    public static readonly Clip Lob = Throwing(effort: 0.4f).Once("Lob", seconds: 0.55f);

    private static KeyPoses Throwing(float effort)
    {
        var release = Upright.Chest(10 * effort, 14 * effort, -5)
            .LeftHand(-0.3f, 1.7f + 0.12f * effort, 0.36f, pitch: -50).LeftElbow(-1, -0.6f, 0.2f);
        var followThrough = Upright.Chest(22 * effort, 32 * effort)
            .LeftHand(-0.1f, 1.35f - 0.2f * effort, 0.48f, pitch: 30, yaw: 15);
        return KeyPoses.From(Cocked)
            .At(TopOfSwing, release, Easing.In).At(0.58f, followThrough, Easing.Out).At(1, Upright);
    }
}
