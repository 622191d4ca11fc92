namespace Taldor.Engine.UI;

/// <summary>
/// All the canvases of a world. Input acts on the layout that the last frame ended with: the one the player saw.
/// </summary>
public sealed partial class UserInterface(World world)
{
    private readonly Layout layout = new();
    private readonly DrawList drawList = new();

    /// <summary>The buttons that nothing disables or covers, from back to front.</summary>
    private readonly List<Placed> reachable = [];

    public Overlay Overlay { get; } = new();

    /// <summary>
    /// Whether play would like the mouse for looking around. See <see cref="CapturesPointer"/> for what it gets.
    /// </summary>
    public bool WantsPointer { get; set; }

    /// <summary>Whether a menu, a dialog or a loading screen shows.</summary>
    public bool ShowsMenu { get; private set; }

    /// <summary>Whether a window that has the focus should hide the pointer and hold on to it.</summary>
    public bool CapturesPointer => WantsPointer && !ShowsMenu && !world.Devices.IsTouchMode;

    /// <summary>Flattens the interface as it is now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        LayOut();
        drawList.Clear();
        drawList.ScreenItems.AddRange(Overlay.Items);
        foreach (var (component, canvas, area, clip, alpha) in layout.Visuals)
        {
            var blank = new DrawItem
            {
                Placement = component.Transform.Matrix,
                Area = area,
                Clip = clip,
                DepthTested = canvas.InWorld && !canvas.AlwaysInFront,
                Fill = 1,
            };
            ((Visual)component).Draw(canvas.InWorld ? drawList.WorldItems : drawList.ScreenItems, blank, alpha);
        }

        return drawList;
    }

    /// <summary>The labels that can be seen, by the names of their objects.</summary>
    public List<(string Name, string Text)> Texts()
    {
        LayOut();
        var labels = layout.Visuals.Select(placed => placed.Component).OfType<Label>();
        return [.. labels.Where(label => label.Text != "" && label.Alpha > 0).Select(label => (label.Object.Name, label.Text))];
    }

    /// <summary>
    /// The same labels, each with its box in window pixels from the top left corner. A label in the world has the box that
    /// its corners make in the main camera's picture, and none while any of them is behind the camera.
    /// </summary>
    public List<(string Name, string Text, Rect? Box)> TextBoxes()
    {
        LayOut();
        var (camera, height) = (world.MainCamera, world.Devices.ScreenSize.Y);
        List<(string, string, Rect?)> seen = [];
        foreach (var placed in layout.Visuals)
        {
            if (placed.Component is Label { Text: not "", Alpha: > 0 } label)
                seen.Add((label.Object.Name, label.Text, BoxOf(placed, camera) is { } box ? FromTop(box, height) : null));
        }

        return seen;
    }

    /// <summary>The names of the buttons that a click would press now.</summary>
    public List<string> Buttons() => [.. Clickable().Select(placed => placed.Component.Object.Name)];

    /// <summary>Where to click for the button of this name; false if there is none that can be pressed.</summary>
    public bool TryFindButton(string name, out Vector2 centre)
    {
        var matches = Clickable().Where(placed => placed.Component.Object.Name == name).ToList();
        centre = matches.Count > 0 ? matches[^1].Pixels.Centre : default;
        return matches.Count > 0;
    }

    internal void BeginFrame()
    {
        var devices = world.Devices;
        FollowPointers(devices);
        FollowKeys(devices);
    }

    internal void LayOut()
    {
        layout.Rebuild(world.Roster<Canvas>().Members(), world.Devices.ScreenSize);
        reachable.Clear();
        ShowsMenu = false;
        for (int i = 0; i < layout.Targets.Count; i++)
        {
            var target = layout.Targets[i];
            ShowsMenu |= target.Component is Picture or Button { InMenu: true };
            if (target.Component is Button { Interactable: true } && !layout.IsBlocked(i))
                reachable.Add(target);
        }

        KeepFocusInReach();
    }

    internal ButtonState StateOf(Button button) =>
        IsHeldDown(button) ? ButtonState.Pressed
        : button == hovered ? ButtonState.Hovered
        : button == Focus && !world.Devices.IsTouchMode ? ButtonState.Focused
        : ButtonState.Idle;

    private IEnumerable<Placed> Clickable()
    {
        LayOut();
        return reachable.Where(placed => !CapturesPointer && TargetAt(placed.Pixels.Centre) == placed.Component);
    }

    /// <summary>Pixels from the bottom left, as the screen and the cameras count them.</summary>
    private static Rect? BoxOf(Placed placed, Camera? camera)
    {
        if (!placed.Canvas.InWorld)
            return placed.Pixels;
        if (camera is null)
            return null;

        var (area, transform) = (placed.Area, placed.Component.Transform);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
        {
            var pixel = camera.ToScreen(transform.PointToWorld(new Vector3(corner, 0)));
            if (pixel.Z <= 0)
                return null;
            (low, high) = (Vector2.Min(low, pixel.AsVector2()), Vector2.Max(high, pixel.AsVector2()));
        }

        return new Rect(low, high);
    }

    private static Rect FromTop(Rect box, float height) => new(box.Min.X, height - box.Max.Y, box.Width, box.Height);

    private static void Press(Button button) => Tell(button, static (button, _) => button.Click(), default);

    /// <summary>Calls into a control. An exception is logged and the game goes on.</summary>
    private static void Tell<T>(T target, Action<T, Pointer> call, Pointer pointer) where T : class, IPointerTarget
    {
        try
        {
            call(target, pointer);
        }
        catch (Exception fault)
        {
            var owner = (target as Component)!.Object;
            owner.World.Log.Fault(fault, owner);
        }
    }
}
