/*
 * Relays changes of cover state to subscribers, synchronously within the caller's call; a peek's
 * start or end raises its specific event first, then the general one.
 */
namespace Taldor.Player;

/// <summary>What the cover system announces.</summary>
public sealed class CoveringEvents
{
    public delegate void NoParamHandler();

    public event NoParamHandler? onCoverEnter;
    public event NoParamHandler? onCoverExit;
    public event NoParamHandler? onUpPeek;
    public event NoParamHandler? onEdgePeek;
    public event NoParamHandler? onPeek;
    public event NoParamHandler? onUnEdgePeek;
    public event NoParamHandler? onUnUpPeek;
    public event NoParamHandler? onUnPeek;

    public void InvokeOnCoverEnter() => onCoverEnter?.Invoke();

    public void InvokeOnCoverExit() => onCoverExit?.Invoke();

    /// <summary>
    /// CoverPeek calls this before it sets IsUpPeeking, so handlers still read IsPeeking as false.
    /// </summary>
    public void InvokeOnUpPeek()
    {
        onUpPeek?.Invoke();
        onPeek?.Invoke();
    }

    public void InvokeOnEdgePeek()
    {
        onEdgePeek?.Invoke();
        onPeek?.Invoke();
    }

    public void InvokeOnUnUpPeek()
    {
        onUnUpPeek?.Invoke();
        onUnPeek?.Invoke();
    }

    /// <summary>
    /// CoverPeek calls this before it clears IsEdgePeeking and releases its overrides, so handlers
    /// run with the peek still in force.
    /// </summary>
    public void InvokeOnUnEdgePeek()
    {
        onUnEdgePeek?.Invoke();
        onUnPeek?.Invoke();
    }
}
