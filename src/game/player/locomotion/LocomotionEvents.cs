/*
 * Tells listeners that SetLocomotionStyle has run, handing them the style before and the style
 * now, which may be the same.
 */
namespace Taldor.Player;

/// <summary>What locomotion announces.</summary>
public sealed class LocomotionEvents
{
    public delegate void OnLocomotionStyleChanged(LocomotionStyle oldStyle, LocomotionStyle newStyle);

    public event OnLocomotionStyleChanged? onLocomotionStyleChanged;

    public void InvokeLocomotionStyleChanged(LocomotionStyle oldStyle, LocomotionStyle newStyle) =>
        onLocomotionStyleChanged?.Invoke(oldStyle, newStyle);
}
