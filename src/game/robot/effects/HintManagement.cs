namespace Taldor.Robot;

/// <summary>A zone that shows a hint while the robot is in it, once.</summary>
public sealed class HintManagement : Script
{
    private SceneObject? player;
    private bool used, inside, isShowing;
    private string? text;
    private ControlsTutorial manager = null!;

    public string message { get; init; } = "";

    /// <summary>What follows once the player has given the command <see cref="changeMessageKey"/>, if anything.</summary>
    public string message2 { get; init; } = "";

    /// <summary>
    /// The virtual button of the command that the hint asks for, so that a key, a pad button or a finger all move it on.
    /// </summary>
    public string changeMessageKey { get; init; } = "";

    /// <summary>
    /// While this says no, the hint keeps out of the way: it waits to be shown, or steps aside once shown, and comes back when
    /// it says yes while the robot is still in the zone. With none it is shown at once.
    /// </summary>
    public Func<bool>? isWelcome { get; init; }

    protected override void OnCreate()
    {
        player = World.Tagged(RobotTags.Player);
        manager = World.Tagged(RobotTags.GameController)!.Need<ControlsTutorial>();
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Object != player)
            return;

        inside = true;
        if (!used)
            Show(isWelcome?.Invoke() ?? true);
    }

    // The controls press their buttons in the frame, after the physics step in which touches are reported.
    protected override void OnFrame()
    {
        if (!inside)
            return;

        if (isWelcome is not null && isWelcome() != isShowing)
            Show(!isShowing);
        if (isShowing && message2 != "" && World.Controls.WasPressed(changeMessageKey))
            manager.setMessage(text = message2);
    }

    private void Show(bool shown)
    {
        if (!shown && !isShowing)
            return;

        isShowing = shown;
        manager.setShowMsg(shown);
        if (shown)
            manager.setMessage(text ??= message);
        used |= shown;
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Object != player)
            return;

        inside = false;
        if (isShowing)
            manager.setShowMsg(false);
        isShowing = false;
        if (used)
            Object.Destroy();
    }
}
