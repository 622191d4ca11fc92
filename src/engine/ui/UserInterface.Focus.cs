namespace Taldor.Engine.UI;

// The keyboard and the pad: one button of the topmost menu always has the focus.
public sealed partial class UserInterface
{
    /// <summary>How much more a step to the side costs than a step ahead, when choosing the next button.</summary>
    private const float SidewaysCost = 3;

    private const float StickPush = 0.6f;

    private Vector2 stickDirection;
    private Button? focusBeforeDialog;

    /// <summary>
    /// The button that Enter would press. A click on a menu's button moves it there first; a shortcut does not.
    /// </summary>
    public Button? Focus { get; set; }

    private void FollowKeys(Devices devices)
    {
        var direction = Direction(devices);
        if (ShortcutPressed(devices) is { } shortcut)
            Press(shortcut);
        else if (Find(Focus) is not { } focused)
            return;
        else if (devices.WasPressed(Key.Enter) || devices.WasPressed(Key.PadSouth))
            Press(Focus!);
        else if (direction != Vector2.Zero)
            MoveFocus(focused, direction);
    }

    private Button? ShortcutPressed(Devices devices)
    {
        for (int i = reachable.Count - 1; i >= 0 && devices.WasAnyPressed; i--)
        {
            var button = (Button)reachable[i].Component;
            foreach (var key in button.Shortcuts)
            {
                if (button.IsLive && devices.WasPressed(key))
                    return button;
            }
        }

        return null;
    }

    private Vector2 Direction(Devices devices)
    {
        var stick = devices.LeftStick;
        var pushed = stick.Length() < StickPush ? Vector2.Zero
            : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(Scalar.Sign(stick.X), 0)
            : new Vector2(0, Scalar.Sign(stick.Y));
        var flick = pushed == stickDirection ? Vector2.Zero : pushed;
        stickDirection = pushed;

        return flick + new Vector2(
            Either(Key.Right, Key.PadRight) - Either(Key.Left, Key.PadLeft),
            Either(Key.Up, Key.PadUp) - Either(Key.Down, Key.PadDown));

        int Either(Key key, Key padKey) => devices.WasPressed(key) || devices.WasPressed(padKey) ? 1 : 0;
    }

    private void MoveFocus(Placed from, Vector2 direction)
    {
        var (here, best, leastCost) = (from.Pixels, from, float.MaxValue);
        foreach (var candidate in reachable)
        {
            var there = candidate.Pixels;
            var gap = Vector2.Max(Vector2.Zero, Vector2.Max(there.Min - here.Max, here.Min - there.Max));
            var step = there.Centre - here.Centre;
            float ahead = Vector2.Dot(gap, Vector2.Abs(direction));
            float cost = ahead + SidewaysCost * (gap.X + gap.Y - ahead) + step.Length() / SidewaysCost;
            bool isThatWay = ahead > 0 && Vector2.Dot(step, direction) > 0;
            if (candidate.Component is Button { InMenu: true } && isThatWay && cost < leastCost)
                (best, leastCost) = (candidate, cost);
        }

        (Focus, hovered) = ((Button)best.Component, null);
        Focus.Object.GetAbove<Scroller>()?.Reveal(best.Pixels, best.Clip);
    }

    private void KeepFocusInReach()
    {
        if (Find(Focus) is not null)
            return;

        // It is handed back once: a menu that is hidden and shown again starts afresh.
        var lost = Focus;
        if (Find(focusBeforeDialog) is not null)
            (Focus, focusBeforeDialog) = (focusBeforeDialog, null);
        else
            Focus = FirstChoice();

        // A button that is still there has only been covered, and gets the focus back when it is uncovered.
        if (lost is { IsLive: true, Interactable: true })
            focusBeforeDialog = lost;
    }

    private Button? FirstChoice()
    {
        Button? choice = null;
        foreach (var placed in reachable)
        {
            if (placed.Component is Button { InMenu: true } button && (choice is null || button.Preferred))
                choice = button;
        }

        return choice;
    }

    private Placed? Find(Button? button)
    {
        foreach (var placed in reachable)
        {
            if (placed.Component == button && button.IsLive)
                return placed;
        }

        return null;
    }
}
