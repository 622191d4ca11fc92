/*
 * Describes a focus shot by two ends, where the camera goes and what it looks at, each held either
 * as a transform or as a fixed point. The constructor chosen decides which, and the null tests on
 * the transforms then steer Goal and LookPoint. Both are worked out anew on each read, so
 * UpdateFocus follows a transform that moves during the shot.
 */
namespace Taldor.Player;

/// <summary>While this wins, the camera leaves its orbit, moves to one point and looks at another.</summary>
public sealed class FocusCameraParams : CameraModderParamsBase
{
    /// <summary>
    /// Both transforms must be non-null: a null one counts as a fixed point, and its position stays
    /// zero here.
    /// </summary>
    public FocusCameraParams(FocusCameraSerializedFields fields, Transform lerpToTransform, Transform focusTransform) =>
        (FocusSerializedFields, LerpToTransform, FocusTransform) = (fields, lerpToTransform, focusTransform);

    public FocusCameraParams(FocusCameraSerializedFields fields, Transform lerpToTransform, Vector3 focusPosition) =>
        (FocusSerializedFields, LerpToTransform, FocusPosition) = (fields, lerpToTransform, focusPosition);

    public FocusCameraParams(FocusCameraSerializedFields fields, Vector3 lerpToPosition, Vector3 focusPosition) =>
        (FocusSerializedFields, LerpToPosition, FocusPosition) = (fields, lerpToPosition, focusPosition);

    public FocusCameraSerializedFields FocusSerializedFields { get; }
    public Transform? LerpToTransform { get; }
    public Transform? FocusTransform { get; }
    public Vector3 LerpToPosition { get; }
    public Vector3 FocusPosition { get; }
    public bool IsLerpingToTransform => LerpToTransform is not null;
    public bool IsFocusingAtTransform => FocusTransform is not null;

    /// <summary>Where the camera should stand now.</summary>
    internal Vector3 Goal =>
        IsLerpingToTransform ? LerpToTransform!.PointToWorld(FocusSerializedFields.LerpedTransformOffset) : LerpToPosition;

    /// <summary>What it should look at now.</summary>
    internal Vector3 LookPoint =>
        IsFocusingAtTransform ? FocusTransform!.PointToWorld(FocusSerializedFields.FocusedTransformOffset) : FocusPosition;
}
