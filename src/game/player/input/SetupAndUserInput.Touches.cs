using static Taldor.Player.PlayerRig;

namespace Taldor;

// What fingers do apart from pressing buttons: drag the view, and swipe.
public sealed partial class SetupAndUserInput
{
    public float sensitivityX { get; init; } = 1;
    public float sensitivityY { get; init; } = 1;

    /// <summary>In pixels.</summary>
    public float minSwipeDist { get; init; } = 100;
    public float maxSwipeTime { get; init; } = 0.5f;

    /// <summary>A thumb that holds one of these can steer the view at the same time.</summary>
    private static readonly string[] DragButtons = [Buttons.Sprint, Buttons.Fire, Buttons.LookPad, Buttons.Throw];

    private readonly List<TouchingScreen> screenTouchesSwipes = [];
    private bool canGetXY;
    private int mouseTouchId;

    public enum SwipingType
    {
        NoSwipe,
        UpSwipe,
        DownSwipe,
        LeftSwipe,
        RightSwipe,
    }

    /// <summary>This frame's look drag to the right: pixels times the sensitivity.</summary>
    public float MouseX { get; private set; }

    /// <summary>This frame's look drag upwards.</summary>
    public float MouseY { get; private set; }

    private IReadOnlyList<Finger> Touches => World.Devices.Fingers;

    /// <summary>Whether anything was pressed or touched in this frame, or the view was dragged.</summary>
    public bool AnyKeyDown() => World.Devices.WasAnyPressed || FirstLanded() is not null || MouseX != 0 || MouseY != 0;

    private void ReadLookDrag(VirtualControls controls)
    {
        bool held = false, released = false;
        foreach (string button in DragButtons)
        {
            held |= button == Buttons.Fire ? Fire.IsHeld : controls.IsHeld(button);
            released |= button == Buttons.Fire ? Fire.WasReleased : controls.WasReleased(button);
        }

        if (held && !canGetXY && Touches.Count > 0)
        {
            canGetXY = true;
            mouseTouchId = FirstLanded()?.Id ?? mouseTouchId;
        }

        if (released)
            canGetXY = false;

        var drag = canGetXY ? MovementOf(mouseTouchId) : Vector2.Zero;
        (MouseX, MouseY) = (drag.X * sensitivityX, drag.Y * sensitivityY);
    }

    private Finger? FirstLanded()
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Phase == FingerPhase.Landed)
                return Touches[i];
        }

        return null;
    }

    /// <summary>A finger that has gone drags nothing; keeping its last movement would leave the view spinning.</summary>
    private Vector2 MovementOf(int fingerId)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == fingerId)
                return Touches[i].Movement;
        }

        return Vector2.Zero;
    }

    private void ReadSwipes()
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.Phase == FingerPhase.Landed)
                screenTouchesSwipes.Add(new TouchingScreen(touch.Id, World.Clock.Now, touch.Position));
            else if (touch.Phase == FingerPhase.Lifted)
                EndSwipe(touch);
        }
    }

    private void EndSwipe(Finger touch)
    {
        var start = screenTouchesSwipes.Find(followed => followed.FingerId == touch.Id);
        screenTouchesSwipes.RemoveAll(followed => followed.FingerId == touch.Id);

        var swipe = start?.TouchEnded(minSwipeDist, maxSwipeTime, touch.Position, World.Clock.Now);
        m_MenuUpDown |= swipe == SwipingType.UpSwipe;
        m_MenuDownDown |= swipe == SwipingType.DownSwipe;
        m_MenuLeftDown |= swipe == SwipingType.LeftSwipe;
        m_MenuRightDown |= swipe == SwipingType.RightSwipe;
    }

    /// <summary>A touch that may turn out to be a swipe.</summary>
    public sealed record TouchingScreen(int FingerId, float TouchStartedAt, Vector2 TouchStartPosition)
    {
        /// <summary>A swipe is named after the side it comes from, as when pulling a list: down the screen is "up".</summary>
        public SwipingType TouchEnded(float minSwipeNeeded, float maxTime, Vector2 touchEndPos, float now)
        {
            if (now - TouchStartedAt > maxTime)
                return SwipingType.NoSwipe;

            var back = TouchStartPosition - touchEndPos;
            var travel = Vector2.Abs(back);
            if (travel.Y > minSwipeNeeded && travel.Y > travel.X)
                return back.Y >= 0 ? SwipingType.UpSwipe : SwipingType.DownSwipe;
            if (travel.X > minSwipeNeeded && travel.X > travel.Y)
                return back.X >= 0 ? SwipingType.RightSwipe : SwipingType.LeftSwipe;
            return SwipingType.NoSwipe;
        }
    }
}
