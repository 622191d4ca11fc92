/*
 * Tampers with the files a game keeps on disk and checks what it makes of them. Most tests write
 * good data in one Session, spoil something in its folder, then open a second Session on the same
 * folder and step a frame, which stands for the next start of the game. The first one instead sets
 * files aside within a single session and checks which copies remain.
 */
using System.Diagnostics;
using Taldor.Shell;

namespace Taldor.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void Only_the_newest_damaged_copies_are_kept()
    {
        using var game = new Session();
        var data = game.World.Data;
        // This copy is numbered far beyond those the five rounds produce, so it is gone at the end
        // only if pruning looks past the next number in the row.
        data.TryWrite("Preferences.json.damaged9", "left by an older game");
        for (int round = 1; round <= 5; round++)
        {
            data.TryWrite("Preferences.json", $"{round}");
            Assert.True(data.TrySetAside("Preferences.json"));
        }

        string[] kept = [.. Directory.GetFiles(game.Folder, "Preferences.json*").Select(Path.GetFileName).Order()!];
        Assert.Equal(["Preferences.json.damaged", "Preferences.json.damaged2", "Preferences.json.damaged3"], kept);
        // The copy without a number is the newest and higher numbers are older: rounds 5, 4 and 3
        // remain, while 1 and 2 have been pushed out.
        Assert.Equal(["5", "4", "3"], kept.Select(name => data.Read(name)));
    }

    [Fact]
    public void Drafts_left_by_a_killed_write_are_cleared_on_the_next_start()
    {
        using var earlier = new Session();
        SaveLoad.SaveProgress();
        // The cut-off drafts are written after the save, because a finished save would use the
        // same draft path itself.
        File.WriteAllText(SaveLoad.GetSavePath() + ".tmp", "{ \"isCon");
        File.WriteAllText(earlier.World.Data.PathOf("Preferences.json.tmp"), "{ \"Ear");

        using var game = new Session("MainMenu", folder: earlier.Folder).Frames();
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));
    }

    [Fact]
    public void A_link_planted_where_the_draft_is_made_is_replaced_and_its_target_is_untouched()
    {
        using var game = new Session();
        string notes = Path.Combine(game.Folder, "notes.txt");
        Directory.CreateDirectory(game.Folder);
        File.WriteAllText(notes, "mine");
        // A save that wrote through this link would overwrite the notes, so the draft has to be a
        // new file in its place.
        File.CreateSymbolicLink(SaveLoad.GetSavePath() + ".tmp", notes);

        SaveData.Instance.Coins = 55;
        SaveLoad.SaveProgress();

        Assert.Equal("mine", File.ReadAllText(notes));
        // Loading in a fresh session shows that the save itself went through and was not merely
        // refused.
        using var next = new Session("SplashScreen", folder: game.Folder).Frames();
        Assert.Equal(55, SaveData.Instance.Coins);
    }

    [Theory]
    [InlineData("SavedGame.json", "pipe")]
    [InlineData("SavedGame.json", "device")]
    [InlineData("SavedGame.json", "huge")]
    [InlineData("Preferences.json", "pipe")]
    [InlineData("Preferences.json", "device")]
    [InlineData("Preferences.json", "huge")]
    public void A_data_file_that_is_no_plain_file_or_far_too_large_is_set_aside_like_a_damaged_one(string name, string kind)
    {
        using var earlier = new Session();
        SaveData.Instance.Coins = 30;
        SaveLoad.SaveProgress();
        earlier.World.Preferences.Set("RateUs", 6676);
        string path = earlier.World.Data.PathOf(name);
        string good = File.ReadAllText(path);
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                // Nothing ever writes to this pipe, so simply opening it to read would block, just
                // as reading the device below would never end.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // JSON allows spaces after its opening brace, so the content is still valid and
                // only its size can be the reason to set it aside.
                File.WriteAllText(path, good.Insert(1, new string(' ', DataFolder.LargestFile)));
                break;
        }

        using var game = new Session("MainMenu", folder: earlier.Folder).Frames();
        bool isSave = name == "SavedGame.json";
        // Only the spoiled file loses its values: a bad save resets the coins to 0 and keeps the
        // preference, and bad preferences do the reverse.
        Assert.Equal((isSave, isSave ? 0 : 30), (game.World.Preferences.Has("RateUs"), SaveData.Instance.Coins));
        Assert.True(Path.Exists(path + ".damaged"));
        // The path may be empty or hold a newly written file, but not one of zero length.
        Assert.False(Path.Exists(path) && new FileInfo(path).Length == 0);
    }
}
