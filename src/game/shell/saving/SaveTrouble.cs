namespace Taldor.Shell;

/// <summary>Why progress made now would not reach the save file.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The last write failed: no room, no permission, or something in the way.</summary>
    CannotWrite,

    /// <summary>The file is there but could be neither read nor moved, so it is kept as it is.</summary>
    CannotRead,
}
