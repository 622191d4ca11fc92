using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>
/// The systems set their parameters by leaps whenever a mode changes. The blends read these eased copies instead,
/// so that the figure never jumps from one pose to another.
/// </summary>
internal sealed class Poise : CustomSMB
{
    public const string StrideX = "Stride X";
    public const string StrideY = "Stride Y";

    /// <summary>Degrees a second that he is turning to the right.</summary>
    public const string Spin = "Spin";

    /// <summary>1 while he stands to take a gun's kick.</summary>
    public const string Braced = "Braced";

    /// <summary>1 behind cover that is tall enough to stand at.</summary>
    public const string Upright = "Upright in cover";

    /// <summary>1 with his back to a wall.</summary>
    public const string Sheltered = "Sheltered";

    /// <summary>
    /// His fastest fall since he left the ground; by the time he lands, <see cref="PlayerRig.Parameters.VelocityY"/> has
    /// forgotten it.
    /// </summary>
    public const string Plunge = "Plunge";

    private const float FastestSpin = 120;
    private const float TallCover = 0.9f;

    private float yaw;

    public override void OnStart() => yaw = player.Transform.Angles.Y;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (World.Clock.FrameTime <= 0)
            return;

        animator.Ease(StrideX, animator.Float(PlayerRig.Parameters.VelX), 0.03f);
        animator.Ease(StrideY, animator.Float(PlayerRig.Parameters.VelY), 0.03f);
        animator.Ease(Braced, player.SmbLoco.LocomType == PredefinedLocomType.StaticWithKeys ? 1 : 0, 0.1f);
        animator.Ease(Sheltered, animator.Integer(PlayerRig.Parameters.Cover) == PlayerRig.CoverPhase.InCover ? 1 : 0, 0.1f);

        float turned = Scalar.TurnBetween(yaw, animator.Transform.Angles.Y);
        yaw += turned;
        animator.Ease(Spin, Scalar.Clamp(turned / World.Clock.FrameTime, -FastestSpin, FastestSpin), 0.1f);

        float plunge = MathF.Max(animator.Float(Plunge), -animator.Need<RigidBody>().Velocity.Y);
        animator.Set(Plunge, animator.Layers[PlayerRig.BodyLayer].Current.Tag == PlayerRig.BodyTags.Locomotion ? 0 : plunge);

        // The cover's crouch-stand drains away once he has left, while his last pose is still fading out.
        if (animator.Integer(PlayerRig.Parameters.Cover) == PlayerRig.CoverPhase.InCover)
            animator.Ease(Upright, animator.Float(PlayerRig.Parameters.CrouchStand) > TallCover ? 1 : 0, 0.08f);
    }
}
