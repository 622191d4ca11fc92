namespace Taldor.Player;

/// <summary>The tuning of a focus shot: where the camera goes, what it looks at, and how quickly.</summary>
public sealed class FocusCameraSerializedFields
{
    /// <summary>The point looked at, in the space of the focused transform.</summary>
    public Vector3 FocusedTransformOffset { get; init; }

    /// <summary>The point moved to, in the space of the transform moved towards.</summary>
    public Vector3 LerpedTransformOffset { get; init; }

    public float LerpPosSpeed { get; init; } = 5;
    public float LerpRotSpeed { get; init; } = 5;
}
