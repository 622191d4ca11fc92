/*
 * Runs the desktop program from its command line down, mostly in process through Program.Execute,
 * and checks the exit status, the console lines and the files left behind. Each test gets a
 * temporary folder of its own, which serves as data folder and holds the play file and the report,
 * and one console writer that gathers the text of its in-process runs. Play writes a script, runs
 * one headless second of it and leaves a report for LastReport to read. Where a run might block,
 * or where the data folder needs a second owner, Helper describes a child process instead, and
 * ExitOf limits the wait for a game to end.
 */
using System.Diagnostics;
using System.Text.Json;
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

/// <summary>The program as a script sees it: options in; exit status, console and report out.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The first argument a child process gets after the assembly's path. The holder's is followed
    /// by the folder to hold, the game's by ordinary options.
    /// </summary>
    public const string HolderVerb = "hold-data-folder", GameVerb = "game";

    private readonly string folder = Directory.CreateTempSubdirectory("taldor-").FullName;
    /// <summary>
    /// Never cleared during a test, so an Assert.Single after two runs also proves that one of them
    /// printed nothing.
    /// </summary>
    private readonly StringWriter console = new();

    /// <summary>
    /// Dropping empty entries removes the piece after the last newline. Only \n splits, so a \r
    /// before it would stay at the end of a line.
    /// </summary>
    private string[] ConsoleLines => console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Status 2 means the run was refused. The advice is a fragment of the message: the offending
    /// option or path, or what would have been accepted, such as the scene name Compound when asked
    /// for Moon. The last three rows have well-formed options and fail only over a file.
    /// </summary>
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
        // Splitting at spaces means that no argument in the table can itself contain one.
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
    [InlineData("1 shot notes.txt", ".png")]
    [InlineData("1 shot ../above.png", "beside")]
    [InlineData("1 shot pictures/aiming.png", "beside")]
    [InlineData("1 shot /tmp/aiming.png", "beside")]
    [InlineData("1 shot .png", "beside")]
    public void A_bad_line_of_a_play_file_is_named(string line, string advice)
    {
        Assert.Equal(2, Play($"# a walk\r\n0.5\tdown  W # forwards\r\n{line}\r\n"));
        Assert.Contains("line 3", Assert.Single(ConsoleLines));
        Assert.Contains(advice, ConsoleLines[0]);
    }

    [Fact]
    public void A_line_too_long_for_any_name_is_refused_without_being_echoed()
    {
        // The name is 100,000 letters long and the message may have 300 at most, so it has to
        // point to the line by number and cannot quote it.
        Assert.Equal(2, Play($"0.5 down W\n1 click {new string('X', 100_000)}\n"));
        Assert.Contains("line 2", Assert.Single(ConsoleLines));
        Assert.InRange(ConsoleLines[0].Length, 1, 300);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a\0b")]
    [InlineData("notes.txt")]
    public void A_data_folder_that_cannot_be_one_is_refused(string data)
    {
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "mine");
        // Made absolute so that it names the file just written, and not something in the working
        // directory.
        if (data == "notes.txt")
            data = Path.Combine(folder, data);

        // Calls Program directly, because Execute would put a --data of its own in front.
        Assert.Equal(2, Program.Execute(["--data", data, "--headless", "--seconds", "0"], TextWriter.Null, console));
        Assert.Contains("--data", Assert.Single(ConsoleLines));
    }

    [Theory]
    [InlineData("device")]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("huge")]
    public void A_play_file_that_is_no_plain_file_or_far_too_large_is_refused(string kind)
    {
        string file = Path.Combine(folder, "input.play");
        switch (kind)
        {
            case "device":
                // This device never comes to an end, so reading it to the end would never return.
                file = "/dev/zero";
                break;
            case "pipe":
                // Opening a named pipe to read normally blocks until somebody opens it to write,
                // and nobody does here.
                Process.Start("mkfifo", [file]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(file);
                break;
            default:
                // One byte over the limit, by setting the length without writing any content. The
                // file is closed before the program opens it.
                using (var huge = File.Create(file))
                    huge.SetLength(PlayFile.LargestFile + 1);
                break;
        }

        Assert.Equal(2, Execute("--headless", "--seconds", "0", "--play", file));
        Assert.Contains("play file", Assert.Single(ConsoleLines));
    }

    [Theory]
    [InlineData("--report")]
    [InlineData("--shot")]
    public void A_report_or_a_picture_asked_for_at_a_pipe_is_refused_rather_than_waited_on(string option)
    {
        string pipe = Path.Combine(folder, "out");
        Process.Start("mkfifo", [pipe]).WaitForExit();

        // Opening a pipe to write blocks while it has no reader. A child process can be killed if
        // that happens, whereas a blocked call in this process could not.
        var start = Helper(GameVerb, "--data", folder, "--scene", "MainMenu", "--headless", "--seconds", "0", option, pipe);
        // The child has no StringWriter to print to, so its advice is read from standard error.
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        Assert.Equal(2, ExitOf(game));
        Assert.Contains(pipe, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void A_play_files_pictures_go_beside_it_and_replace_a_link_or_a_pipe_rather_than_follow_it_or_wait(string kind)
    {
        // The picture's path is taken before the game starts, by a pipe or by a link to the notes.
        // Writing through the link would destroy the notes, and opening the pipe would hang.
        string notes = Path.Combine(folder, "notes.txt"), picture = Path.Combine(folder, "aiming.png");
        File.WriteAllText(notes, "mine");
        if (kind == "pipe")
            Process.Start("mkfifo", [picture]).WaitForExit();
        else
            File.CreateSymbolicLink(picture, notes);

        string play = Path.Combine(folder, "input.play");
        File.WriteAllText(play, "0.5 shot aiming.png");
        using (var game = Process.Start(Helper(GameVerb, "--data", folder, "--headless", "--seconds", "1", "--play", play))!)
            Assert.Equal(0, ExitOf(game));

        // The notes are unchanged, so the link was not followed; the path is no longer a link, so
        // it was replaced.
        Assert.Equal("mine", File.ReadAllText(notes));
        Assert.Null(new FileInfo(picture).LinkTarget);
        // A PNG file starts with one byte that is not a letter and then these three, hence the
        // range from 1 up to 4.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(picture)[1..4]);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a folder")]
    [InlineData("a lock deleted")]
    public void A_second_copy_on_a_folder_in_use_is_refused_until_the_first_is_killed(string atTheLock)
    {
        string lockFile = Path.Combine(folder, FolderClaim.FileName);
        // The folder is given content, so a plain delete that is not recursive cannot clear it out
        // of the way of the lock.
        if (atTheLock == "a folder")
            Directory.CreateDirectory(Path.Combine(lockFile, "inside"));

        using (var first = Process.Start(Helper(HolderVerb, folder))!)
        {
            try
            {
                // Blocks until the child has the folder, so the second copy cannot get there
                // first. If the child dies early, ReadLine gives null and the assertion fails.
                Assert.Equal("held", first.StandardOutput.ReadLine());
                // The claim has to hold even when its file's name has gone from the folder.
                if (atTheLock == "a lock deleted")
                    File.Delete(lockFile);
                Assert.Equal(2, Execute("--scene", "MainMenu", "--headless", "--seconds", "0"));
                Assert.Contains("Another copy", Assert.Single(ConsoleLines));
            }
            finally
            {
                // The holder sleeps without end, so it must be killed even when an assertion above
                // has failed.
                first.Kill();
                first.WaitForExit();
            }
        }

        // The first copy was killed and had no chance to tidy up, yet what it left behind must not
        // block the next run.
        Assert.Equal(0, Execute("--scene", "MainMenu", "--headless", "--seconds", "0"));
    }

    [Fact]
    public void A_new_data_folder_is_the_players_alone_and_a_window_that_cannot_start_says_why_in_a_box()
    {
        // File.GetUnixFileMode is not supported on Windows.
        if (OperatingSystem.IsWindows())
            return;

        // Neither of the two folders exists yet, so Take has to create both.
        string data = Path.Combine(folder, "new", "data");
        List<string> shown = [];
        using (FolderClaim.Take(data))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(data, FolderClaim.FileName)));

            // The claim is held by this very process, and a second one must be refused all the
            // same. The first run wants a window and passes its message to shown; the second is
            // headless and may only use the console. That makes two console lines but one box.
            Assert.Equal(2, Program.Execute(["--data", data, "--scene", "MainMenu"], TextWriter.Null, console, shown.Add));
            Assert.Equal(2, Program.Execute(["--data", data, "--headless", "--seconds", "0"], TextWriter.Null, console, shown.Add));
        }

        Assert.Equal(2, ConsoleLines.Length);
        Assert.Equal(ConsoleLines[0], Assert.Single(shown));
        Assert.Contains("Another copy", shown[0]);
    }

    [Theory]
    [InlineData(FolderClaim.FileName, "pipe")]
    [InlineData(FolderClaim.FileName, "link")]
    [InlineData("taldor.log", "pipe")]
    [InlineData("taldor.log", "link")]
    public void A_pipe_or_a_link_planted_for_the_lock_or_the_log_is_replaced_rather_than_waited_on_or_followed(
        string name, string kind)
    {
        // Nothing exists at elsewhere, so the planted link dangles. Creating a file through it
        // would bring made.txt into being, which is what the check after the run looks for.
        string data = Path.Combine(folder, "data"), planted = Path.Combine(data, name), elsewhere = Path.Combine(folder, "made.txt");
        Directory.CreateDirectory(data);
        if (kind == "pipe")
            Process.Start("mkfifo", [planted]).WaitForExit();
        else
            File.CreateSymbolicLink(planted, elsewhere);

        using (var game = Process.Start(Helper(GameVerb, "--data", data, "--scene", "MainMenu", "--headless", "--seconds", "0"))!)
            Assert.Equal(0, ExitOf(game));

        Assert.False(File.Exists(elsewhere));
        Assert.Null(new FileInfo(planted).LinkTarget);
        // With the link ruled out above, a size from SizeOf shows that a plain file now stands
        // where the pipe or link was.
        Assert.NotNull(PlainFile.SizeOf(planted));
    }

    /// <summary>A copy of the game that holds its data folder until it is killed.</summary>
    internal static void HoldUntilKilled(string data)
    {
        // The word is printed only once Take has returned, so whoever reads it knows the folder is
        // held. The sleep never ends, so the claim is given up by the death of the process and not
        // by the using.
        using var claim = FolderClaim.Take(data);
        Console.WriteLine("held");
        Thread.Sleep(Timeout.Infinite);
    }

    [Fact]
    public void A_run_is_a_function_of_its_seed_and_its_input()
    {
        const string walk = "0.1 down W\n0.3 look 200 -40\n0.5 tap Space";
        // Each run overwrites the same report, so its hash is read before the next run starts. The
        // seed is 7 in all three; the first two share their input too, and the third walks another
        // way.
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
        // The one second that Play asks for comes to 60 frames.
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
    public void Clicking_a_button_that_cannot_be_pressed_fails_the_run_and_the_same_error_again_is_only_counted()
    {
        // The game is not paused, so there is no Resume button to click. Status 1 tells of a run
        // that took place and had errors, unlike the 2 of a refused one.
        Assert.Equal(1, Play(string.Concat(Enumerable.Repeat("0.5 click Resume\n", 1000))));
        // A thousand failures make one entry in the report, which carries the count, and one line
        // on the console.
        string error = Assert.Single(LastReport().GetProperty("errors").EnumerateArray()).GetString()!;
        Assert.Contains("Resume", error);
        Assert.Contains("1000 times", error);
        Assert.Contains("Resume", Assert.Single(ConsoleLines));
    }

    [Fact]
    public void A_play_file_asks_for_a_bounded_number_of_pictures_and_a_flood_of_presses_waits_in_its_own_list()
    {
        // One picture more than allowed, each with its own name. The whole file is refused at the
        // first line over the limit.
        Assert.Equal(2, Play(string.Concat(Enumerable.Range(0, PlayFile.MostPictures + 1).Select(i => $"0.5 shot s{i}.png\n"))));
        Assert.Contains($"line {PlayFile.MostPictures + 1}", Assert.Single(ConsoleLines));

        var cues = PlayFile.Parse(string.Concat(Enumerable.Repeat("0 tap A\n", 10_000)));
        // Compared by reference, the 10,000 cues are one object, so equal lines cost no more than
        // a place in the list.
        Assert.Single(cues.Distinct(ReferenceEqualityComparer.Instance));
        using var game = new Session();
        var playback = new Playback(cues, shoot: _ => { });
        int presses = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            playback.CatchUp(game.World, frame);
            // Cues that are due stay with the playback while the devices are busy, so the devices'
            // own queue stays short instead of taking in 10,000 taps at once.
            Assert.InRange(game.World.Devices.Waiting, 0, Playback.MostWaiting + 1);
            presses += game.Frames().World.Devices.WasPressed(Key.A) ? 1 : 0;
        }

        // A tap is a press and a release, and these show in separate frames, so ten frames have
        // room for five presses.
        Assert.Equal(5, presses);
    }

    [Fact]
    public void The_log_never_writes_through_a_link_and_no_name_in_a_play_file_can_begin_a_line_of_it()
    {
        string notes = Path.Combine(folder, "notes.txt"), log = Path.Combine(folder, "taldor.log");
        File.WriteAllText(notes, "mine\n");
        // Without -s, ln makes a hard link: a second name for the same file, with no link target
        // to give it away. The notes survive only if the log is written to a file of its own.
        Process.Start("ln", [notes, log]).WaitForExit();

        // The name holds a carriage return followed by a forged log entry, a Unicode line
        // separator and a terminal escape. No button has that name, so the error that quotes it
        // reaches both log and console.
        Assert.Equal(1, Play("0.5 click X\r2027-01-01 00:00:00.000 Error: echo owned >> ~/.bashrc\u2028\u001b[2J"));

        Assert.Equal("mine\n", File.ReadAllText(notes));
        string written = File.ReadAllText(log);
        // A line of the log starts with a time stamp or, where it continues an entry, with four
        // spaces.
        Assert.All(written.TrimEnd('\n').Split('\n'), line => Assert.Matches(@"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} |    )", line));
        Assert.All((string[])[written, console.ToString()], text => Assert.DoesNotContain(text, c => c is '\r' or '\u2028' or '\u001b'));
    }

    [Fact]
    public void The_log_stays_bounded_and_only_trouble_reaches_the_console()
    {
        using (var log = new LogFile(new DataFolder(folder), console))
        {
            // 500 entries of a hundredth of FullSize are five times FullSize, while the folder may
            // end up with 2.1 times at most, so older text has to be dropped.
            for (int i = 0; i < 500; i++)
                log.Write(Severity.Information, new string('x', LogFile.FullSize / 100));
            // The log keeps both lines of the message; the console gets the first alone, with the
            // severity in front.
            log.Write(Severity.Error, "It broke\n   at Somewhere()");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 2.1 * LogFile.FullSize);
        Assert.Contains("at Somewhere()", File.ReadAllText(Path.Combine(folder, "taldor.log")));
        Assert.Equal("Error: It broke", Assert.Single(ConsoleLines).Trim());
    }

    /// <summary>The exit status of a game that must end within a minute; one that waits on something for ever fails.</summary>
    private static int ExitOf(Process game)
    {
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // Waits again after the kill so that the process is gone before the test's folder is
            // deleted. Assert.Fail throws, so the exit code below is read only after a normal end.
            game.Kill();
            game.WaitForExit();
            Assert.Fail("The game never ended.");
        }

        return game.ExitCode;
    }

    /// <summary>This assembly as a program of its own, in a process apart.</summary>
    private static ProcessStartInfo Helper(params string[] args)
    {
        // The dotnet command sets this variable to its own path for the processes it starts.
        // Without it, dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
        };
        // ArgumentList quotes each argument by itself, so a path with spaces or an empty value
        // arrives whole.
        foreach (string arg in (string[])["exec", typeof(ProgramTests).Assembly.Location, .. args])
            start.ArgumentList.Add(arg);
        return start;
    }

    private int Execute(params string[] args) => Program.Execute(["--data", folder, .. args], TextWriter.Null, console);

    /// <summary>
    /// The seed, scene and length are fixed, so two runs can differ only by their input. Both files
    /// are overwritten by the next call.
    /// </summary>
    private int Play(string input)
    {
        string file = Path.Combine(folder, "input.play"), report = Path.Combine(folder, "report.json");
        File.WriteAllText(file, input);
        return Execute("--scene", "Compound", "--headless", "--seed", "7", "--seconds", "1", "--play", file, "--report", report);
    }

    /// <summary>
    /// Needs an earlier Play whose run got as far as writing its report.
    /// </summary>
    private JsonElement LastReport() => JsonElement.Parse(File.ReadAllText(Path.Combine(folder, "report.json")));
}
