namespace Taldor.Robot;

/// <summary>
/// The help overlay: a hint that fades in and out, and two panels of commands that show while their button is held.
/// </summary>
public sealed class ControlsTutorial : Script
{
    private const float FadePerSecond = 0.5f;

    private string message = "";
    private bool showMsg;
    private Colour textColor = Colour.White.WithAlpha(0);

    public int w { get; init; } = 550;

    public int h { get; init; } = 100;

    public TextStyle style { get; init; } = new(Size: 36, Wrap: true);

    /// <summary>Room left above the hint for whatever else the screen shows there.</summary>
    public float topMargin { get; init; }

    /// <summary>Stretched behind the hint, to keep it legible over the city.</summary>
    public Texture? backdrop { get; init; }

    /// <summary>The virtual buttons whose press means that the player wants the mouse for play: fire and aim.</summary>
    public string[] pointerButtons { get; init; } = [RobotRig.Buttons.Fire, RobotRig.Buttons.Aim];

    /// <summary>Held, it shows the panel of keyboard commands.</summary>
    public string keyboardHelpButton { get; init; } = RobotRig.Buttons.KeyboardHelp;

    /// <summary>Held, it shows the panel of pad commands.</summary>
    public string gamepadHelpButton { get; init; } = RobotRig.Buttons.PadHelp;

    /// <summary>The panels of commands, which show only while their button is held.</summary>
    public SceneObject? keyboardCommands { get; init; }

    public SceneObject? gamepadCommands { get; init; }

    /// <summary>Turns a message into the words to show, such as the names of the controls of the device in use.</summary>
    public Func<string, string> wording { get; init; } = static text => text;

    /// <summary>Where the hint is drawn, in the overlay's units from its bottom left corner; null while none shows.</summary>
    public Rect? Shown { get; private set; }

    public void setShowMsg(bool show) => showMsg = show;

    public void setMessage(string text) => message = text;

    // The pause screen frees the pointer by itself, so there is nothing to do for the pause here.
    protected override void OnFrame()
    {
        var controls = World.Controls;
        foreach (string button in pointerButtons)
            World.UI.WantsPointer |= controls.WasPressed(button);

        keyboardCommands?.Active = controls.IsHeld(keyboardHelpButton);
        gamepadCommands?.Active = controls.IsHeld(gamepadHelpButton);
    }

    protected override void OnOverlay()
    {
        textColor = textColor.WithAlpha(Scalar.Approach(textColor.A, showMsg ? 1 : 0, FadePerSecond * World.Clock.FrameTime));
        Shown = null;
        if (textColor.A <= 0 || message == "")
            return;

        var overlay = World.UI.Overlay;
        var textArea = new Rect((overlay.Size.X - w) / 2, overlay.Size.Y - topMargin - h, w, h);
        Shown = textArea;
        if (backdrop is not null)
            overlay.Picture(backdrop, textArea, textColor);
        overlay.Label(wording(message), textArea, style, textColor);
    }
}
