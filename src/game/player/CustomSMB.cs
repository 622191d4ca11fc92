using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>The base of every behaviour on the player's animation controller.</summary>
public abstract class CustomSMB : StateBehaviour
{
    // Filled in before OnEnabled.
    public SetupAndUserInput userInput = null!;
    public PlayerAtts player = null!;

    /// <summary>The world that the player lives in; a behaviour belongs to no scene object of its own.</summary>
    protected internal World World => player.World;

    /// <summary>Set-up. The hub and the camera may not have been created yet, so only their settings can be read.</summary>
    public virtual void OnEnabled(Animator animator)
    {
    }

    /// <summary>Everything exists now, the other systems included.</summary>
    public virtual void OnStart()
    {
    }

    /// <summary>The last of the camera rig's family, in hierarchy order, that fits.</summary>
    protected Transform? FindInRig(Predicate<SceneObject> fits) => userInput.cameraRig?.Object.Family().FindLast(fits)?.Transform;

    /// <summary>What tells the stick which way is forward.</summary>
    protected Transform? FindMoveReference() => userInput.cameraRig?.Child(PlayerCamera.MoveReferenceName);

    /// <summary>Leaves him only his legs: no guns, no cover, no throwing and no looking at things.</summary>
    protected void SwitchOffAllButLocomotion(string key, short priority)
    {
        player.SmbWeapon.TriggS.Override(key, priority, WeaponSystemTriggers.AllOff);
        player.SmbCover.TriggS.Override(key, priority, CoverSystemTriggers.AllOff);
        player.SmbThrow.TriggS.Override(key, priority, ThrowSystemTriggers.AllOff);
        player.SmbLookIK.OverrideToDeactivateLookAt(new(player.defaultLookAtIKStyleIndex), priority, key);
    }

    /// <summary>Takes back what <see cref="SwitchOffAllButLocomotion"/> pushed under a key.</summary>
    protected void SwitchBackOn(string key)
    {
        player.SmbWeapon.TriggS.Release(key);
        player.SmbCover.TriggS.Release(key);
        player.SmbThrow.TriggS.Release(key);
        player.SmbLookIK.ReleaseOverrideLookAt(key);
    }
}
