namespace Taldor.Player;

/// <summary>The automatic turn that brings the view back behind the player. It works as a drag that nobody makes.</summary>
internal sealed class CameraReset(PlayerCamera camera)
{
    /// <summary>A view within this many degrees of straight behind the player needs no reset.</summary>
    private const float BehindEnough = 10;

    private float fakeDirDirectionHoriz, fakeDirDirectionVert;

    // On which side of its goal each axis started. Its turn is over once the view has crossed to the other.
    private float horiDotWas, verDotWas;

    public bool Resetting { get; private set; }

    public Vector2 GetFakeMouse() =>
        camera.InDegrees(new Vector2(fakeDirDirectionHoriz, fakeDirDirectionVert) * camera.resetThirdPersonSpeed);

    public void UpdateReset()
    {
        var input = camera.Input;
        if (!input.CameraResetDown && !Resetting)
            return;

        var (body, moveReference) = (camera.PlayerAnimator.Transform, camera.MoveReference);
        var view = (camera.Follow.Position - moveReference.Position).Flat().Unit();
        float yawSide = Scalar.Sign(Vector3.Dot(body.Right, view)), pitchSide = Scalar.Sign(Vector3.Dot(view, -moveReference.Up));
        float yawError = Vectors.Angle(body.Forward, view), pitchError = Vectors.Angle(view, moveReference.Forward);
        if (input.CameraResetDown)
        {
            (horiDotWas, verDotWas) = (yawSide, pitchSide);
            (fakeDirDirectionHoriz, fakeDirDirectionVert) = (-yawSide, -pitchSide);
            Resetting |= yawError > BehindEnough || pitchError > BehindEnough;
            return;
        }

        var (slowest, fastest) = (camera.resetThirdPersonMinSpeedHorVer, camera.resetThirdPersonMaxSpeedHorVer);
        fakeDirDirectionHoriz = yawSide == horiDotWas ? -yawSide * Scalar.Mix(slowest.X, fastest.X, yawError / 180) : 0;
        fakeDirDirectionVert = pitchSide == verDotWas ? -pitchSide * Scalar.Mix(slowest.Y, fastest.Y, pitchError / 90) : 0;
        if (input.AnyKeyDown() || (fakeDirDirectionHoriz == 0 && fakeDirDirectionVert == 0))
            Resetting = false;
    }
}
