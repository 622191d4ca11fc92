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
