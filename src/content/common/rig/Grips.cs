namespace Taldor.Content.Common;

/// <summary>
/// Ways for the left hand to hold a gun, each as the wrist's placement in the gun's space. A gun's origin is the middle of the
/// right fist on its grip, its barrel is +z and its top +y.
/// </summary>
internal static class Grips
{
    private const float HalfFist = 0.03f;

    /// <summary>Wrapped round the right fist, as for a pistol.</summary>
    public static readonly Placement Cupped = Fist(new(-0.045f, -0.025f, 0.005f), Rotations.FromAngles(0, 22, 12));

    /// <summary>Palm up, beneath a point on the underside of a hand guard.</summary>
    public static Placement Under(Vector3 point) => Fist(point - Vectors.Up * HalfFist, Rotations.FromAngles(-12, 35, 65));

    /// <summary>Closed round an upright grip whose middle is at a point.</summary>
    public static Placement Around(Vector3 point) => Fist(point, Rotations.FromAngles(0, 25, 0));

    /// <summary>Where the wrist is when the middle of the fist is at a point.</summary>
    public static Placement Fist(Vector3 point, Quaternion rotation) =>
        new Placement(point, rotation).Then(-Proportions.Fist, Quaternion.Identity);
}
