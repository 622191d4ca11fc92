namespace Taldor.Content.Common;

/// <summary>
/// The look pad of a player who reads raw touches. It holds its button under a real finger; with a mouse it holds it all
/// the time, keeps one imitated finger down for looking, and flicks a second one for the wheel and the arrows.
/// </summary>
/// <param name="interrupters">Buttons whose release makes the player drop the look for a frame.</param>
internal sealed class FingerLookControl(string button, params Binding[] interrupters) : LookControl, IPointerTarget
{
    private const int LookFinger = Devices.MouseFingerId + 1;
    private const int SwipeFinger = Devices.MouseFingerId + 2;
    private const float SwipePixels = 200;

    /// <summary>Less than this many pixels in a frame is a trembling hand.</summary>
    private const float Tremble = 6;

    private int fingers;
    private bool looking;
    private bool justInterrupted;
    private Vector2 owed;
    private Vector2 wantedSwipe, swipeUnderWay;

    /// <summary>While this answers true, a trembling hand does not count as looking.</summary>
    public Func<bool>? NeedsSteadyHand { get; init; }

    public void OnPress(Pointer pointer) => fingers++;

    public void OnRelease(Pointer pointer) => fingers--;

    internal override void Work(Devices devices)
    {
        bool withMouse = !devices.IsTouchMode;
        World.Controls.SetButton(button, withMouse || fingers > 0);

        // The player adopts whichever finger lands as he picks the look up again, and that must not be a swipe's.
        Swipe(devices, mayLand: !justInterrupted && looking == withMouse);
        if (withMouse)
            Look(devices);
        looking = withMouse;
    }

    internal override void Rest()
    {
        World.Controls.SetButton(button, false);
        (looking, owed, wantedSwipe) = (false, Vector2.Zero, Vector2.Zero);
    }

    private void Look(Devices devices)
    {
        var drag = Drag(devices);
        if (drag.Length() >= Tremble || NeedsSteadyHand?.Invoke() != true)
            owed += drag;

        justInterrupted = false;
        foreach (var binding in interrupters)
            justInterrupted |= World.Controls.WasReleased(binding.Button);

        // It reports movement but stays where it landed and never lifts, so it can never be taken for a swipe.
        var movement = justInterrupted ? Vector2.Zero : owed;
        var phase = !looking ? FingerPhase.Landed : movement == Vector2.Zero ? FingerPhase.Resting : FingerPhase.Moved;
        devices.Imitate(new Finger(LookFinger, phase, devices.ScreenSize / 2, movement));
        owed -= movement;
    }

    private void Swipe(Devices devices, bool mayLand)
    {
        if (Bindings.Swipe(devices) is var asked && asked != Vector2.Zero)
            wantedSwipe = asked;

        var centre = devices.ScreenSize / 2;
        if (swipeUnderWay != Vector2.Zero)
        {
            // A swipe is named for what it pulls into view, so the finger travels the other way.
            var travel = -SwipePixels * swipeUnderWay;
            devices.Imitate(new Finger(SwipeFinger, FingerPhase.Lifted, centre + travel, travel));
            swipeUnderWay = Vector2.Zero;
        }
        else if (wantedSwipe != Vector2.Zero && mayLand)
        {
            devices.Imitate(new Finger(SwipeFinger, FingerPhase.Landed, centre, Vector2.Zero));
            (swipeUnderWay, wantedSwipe) = (wantedSwipe, Vector2.Zero);
        }
    }
}
