namespace Taldor.Engine.Input;

/// <summary>
/// Keys, mouse, pad and fingers as this frame sees them. The host feeds changes in whenever it likes; they wait in a queue,
/// and a frame takes at most one change of each key or finger. So a press reaches exactly one frame, however brief it was.
/// Positions are pixels from the bottom left.
/// </summary>
public sealed class Devices
{
    /// <summary>The finger that the mouse stands in for in touch mode. Ids from here up are never a real finger's.</summary>
    public const int MouseFingerId = 1000;

    private readonly Queue<Change> queue = new();
    private readonly List<Finger> fingers = [];
    private ulong held, pressed, released;
    private Vector2 queuedMovement, lastPointer;
    private int imitated;

    private enum Kind
    {
        Key,
        Pointer,
        Wheel,
        Finger,
    }

    /// <summary>The current world's <see cref="World.Devices"/>, for code that is handed no world.</summary>
    public static Devices Current => World.Current.Devices;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Whether the player steers by touch, in which case the full on-screen controls show.</summary>
    public bool IsTouchMode { get; set; }

    public Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved in this frame, right and up, while the pointer was captured.</summary>
    public Vector2 MouseMovement { get; private set; }

    internal bool HasPointerMoved => Pointer != lastPointer;

    /// <summary>Notches in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    public IReadOnlyList<Finger> Fingers => fingers;

    public bool WasAnyPressed => pressed != 0;

    /// <summary>How many changes wait for a later frame.</summary>
    public int Waiting => queue.Count;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public void FeedKey(Key key, bool down) => queue.Enqueue(new Change(Kind.Key, (int)key, down));

    public void FeedPointer(Vector2 position) => queue.Enqueue(new Change(Kind.Pointer, Value: position));

    public void FeedMouseMovement(Vector2 pixels) => queuedMovement += pixels;

    public void FeedWheel(float notches) => queue.Enqueue(new Change(Kind.Wheel, Value: new Vector2(0, notches)));

    /// <summary>A finger lands, moves (both <paramref name="down"/>) or lifts.</summary>
    public void FeedFinger(int id, Vector2 position, bool down) => queue.Enqueue(new Change(Kind.Finger, id, down, position));

    /// <summary>Adds a finger to this frame only, for controls that turn the mouse or keys into touches.</summary>
    public void Imitate(Finger finger)
    {
        fingers.Add(finger);
        imitated++;
    }

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            FeedKey(key, down: false);
        foreach (var finger in fingers)
            FeedFinger(finger.Id, finger.Position, down: false);
        LeftStick = RightStick = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        pressed = released = 0;
        Wheel = 0;
        (MouseMovement, queuedMovement) = (queuedMovement, Vector2.Zero);

        fingers.RemoveRange(fingers.Count - imitated, imitated);
        imitated = 0;
        fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Lifted);
        for (int i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Phase = FingerPhase.Resting, Movement = Vector2.Zero };

        lastPointer = Pointer;
        while (queue.TryPeek(out var change) && TryApply(change))
            queue.Dequeue();

        if (IsTouchMode && MouseAsFinger() is { } mouse)
            Imitate(mouse);
    }

    /// <summary>The touch that the left mouse button makes in this frame, if any.</summary>
    internal Finger? MouseAsFinger()
    {
        var movement = Pointer - lastPointer;
        if (WasPressed(Key.Mouse1))
            return new Finger(MouseFingerId, FingerPhase.Landed, Pointer, Vector2.Zero);
        if (WasReleased(Key.Mouse1))
            return new Finger(MouseFingerId, FingerPhase.Lifted, Pointer, movement);
        var phase = movement == Vector2.Zero ? FingerPhase.Resting : FingerPhase.Moved;
        return IsHeld(Key.Mouse1) ? new Finger(MouseFingerId, phase, Pointer, movement) : null;
    }

    private static ulong Bit(Key key) => 1ul << (int)key;

    /// <summary>False if the change would hide an earlier one of this frame, and so has to wait for the next.</summary>
    private bool TryApply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.Key:
                return TryApplyKey((Key)change.Id, change.Down);
            case Kind.Finger:
                return TryApplyFinger(change.Id, change.Value, change.Down);
            case Kind.Wheel:
                Wheel += change.Value.Y;
                return true;
            default:
                // A click belongs where it was made.
                if (WasPressed(Key.Mouse1) || WasReleased(Key.Mouse1))
                    return false;
                Pointer = change.Value;
                return true;
        }
    }

    private bool TryApplyKey(Key key, bool down)
    {
        if (down == IsHeld(key))
            return true;
        if (WasPressed(key) || WasReleased(key))
            return false;

        held ^= Bit(key);
        (down ? ref pressed : ref released) |= Bit(key);
        return true;
    }

    private bool TryApplyFinger(int id, Vector2 position, bool down)
    {
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            if (finger.Id != id)
                continue;
            if (finger.Phase is FingerPhase.Landed or FingerPhase.Lifted)
                return false;

            var movement = finger.Movement + position - finger.Position;
            fingers[i] = new Finger(id, down ? FingerPhase.Moved : FingerPhase.Lifted, position, movement);
            return true;
        }

        if (down)
            fingers.Add(new Finger(id, FingerPhase.Landed, position, Vector2.Zero));
        return true;
    }

    private readonly record struct Change(Kind Kind, int Id = 0, bool Down = false, Vector2 Value = default);
}
