namespace Taldor.Player;

/// <summary>
/// Keeps the animator's <see cref="cap_Grounded"/> true to the ground. It belongs on a state that is always active.
/// </summary>
public sealed class GroundedCheckSMB : CustomSMB
{
    public const string cap_Grounded = PlayerRig.Parameters.Grounded;

    private readonly GroundedManager groundedManager = new();

    /// <summary>Leaves <see cref="cap_Grounded"/> alone, between asking for a jump and the jump beginning.</summary>
    public bool PauseSet { get; set; }

    public override void OnEnabled(Animator animator) => groundedManager.Init(animator, player.groundLayer);

    public override void OnIKPass(Animator animator, StateInfo state) => groundedManager.CheckGroundedWithVelocity();

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!PauseSet)
            animator.Set(cap_Grounded, groundedManager.IsGrounded);
    }
}
