namespace Taldor.Content.Common;

/// <summary>
/// A canvas of controls. It works while its group is interactable and the game is not paused, and shows either the
/// controls themselves, for touch, or a quiet legend of their keys.
/// </summary>
public sealed class ControlSet : Script
{
    private readonly List<Control> controls = [];
    private readonly SceneObject legend;
    private bool wasWorking;

    private ControlSet(Canvas screen, Command[] commands)
    {
        Group = screen.Object.Add<Group>();
        Beneath = screen.Area("Beneath");
        Faces = screen.Area("Touch");
        legend = screen.Legend(commands).Object;
    }

    /// <summary>Switches the whole set on and off.</summary>
    public Group Group { get; }

    /// <summary>The parent of the controls that show only for touch.</summary>
    internal Box Faces { get; }

    /// <summary>The parent of what lies under them in either mode.</summary>
    internal Box Beneath { get; }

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
        Faces.Object.Active = devices.IsTouchMode && !paused;
        legend.Active = !devices.IsTouchMode && !paused;
        World.UI.WantsPointer |= working;

        // The press that resumes the game must not also fire or jump, so work starts a frame later.
        if (working && wasWorking)
        {
            foreach (var control in controls)
                control.Work(devices);
        }
        else if (wasWorking && paused && Group.Interactable)
        {
            controls.ForEach(static control => control.Pause());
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
