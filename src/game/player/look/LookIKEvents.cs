/*
 * Carries the notices that LookIKCSMB raises when a look starts or stops; raising one with no
 * subscriber does nothing.
 */
namespace Taldor.Player;

/// <summary>What the look-at announces.</summary>
public sealed class LookIKEvents
{
    public delegate void LookAtObjectEventHandler(Transform transform);

    public delegate void LookAtPositionEventHandler(Vector3 position);

    public delegate void StopLookingAtEventHandler();

    /// <summary>
    /// A look at an object raises this first and then onStartToLookAtPosition, with the object's
    /// position at that moment.
    /// </summary>
    public event LookAtObjectEventHandler? onStartToLookAtObject;
    public event LookAtPositionEventHandler? onStartToLookAtPosition;
    public event StopLookingAtEventHandler? onStopLookingAt;

    public void InvokeStartToLookAtObject(Transform transform) => onStartToLookAtObject?.Invoke(transform);

    public void InvokeStartToLookAtPosition(Vector3 position) => onStartToLookAtPosition?.Invoke(position);

    public void InvokeStopLookingAt() => onStopLookingAt?.Invoke();
}
