namespace Taldor.Content.Common;

public sealed partial record Posture
{
    /// <summary>
    /// Places the middle of the fist as if the body stood upright; from there the hand goes wherever the chest takes it.
    /// With no angles the knuckles point forward and the thumb is up.
    /// </summary>
    public Posture LeftHand(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { leftHand = Fist(Left, HandAnchor.Chest, new(x, y, z), new(pitch, yaw, roll)) };

    /// <inheritdoc cref="Posture.LeftHand"/>
    public Posture RightHand(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { rightHand = Fist(Right, HandAnchor.Chest, new(x, y, z), new(pitch, yaw, roll)) };

    /// <summary>Places the fist on the ground or a wall, where it stays whatever the chest does.</summary>
    public Posture LeftHandPlanted(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { leftHand = Fist(Left, HandAnchor.Ground, new(x, y, z), new(pitch, yaw, roll)) };

    /// <summary>Places the gun in the right hand by its grip; the angles are the barrel's.</summary>
    public Posture Gun(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        RightHand(x, y, z, pitch, yaw, roll);

    /// <summary>Moves the gun from where it is, in its own space: a kick, a jolt, a sway.</summary>
    public Posture GunNudged(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { rightHand = rightHand.Nudged(new(x, y, z), Rotations.FromAngles(pitch, yaw, roll)) };

    /// <summary>Puts the left hand on the gun with one of the <see cref="Grips"/>; it follows the gun from then on.</summary>
    public Posture LeftHandOnGun(Placement grip) => this with { leftHand = new(HandAnchor.Gun, grip, RelaxedElbow(Left)) };

    /// <summary>Places the middle of the left fist in the gun's space.</summary>
    public Posture LeftHandOnGun(Vector3 point, float pitch = 0, float yaw = 0, float roll = 0) =>
        LeftHandOnGun(Grips.Fist(point, Rotations.FromAngles(pitch, yaw, roll)));

    /// <summary>Poses a free arm by angles: forward from hanging, bent at the elbow, and spread from the body.</summary>
    public Posture LeftArm(float swing, float bend, float spread = 11) => this with { leftHand = Arm(Left, swing, bend, spread) };

    /// <inheritdoc cref="LeftArm"/>
    public Posture RightArm(float swing, float bend, float spread = 11) =>
        this with { rightHand = Arm(Right, swing, bend, spread) };

    /// <summary>Points the elbow of a hand that has been placed, where down and out is wrong: behind the head, say.</summary>
    public Posture LeftElbow(float x, float y, float z) => this with { leftHand = leftHand with { Elbow = new(x, y, z) } };

    /// <inheritdoc cref="LeftElbow"/>
    public Posture RightElbow(float x, float y, float z) => this with { rightHand = rightHand with { Elbow = new(x, y, z) } };

    private static Vector3 RelaxedElbow(float side) => new(side * 0.7f, -1, -0.45f);

    private static Reach Fist(float side, HandAnchor anchor, Vector3 point, Vector3 angles) =>
        new(anchor, Grips.Fist(point, Rotations.FromAngles(angles)), RelaxedElbow(side));

    private static Reach Arm(float side, float swing, float bend, float spread)
    {
        // A loose arm turns in a little, so the forearm swings across the body and not beside it.
        const float inwardTwist = 14;

        var upper = new Placement(
            Proportions.Joint(side == Left ? Bone.LeftUpperArm : Bone.RightUpperArm),
            Rotations.FromAngles(-swing, 0, side * spread) * Rotations.Yaw(-side * inwardTwist));
        var wrist = upper
            .Then(Vectors.Down * Proportions.UpperArm, Rotations.FromAngles(90 - bend, 0, 0))
            .Then(Vectors.Forward * Proportions.Forearm, Quaternion.Identity);
        var elbow = upper.Rotation * Rotations.FromAngles(-bend / 2, 0, 0) * Vectors.Back;
        return new(HandAnchor.Chest, wrist, elbow);
    }

    private Reach Between(Reach from, Reach to, float share)
    {
        var start = from.Anchor == to.Anchor ? from.Wrist : Frame(to.Anchor).Inside(WristOf(from));
        var wrist = new Placement(
            Vector3.Lerp(start.Position, to.Wrist.Position, share), Quaternion.Slerp(start.Rotation, to.Wrist.Rotation, share));
        return new(to.Anchor, wrist, Vector3.Lerp(from.Elbow, to.Elbow, share));
    }

    private Reach Mirrored(Reach reach)
    {
        var (place, turn) = Frame(HandAnchor.Chest).Inside(WristOf(reach));
        var wrist = new Placement(place with { X = -place.X }, turn with { Y = -turn.Y, Z = -turn.Z });
        return new(HandAnchor.Chest, wrist, reach.Elbow with { X = -reach.Elbow.X });
    }

    private Placement WristOf(Reach reach) => Frame(reach.Anchor).Outside(reach.Wrist);

    private Placement Frame(HandAnchor anchor) => anchor switch
    {
        HandAnchor.Chest => Trunk().Locate(Bone.Chest, Body).Then(-Body.Joint(Bone.Chest), Quaternion.Identity),
        HandAnchor.Gun => WristOf(rightHand).Then(Proportions.Fist, Quaternion.Identity),
        _ => Placement.Origin,
    };
}
