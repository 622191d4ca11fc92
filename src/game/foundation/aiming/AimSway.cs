namespace Taldor.Common;

/// <summary>
/// The wander of an aim target about its rest point, from one side to the other on each axis. Shots kick the target away;
/// the same pull that makes it follow the sway brings it back.
/// </summary>
public sealed class AimSway
{
    private const float NearEnough = 0.02f;

    // The sway as it is, where it is heading, and whether it heads for the negative side next.
    private Vector2 cImmuted;
    private float immutedTargetX, immutedTargetY;
    private bool immutedSignX, immutedSignY;

    /// <summary>One frame of swaying and recovering.</summary>
    /// <param name="rest">The target's local position when nothing disturbs it.</param>
    /// <param name="reach">The furthest it may wander on each axis.</param>
    public void Advance(Transform target, Vector3 rest, Vector2 reach, float swaySpeed, float recoverSpeed)
    {
        var (rng, frameTime) = (target.World.Rng, target.World.Clock.FrameTime);
        RenewGoal(ref immutedTargetX, ref immutedSignX, cImmuted.X, reach.X, rng);
        RenewGoal(ref immutedTargetY, ref immutedSignY, cImmuted.Y, reach.Y, rng);
        cImmuted = Vectors.Mix(cImmuted, new Vector2(immutedTargetX, immutedTargetY), frameTime * swaySpeed);
        target.LocalPosition = Vectors.Mix(target.LocalPosition, rest + new Vector3(cImmuted, 0), frameTime * recoverSpeed);
    }

    private static void RenewGoal(ref float goal, ref bool negative, float current, float reach, Rng rng)
    {
        if (MathF.Abs(goal - current) >= NearEnough)
            return;

        goal = (negative ? -1 : 1) * rng.Between(0, reach);
        negative = !negative;
    }
}
