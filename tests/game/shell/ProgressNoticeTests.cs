/*
 * Puts an obstacle at one of the paths that the game writes to, opens the main menu on that folder
 * and checks what the player is told. A first session only supplies the folder. Where no notice is
 * due, a further session shows that the choice made in the menu was really stored.
 */
namespace Taldor.Tests.Game.Shell;

public sealed class ProgressNoticeTests
{
    /// <summary>
    /// Whatever keeps the save or the preferences from being written, the player hears of it and is shown the very path to put
    /// right; an empty folder at one of the game's own names is simply cleared.
    /// </summary>
    [Theory]
    [InlineData("Preferences.json.tmp", "folder", "cannot save")]
    [InlineData("Preferences.json", "held", "cannot read")]
    [InlineData("Preferences.json.damaged", "folder", "cannot save")]
    [InlineData("SavedGame.json.tmp", "folder", "cannot save")]
    [InlineData("SavedGame.json.damaged", "folder", "cannot save")]
    [InlineData("SavedGame.json", "folder", "cannot save")]
    [InlineData("SavedGame.json.tmp", "empty folder", null)]
    [InlineData("Preferences.json.damaged", "empty folder", null)]
    public void The_notice_names_what_keeps_the_save_or_the_preferences_from_being_written(
        string name, string obstacle, string? says)
    {
        using var earlier = new Session();
        string path = Path.Combine(earlier.Folder, name);
        Directory.CreateDirectory(earlier.Folder);
        // The .damaged name comes into play when the file itself cannot be read, so that file is
        // given broken contents.
        if (name.EndsWith(".damaged", StringComparison.Ordinal))
            File.WriteAllText(path[..^".damaged".Length], "{ broken");
        if (obstacle == "held")
            File.WriteAllText(path, "{}");
        else
            Directory.CreateDirectory(path);
        // A file inside makes the folder one that may not simply be cleared away.
        if (obstacle == "folder")
            File.WriteAllText(Path.Combine(path, "mine.txt"), "mine");

        // Declared before the menu, so it is disposed after it and the file stays locked for as
        // long as the menu runs.
        using var held = obstacle == "held" ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        using var menu = new Session("MainMenu", folder: earlier.Folder).Wait(1);
        if (menu.Buttons.Contains("Accept"))
            menu.Click("Accept").Frames(2);

        if (says is not null)
        {
            Assert.Contains(menu.Texts, text => text.Contains(says) && text.EndsWith(path, StringComparison.Ordinal));
            Assert.Equal(["CloseNotice"], menu.Buttons);
            return;
        }

        Assert.DoesNotContain("CloseNotice", menu.Buttons);
        Assert.False(Directory.Exists(path));
        using var next = new Session("MainMenu", folder: earlier.Folder).Wait(1);
        // Accept was clicked in the session before, so its absence here shows that the answer
        // reached the disk.
        Assert.DoesNotContain("Accept", next.Buttons);
    }
}
