namespace Taldor.Robot;

/// <summary>Bobs its object up and down while the movement axes are pushed.</summary>
public sealed class HeadBobber : Script
{
    /// <summary>Radians a frame.</summary>
    public float bobbingSpeed = 0.18f;

    public float bobbingAmount = 0.2f;
    public float midpoint = 2;

    private float timer;

    protected override void OnFrame()
    {
        var controls = VirtualControls.Device;
        var totalAxes = Scalar.Saturate(MathF.Abs(controls.Axis("Horizontal")) + MathF.Abs(controls.Axis("Vertical")));
        Transform.LocalPosition = Transform.LocalPosition with { Y = midpoint + MathF.Sin(timer) * bobbingAmount * totalAxes };
        timer = totalAxes == 0 ? 0 : (timer + bobbingSpeed) % MathF.Tau;
    }
}
