/*
 * Checks what becomes of the player's progress when the save file is good, damaged, blocked, held
 * open or cut off in mid-write. xUnit makes a new instance for each test, so each starts from the
 * constructor's save of level 4 and 777 coins. A test then harms the file or its draft (the path
 * with ".tmp" added), starts the game again on the same folder with Restart, and reads the result
 * through Save. The kill test needs a real process, so it runs this assembly as a program that
 * loops in SaveUntilKilled, and follows it by the lines it prints.
 */
using System.Diagnostics;
using System.Text.Json;
using Taldor.Shell;

namespace Taldor.Tests.Game.Shell;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The first argument when this assembly is run as the saver; the folder and the number of
    /// saves follow it.
    /// </summary>
    public const string SaverVerb = "save-until-killed";

    /// <summary>What the saver says once it is held in the middle of a write.</summary>
    private const string HeldVerb = "held";

    private readonly Session game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the session already exists when the path is
    /// asked for.
    /// </summary>
    private readonly string path = SaveLoad.GetSavePath();

    public SaveFileTests()
    {
        (Save.Level, Save.Coins, Save.isRobotPurchased[2]) = (4, 777, true);
        SaveLoad.SaveProgress();
    }

    /// <summary>
    /// Looked up anew at each use, so after a Restart the assertions see what that start loaded and
    /// not an instance kept from before.
    /// </summary>
    private static SaveData Save => SaveData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_lists_its_members_in_order_and_a_new_start_finds_them()
    {
        string text = File.ReadAllText(path);
        var members = JsonDocument.Parse(text).RootElement.EnumerateObject().Select(member => member.Name);
        Assert.Equal(["isConsent", "Level", "Coins", "isRobotPurchased", "hashOfSaveData"], members);
        // The digest is taken over the file's text with the digest's own value removed, since it
        // cannot cover itself. Any change to the layout of the text therefore changes the digest
        // too.
        Assert.Equal(SaveLoad.HashGenerator(text.Replace(Save.hashOfSaveData, "")), Save.hashOfSaveData);

        Restart();
        Assert.Equal((4, 777), (Save.Level, Save.Coins));
        // The constructor bought only robot 2; robot 0 is expected as well because the player owns
        // it from the start.
        Assert.Equal([true, false, true, false], Save.isRobotPurchased);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("binary")]
    [InlineData("edited")]
    [InlineData("wrongly typed")]
    [InlineData("null")]
    [InlineData("upper-case digest")]
    [InlineData("no digest")]
    [InlineData("two robots")]
    public void A_bad_file_is_kept_aside_and_the_game_starts_afresh(string damage)
    {
        string good = File.ReadAllText(path);
        // The damage is worked out before the file is opened for writing, which matters for "two
        // robots": that arm saves and reads the same file itself. "edited" turns 777 into 9777 and
        // leaves the old digest, while "two robots" has a digest that matches and only an array of
        // the wrong length.
        File.WriteAllText(path, damage switch
        {
            "truncated" => good[..40],
            "empty" => "",
            "binary" => "\0\u0001\u00ff\u0089PNG",
            "edited" => good.Replace("777,", "9777,"),
            "wrongly typed" => good.Replace("777,", "\"777\","),
            "null" => "null",
            "upper-case digest" => good.Replace(Save.hashOfSaveData, Save.hashOfSaveData.ToUpperInvariant()),
            "no digest" => good.Replace("hashOfSaveData", "other"),
            "two robots" => ValidFileWithTwoRobots(),
            _ => throw new ArgumentException($"There is no damage called \"{damage}\".", nameof(damage)),
        });
        // Read before the restart, which replaces the file at this path; the copy kept aside must
        // match it byte for byte.
        byte[] bad = File.ReadAllBytes(path);

        var restarted = Restart();
        Assert.Equal((0, 0, 4), (Save.Level, Save.Coins, Save.isRobotPurchased.Length));
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains((Severity.Warning, "Save file modification detected, Resetting your progress !"), restarted.Lines);
        // A second start without a warning shows that the first one left a file that loads
        // cleanly.
        Assert.DoesNotContain(Restart().Lines, line => line.Severity == Severity.Warning);
    }

    [Theory]
    [InlineData(-5, -40, true, 0, 0)]
    [InlineData(99, int.MinValue, true, 10, 0)]
    [InlineData(2, 30, false, 2, 30)]
    public void A_file_with_a_matching_digest_but_values_out_of_range_is_brought_into_range(
        int level, int coins, bool ownsFirstRobot, int levelAfter, int coinsAfter)
    {
        (Save.Level, Save.Coins, Save.isRobotPurchased[0]) = (level, coins, ownsFirstRobot);
        // Saving gives the odd values a digest that matches, so the load gets past that check and
        // the ranges alone are tested: level 99 comes back as 10, and -40 coins as 0.
        SaveLoad.SaveProgress();

        using var menu = new Session("LevelSelection", folder: game.Folder).Frames(2);
        Assert.Equal((levelAfter, coinsAfter), (Save.Level, Save.Coins));
        Assert.Equal([true, false, true, false], Save.isRobotPurchased);
        Assert.Contains("1", menu.Buttons);
        Assert.Equal($"{coinsAfter}", menu.Text("Coins"));
    }

    [Fact]
    public void A_write_that_fails_or_is_cut_short_leaves_the_last_progress()
    {
        BlockWrites();
        Save.Coins = 1;
        // The failed write must end in a warning and not an exception.
        SaveLoad.SaveProgress();
        Assert.Contains(game.Lines, line => line.Severity == Severity.Warning);

        Directory.Delete(path + ".tmp", recursive: true);
        // Half a draft, as a write cut short would leave it. The restart has to read the real file
        // beside it, which still holds 777.
        File.WriteAllText(path + ".tmp", "{ \"isCon");
        Restart();
        Assert.Equal(777, Save.Coins);
    }

    [Fact]
    public void Progress_that_could_not_be_written_survives_robot_selection_and_is_written_once_it_can_be()
    {
        BlockWrites();
        Save.Coins = 900;
        SaveLoad.SaveProgress();
        game.World.Scenes.Load(Scenes.CharacterSelection);
        // 900 exists only in memory while the file still says 777, so entering this scene must not
        // reload the older figure over it.
        Assert.Equal("900", game.Frames(2).Text("Coins"));

        Directory.Delete(path + ".tmp", recursive: true);
        // SaveProgress is not called again once the way is clear, so 900 can reach the file only
        // if a load writes what is still pending.
        SaveLoad.LoadProgress();
        Restart();
        Assert.Equal(900, Save.Coins);
    }

    [Theory]
    [InlineData(false, "cannot save")]
    [InlineData(true, "cannot read")]
    public void A_player_whose_progress_cannot_be_saved_is_told_so_once_with_where_the_file_is(bool unreadable, string says)
    {
        BlockWrites();
        // FileShare.None keeps the game from opening the file for as long as the handle lives. It
        // is declared before the shop, so it is released after the shop is disposed.
        using var held = unreadable ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        using var shop = new Session("CharacterSelection", folder: game.Folder).Frames(2);
        if (!unreadable)
        {
            Assert.DoesNotContain("CloseNotice", shop.Buttons);
            // Blocked writes go unnoticed until there is something to save, so the notice is
            // expected only after a purchase. An unreadable file is reported from the start,
            // without a click.
            shop.Click("NextRobot").Click("Start").Click("Buy").Frames(2);
        }

        Assert.Contains(shop.Texts, text => text.Contains(says) && text.Contains(path));
        Assert.Equal(["CloseNotice"], shop.Buttons);
        shop.Click("CloseNotice").Frames(2);

        // This save fails like the one before, but the notice has been closed once and must not
        // come back.
        SaveLoad.SaveProgress();
        Assert.DoesNotContain("CloseNotice", shop.Frames(2).Buttons);
    }

    [Fact]
    public void After_the_progress_is_deleted_the_next_start_makes_a_blank_file()
    {
        SaveLoad.DeleteProgress();
        // The second call finds no file and must not throw.
        SaveLoad.DeleteProgress();

        Assert.Contains((Severity.Information, $"New Save File Created: {path}"), Restart().Lines);
        Assert.Equal((0, 0), (Save.Level, Save.Coins));
        Assert.Contains(Save.hashOfSaveData, File.ReadAllText(path));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        // The handle is held only while the game starts. It then plays on with 0 coins, and the
        // save below must not put that 0 over the 777 it could not read.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Restart();
        Assert.Equal(0, Save.Coins);

        SaveLoad.SaveProgress();
        Restart();
        Assert.Equal(777, Save.Coins);
    }

    [Fact]
    public void Killing_the_game_while_it_saves_never_loses_the_last_save()
    {
        // The fixed seed gives the same run of save counts each time, from 1 to 39; round 0 uses
        // none, so the very first write is cut.
        var chance = new Random(8);
        int saved = Save.Coins;
        for (int round = 0; round < 6; round++)
        {
            int saves = round == 0 ? 0 : chance.Next(1, 40);
            int last = KillInTheMiddleOfAWrite(afterSaves: saves);
            // The saver adds one coin per save, so 12 finished saves after 777 must end at 789.
            Assert.Equal(saved + saves, last);
            Assert.True(File.Exists(path + ".tmp"), "The kill did not come in the middle of a write.");

            var restarted = Restart();
            Assert.DoesNotContain(restarted.Lines, line => line.Severity == Severity.Warning);
            Assert.Equal(last, Save.Coins);
            saved = Save.Coins;
        }
    }

    /// <summary>
    /// A game that raises its coins and saves them, saying so after each save. The save after the given number is held
    /// with its new text whole in the draft, until the game is killed.
    /// </summary>
    internal static void SaveUntilKilled(string folder, int saves)
    {
        // Nothing sets this event, so the wait on it ends only with the process.
        using var held = new ManualResetEventSlim();
        var data = new DataFolder(folder)
        {
            DraftWritten = _ =>
            {
                // With 2 saves the count goes 2, 1, 0: two drafts pass and the third is held. A
                // draft written by the load below would use one up and upset the caller's sum.
                if (saves-- > 0)
                    return;
                Console.WriteLine(HeldVerb);
                held.Wait();
            },
        };
        _ = new World(1, data, []);
        SaveLoad.LoadProgress();
        for (int coins = Save.Coins + 1; ; coins++)
        {
            Save.Coins = coins;
            SaveLoad.SaveProgress();
            // Printed only after the save has returned, so a number that the parent reads stands
            // for progress that must survive the kill.
            Console.WriteLine(coins);
        }
    }

    /// <returns>The coins of the last save that the game said it had finished.</returns>
    private int KillInTheMiddleOfAWrite(int afterSaves)
    {
        // The dotnet command sets this variable to its own path for the processes it starts;
        // without it, the dotnet on the search path is used.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
        };
        string[] args = ["exec", typeof(SaveFileTests).Assembly.Location, SaverVerb, game.Folder, $"{afterSaves}"];
        foreach (string arg in args)
            start.ArgumentList.Add(arg);

        using var saver = Process.Start(start)!;
        // If the saver is held in its first write it prints no number, and the coins from before
        // are the answer.
        int last = Save.Coins;
        try
        {
            // A null line means that the output has closed, so a saver that crashed fails the test
            // and does not hang it.
            for (string? line; (line = saver.StandardOutput.ReadLine()) != HeldVerb;)
                last = int.Parse(line ?? throw new InvalidOperationException("The saver stopped by itself."));
        }
        finally
        {
            saver.Kill();
            // Waits until the process is really gone, so that it no longer holds files in the
            // folder when the next start opens them.
            saver.WaitForExit();
        }

        return last;
    }

    // An empty folder would be cleared; one with something in it may be the player's, and stops every write.
    private void BlockWrites()
    {
        // A folder under the draft's name keeps a file from being written there. Tests lift the
        // block by deleting it with its contents.
        Directory.CreateDirectory(path + ".tmp");
        File.WriteAllText(Path.Combine(path + ".tmp", "mine.txt"), "mine");
    }

    /// <summary>
    /// The earlier session stays undisposed, as its folder is shared. The frame lets the splash
    /// screen run before a test looks at the result.
    /// </summary>
    private Session Restart() => new Session("SplashScreen", folder: game.Folder).Frames();

    private string ValidFileWithTwoRobots()
    {
        // Saved through the game's own code, so that the digest fits and only the length of the
        // array is wrong.
        Save.isRobotPurchased = [true, true];
        SaveLoad.SaveProgress();
        return File.ReadAllText(path);
    }
}
