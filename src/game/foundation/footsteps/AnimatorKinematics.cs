/*
 * Measures the speed of the body and feet from their change of position between updates, and uses
 * it to decide when a foot is planted. Update has to run first in a pass, since StabilizeFeet and
 * SmoothBody work from the velocities and foot states it leaves. Those two write back to the
 * animator, while Update only reads from it.
 */
namespace Taldor.Common;

/// <summary>Follows how a character's body and feet move, from one IK pass to the next.</summary>
public sealed class AnimatorKinematics(Animator m_Animator)
{
    public Kinematics m_BodyKinematics = Kinematics.Init();
    public Kinematics m_LeftFootKinematics = Kinematics.Init();
    public Kinematics m_RightFootKinematics = Kinematics.Init();
    /// <summary>
    /// Only this one is given limits, because UpdatePosition, which the others use, does not read
    /// them.
    /// </summary>
    public Kinematics m_BodyKinematicsSmooth = Kinematics.Init() with { m_MaxVelocity = new(0.5f), m_MaxAcceleration = new(5) };
    public FootStabilizer m_LeftFootStabilizer = FootStabilizer.Init();
    public FootStabilizer m_RightFootStabilizer = FootStabilizer.Init();

    public void Update(float deltaTime)
    {
        m_BodyKinematics.UpdatePosition(m_Animator.BodyPosition, deltaTime);
        m_LeftFootKinematics.UpdatePosition(m_Animator.GoalOf(Limb.LeftFoot).Position, deltaTime);
        m_RightFootKinematics.UpdatePosition(m_Animator.GoalOf(Limb.RightFoot).Position, deltaTime);

        float left = m_LeftFootKinematics.m_Velocity.Length();
        float right = m_RightFootKinematics.m_Velocity.Length();
        // Each foot is judged by its share of both speeds, or against the skeleton's scale if that
        // is larger. At scale 1, feet at 0.5 and 4.5 get weights of 1 and 0.4, so the first plants
        // and the second is let go.
        m_LeftFootStabilizer.Update(left, left + right, m_Animator.Skeleton.Scale, deltaTime);
        m_RightFootStabilizer.Update(right, left + right, m_Animator.Skeleton.Scale, deltaTime);
    }

    /// <summary>Pins the planted feet, less and less as the body speeds up.</summary>
    public void StabilizeFeet()
    {
        // Full pinning up to one skeleton scale per second, half at 1.5, none from 2.
        float weight = Scalar.Saturate(2 - m_BodyKinematics.m_Velocity.Length() / m_Animator.Skeleton.Scale);
        Pin(Limb.LeftFoot, ref m_LeftFootStabilizer, weight);
        Pin(Limb.RightFoot, ref m_RightFootStabilizer, weight);
    }

    /// <summary>Takes the jolts out of the body's movement.</summary>
    public void SmoothBody(float deltaTime)
    {
        // The measured motion widens the smoother's limits, so fast travel is followed and small
        // jolts are held back.
        var body = m_BodyKinematics;
        m_BodyKinematicsSmooth.UpdatePositionClamp(m_Animator.BodyPosition, body.m_Velocity, body.m_Acceleration, deltaTime);
        m_Animator.TransformOf(Bone.Hips).Position = m_BodyKinematicsSmooth.m_Position;
    }

    /// <summary>
    /// The stabilizer is a struct passed by ref, so the pose it stores carries over to the next
    /// pass.
    /// </summary>
    private void Pin(Limb foot, ref FootStabilizer stabilizer, float weight)
    {
        var (position, rotation) = m_Animator.GoalOf(foot);
        stabilizer.Stabilize(ref position, ref rotation, weight);
        m_Animator.Reach(foot, new Placement(position, rotation), positionWeight: 1, rotationWeight: 1);
    }
}
