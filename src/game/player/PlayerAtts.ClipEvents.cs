/*
 * Relays calls from animation clips to the player's systems: each method raises its matching
 * delegate at once, and does nothing while no handler is attached.
 */
namespace Taldor;

// Clips call scripts by name, and the systems are not scripts; so the hub takes their calls and passes them on.
public sealed partial class PlayerAtts
{
    /// <summary>
    /// These two are plain fields, not events, so other classes can assign or invoke them; attach
    /// with +=, because = would drop the handlers already there.
    /// </summary>
    public AnimTrgFuncHandler? onIsHandOnBomb;
    public AnimTrgFuncHandler? onIsHandOffBomb;

    public delegate void AnimTrgFuncHandler();

    public event AnimTrgFuncHandler? onNewClipInLeftHand;
    public event AnimTrgFuncHandler? onReloadDone;
    public event AnimTrgFuncHandler? onNewClipOffLeftHand;
    public event AnimTrgFuncHandler? onIsHandOnGun;
    public event AnimTrgFuncHandler? onIsHandAwayFromGun;
    public event AnimTrgFuncHandler? onGunPartReloadDone;

    /// <summary>
    /// Clips find these methods by name, so renaming one means changing the clips too.
    /// </summary>
    public void NewClipInLeftHand() => onNewClipInLeftHand?.Invoke();

    public void NewClipOffLeftHand() => onNewClipOffLeftHand?.Invoke();

    public void ReloadDone() => onReloadDone?.Invoke();

    public void IsHandOnGun() => onIsHandOnGun?.Invoke();

    public void IsHandAwayFromGun() => onIsHandAwayFromGun?.Invoke();

    public void GunPartReloadDone() => onGunPartReloadDone?.Invoke();

    public void IsHandOnBomb() => onIsHandOnBomb?.Invoke();

    public void IsHandOffBomb() => onIsHandOffBomb?.Invoke();
}
