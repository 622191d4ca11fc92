namespace Taldor.Robot;

/// <summary>A zone that shows a hint while the robot is in it, once.</summary>
public sealed class HintManagement : Script
{
    private SceneObject? player;
    private bool used, inside;
    private ControlsTutorial manager = null!;

    public string message { get; init; } = "";

    /// <summary>What follows once the player has given the command <see cref="changeMessageKey"/>, if anything.</summary>
    public string message2 { get; init; } = "";

    /// <summary>
    /// The virtual button of the command that the hint asks for, so that a key, a pad button or a finger all move it on.
    /// </summary>
    public string changeMessageKey { get; init; } = "";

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
        if (used)
            return;

        manager.setShowMsg(true);
        manager.setMessage(message);
        used = true;
    }

    // The controls press their buttons in the frame, after the physics step in which touches are reported.
    protected override void OnFrame()
    {
        if (inside && message2 != "" && World.Controls.WasPressed(changeMessageKey))
            manager.setMessage(message2);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Object != player)
            return;

        inside = false;
        manager.setShowMsg(false);
        Object.Destroy();
    }
}
