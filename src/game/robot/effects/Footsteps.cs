/*
 * Follows one foot at a time while the robot is grounded and moving fast enough, and switches to
 * the other once the ankle drops to the gait's threshold. OnFrame handles landings and calls
 * WatchFoot, which tracks the peak height in oldDist and maxDist; PlayFootStep reads those two to
 * tell a falling foot from a rising one, then clears them for the next step.
 */
namespace Taldor.Robot;

/// <summary>Sounds a step whenever the foot that it is watching comes down, and on landing.</summary>
public sealed class Footsteps : Script
{
    private const string groundedBool = RobotRig.Parameters.Grounded;
    private const string coverBool = RobotRig.Parameters.Cover;
    private const string aimBool = RobotRig.Parameters.Aim;
    private const string crouchFloat = RobotRig.Parameters.Crouch;

    private const float SilentUpToSpeed = 1.6f;
    private const float Volume = 0.5f;

    private Animator anim = null!;
    private Transform lFoot = null!, rFoot = null!;
    private int index;
    private bool grounded;
    private Foot step;
    private float oldDist, maxDist;

    public Sound[] stepClips { get; init; } = [];

    private enum Foot
    {
        LEFT,
        RIGHT,
    }

    /// <summary>How low an ankle must come to count as a step: the gaits lift their feet differently.</summary>
    private float Threshold =>
        anim.Bool(aimBool) ? 0.11f
        : !anim.Bool(coverBool) ? 0.15f
        : anim.Float(crouchFloat) >= 0.5f ? 0.11f
        : 0.17f;

    public void PlayFootStep()
    {
        // The foot is still on its way up.
        if (oldDist < maxDist || stepClips.Length == 0)
            return;

        oldDist = maxDist = 0;
        // Moves on by at least one and less than a full round, so the same clip is not repeated:
        // from index 2 of 4, draws of 0, 1 and 2 give 3, 0 and 1.
        if (stepClips.Length > 1)
            index = (index + 1 + World.Rng.Below(stepClips.Length - 1)) % stepClips.Length;
        World.Voices.PlayAt(stepClips[index], Transform.Position, Volume);
    }

    protected override void OnCreate()
    {
        anim = Need<Animator>();
        (lFoot, rFoot) = (anim.TransformOf(Bone.LeftFoot), anim.TransformOf(Bone.RightFoot));
    }

    protected override void OnFrame()
    {
        bool isGrounded = anim.Bool(groundedBool);
        if (isGrounded && !grounded)
            PlayFootStep();

        grounded = isGrounded;
        if (grounded && anim.Velocity.Length() > SilentUpToSpeed)
            WatchFoot();
    }

    private void WatchFoot()
    {
        // Measured from the robot's own position, so the height of the ground in the world does
        // not matter.
        float dist = (step == Foot.LEFT ? lFoot : rFoot).Position.Y - Transform.Position.Y;
        (oldDist, maxDist) = (maxDist, MathF.Max(maxDist, dist));
        if (dist > Threshold)
            return;

        PlayFootStep();
        step = step == Foot.LEFT ? Foot.RIGHT : Foot.LEFT;
    }
}
