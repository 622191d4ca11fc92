namespace Taldor.Players;

/// <summary>Plays blindly: any key, pad button, finger or click, at any moment. Call it before each frame.</summary>
internal sealed class Monkey(World world, Rng rng)
{
    private const int FramesPerMood = 300;
    private const int FingerCount = 3;

    /// <summary>The chances in a frame. Pausing is rare, or it would spend its life in the menus.</summary>
    private const float Pauses = 0.0003f, Wanders = 0.03f, PicksAButton = 0.02f, LosesFocus = 0.0005f;

    private static readonly Key[] Keyboard = [.. Enum.GetValues<Key>().Where(key => key <= Key.Mouse3 && key != Key.Esc)];
    private static readonly Key[] Pad = [.. Enum.GetValues<Key>().Where(key => key > Key.Mouse3 && key != Key.PadStart)];

    /// <summary>Most keys do nothing, so these are struck more often: they take it somewhere and get it into trouble.</summary>
    private static readonly Key[] Favourites = [Key.W, Key.W, Key.A, Key.D, Key.Shift, Key.Space, Key.Q, Key.Mouse1, Key.Mouse2];

    private static readonly Vector2[] Screens = [new(1280, 720), new(1920, 1080), new(320, 180), new(500, 1000), new(3440, 600)];

    private readonly Devices devices = world.Devices;
    private Tool tool;
    private float strokesPerFrame;
    private Vector2 drag;

    private enum Tool
    {
        Keyboard,
        Pad,
        Fingers,
    }

    private Vector2 Anywhere => new Vector2(rng.Fraction(), rng.Fraction()) * devices.ScreenSize;

    public void Play()
    {
        if (World.Current.Clock.Frame % FramesPerMood == 0)
            ChangeMood();
        while (rng.Chance(strokesPerFrame))
            Strike();
        if (rng.Chance(Wanders))
            Wander();
        if (rng.Chance(Pauses))
            Tap(rng.Pick([Key.Esc, Key.PadStart]));
        if (rng.Chance(LosesFocus))
            devices.ReleaseAll();

        if (world.UI.CapturesPointer)
            devices.FeedMouseMovement(drag);
        else if (rng.Chance(PicksAButton) && world.UI.Buttons() is [_, ..] buttons && IsTempting(buttons))
            Click(rng.Pick(buttons));
    }

    public void Tap(Key key)
    {
        devices.FeedKey(key, down: false);
        devices.FeedKey(key, down: true);
        devices.FeedKey(key, down: false);
    }

    public void Click(string button)
    {
        if (world.UI.TryFindButton(button, out var centre))
            ClickAt(centre);
    }

    /// <summary>Takes its hands off everything, and leaves the window as it found it.</summary>
    public void LetGo()
    {
        devices.ReleaseAll();
        (devices.IsTouchMode, devices.ScreenSize, tool, drag) = (false, Screens[0], Tool.Keyboard, Vector2.Zero);
    }

    // During play by touch the pause button is always on offer.
    private bool IsTempting(List<string> buttons) => world.UI.ShowsMenu || buttons.Count > 1;

    // Frantic spells find presses that collide; calm ones let the long actions run to their end.
    private void ChangeMood()
    {
        strokesPerFrame = rng.Pick([0.01f, 0.06f, 0.4f]);
        if (rng.Chance(0.7f))
            return;

        LetGo();
        tool = rng.Pick([Tool.Keyboard, Tool.Keyboard, Tool.Pad, Tool.Fingers]);
        devices.IsTouchMode = tool == Tool.Fingers;
        devices.ScreenSize = rng.Pick(Screens);
    }

    private void Strike()
    {
        if (tool == Tool.Fingers)
        {
            devices.FeedFinger(rng.Below(FingerCount), Anywhere, down: rng.Chance(0.6f));
            return;
        }

        var key = rng.Pick(tool == Tool.Pad ? Pad : rng.Chance(0.4f) ? Favourites : Keyboard);
        if (rng.Chance(0.6f))
            Tap(key);
        else
            devices.FeedKey(key, down: !devices.IsHeld(key));
    }

    private void Wander()
    {
        if (tool == Tool.Pad)
            (devices.LeftStick, devices.RightStick) = (rng.InDisc().Unit(), rng.Chance(0.6f) ? Vector2.Zero : rng.InDisc());
        else if (!world.UI.CapturesPointer)
            devices.FeedPointer(Anywhere);
        else if (rng.Chance(0.2f))
            devices.FeedWheel(rng.Pick([-1, 1]));
        else
            drag = rng.Chance(0.6f) ? Vector2.Zero : rng.InDisc() * rng.Pick([10, 60]);
    }

    private void ClickAt(Vector2 point)
    {
        devices.FeedPointer(point);
        Tap(Key.Mouse1);
    }
}
