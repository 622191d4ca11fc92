namespace Taldor;

/// <summary>Feels for the ground with three short rays: one under each foot, and one under the capsule.</summary>
public sealed class GroundedManager
{
    private const float k_RayLength = 0.3f;

    /// <summary>How far above the bottom of the capsule its ray starts.</summary>
    private const float k_RayError = 0.21f;

    private Animator m_Animator = null!;
    private Transform m_Transform = null!;
    private CapsuleShape m_CapCollider = null!;
    private Layers m_LayerMask;
    private bool firstCheckDone;
    private bool m_grounded;

    /// <summary>True until the second check: nobody starts a level by falling.</summary>
    public bool IsGrounded => !firstCheckDone || m_grounded;

    public void Init(Animator animator, Layers layerMask)
    {
        (m_Animator, m_Transform) = (animator, animator.Transform);
        (m_CapCollider, m_LayerMask) = (animator.Need<CapsuleShape>(), layerMask);
    }

    /// <summary>Call it in an IK pass, when the feet have been posed.</summary>
    public void CheckGrounded()
    {
        float bottom = m_CapCollider.Centre.Y - m_CapCollider.Height / 2;
        m_grounded = !firstCheckDone
            || GroundedRaycast(m_Animator.GoalOf(Limb.LeftFoot).Position)
            || GroundedRaycast(m_Animator.GoalOf(Limb.RightFoot).Position)
            || GroundedRaycast(m_Transform.Position + Vectors.Up * (bottom + k_RayError));
        firstCheckDone = true;
    }

    /// <summary>The check for a body in motion. The rays are long enough at any speed, so it is the same check.</summary>
    public void CheckGroundedWithVelocity() => CheckGrounded();

    private bool GroundedRaycast(Vector3 origin) =>
        m_Animator.World.Probe.Ray(origin, Vectors.Down, out _, k_RayLength, m_LayerMask, triggers: false);
}
