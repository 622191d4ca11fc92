namespace Taldor.Robot;

/// <summary>The tags by which the robot game's scripts know each other's objects.</summary>
public static class RobotTags
{
    /// <summary>Both the robot and the car; only one of them is ever active.</summary>
    public const string Player = "Player";

    public const string Enemy = "Enemy";

    /// <summary>Holds the help overlay, the screen HUD and the pick-up label.</summary>
    public const string GameController = "GameController";
}
