using Taldor.Common;
using Taldor.Player;

namespace Taldor.Content.Common;

/// <summary>
/// A jump in pieces, from take-off to landing. Physics lifts the body, so no clip here has any height in its root motion; a
/// speed, where one is asked for, is the forward motion that the piece carries.
/// </summary>
public static class JumpClips
{
    private static readonly Posture Stretched = Posture.Standing
        .Hips(0, 0.07f, 0.04f).Chest(-2).Head(-6)
        .LeftFoot(-0.12f, 0, 0, pitch: 45, yaw: -6).RightFoot(0.12f, 0, -0.05f, pitch: 48, yaw: 8)
        .LeftArm(45, 70, spread: 18).RightArm(38, 70, spread: 18);

    private static readonly Posture Tucked = Posture.Standing
        .Pelvis(2).Chest(12).Head(6)
        .LeftFoot(-0.13f, 0.26f, -0.22f, pitch: 45, yaw: -6).RightFoot(0.13f, 0.36f, 0.16f, pitch: 15, yaw: 8)
        .LeftArm(30, 65, spread: 36).RightArm(-12, 60, spread: 40);

    private static readonly Posture Leaping = Posture.Standing
        .Pelvis(10, -10).Chest(16, 12).Head(4)
        .LeftFoot(-0.1f, 0.34f, -0.62f, pitch: 85).RightFoot(0.1f, 0.34f, 0.34f, pitch: 10)
        .LeftArm(52, 80, spread: 20).RightArm(-50, 55, spread: 28);

    private static readonly Posture ReachingForGround = Posture.Standing
        .Pelvis(4, -6).Chest(10, 4).Head(10)
        .LeftFoot(-0.1f, 0.32f, -0.32f, pitch: 65).RightFoot(0.1f, 0.03f, 0.28f, pitch: -4)
        .LeftArm(22, 60, spread: 36).RightArm(-18, 55, spread: 40);

    private static readonly Posture Cushioned = Posture.Standing
        .Hips(0, -0.25f, -0.07f).Pelvis(22).Chest(28).Head(12).LeftArm(26, 50, spread: 24).RightArm(20, 50, spread: 24);

    private static readonly Posture HandDown = Posture.Standing
        .Hips(0, -0.56f, -0.14f).Pelvis(42).Chest(66, 12).Head(34)
        .LeftFoot(-0.18f, 0, -0.2f, pitch: 45, yaw: -14)
        .LeftHandPlanted(-0.1f, 0.07f, 0.4f, pitch: 70).RightArm(-15, 45, spread: 40);

    private static readonly Posture Curled = Posture.Standing
        .Hips(0, -0.55f, 0).Pelvis(10).Chest(70).Head(115)
        .LeftFoot(-0.12f, 0.14f, 0.1f, pitch: 35).RightFoot(0.12f, 0.18f, 0.14f, pitch: 35)
        .LeftArm(50, 100).RightArm(50, 100);

    /// <summary>From standing: sinks and springs. The feet leave the ground as it ends.</summary>
    public static readonly Clip TakeOff = KeyPoses.From(Posture.Standing)
        .At(0.55f, Stances.Coiled, Easing.Out).At(1, Stretched, Easing.In).Once("Take off", seconds: 0.24f);

    /// <summary>Gives at the knees as the feet meet the ground.</summary>
    public static readonly Clip Land = KeyPoses.From(Stances.Dropping)
        .At(0.3f, Posture.Between(Posture.Standing, Cushioned, 0.5f), Easing.Linear).At(1, Cushioned, Easing.Out)
        .Once("Land", seconds: 0.15f);

    public static readonly Clip LandToIdle = KeyPoses.From(Cushioned)
        .At(1, Posture.Standing).Once("Land to idle", seconds: 0.32f);

    /// <summary>From a height: all the way down, with a hand on the ground.</summary>
    public static readonly Clip HardLand = KeyPoses.From(Cushioned).At(1, HandDown, Easing.Out).Once("Hard land", seconds: 0.16f);

    public static readonly Clip HardLandWait = HandDown.Breathing("Hard land wait", seconds: 0.3f) with { Loops = false };

    public static readonly Clip HardLandToIdle = KeyPoses.From(HandDown)
        .At(1, Posture.Standing).Once("Hard land to idle", seconds: 0.55f);

    /// <summary>From a height at speed: head over heels and up into a run.</summary>
    public static readonly Clip Roll = KeyPoses.From(Cushioned)
        .At(0.18f, Curled.Tipped(55).Shifted(0, 0.2f, 0), Easing.Linear)
        .At(0.28f, Curled.Tipped(105).Shifted(0, 0.37f, 0), Easing.Linear)
        .At(0.38f, Curled.Tipped(160).Shifted(0, 0.25f, 0), Easing.Linear)
        .At(0.54f, Curled.Tipped(250).Shifted(0, -0.2f, 0), Easing.Linear)
        .At(0.76f, Stances.Kneeling.Tipped(360), Easing.Linear)
        .At(1, Gaits.Run.PostureAt(0).Tipped(360), Easing.Out)
        .Moving(Vectors.Forward * 2.8f).Once(PlayerRig.BodyStates.Roll, seconds: 0.8f);

    /// <summary>From a run: drives off the left foot with the right knee high.</summary>
    public static Clip RunningTakeOff(float speed) => Carried(
        KeyPoses.From(Gaits.Run.PostureAt(0)).At(1, Gaits.Run.PostureAt(0.2f), Easing.Linear), "Running take off", 0.14f, speed);

    public static Clip Launch(float speed = 0) =>
        Carried(KeyPoses.From(Stretched).At(1, Rising(speed), Easing.In), "Launch", 0.14f, speed);

    public static Clip Rise(float speed = 0) =>
        Carried(KeyPoses.From(Rising(speed)).At(1, AtTheTop(speed), Easing.Out), "Rise", 0.24f, speed);

    public static Clip Top(float speed = 0) => Carried(KeyPoses.From(AtTheTop(speed)), "Top", 0.1f, speed) with { Loops = true };

    public static Clip TopToFall(float speed = 0) =>
        Carried(KeyPoses.From(AtTheTop(speed)).At(1, Falling(speed)), "Top to fall", 0.34f, speed);

    /// <summary>Loops, treading the air, for as long as the drop lasts.</summary>
    public static Clip Fall(float speed = 0)
    {
        var (falling, treading) = (Falling(speed), Posture.Between(Stances.Dropping, ReachingForGround, 0.5f).Mirrored());
        var clip = Carried(KeyPoses.From(falling).At(0.5f, treading).At(1, falling), HumanoidRig.BodyStates.Fall, 1.1f, speed);
        return clip with { Loops = true };
    }

    /// <summary>Lands on the right foot and runs on; it ends where a run begins.</summary>
    public static Clip LandToRun(float speed)
    {
        const float touchDown = 0.38f;
        var (run, seconds) = (Gaits.Run with { Speed = speed }, Gaits.Run.Seconds * (1 - touchDown));
        return Clip.Bake("Land to run", seconds, loops: false, PoseAt, RootAt);

        RootMotion RootAt(float phase) => new(Vectors.Forward * speed * seconds * phase);

        Pose PoseAt(float phase)
        {
            float jolt = MathF.Sin(MathF.PI * MathF.Sqrt(phase));
            return (run with { Sink = run.Sink + 0.12f * jolt, Lean = run.Lean + 14 * jolt })
                .PostureAt(float.Lerp(touchDown, 1, phase)).Solve();
        }
    }

    // The faster the run-up, the more a hop opens into a leap.
    private static Posture Paced(Posture hop, Posture leap, float speed) =>
        Posture.Between(hop, leap, Scalar.Saturate(speed / Gaits.Run.Speed));

    private static Posture Rising(float speed) =>
        Paced(Posture.Between(Stretched, Tucked, 0.4f), Gaits.Run.PostureAt(0.2f), speed);

    private static Posture AtTheTop(float speed) => Paced(Tucked, Leaping, speed);

    private static Posture Falling(float speed) => Paced(Stances.Dropping, ReachingForGround, speed);

    private static Clip Carried(KeyPoses keys, string name, float seconds, float speed) =>
        keys.Moving(Vectors.Forward * speed * seconds).Once(name, seconds);
}
