namespace Taldor.Robot;

/// <summary>Mirrors one flag into the animator.</summary>
public sealed class PlayerController : Script
{
    public bool isAim;

    protected override void OnFrame() => Need<Animator>().Set(RobotParameters.IsAim, isAim);
}
