using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The robot's own ways of jumping, flying and dying. Walking and running it shares with everyone.</summary>
internal static class RobotClips
{
    private const float DriftSpeed = 4.5f;

    private static readonly Posture Tucked = Posture.Standing
        .Pelvis(4).Chest(10)
        .LeftFoot(-0.13f, 0.22f, -0.3f, pitch: 55, yaw: -6).RightFoot(0.13f, 0.42f, 0.2f, pitch: 15, yaw: 8)
        .LeftArm(35, 70, spread: 30).RightArm(-25, 60, spread: 34);

    // Made afresh for each use, so that the drifts, which use nothing else here, can be baked beside the rest.
    private static Posture Hovering => Posture.Standing
        .Pelvis(-3).Chest(-2)
        .LeftFoot(-0.11f, 0.05f, -0.06f, pitch: 55, yaw: -6).RightFoot(0.12f, 0.24f, -0.12f, pitch: 60, yaw: 8)
        .LeftArm(-8, 30, spread: 30).RightArm(-4, 40, spread: 28);

    private static readonly Posture Streamlined = Posture.Standing
        .Pelvis(2).Chest(-10).Head(-52)
        .LeftFoot(-0.09f, 0.02f, -0.05f, pitch: 60).RightFoot(0.09f, 0.12f, -0.2f, pitch: 70)
        .LeftArm(-22, 10, spread: 22).RightArm(-22, 10, spread: 22).Shifted(0, -0.4f, 0);

    private static readonly Posture Reeling = Posture.Standing
        .Hips(0, -0.05f, -0.1f).Chest(-24, 12).Head(-35).LeftArm(25, 40, spread: 50).RightArm(20, 40, spread: 55);

    private static readonly Posture Slumped = Posture.Standing
        .Hips(0, -0.5f, 0.02f).Pelvis(6).Chest(22).Head(48)
        .LeftFoot(-0.14f, 0, -0.4f, pitch: 70).RightFoot(0.14f, 0, -0.42f, pitch: 70)
        .LeftArm(14, 12).RightArm(10, 85, spread: 30);

    private static readonly Posture Prone = Posture.Standing
        .Chest(-4).Head(-15, 50)
        .LeftFoot(-0.2f, 0.02f, 0, pitch: 60, yaw: -25).RightFoot(0.22f, 0.1f, -0.05f, pitch: 60, yaw: 30)
        .LeftArm(10, 25, spread: 60).RightArm(8, 20, spread: 32).Tipped(86).Shifted(0, -0.76f, 0.5f);

    /// <summary>Slower than a run, so that the aim can be held.</summary>
    public static Compass Strafe() => new("Strafe", Gaits.Run with { Speed = 3.4f, Contact = 0.34f, Lift = 0.18f, Lean = 8 });

    /// <summary>
    /// A jump on the spot. The body gets no push, so the height is all in the pose, and the body never knows that it came down:
    /// the clip sounds the landing itself.
    /// </summary>
    public static readonly Clip Hop = KeyPoses.From(Posture.Standing)
        .At(0.14f, Stances.Coiled, Easing.Out)
        .At(0.42f, Tucked.Shifted(0, 0.62f, 0), Easing.Out)
        .At(0.68f, Stances.Dropping, Easing.In)
        .At(0.8f, Stances.Coiled, Easing.Out)
        .At(1, Posture.Standing)
        .Once("Hop", seconds: 0.85f)
        .Event(0.72f, nameof(Footsteps.PlayFootStep));

    public static readonly Clip Leap = KeyPoses.From(Gaits.Run.PostureAt(0.15f))
        .At(0.35f, Tucked, Easing.Out).HoldUntil(0.5f).At(1, Stances.Dropping).Once("Leap", seconds: 0.95f);

    public static readonly Clip Land =
        KeyPoses.From(Stances.Dropping).At(0.28f, Stances.Coiled, Easing.Out).At(1, Posture.Standing).Once("Land", 0.45f);

    public static readonly Clip LiftOff = KeyPoses.From(Posture.Standing)
        .At(0.2f, Stances.Coiled, Easing.Out).At(0.6f, Hovering, Easing.Out)
        .Moving(phase => new RootMotion(Vectors.Up * 1.8f * Scalar.Ease(Scalar.Progress(0.15f, 1, phase))))
        .Once("Lift off", seconds: 0.6f);

    public static readonly Clip Hover = Bobbing(Hovering).Loop("Hover", seconds: 1.8f);

    public static readonly Clip Dash =
        KeyPoses.From(Streamlined.Tipped(72, 3)).At(0.5f, Streamlined.Tipped(74, -3)).Loop("Dash", 1.8f);

    public static readonly Clip Death = KeyPoses.From(Posture.Standing)
        .At(0.14f, Reeling, Easing.Out)
        .At(0.48f, Slumped, Easing.In)
        .HoldUntil(0.56f)
        .At(0.88f, Prone, Easing.In)
        .At(0.94f, Prone.Shifted(0, -0.72f, 0.52f), Easing.Out)
        .At(1, Prone, Easing.In)
        .Once(RobotRig.LayerNames.Death, seconds: 1.4f);

    /// <summary>Hovers along, leaning into the way it goes: so many degrees to the right of straight ahead.</summary>
    public static Clip Drift(float heading)
    {
        const float seconds = 1.8f, lean = 16;
        var direction = Rotations.Yaw(heading) * Vectors.Forward;
        return Bobbing(Hovering.Tipped(direction.Z * lean, -direction.X * lean))
            .Moving(direction * DriftSpeed * seconds).Loop($"Drift {heading}", seconds);
    }

    private static KeyPoses Bobbing(Posture posture) => KeyPoses.From(posture).At(0.5f, posture.Shifted(0, 0.07f, 0));
}
