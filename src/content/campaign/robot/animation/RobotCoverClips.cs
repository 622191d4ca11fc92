using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The robot at a wall, on one side of the screen.</summary>
/// <param name="side">+1 for the player's right. The robot has its back to the wall and faces him, so that is its left.</param>
internal sealed class RobotCoverClips(float side)
{
    private const float EdgeStep = 0.58f;

    // The shared clips leave more room behind the back than the robot does; and while it stands, its hips are lifted for it.
    private static readonly Vector3 CrouchedShift = new(0, 0, 0.1f);
    private static readonly Vector3 StandingShift = new(0, -0.075f, 0.1f);

    private static readonly Posture Clearing = Posture.Standing
        .Hips(0.05f, -0.62f, 0).Pelvis(5, -25, 30).Chest(28, -10, 24).Head(5)
        .LeftFoot(0.4f, 0.1f, 0.42f, pitch: 20, yaw: 20).RightFoot(0.62f, 0.2f, 0.22f, pitch: 25, yaw: 35)
        .LeftHandPlanted(-0.28f, 0.06f, 0.12f, pitch: 70).RightArm(25, 45, spread: 62);

    /// <summary>Spins round to face the wall, swings the legs over it on one hand, and drops off the far side.</summary>
    public static readonly Clip Vault = KeyPoses.From(Stances.Crouched)
        .At(0.28f, Stances.Braced.Hips(0, -0.16f, -0.12f).LeftArm(60, 50).RightArm(20, 100, spread: 45))
        .At(0.5f, Clearing)
        .At(0.62f, Clearing.LeftHandPlanted(-0.28f, 0.08f, -0.2f, pitch: 70), Easing.Linear)
        .At(1, Stances.Dropping)
        .Moving(phase => new RootMotion(
            new Vector3(
                0,
                1.05f * Scalar.Ease(Scalar.Progress(0.18f, 0.44f, phase)) - 0.3f * MathF.Pow(Scalar.Progress(0.65f, 1, phase), 2),
                -1.55f * Scalar.Progress(0.34f, 1, phase)),
            180 * Scalar.Ease(Scalar.Progress(0, 0.28f, phase))))
        .Once("Vault", seconds: 0.85f)
        .Event(0.1f, nameof(CoverBehaviour.StartJumpOver))
        .Event(1, nameof(CoverBehaviour.EndJumpOver));

    public Blend Hide { get; } = ByHeight(cover => cover.Idle(-side));

    public Blend Creep { get; } = ByHeight(cover => cover.Move(-side));

    /// <summary>A low dash across the gap to the next wall.</summary>
    public Clip Cross { get; } = (Gaits.CrouchRun with { Speed = 3, Seconds = 0.6f, Contact = 0.4f, Facing = -side * 90 })
        .Bake("Cross").Event(0.97f, nameof(CoverBehaviour.EndChangeCover));

    /// <summary>Waits until the robot has been turned to face the wall, and then steps clear of its edge.</summary>
    public Clip StepOut { get; } = Sidestep("Step out", side, seconds: 0.48f, from: 0.52f);

    public Clip StepBack { get; } = Sidestep("Step back", -side, seconds: 0.26f, from: 0.01f);

    private static Blend ByHeight(Func<CoverClips, Clip> pick) => Blend.Along(RobotRig.Parameters.Crouch,
        (0, Shifted(pick(CoverClips.High), StandingShift)), (1, Shifted(pick(CoverClips.Low), CrouchedShift)));

    private static Clip Shifted(Clip clip, Vector3 shift)
    {
        return Clip.Bake(clip.Name, clip.Seconds, clip.Loops, PoseAt, phase => clip.MotionBetween(0, phase));

        Pose PoseAt(float phase)
        {
            var pose = clip.PoseAt(phase);
            pose.Hips += shift;
            return pose;
        }
    }

    private static Clip Sidestep(string name, float direction, float seconds, float from)
    {
        var astride = Stances.Braced.Hips(0, -0.13f, 0).Chest(6, 0, -direction * 8)
            .LeftFoot(-0.36f, 0, 0.12f).RightFoot(0.36f, 0, -0.12f, yaw: 25);
        return KeyPoses.From(Stances.Braced).HoldUntil(from).At((from + 1) / 2, astride).At(1, Stances.Braced)
            .Moving(phase => new RootMotion(Vectors.Right * direction * EdgeStep * Scalar.Ease(Scalar.Progress(from, 1, phase))))
            .Once(name, seconds);
    }
}
