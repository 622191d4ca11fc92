namespace Taldor.Content.Common;

public sealed partial class Humanoid
{
    // Without this a limp body would rock on its round limbs for a long time before it slept.
    private const float LimpSpinDrag = 2.5f;

    /// <summary>
    /// Wraps the bones in colliders and joins them into a ragdoll. While the character lives the parts are kinematic triggers
    /// that follow its animation; turned dynamic and solid, with the animator off, they fall as one body.
    /// </summary>
    public IReadOnlyList<BodyPart> AddBodyParts(Layers layer)
    {
        List<BodyPart> parts = [];

        // The masses are more even than a real body's, since a light link between heavy ones is what makes a chain shake.
        var hips = Part(Bone.Hips, Block(at: new(0, 0.02f, 0), size: new(0.33f, 0.26f, 0.23f)), mass: 13, damage: 1);
        var chest = Part(Bone.Chest, Block(at: new(0, 0.11f, 0), size: new(0.32f, 0.41f, 0.26f)), mass: 15, damage: 1);
        var head = Part(Bone.Head, new SphereShape { Centre = new(0, 0.1f, 0), Radius = 0.135f }, mass: 5, damage: 3);
        JointOf(chest).Ball(hips, Vectors.Up, swing: 35, twist: 35, coneCentre: new(0, 1, 0.25f));
        JointOf(head).Ball(chest, Vectors.Up, swing: 40, twist: 55);

        foreach (var limb in Enum.GetValues<Limb>())
        {
            int outwards = MathF.Sign(Proportions.Joint(limb.End()).X);
            if (limb is Limb.LeftFoot or Limb.RightFoot)
                Leg(limb, outwards);
            else
                Arm(limb, outwards);
        }

        Animator.Object.Add(new Momentum(parts));
        return parts;

        void Leg(Limb leg, float outwards)
        {
            var thigh = Part(leg.Upper(), Tube(Axis.Y, from: 0.05f, to: -0.45f, radius: 0.095f), mass: 7, damage: 0.7f);
            var shin = Part(leg.Lower(), Tube(Axis.Y, from: 0.06f, to: -0.51f, radius: 0.08f), mass: 5, damage: 0.5f);
            JointOf(thigh).Ball(hips, Vectors.Down, swing: 55, twist: 30, coneCentre: new(outwards * 0.25f, -1, 0.55f));
            JointOf(shin).Hinge(thigh, Vectors.Right, min: 0, max: 135);
        }

        void Arm(Limb arm, float outwards)
        {
            var upper = Part(arm.Upper(), Tube(Axis.Y, from: 0.07f, to: -0.33f, radius: 0.068f), mass: 3.5f, damage: 0.6f);
            var fore = Part(arm.Lower(), Tube(Axis.Z, from: -0.05f, to: 0.4f, radius: 0.058f), mass: 3, damage: 0.5f);
            JointOf(upper).Ball(chest, Vectors.Down, swing: 105, twist: 90, coneCentre: new(outwards * 0.7f, -1, 0.5f));
            JointOf(fore).Hinge(upper, Vectors.Right, min: -55, max: 85);
        }

        RigidBody Part(Bone bone, Collider collider, float mass, float damage)
        {
            (this[bone].Layer, this[bone].Tag) = (layer, nameof(Surface.Body));
            collider.IsTrigger = true;
            var body = this[bone].Add(new RigidBody { Mass = mass, SpinDrag = LimpSpinDrag, IsKinematic = true });
            parts.Add(new BodyPart(bone, body, this[bone].Add(collider), damage));
            return body;
        }
    }

    private static Joint JointOf(RigidBody body) => body.Object.Add<Joint>();

    private static BoxShape Block(Vector3 at, Vector3 size) => new() { Centre = at, Size = size };

    /// <summary>A capsule whose tips are at two places along one of the bone's axes.</summary>
    private static CapsuleShape Tube(Axis axis, float from, float to, float radius) => new()
    {
        Axis = axis,
        Centre = (axis == Axis.Y ? Vectors.Up : Vectors.Forward) * (from + to) / 2,
        Height = MathF.Abs(to - from),
        Radius = radius,
    };
}
