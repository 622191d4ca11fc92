namespace Taldor;

/// <summary>Feels for the ground with three short rays: one under each foot, and one under the capsule.</summary>
public sealed class GroundedManager
{
    private const float k_RayLength = 0.3f;

    /// <summary>How far above the bottom of the capsule its ray starts.</summary>
    private const float k_RayError = 0.21f;

    private Animator m_Animator = null!;
    private CapsuleShape m_CapCollider = null!;
    private Layers m_LayerMask;
    private bool firstCheckDone;

    /// <summary>True until the second check: nobody starts a level by falling.</summary>
    public bool IsGrounded { get; private set; } = true;

    public void Init(Animator animator, Layers layerMask) =>
        (m_Animator, m_CapCollider, m_LayerMask) = (animator, animator.Need<CapsuleShape>(), layerMask);

    /// <summary>Call it in an IK pass, when the feet have been posed.</summary>
    public void CheckGroundedWithVelocity()
    {
        float bottom = m_CapCollider.Centre.Y - m_CapCollider.Height / 2;
        IsGrounded = !firstCheckDone
            || GroundedRaycast(m_Animator.GoalOf(Limb.LeftFoot).Position)
            || GroundedRaycast(m_Animator.GoalOf(Limb.RightFoot).Position)
            || GroundedRaycast(m_Animator.Transform.Position + Vectors.Up * (bottom + k_RayError));
        firstCheckDone = true;
    }

    private bool GroundedRaycast(Vector3 origin) =>
        Probe.Ray(origin, Vectors.Down, out _, k_RayLength, m_LayerMask, triggers: false);
}
