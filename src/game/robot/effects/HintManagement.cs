namespace Taldor.Robot;

/// <summary>A zone that shows a hint while the robot is in it, once.</summary>
public sealed class HintManagement : Script
{
    private SceneObject? player;
    private bool used;
    private ControlsTutorial manager = null!;

    public string message { get; init; } = "";

    /// <summary>What follows once the player has pressed <see cref="changeMessageKey"/>, if anything.</summary>
    public string message2 { get; init; } = "";

    public Key changeMessageKey { get; init; }

    protected override void OnCreate()
    {
        player = World.Tagged(RobotTags.Player);
        manager = World.Tagged(RobotTags.GameController)!.Need<ControlsTutorial>();
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Object != player || used)
            return;

        manager.setShowMsg(true);
        manager.setMessage(message);
        used = true;
    }

    protected override void OnTouchHold(Collider other)
    {
        if (other.Object == player && message2 != "" && World.Devices.WasPressed(changeMessageKey))
            manager.setMessage(message2);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Object != player)
            return;

        manager.setShowMsg(false);
        Object.Destroy();
    }
}
