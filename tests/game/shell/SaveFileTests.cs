using System.Text.Json;
using Taldor.Shell;

namespace Taldor.Tests.Game.Shell;

public sealed class SaveFileTests : IDisposable
{
    private readonly Session game = new();
    private readonly string path = SaveLoad.GetSavePath();

    public SaveFileTests()
    {
        (Save.Level, Save.Coins, Save.isRobotPurchased[2]) = (4, 777, true);
        SaveLoad.SaveProgress();
    }

    private static SaveData Save => SaveData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_lists_its_members_in_order_and_a_new_start_finds_them()
    {
        string text = File.ReadAllText(path);
        var members = JsonDocument.Parse(text).RootElement.EnumerateObject().Select(member => member.Name);
        Assert.Equal(["isConsent", "Level", "Coins", "isRobotPurchased", "hashOfSaveData"], members);
        Assert.Equal(SaveLoad.HashGenerator(text.Replace(Save.hashOfSaveData, "")), Save.hashOfSaveData);

        Restart();
        Assert.Equal((4, 777), (Save.Level, Save.Coins));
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
            _ => ValidFileWithTwoRobots(),
        });
        byte[] bad = File.ReadAllBytes(path);

        var restarted = Restart();
        Assert.Equal((0, 0, 4), (Save.Level, Save.Coins, Save.isRobotPurchased.Length));
        Assert.Equal(bad, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains((Severity.Warning, "Save file modification detected, Resetting your progress !"), restarted.Lines);
        Assert.DoesNotContain(Restart().Lines, line => line.Severity == Severity.Warning);
    }

    [Fact]
    public void A_write_that_fails_or_is_cut_short_leaves_the_last_progress()
    {
        Directory.CreateDirectory(path + ".tmp");
        Save.Coins = 1;
        SaveLoad.SaveProgress();
        Assert.Contains(game.Lines, line => line.Severity == Severity.Warning);

        Directory.Delete(path + ".tmp");
        File.WriteAllText(path + ".tmp", "{ \"isCon");
        Restart();
        Assert.Equal(777, Save.Coins);
    }

    [Fact]
    public void Progress_that_could_not_be_written_survives_robot_selection_and_is_written_once_it_can_be()
    {
        Directory.CreateDirectory(path + ".tmp");
        Save.Coins = 900;
        SaveLoad.SaveProgress();
        game.World.Scenes.Load(Scenes.CharacterSelection);
        Assert.Equal("900", game.Frames(2).Text("Coins"));

        Directory.Delete(path + ".tmp");
        SaveLoad.LoadProgress();
        Restart();
        Assert.Equal(900, Save.Coins);
    }

    [Fact]
    public void After_the_progress_is_deleted_the_next_start_makes_a_blank_file()
    {
        SaveLoad.DeleteProgress();
        SaveLoad.DeleteProgress();

        Assert.Contains((Severity.Information, $"New Save File Created: {path}"), Restart().Lines);
        Assert.Equal((0, 0), (Save.Level, Save.Coins));
        Assert.Contains(Save.hashOfSaveData, File.ReadAllText(path));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Restart();
        Assert.Equal(0, Save.Coins);

        SaveLoad.SaveProgress();
        Restart();
        Assert.Equal(777, Save.Coins);
    }

    private Session Restart() => new Session("SplashScreen", folder: game.Folder).Frames();

    private string ValidFileWithTwoRobots()
    {
        Save.isRobotPurchased = [true, true];
        SaveLoad.SaveProgress();
        return File.ReadAllText(path);
    }
}
