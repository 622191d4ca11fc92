using System.Globalization;

namespace Taldor.Shell;

/// <summary>
/// Tells the player, once a game, that progress cannot be saved: a warning in the log alone would leave each win looking
/// kept until the game is closed and it is gone. The preferences count as progress too, since they hold the earnings.
/// </summary>
public sealed class ProgressNotice : Script
{
    public SceneObject dialog = null!;
    public Label message = null!;

    /// <summary>What to say for each trouble, where {0} stands for the path that the player can put right.</summary>
    public string cannotWrite = "{0}";

    /// <inheritdoc cref="cannotWrite"/>
    public string cannotRead = "{0}";

    /// <inheritdoc cref="cannotWrite"/>
    public string inTheWay = "{0}";

    public void Dismiss() => dialog.Active = false;

    protected override void OnFrame()
    {
        var told = World.Shared<Told>();
        if (told.Already || (SaveLoad.Unsaved ?? World.ReadPreferences?.Unsaved) is not { } unsaved)
            return;

        told.Already = true;
        string text = unsaved.Trouble switch
        {
            FileTrouble.CannotRead => cannotRead,
            FileTrouble.InTheWay => inTheWay,
            _ => cannotWrite,
        };
        message.Text = string.Format(CultureInfo.InvariantCulture, text, unsaved.Path);
        dialog.Active = true;
    }

    private sealed class Told
    {
        public bool Already;
    }
}
