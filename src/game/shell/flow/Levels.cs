namespace Taldor.Shell;

/// <summary>One level: its objectives in the order they are played, and its time limit.</summary>
public sealed class Levels
{
    public LevelAttributes[] levelAttributes { get; init; } = [];
    public bool isTimeBased { get; init; }
    public int minutes { get; init; }
    public int seconds { get; init; }
}

/// <summary>One objective. Only a level's first says who plays and where.</summary>
public sealed class LevelAttributes
{
    /// <summary>Shown while this objective is current.</summary>
    public SceneObject? checkPoint;

    public Transform? playerSpawnPoint { get; init; }
    public int playerIndex { get; init; }
    public string instructionText { get; init; } = "";
}
