namespace Taldor.Player.Hud;

/// <summary>Sits on the animated parts of the HUD and takes the calls that their clips make by name.</summary>
public sealed class HudEventCatcher : Script
{
    public delegate void OnZeroAlpha();

    public event OnZeroAlpha? onZeroAlphaTotalAmmo;
    public event OnZeroAlpha? onZeroAlphaCurrentClipAmmo;
    public event OnZeroAlpha? onInfoTextFadedOut;

    public void OnSetZeroTotalAmmo() => onZeroAlphaTotalAmmo?.Invoke();

    public void OnSetZeroCurrentClipAmmo() => onZeroAlphaCurrentClipAmmo?.Invoke();

    public void OnTextFadedOut()
    {
        onInfoTextFadedOut?.Invoke();
        Object.Destroy();
    }

    /// <summary>A world text is animated one level down, so that its root is free to be placed.</summary>
    public void OnTextFadedOutWorldText()
    {
        onInfoTextFadedOut?.Invoke();
        Transform.Parent?.Object.Destroy();
    }
}
