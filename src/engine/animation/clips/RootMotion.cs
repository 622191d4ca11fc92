namespace Taldor.Engine.Animation;

/// <summary>A movement of the whole character, in the space it had when the movement began.</summary>
/// <param name="Travel">Metres, for a figure of scale 1.</param>
/// <param name="Turn">Degrees about up, positive to the right.</param>
public readonly record struct RootMotion(Vector3 Travel, float Turn = 0)
{
    public RootMotion Mirrored => new(Travel with { X = -Travel.X }, -Turn);

    public static RootMotion Lerp(RootMotion from, RootMotion to, float share) =>
        new(Vector3.Lerp(from.Travel, to.Travel, share), float.Lerp(from.Turn, to.Turn, share));

    /// <summary>This movement followed by another.</summary>
    public RootMotion Then(RootMotion next) => new(Travel + Turned(next.Travel, Turn), Turn + next.Turn);

    /// <summary>What is left of this movement once an earlier part of it has been made.</summary>
    public RootMotion Since(RootMotion earlier) => new(Turned(Travel - earlier.Travel, -earlier.Turn), Turn - earlier.Turn);

    // The generated text would print the mirror image too, and its mirror image, without end.
    public override string ToString() => $"{Travel} turning {Turn}";

    private static Vector3 Turned(Vector3 travel, float degrees) => degrees == 0 ? travel : Rotations.Yaw(degrees) * travel;
}
