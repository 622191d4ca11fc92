namespace Taldor.Player;

/// <summary>What the throwing system announces.</summary>
public sealed class ThrowingEvents
{
    public delegate void SingleThrowParamHandler(Exploder? exp);

    public delegate void SwitchThrowableHandler(Exploder? oldExp, Exploder? newExp);

    public delegate void NoParamHandler();

    public event SingleThrowParamHandler? onPullOut;
    public event SingleThrowParamHandler? onThrow;
    public event SwitchThrowableHandler? onSwitch;

    /// <summary>A throw was asked for with nothing to throw.</summary>
    public event NoParamHandler? onNoGrenadeTry;

    /// <summary>One has been spent: the one that was thrown, or null if it went off in the hand.</summary>
    public event SingleThrowParamHandler? onThrowableExit;

    public void InvokeOnPullOut(Exploder exp) => onPullOut?.Invoke(exp);

    public void InvokeOnThrow(Exploder exp) => onThrow?.Invoke(exp);

    public void InvokeOnSwitch(Exploder? oldExp, Exploder? newExp) => onSwitch?.Invoke(oldExp, newExp);

    public void InvokeOnNoGrenadeTry() => onNoGrenadeTry?.Invoke();

    public void InvokeThrowableExit(Exploder? exp) => onThrowableExit?.Invoke(exp);
}
