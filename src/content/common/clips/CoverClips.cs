namespace Taldor.Content.Common;

/// <summary>
/// Hiding behind cover of one height. The character faces away from the wall, which is 0.4 m behind it, and never turns: it is
/// the body that turns. A side is +1 towards the character's right and -1 towards its left.
/// </summary>
public sealed class CoverClips
{
    /// <summary>How far the body steps along the wall to see past its edge.</summary>
    public const float EdgeStep = 0.75f;

    public static readonly CoverClips High = new(
        "High cover",
        hiding: Stances.Braced.Hips(0, -0.08f, 0).Pelvis(4, -8).Chest(7, -12).Head(2, 28),
        hidingYaw: 55,
        Gaits.Walk with { Speed = 1.4f, Seconds = 0.86f, Sink = 0.11f, Bob = 0.01f, Lean = 12, ArmSwing = 8, ElbowBend = 60 },
        pastEdge: Stances.Braced);

    public static readonly CoverClips Low = new(
        "Low cover",
        hiding: Stances.Kneeling.Head(6, 18),
        hidingYaw: 68,
        Gaits.CrouchWalk with { Speed = 1.2f, Seconds = 0.8f, Sink = 0.47f, Lean = 40, ArmSwing = 6 },
        pastEdge: Stances.Crouched.Pelvis(12, 8).Chest(10));

    private readonly string name;
    private readonly Posture hiding;
    private readonly Gait creeping;
    private readonly Posture pastEdge;

    private CoverClips(string name, Posture hiding, float hidingYaw, Gait creeping, Posture pastEdge)
    {
        (this.name, this.pastEdge) = (name, pastEdge);
        this.hiding = hiding.Turned(hidingYaw);
        this.creeping = creeping with { Facing = 90 };
    }

    /// <summary>An aiming stance with the body turned by a yaw, and from 0 (upright) to 1 crouched.</summary>
    public static Clip Stance(float yaw, float crouch = 0) =>
        Posture.Between(High.pastEdge, Low.pastEdge, crouch).Turned(yaw).Still($"Peek {yaw}");

    /// <summary>Stands up to aim over the top; a yaw of 180 either way is straight across the wall.</summary>
    public static Clip PeekOver(float yaw) => Stance(yaw) with { Name = $"Peek over {yaw}" };

    /// <summary>Steps out to aim past the edge on one side.</summary>
    public Clip PeekPast(float side, float yaw) =>
        pastEdge.Turned(yaw).Shifted(side * EdgeStep, 0, 0).Still($"{name} peek past {yaw}");

    /// <summary>Ducks in against the wall and settles.</summary>
    public Clip Enter(float side) =>
        Sided(side, KeyPoses.From(Stances.Braced).At(1, hiding, Easing.Overshoot).Once($"{name} enter", seconds: 0.4f));

    public Clip Idle(float side) => Sided(side, hiding.Breathing($"{name} idle"));

    /// <summary>Creeps along the wall by root motion.</summary>
    public Clip Move(float side) => Sided(side, creeping.Bake($"{name} move"));

    /// <summary>Turns, with the back to the wall, from watching one side to watching the other.</summary>
    public Clip ChangeSide(float fromSide) =>
        Sided(fromSide, KeyPoses.From(hiding).At(1, hiding.Mirrored()).Once($"{name} change side", seconds: 0.35f));

    public Clip Exit(float side) =>
        Sided(side, KeyPoses.From(hiding).At(1, Posture.Standing).Once($"{name} exit", seconds: 0.35f));

    private static Clip Sided(float side, Clip toRight) => side < 0 ? toRight.Mirrored($"{toRight.Name} left") : toRight;
}
