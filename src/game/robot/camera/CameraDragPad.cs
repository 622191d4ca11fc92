namespace Taldor.Robot;

/// <summary>The area of the screen on which a drag turns the robot's camera.</summary>
public sealed class CameraDragPad : Script, IPointerTarget
{
    public bool isPressing;

    private ThirdPersonOrbitCam? tpoc;

    public void OnDrag(Pointer pointer)
    {
        isPressing = true;
        tpoc?.OnDrag(pointer);
    }

    public void OnRelease(Pointer pointer) => isPressing = false;

    protected override void OnStart() => tpoc = World.First<ThirdPersonOrbitCam>();
}
