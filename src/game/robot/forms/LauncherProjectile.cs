using Taldor.Kits.Launcher;

namespace Taldor.Robot;

/// <summary>A missile of the robot game, which knows how to hurt the car, the robot and the enemies.</summary>
public sealed class LauncherProjectile : Missile
{
    protected override bool Strike(SceneObject struck)
    {
        if (struck.Tag == RobotTags.Enemy)
            struck.Get<AIController>()?.TakeDamage(Damage);
        else if (struck.Tag != RobotTags.Player)
            return false;
        else if (struck.Name == CarScript.ObjectName && !stopHittingYourself)
            struck.Get<CarScript>()?.TakeDamage(Damage);
        else
            struck.Get<BasicBehaviour>()?.TakeDamage(Damage);
        return true;
    }
}
