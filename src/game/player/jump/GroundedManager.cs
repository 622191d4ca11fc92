namespace Taldor;

/// <summary>Feels for the ground with three short rays: one under each foot, and one under the capsule.</summary>
public sealed class GroundedManager
{
    private const float RayLength = 0.3f;

    /// <summary>How far above the bottom of the capsule its ray starts.</summary>
    private const float RayError = 0.21f;

    private Animator animator = null!;
    private Transform transform = null!;
    private CapsuleShape capsule = null!;
    private Layers layerMask;
    private bool firstCheckDone;
    private bool grounded;

    /// <summary>True until the second check: nobody starts a level by falling.</summary>
    public bool IsGrounded => !firstCheckDone || grounded;

    public void Init(Animator animator, Layers layerMask)
    {
        (this.animator, transform) = (animator, animator.Transform);
        (capsule, this.layerMask) = (animator.Need<CapsuleShape>(), layerMask);
    }

    /// <summary>Call it in an IK pass, when the feet have been posed.</summary>
    public void CheckGrounded()
    {
        float bottom = capsule.Centre.Y - capsule.Height / 2;
        grounded = !firstCheckDone
            || GroundedRaycast(animator.GoalOf(Limb.LeftFoot).Position)
            || GroundedRaycast(animator.GoalOf(Limb.RightFoot).Position)
            || GroundedRaycast(transform.Position + Vectors.Up * (bottom + RayError));
        firstCheckDone = true;
    }

    /// <summary>The check for a body in motion. The rays are long enough at any speed, so it is the same check.</summary>
    public void CheckGroundedWithVelocity() => CheckGrounded();

    private bool GroundedRaycast(Vector3 origin) =>
        animator.World.Probe.Ray(origin, Vectors.Down, out _, RayLength, layerMask, triggers: false);
}
