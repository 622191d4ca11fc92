namespace Taldor.Engine.Animation;

// Goals for the head, hands and feet. They are given anew in every IK pass, and solved together after the last.
public sealed partial class Animator
{
    /// <summary>Where the hips are.</summary>
    public Vector3 BodyPosition => TransformOf(Bone.Hips).Position;

    /// <summary>Where a hand or foot has been told to go in this frame; if nowhere, where it is.</summary>
    public Placement GoalOf(Limb limb) => Body.GoalOf(limb);

    public void LookAt(Vector3 point, Gaze gaze) => Body.LookAt(point, gaze);

    /// <summary>Puts a hand or foot on a transform.</summary>
    public void Reach(Limb limb, Transform target, float weight) =>
        Reach(limb, target, default, Quaternion.Identity, weight, weight);

    /// <summary>Puts a hand or foot at a place in the world.</summary>
    public void Reach(Limb limb, Placement place, float positionWeight, float rotationWeight) => Reach(
        limb,
        Transform,
        Transform.DirectionToLocal(place.Position - Transform.Position),
        Transform.Rotation.Inverse() * place.Rotation,
        positionWeight,
        rotationWeight);

    /// <summary>
    /// Puts a hand or foot at an offset and a rotation from a transform. That is read only when the limb is solved: after the
    /// look, and the left hand after the right. So it may ride on the head, or on a gun in the right hand, without lagging.
    /// </summary>
    public void Reach(
        Limb limb, Transform anchor, Vector3 offset, Quaternion rotation, float positionWeight, float rotationWeight) =>
        Body.Reach(limb, new LimbGoal(anchor, new Placement(offset, rotation), positionWeight, rotationWeight));

    private void RunIKPass(Rig body, float seconds)
    {
        foreach (var layer in layers)
        {
            Object.Send(Hooks.OnIKPass, static (script, index) => script.OnIKPass(index), layer.Index);
            layer.PassIK();
        }

        body.SolveGoals(seconds);
    }
}
