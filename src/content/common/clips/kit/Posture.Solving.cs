/*
 * Turns a posture's targets into joint rotations. Solve lays out the trunk first, reaches each leg
 * and arm from it to its foot or wrist target, and only then turns, tips and shifts the whole
 * body. The limb targets are therefore met in the untipped body and carried along afterwards.
 */
namespace Taldor.Content.Common;

public sealed partial record Posture
{
    private static Skeleton Body => Proportions.Skeleton;

    /// <summary>Works out every joint.</summary>
    public Pose Solve()
    {
        var pose = Trunk();
        SolveLeg(pose, Limb.LeftFoot, Bone.LeftToes, leftFoot);
        SolveLeg(pose, Limb.RightFoot, Bone.RightToes, rightFoot);
        // The arms can go in either order: a left hand on the gun finds it through the rightHand
        // field, not through the solved pose.
        SolveArm(pose, Limb.LeftHand, Left, leftHand);
        SolveArm(pose, Limb.RightHand, Right, rightHand);

        // Only yaw moves the hips' position, so pitch and roll pivot about them; shift is added
        // last and is not turned.
        pose.Hips = Rotations.Yaw(whole.Y) * pose.Hips + shift;
        pose[Bone.Hips] = Rotations.FromAngles(whole) * pose[Bone.Hips];
        return pose;
    }

    private Pose Trunk()
    {
        var pose = new Pose { Hips = Body.Joint(Bone.Hips) + hips };
        TwoBoneSolver.Orient(pose, Body, Bone.Hips, Rotations.FromAngles(pelvis));
        // Halfway between its neighbours: a pelvis at 24 and a chest at 28 give 26.
        TwoBoneSolver.Orient(pose, Body, Bone.Spine, Rotations.FromAngles((pelvis + chest) / 2));
        TwoBoneSolver.Orient(pose, Body, Bone.Chest, Rotations.FromAngles(chest));
        TwoBoneSolver.Orient(pose, Body, Bone.Neck, Rotations.FromAngles((chest + head) / 2));
        TwoBoneSolver.Orient(pose, Body, Bone.Head, Rotations.FromAngles(head));
        return pose;
    }

    private static void SolveLeg(Pose pose, Limb leg, Bone toes, Footing footing)
    {
        // The knee hinges about the foot's own sideways axis, which holds even for a leg stretched straight ahead.
        var ankle = footing.Ankle;
        var sideways = Rotations.Yaw(footing.Yaw) * Vectors.Right;
        // For a leg straight down with yaw 0, this cross product points forward.
        var knee = Vector3.Cross(ankle.Position - pose.Locate(leg.Upper(), Body).Position, sideways);

        TwoBoneSolver.Reach(pose, Body, leg, ankle.Position, knee);
        TwoBoneSolver.Orient(pose, Body, leg.End(), ankle.Rotation);
        pose[toes] = footing.Toes;
    }

    private void SolveArm(Pose pose, Limb arm, float side, Reach reach)
    {
        var torso = Frame(HandAnchor.Chest);
        var wrist = WristOf(reach);
        // Set before the reach, because it moves the joint the arm starts from.
        pose[arm.Upper().Parent()!.Value] = Shoulder(side, torso.Inside(wrist).Position);
        TwoBoneSolver.Reach(pose, Body, arm, wrist.Position, torso.Rotation * reach.Elbow);
        TwoBoneSolver.Orient(pose, Body, arm.End(), wrist.Rotation);
    }

    /// <summary>A shoulder comes forward after a hand that reaches out, and rises with one that goes overhead.</summary>
    private static Quaternion Shoulder(float side, Vector3 wrist)
    {
        // A wrist at z 0.6 gives 32 degrees, at -0.35 gives -12, and from 0 to 0.15 none.
        float forward = 32 * Easings.Between(0.15f, 0.6f, wrist.Z) - 12 * Easings.Between(0, -0.35f, wrist.Z);
        float raised = 18 * Easings.Between(1.35f, 1.9f, wrist.Y);
        return Rotations.FromAngles(0, -side * forward, side * raised);
    }
}
