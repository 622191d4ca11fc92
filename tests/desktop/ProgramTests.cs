using System.Text.Json;
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

/// <summary>The program as a script sees it: options in; exit status, console and report out.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("taldor-").FullName;
    private readonly StringWriter console = new();

    private string[] ConsoleLines => console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--scene Moon", "Compound")]
    [InlineData("--scene", "--scene")]
    [InlineData("--level 11", "1 to 10")]
    [InlineData("--size 1280", "1280x720")]
    [InlineData("--size 0x0", "1280x720")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--seconds NaN", "0 or more")]
    [InlineData("--seconds -1", "0 or more")]
    [InlineData("--headless", "--seconds")]
    [InlineData("--headless --seconds 1 --play missing.play", "missing.play")]
    [InlineData("--headless --seconds 1 --shot no/such/folder.png", "no/such/folder.png")]
    [InlineData("--headless --seconds 1 --report .", "Cannot write")]
    public void A_bad_option_gets_one_line_of_advice(string args, string advice)
    {
        Assert.Equal(2, Execute(args.Split(' ')));
        Assert.Contains(advice, Assert.Single(ConsoleLines));
    }

    [Theory]
    [InlineData("soon tap R", "soon")]
    [InlineData("-1 tap R", "-1")]
    [InlineData("1 hop R", "hop")]
    [InlineData("1 tap 7", "Mouse1")]
    [InlineData("1 tap", "argument")]
    [InlineData("1 look 200", "two numbers")]
    [InlineData("1 wheel Infinity", "notches")]
    public void A_bad_line_of_a_play_file_is_named(string line, string advice)
    {
        Assert.Equal(2, Play($"# a walk\r\n0.5\tdown  W # forwards\r\n{line}\r\n"));
        Assert.Contains("line 3", Assert.Single(ConsoleLines));
        Assert.Contains(advice, ConsoleLines[0]);
    }

    [Fact]
    public void A_run_is_a_function_of_its_seed_and_its_input()
    {
        const string walk = "0.1 down W\n0.3 look 200 -40\n0.5 tap Space";
        string?[] hashes = [.. new[] { walk, walk, "0.1 down S" }.Select(input =>
        {
            Assert.Equal(0, Play(input));
            return LastReport().GetProperty("stateHash").GetString();
        })];

        Assert.Equal(hashes[0], hashes[1]);
        Assert.NotEqual(hashes[0], hashes[2]);
    }

    [Fact]
    public void The_report_tells_how_the_run_ended()
    {
        // Written out of order: paused, resumed by a click, and paused again.
        Assert.Equal(0, Play("0.8 tap Esc\n0.1 tap Esc\n0.6 click Resume"));

        var report = LastReport();
        Assert.Equal(("Compound", 60), (report.GetProperty("scene").GetString(), report.GetProperty("frames").GetInt32()));
        Assert.Equal(["Resume", "Menu"], report.GetProperty("buttons").Deserialize<string[]>()!);
        Assert.Contains(report.GetProperty("texts").EnumerateArray(), label => label.GetProperty("text").ValueEquals("PAUSED"));
        Assert.Contains(report.GetProperty("tagged").EnumerateArray(), member => member.GetProperty("tag").ValueEquals("Player"));

        // A second in, every soldier walks his beat and nobody has noticed the player.
        var soldiers = report.GetProperty("tagged").EnumerateArray().Where(member => member.GetProperty("tag").ValueEquals("Soldier"));
        Assert.All(soldiers, soldier => Assert.Equal(
            ("AIGoalIdle", false),
            (soldier.GetProperty("goal").GetString(), soldier.GetProperty("target").GetBoolean())));
        Assert.Contains(soldiers, soldier => soldier.GetProperty("action").ValueKind == JsonValueKind.String);
        Assert.Empty(ConsoleLines);
    }

    [Fact]
    public void Clicking_a_button_that_cannot_be_pressed_fails_the_run()
    {
        Assert.Equal(1, Play("0.5 click Resume"));
        Assert.Contains("Resume", Assert.Single(LastReport().GetProperty("errors").EnumerateArray()).GetString());
        Assert.Contains("Resume", Assert.Single(ConsoleLines));
    }

    [Fact]
    public void The_log_stays_bounded_and_only_trouble_reaches_the_console()
    {
        using (var log = new LogFile(new DataFolder(folder), console))
        {
            for (int i = 0; i < 500; i++)
                log.Write(Severity.Information, new string('x', LogFile.FullSize / 100));
            log.Write(Severity.Error, "It broke\n   at Somewhere()");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 2.1 * LogFile.FullSize);
        Assert.Contains("at Somewhere()", File.ReadAllText(Path.Combine(folder, "taldor.log")));
        Assert.Equal("Error: It broke", Assert.Single(ConsoleLines).Trim());
    }

    private int Execute(params string[] args) => Program.Execute(["--data", folder, .. args], TextWriter.Null, console);

    private int Play(string input)
    {
        string file = Path.Combine(folder, "input.play"), report = Path.Combine(folder, "report.json");
        File.WriteAllText(file, input);
        return Execute("--scene", "Compound", "--headless", "--seed", "7", "--seconds", "1", "--play", file, "--report", report);
    }

    private JsonElement LastReport() => JsonElement.Parse(File.ReadAllText(Path.Combine(folder, "report.json")));
}
