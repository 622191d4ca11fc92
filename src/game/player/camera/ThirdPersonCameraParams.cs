/*
 * Holds a set of camera adjustments that can be summed: Reset zeroes a set and + piles another
 * onto it field by field, so a new field must be handled in both.
 */
namespace Taldor.Player;

/// <summary>Reshapes the orbit. Every value is added to the camera's own default.</summary>
public sealed class ThirdPersonCameraParams : CameraModderParamsBase
{
    public Vector3 AddedThirdPersonOffset;
    public Vector3 AddedFocusModder;
    public float AddedOffsetLerpSpeed;
    public float AddedPositionLerpSpeed;
    public float AddedRotationLerpSpeed;
    public Vector2 AddedVerticalRotationLimitsMaxMin_TPS;
    public float AddedFieldOfView;
    public float AddedFieldOfViewLerpSpeedUp;
    public float AddedFieldOfViewLerpSpeedDown;

    public override void Reset()
    {
        // Zero adds nothing, so a reset set can start a new sum; without it, adding 5 twice over
        // two rounds would leave 10.
        AddedThirdPersonOffset = AddedFocusModder = Vector3.Zero;
        AddedOffsetLerpSpeed = AddedPositionLerpSpeed = AddedRotationLerpSpeed = 0;
        AddedVerticalRotationLimitsMaxMin_TPS = Vector2.Zero;
        AddedFieldOfView = AddedFieldOfViewLerpSpeedUp = AddedFieldOfViewLerpSpeedDown = 0;
    }

    /// <summary>Adds the second set into the first, in place: the camera does this every frame and must not allocate.</summary>
    public static ThirdPersonCameraParams operator +(ThirdPersonCameraParams into, ThirdPersonCameraParams added)
    {
        // The right-hand set is only read, so one kept for reuse, like the idle and peek sets in
        // CCoverProps, belongs there.
        into.AddedThirdPersonOffset += added.AddedThirdPersonOffset;
        into.AddedFocusModder += added.AddedFocusModder;
        into.AddedOffsetLerpSpeed += added.AddedOffsetLerpSpeed;
        into.AddedPositionLerpSpeed += added.AddedPositionLerpSpeed;
        into.AddedRotationLerpSpeed += added.AddedRotationLerpSpeed;
        into.AddedVerticalRotationLimitsMaxMin_TPS += added.AddedVerticalRotationLimitsMaxMin_TPS;
        into.AddedFieldOfView += added.AddedFieldOfView;
        into.AddedFieldOfViewLerpSpeedUp += added.AddedFieldOfViewLerpSpeedUp;
        into.AddedFieldOfViewLerpSpeedDown += added.AddedFieldOfViewLerpSpeedDown;
        // This is the left object itself: after c = a + b, c and a are one instance holding the
        // sum.
        return into;
    }
}
