namespace Taldor.Content.Common;

/// <summary>
/// A pose told as one would tell an actor: where the hips, feet and hands go and where the chest and head face. Knees, elbows,
/// shoulders and spine follow by themselves. Every call returns a changed copy, so postures are built from one another.
/// </summary>
/// <remarks>
/// Lengths are metres from the ground between the feet: x right, y up, z forward. Angles are degrees in the character's space,
/// not the parent bone's: pitch leans forward, yaw turns right, roll leans left.
/// </remarks>
public sealed partial record Posture
{
    private const float Left = -1;
    private const float Right = 1;

    /// <summary>At ease, feet apart and arms hanging.</summary>
    public static readonly Posture Standing = new Posture()
        .Hips(0, -0.009f, 0.015f)
        .LeftFoot(-0.135f, 0, 0.03f, yaw: -9).RightFoot(0.135f, 0, -0.03f, yaw: 12)
        .LeftArm(swing: -5, bend: 20).RightArm(swing: -5, bend: 22);

    private Vector3 hips, pelvis, chest, head, shift, whole;
    private Footing leftFoot, rightFoot;
    private Reach leftHand, rightHand;

    private Posture()
    {
    }

    /// <summary>Puts the hips this far from where they are with straight legs. The feet stay.</summary>
    public Posture Hips(float x, float y, float z) => this with { hips = new(x, y, z) };

    public Posture Pelvis(float pitch, float yaw = 0, float roll = 0) => this with { pelvis = new(pitch, yaw, roll) };

    public Posture Chest(float pitch, float yaw = 0, float roll = 0) => this with { chest = new(pitch, yaw, roll) };

    public Posture Head(float pitch, float yaw = 0, float roll = 0) => this with { head = new(pitch, yaw, roll) };

    /// <summary>Places the sole. A positive pitch rolls onto the ball of the foot, a negative one onto the heel.</summary>
    public Posture LeftFoot(float x, float y, float z, float pitch = 0, float yaw = 0) =>
        this with { leftFoot = new(new(x, y, z), pitch, yaw) };

    /// <inheritdoc cref="LeftFoot"/>
    public Posture RightFoot(float x, float y, float z, float pitch = 0, float yaw = 0) =>
        this with { rightFoot = new(new(x, y, z), pitch, yaw) };

    /// <summary>Turns the finished posture, feet and all, about the character's upright axis.</summary>
    public Posture Turned(float yaw) => this with { whole = whole with { Y = yaw } };

    /// <summary>Tips the finished posture, feet and all, about the hips: for flying, rolling and falling.</summary>
    public Posture Tipped(float pitch, float roll = 0) => this with { whole = new(pitch, whole.Y, roll) };

    /// <summary>Carries the finished posture, feet and all, away from the character's origin.</summary>
    public Posture Shifted(float x, float y, float z) => this with { shift = new(x, y, z) };

    /// <summary>This posture with left and right swapped.</summary>
    public Posture Mirrored()
    {
        Vector3 place = new(-1, 1, 1), angles = new(1, -1, -1);
        return new Posture
        {
            hips = hips * place,
            shift = shift * place,
            pelvis = pelvis * angles,
            chest = chest * angles,
            head = head * angles,
            whole = whole * angles,
            leftFoot = rightFoot.Mirrored,
            rightFoot = leftFoot.Mirrored,
            leftHand = Mirrored(rightHand),
            rightHand = Mirrored(leftHand),
        };
    }

    /// <summary>Blends the targets and not the joints, so a planted foot stays planted and a hand stays on its gun.</summary>
    public static Posture Between(Posture from, Posture to, float share)
    {
        // Two feet that both have a step to take go one after the other; together they would hop.
        float stagger = from.leftFoot.StepsTo(to.leftFoot) && from.rightFoot.StepsTo(to.rightFoot) ? 0.4f : 0;
        var blend = new Posture
        {
            hips = Vector3.Lerp(from.hips, to.hips, share),
            pelvis = Vector3.Lerp(from.pelvis, to.pelvis, share),
            chest = Vector3.Lerp(from.chest, to.chest, share),
            head = Vector3.Lerp(from.head, to.head, share),
            shift = Vector3.Lerp(from.shift, to.shift, share),
            whole = Vector3.Lerp(from.whole, to.whole, share),
            leftFoot = Footing.Between(from.leftFoot, to.leftFoot, Scalar.Progress(0, 1 - stagger, share)),
            rightFoot = Footing.Between(from.rightFoot, to.rightFoot, Scalar.Progress(stagger, 1, share)),
        };

        // The right hand goes first, because the left may be anchored to the gun in it.
        blend.rightHand = blend.Between(from.rightHand, to.rightHand, share);
        blend.leftHand = blend.Between(from.leftHand, to.leftHand, share);
        return blend;
    }

    /// <summary>A looping clip that holds this posture.</summary>
    public Clip Still(string name) => Clip.Still(name, Solve());

    /// <summary>A looping clip that holds this posture and breathes.</summary>
    public Clip Breathing(string name, float seconds = 2.6f)
    {
        var inhaled = this with { hips = hips + new Vector3(0.006f, -0.003f, -0.005f), chest = chest - Vector3.UnitX * 1.8f };
        return KeyPoses.From(this).At(0.45f, inhaled).Loop(name, seconds);
    }

    internal Posture Feet(Footing left, Footing right) => this with { leftFoot = left, rightFoot = right };
}
