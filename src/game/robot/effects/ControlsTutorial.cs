namespace Taldor.Robot;

/// <summary>
/// The help overlay: a hint that fades in and out, and two panels of commands that show while their key is held.
/// </summary>
public sealed class ControlsTutorial : Script
{
    private const float FadePerSecond = 0.5f;

    private string message = "";
    private bool showMsg;
    private Colour textColor = Colour.White.WithAlpha(0);
    private SceneObject? keyboardCommands, gamepadCommands;

    public int w { get; init; } = 550;

    public int h { get; init; } = 100;

    public TextStyle style { get; init; } = new(Size: 36, Wrap: true);

    /// <summary>Room left above the hint for whatever else the screen shows there.</summary>
    public float topMargin { get; init; }

    /// <summary>Stretched behind the hint, to keep it legible over the city.</summary>
    public Texture? backdrop { get; init; }

    public void setShowMsg(bool show) => showMsg = show;

    public void setMessage(string text) => message = text;

    protected override void OnCreate()
    {
        keyboardCommands = Transform.Child("ScreenHUD/Keyboard")?.Object;
        gamepadCommands = Transform.Child("ScreenHUD/Gamepad")?.Object;
    }

    protected override void OnFrame()
    {
        var devices = World.Devices;
        if (devices.WasPressed(Key.Mouse1) || devices.WasPressed(Key.Mouse2))
            World.UI.WantsPointer = true;
        else if (devices.WasPressed(Key.Esc))
            World.UI.WantsPointer = false;

        keyboardCommands?.Active = devices.IsHeld(Key.F2);
        gamepadCommands?.Active = devices.IsHeld(Key.F3) || devices.IsHeld(Key.PadBack);
    }

    protected override void OnOverlay()
    {
        textColor = textColor.WithAlpha(Scalar.Approach(textColor.A, showMsg ? 1 : 0, FadePerSecond * World.Clock.FrameTime));
        if (textColor.A <= 0)
            return;

        var overlay = World.UI.Overlay;
        var textArea = new Rect((overlay.Size.X - w) / 2, overlay.Size.Y - topMargin - h, w, h);
        if (backdrop is not null)
            overlay.Picture(backdrop, textArea, textColor);
        overlay.Label(message, textArea, style, textColor);
    }
}
