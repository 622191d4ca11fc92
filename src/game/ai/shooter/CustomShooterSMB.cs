using Taldor.AIGeneralLogic;

namespace Taldor.Shooter;

/// <summary>The base of the behaviours on a soldier's animation states. The host hands them their references.</summary>
public abstract class CustomShooterSMB : StateBehaviour
{
    public ShooterBehaviour shooter = null!;
    public AIBrain ai = null!;

    /// <summary>Called each time the soldier is enabled.</summary>
    public virtual void Init(Animator animator) { }
}
