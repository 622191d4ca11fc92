namespace Taldor.Content.Common;

/// <summary>How a foot stands.</summary>
/// <param name="Sole">The point of the sole beneath the ankle, were the foot flat.</param>
/// <param name="Pitch">Positive lifts the heel and rolls on the ball; negative lifts the toes and rolls on the heel.</param>
/// <param name="Yaw">Where the toes, and with them the knee, point; positive to the right.</param>
internal readonly record struct Footing(Vector3 Sole, float Pitch, float Yaw)
{
    private const float HighestStep = 0.09f;
    private const float LiftPerMetre = 0.35f;
    private const float ToesRelaxAbove = 0.08f;

    public Placement Ankle
    {
        get
        {
            var pivot = Pitch > 0 ? Proportions.Skeleton.Offset(Bone.LeftToes) : Proportions.Heel;
            return new Placement(Sole + Vectors.Up * Proportions.Skeleton.SoleHeight, Rotations.Yaw(Yaw))
                .Then(pivot, Rotations.FromAngles(Pitch, 0, 0))
                .Then(-pivot, Quaternion.Identity);
        }
    }

    /// <summary>The toes stay flat on the ground while the heel rises, and straighten once they have left it.</summary>
    public Quaternion Toes => Rotations.FromAngles(-MathF.Max(Pitch, 0) * (1 - Easings.Between(0, ToesRelaxAbove, Sole.Y)), 0, 0);

    public Footing Mirrored => new(Sole with { X = -Sole.X }, Pitch, -Yaw);

    /// <summary>Whether the other footing is elsewhere on the ground.</summary>
    public bool StepsTo(Footing other) => Sole.Y == 0 && other.Sole.Y == 0 && Sole != other.Sole;

    /// <summary>A foot that changes place on the ground steps there in an arc instead of sliding.</summary>
    public static Footing Between(Footing from, Footing to, float share)
    {
        var sole = Vector3.Lerp(from.Sole, to.Sole, share);
        float arc = MathF.Min(HighestStep, Vector3.Distance(from.Sole, to.Sole) * LiftPerMetre) * MathF.Sin(MathF.PI * share);
        sole.Y = MathF.Max(sole.Y, arc);
        return new(sole, float.Lerp(from.Pitch, to.Pitch, share), float.Lerp(from.Yaw, to.Yaw, share));
    }

    /// <summary>This footing swung about the character's upright axis.</summary>
    public Footing Turned(float degrees) => new(Rotations.Yaw(degrees) * Sole, Pitch, Yaw + degrees);
}
