namespace Taldor.Player;

/// <summary>The base of every behaviour on the player's animation controller.</summary>
public abstract class CustomSMB : StateBehaviour
{
    // Filled in before OnEnabled.
    public SetupAndUserInput userInput = null!;
    public PlayerAtts player = null!;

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
}
