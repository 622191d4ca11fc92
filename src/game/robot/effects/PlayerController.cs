/*
 * Copies isAim to the animator in each frame, so a value set there by other code does not last.
 */
namespace Taldor.Robot;

/// <summary>Mirrors one flag into the animator.</summary>
public sealed class PlayerController : Script
{
    public bool isAim;

    private Animator anim = null!;

    protected override void OnCreate() => anim = Need<Animator>();

    protected override void OnFrame() => anim.Set(RobotRig.Parameters.IsAim, isAim);
}
