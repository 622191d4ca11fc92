namespace Taldor.Shell;

/// <summary>One level: its objectives in the order they are played, and its time limit.</summary>
public sealed class Levels
{
    public LevelAttributes[] levelAttributes = [];
    public bool isTimeBased;
    public int minutes;
    public int seconds;
}

/// <summary>One objective. Only a level's first says who plays and where.</summary>
public sealed class LevelAttributes
{
    /// <summary>Shown while this objective is current.</summary>
    public SceneObject? checkPoint;

    public Transform? playerSpawnPoint;
    public int playerIndex;
    public string instructionText = "";
}
