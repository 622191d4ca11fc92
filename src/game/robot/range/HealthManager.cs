namespace Taldor.Robot;

/// <summary>Something on the shooting range that the robot's shots can hurt.</summary>
public class HealthManager : Script
{
    public virtual void TakeDamage(Vector3 location, Vector3 direction, float damage)
    {
    }
}
