namespace Taldor.Engine.Storage;

public enum FileTrouble
{
    /// <summary>The last write failed: no room or no permission.</summary>
    CannotWrite,

    /// <summary>The file is there but could be neither read nor moved, so it is kept as it is.</summary>
    CannotRead,

    /// <summary>A folder stands at one of the names that the file is written or set aside under.</summary>
    InTheWay,
}

/// <summary>Why what changes now would not outlive the game, and the path that the player can put right.</summary>
public readonly record struct Unsaved(FileTrouble Trouble, string Path);
