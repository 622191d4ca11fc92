namespace Taldor.Player;

// The automatic turn that brings the view back behind the player. It works as a drag that nobody makes.
public sealed partial class PlayerCamera
{
    /// <summary>A view within this many degrees of straight behind the player needs no reset.</summary>
    private const float BehindEnough = 10;

    private bool resetting;
    private float fakeDirDirectionHoriz, fakeDirDirectionVert;

    // On which side of its goal each axis started. Its turn is over once the view has crossed to the other.
    private float horiDotWas, verDotWas;

    private Vector2 GetFakeMouse() => InDegrees(new Vector2(fakeDirDirectionHoriz, fakeDirDirectionVert) * resetThirdPersonSpeed);

    private void UpdateReset()
    {
        if (!userInput.CameraResetDown && !resetting)
            return;

        var body = plAnimator.Transform;
        var view = (followTransform.Position - moveReference.Position).Flat().Unit();
        float yawSide = Scalar.Sign(Vector3.Dot(body.Right, view)), pitchSide = Scalar.Sign(Vector3.Dot(view, -moveReference.Up));
        float yawError = Vectors.Angle(body.Forward, view), pitchError = Vectors.Angle(view, moveReference.Forward);
        if (userInput.CameraResetDown)
        {
            (horiDotWas, verDotWas) = (yawSide, pitchSide);
            (fakeDirDirectionHoriz, fakeDirDirectionVert) = (-yawSide, -pitchSide);
            resetting |= yawError > BehindEnough || pitchError > BehindEnough;
            return;
        }

        var (slowest, fastest) = (resetThirdPersonMinSpeedHorVer, resetThirdPersonMaxSpeedHorVer);
        fakeDirDirectionHoriz = yawSide == horiDotWas ? -yawSide * Scalar.Mix(slowest.X, fastest.X, yawError / 180) : 0;
        fakeDirDirectionVert = pitchSide == verDotWas ? -pitchSide * Scalar.Mix(slowest.Y, fastest.Y, pitchError / 90) : 0;
        if (userInput.AnyKeyDown() || (fakeDirDirectionHoriz == 0 && fakeDirDirectionVert == 0))
            resetting = false;
    }
}
