namespace Taldor.Player;

/// <summary>Which way and how hard the throw goes, and the route that the explosive shows while it is aimed.</summary>
internal sealed class ThrowAim(ThrowCSMB throwing)
{
    private const string ThrowDistanceParam = PlayerRig.Parameters.ThrowDistance;

    public Vector3 Direction { get; private set; }

    private Animator Animator => throwing.Animator;
    private PlayerCamera Camera => throwing.Camera;

    /// <summary>The direction of a throw that is let go at once.</summary>
    public void AimAtOnce(Exploder explosive)
    {
        var view = Camera.Transform;
        Direction = Rotations.About(view.Right, -explosive.additionalThrowAngleHorizontal) * view.Forward;
    }

    public void AimThrow(Exploder explosive)
    {
        var turn = Rotations.About(Camera.Transform.Up, -explosive.additionalThrowAngleHorizontal);
        Direction = turn * (throwing.RefTarget.Position - throwing.Body.Position).Unit();
        SetThrowDistance();
        explosive.lineRendEnabled |= explosive.showEstimatedRoute;
        explosive.FireStrength = ThrowForce(explosive);
        explosive.FireDir = Direction;
    }

    /// <summary>The higher the camera looks, the harder the throw.</summary>
    public void SetThrowDistance()
    {
        var limits = Camera.GetVerticalLimitsMaxMin();
        float wanted = Scalar.Progress(limits.Y, limits.X, -Camera.VerticalRotation);
        float share = throwing.World.Clock.FrameTime * throwing.CThrowProps.throwParamLerpSpeed;
        Animator.Set(ThrowDistanceParam, Scalar.Mix(Animator.Float(ThrowDistanceParam), wanted, share));
    }

    public float ThrowForce(Exploder explosive) =>
        Scalar.Mix(explosive.throwForceMinMax.X, explosive.throwForceMinMax.Y, Animator.Float(ThrowDistanceParam));
}
