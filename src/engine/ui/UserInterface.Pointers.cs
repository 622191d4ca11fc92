/*
 * Turns fingers and the mouse into presses, drags, releases, clicks and wheel turns on the
 * controls of the last layout. FollowPointers passes the fingers, then the mouse posing as one, to
 * Follow, which opens a grip when a finger lands on a target. Later movement belongs to that grip,
 * wherever the finger goes, until Release closes it. Focus and hovered are shared with the
 * keyboard's half, so a hovered menu button also takes the focus.
 */
namespace Taldor.Engine.UI;

// The mouse and the fingers: each belongs to what it landed on until it lifts.
public sealed partial class UserInterface
{
    /// <summary>A press on a button in a list becomes a scroll once it has travelled this many pixels.</summary>
    private const float ScrollSlack = 12;

    private readonly List<Grip> grips = [];
    private Button? hovered;

    private void FollowPointers(Devices devices)
    {
        for (int i = 0; i < devices.Fingers.Count; i++)
            Follow(devices.Fingers[i]);

        var underMouse = CapturesPointer || devices.IsTouchMode ? null : TargetAt(devices.Pointer);
        // Only a new press is held back while play has the pointer; a mouse that gripped something
        // earlier is still followed, so that its grip can end.
        bool pressesNothing = CapturesPointer && devices.WasPressed(Key.Mouse1);
        if (!devices.IsTouchMode && !pressesNothing && devices.MouseAsFinger() is { } mouse)
            Follow(mouse);
        if (devices.Wheel != 0)
            underMouse?.Object.GetAbove<Scroller>()?.TurnWheel(devices.Wheel);

        // A mouse at rest must not keep a second button lit while the arrows move the focus.
        if (devices.HasPointerMoved || underMouse != hovered)
            hovered = devices.HasPointerMoved ? underMouse as Button : null;
        if (hovered is { Interactable: true, InMenu: true })
            Focus = hovered;
    }

    private Component? TargetAt(Vector2 point) =>
        layout.TargetAt(point) is >= 0 and int index ? layout.Targets[index].Component : null;

    private void Follow(Finger finger)
    {
        var pointer = new Pointer(finger.Position, finger.Movement);
        if (finger.Phase == FingerPhase.Landed && TargetAt(finger.Position) is IPointerTarget landedOn)
        {
            grips.Add(new Grip(finger.Id, landedOn, finger.Position));
            Tell(landedOn, static (target, pointer) => target.OnPress(pointer), pointer);
        }

        // Runs backwards because Release removes the grip at this index. Drag goes first, so
        // movement in the lifting frame can still turn a click into a scroll.
        for (int i = grips.Count - 1; i >= 0; i--)
        {
            if (grips[i].FingerId != finger.Id)
                continue;
            if (finger.Movement != Vector2.Zero)
                Drag(i, pointer);
            if (finger.Phase == FingerPhase.Lifted)
                Release(i, pointer);
        }
    }

    private void Drag(int index, Pointer pointer)
    {
        var grip = grips[index];
        // The grip changes hands for good: from a start at 100, 112 is still a click, but 113
        // passes it to the scroller, and Release then finds no button to press.
        if (grip.Target is Button button && MathF.Abs(pointer.Position.Y - grip.Start.Y) > ScrollSlack
            && button.Object.GetAbove<Scroller>() is { } scroller)
            grips[index] = grip = grip with { Target = scroller };

        if (grip.Target is Component { IsLive: true })
            Tell(grip.Target, static (target, pointer) => target.OnDrag(pointer), pointer);
    }

    private void Release(int index, Pointer pointer)
    {
        var target = grips[index].Target;
        grips.RemoveAt(index);
        if (((Component)target).IsAlive())
            Tell(target, static (target, pointer) => target.OnRelease(pointer), pointer);
        // The button must still be the topmost target where the pointer lifts, so sliding off it
        // cancels the click.
        if (target is not Button { Interactable: true } button || TargetAt(pointer.Position) != button)
            return;

        if (button.InMenu)
            Focus = button;
        Press(button);
    }

    private bool IsHeldDown(Button button)
    {
        foreach (var grip in grips)
        {
            if (grip.Target == button)
                return true;
        }

        return button == Focus && (world.Devices.IsHeld(Key.Enter) || world.Devices.IsHeld(Key.PadSouth));
    }

    private readonly record struct Grip(int FingerId, IPointerTarget Target, Vector2 Start);
}
