namespace Taldor.Content.Common;

/// <summary>
/// A canvas of controls. It works while its group is interactable and the game is not paused, and shows either the
/// controls themselves, for touch, or a quiet legend of their keys.
/// </summary>
public sealed class ControlSet : Script
{
    private readonly List<Control> controls = [];
    private static readonly TextStyle NoticeStyle = new(14, Bold: true, Tracking: 0.08f);

    private readonly SceneObject legend;
    private readonly Label notice;
    private bool wasWorking, wasInteractable, takesUpHeld;

    private ControlSet(Canvas screen, Command[] commands)
    {
        Group = screen.Object.Add<Group>();
        Beneath = screen.Area("Beneath");
        Faces = screen.Area("Touch");
        var shade = screen.Legend(commands);
        legend = shade.Object;
        notice = shade.Label("Notice", "", NoticeStyle, Theme.Accent);
        notice.At(Align.Top, 0, 6).Sized(700, 20);
        notice.Shadow = Theme.Night;
        notice.Hide();
    }

    /// <summary>Switches the whole set on and off.</summary>
    public Group Group { get; }

    /// <summary>The parent of the controls that show only for touch.</summary>
    internal Box Faces { get; }

    /// <summary>The parent of what lies under them in either mode.</summary>
    internal Box Beneath { get; }

    /// <summary>A line over the strip of keys, such as what keeps them from working for the moment; none when null.</summary>
    public string? Notice
    {
        get => notice.Object.IsActive ? notice.Text : null;
        set
        {
            notice.Text = value ?? "";
            notice.Object.Active = value is not null;
        }
    }

    /// <summary>A new canvas, whose controls run before every script that reads them.</summary>
    public static ControlSet Make(string name, Command[] commands)
    {
        var screen = Widgets.Screen(name, CanvasOrder.Controls);
        return screen.Object.Add(new ControlSet(screen, commands) { Order = int.MinValue });
    }

    /// <summary>Controls work in the order in which they were added.</summary>
    internal T Add<T>(Component holder, T control) where T : Control
    {
        controls.Add(holder.Object.Add(control));
        return control;
    }

    protected override void OnStart() => wasWorking = true;

    protected override void OnFrame()
    {
        var devices = World.Devices;
        DeviceInUse.Of(World).Notice(devices);
        bool paused = World.Clock.Scale <= 0, working = Group.Interactable && !paused;

        // A set that is switched on, at the start or as the player changes form, goes on with the keys that are already
        // down; the press that resumes from a pause is not one of them.
        takesUpHeld |= Group.Interactable && !wasInteractable;
        wasInteractable = Group.Interactable;
        Faces.Object.Active = devices.IsTouchMode && !paused;
        legend.Active = !devices.IsTouchMode && !paused;
        World.UI.WantsPointer |= working;

        // The press that resumes the game must not also fire or jump, so work starts a frame later.
        if (working && wasWorking)
        {
            foreach (var control in controls)
            {
                if (takesUpHeld)
                    control.TakeUpHeld(devices);
                control.Work(devices);
            }

            takesUpHeld = false;
        }
        else if (wasWorking)
        {
            Rest();
        }

        wasWorking = working;
    }

    protected override void OnDisable() => Rest();

    private void Rest() => controls.ForEach(static control => control.Rest());
}
