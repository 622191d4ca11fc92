/*
 * Turns the program's arguments into an Options record, driven by one table. Each Setting holds a
 * name, its help and a function that returns a changed copy of the options; Read declares them all
 * to the parser, then passes the options through the function of each one that was given. The
 * functions that take numbers, sizes, scenes or folders check their text with the helpers below,
 * which return a usable value or throw a PlainFailure that says what was wanted.
 */
using System.CommandLine;
using Taldor.Content;
using Taldor.Content.Campaign;

namespace Taldor.Desktop;

/// <summary>Reads the options. Each is declared once, with its help and what it changes.</summary>
internal static class CommandLine
{
    private const int ShortestSide = 64, LongestSide = 8192;

    private static readonly string SceneNames = string.Join(", ", SceneList.All.Select(scene => scene.Name));

    /// <summary>
    /// Static fields are set in the order they stand, and the help for --scene is put together
    /// here, so SceneNames has to come first.
    /// </summary>
    private static readonly Setting[] Settings =
    [
        new("--scene", "NAME", $"Start there: {SceneNames}",
            (options, text) => options with { Scene = SceneNamed(text) }),
        new("--level", "N", "The level for --scene Gameplay (default 1)",
            (options, text) => options with { Level = LevelIn(text) }),
        new("--size", "WxH", "The size of the window (default 1280x720)",
            (options, text) => options with { Size = SizeIn(text) }),
        new("--fullscreen", null, "Fill the screen",
            (options, _) => options with { Fullscreen = true }),
        new("--touch", null, "Show the on-screen controls; the mouse is a finger",
            (options, _) => options with { Touch = true }),
        new("--adverts", null, "Let the placeholder adverts show",
            (options, _) => options with { Adverts = true }),
        new("--data", "DIR", "Where saves, preferences and the log go",
            (options, text) => options with { DataFolder = FolderIn(text) }),
        new("--seed", "N", "Fix chance",
            (options, text) => options with { Seed = SeedIn(text) }),
        new("--headless", null, "No window or sound, at full speed; needs --seconds",
            (options, _) => options with { Headless = true }),
        new("--play", "FILE", "Feed the input listed in a play file",
            (options, text) => options with { PlayFile = text }),
        new("--seconds", "N", "Stop after N seconds of frames",
            (options, text) => options with { Frames = FramesIn(text) }),
        new("--shot", "FILE", "At the end, write a PNG of the last frame",
            (options, text) => options with { ShotFile = text }),
        new("--report", "FILE", "At the end, write a JSON report",
            (options, text) => options with { ReportFile = text }),
    ];

    /// <summary>The options, or null if all that was asked for is the help, which has then been written.</summary>
    public static Options? Read(string[] args, TextWriter output)
    {
        var command = new RootCommand("Taldor: a robot campaign and a cover shooter.");
        var declared = Array.ConvertAll(Settings, setting => setting.Declare());
        Array.ForEach(declared, command.Add);

        // Without a replacer, an argument that begins with @ is plain text and not the name of a
        // file to read more arguments from.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // This comes before the action is looked at, so that a mistyped option ends in a
        // PlainFailure and not in the library's own error report.
        if (parsed.Errors.Count > 0)
            throw new PlainFailure($"{parsed.Errors[0].Message} Run with --help to see the options.");
        // The command sets no action of its own, so there is one only when a built-in option such
        // as --help was given.
        if (parsed.Action is not null)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        var options = new Options();
        // The two arrays are paired by position. Settings apply in the table's order, whatever the
        // order on the command line, so of two bad values the one higher in the table is reported.
        foreach (var (setting, option) in Settings.Zip(declared))
        {
            // A plain switch carries no token, so its function gets an empty text, which it
            // ignores.
            if (parsed.GetResult(option) is { Implicit: false } given)
                options = setting.Apply(options, given.Tokens is [var token] ? token.Value : "");
        }

        // Checked once everything is applied, so --seconds may stand before or after --headless.
        // Zero frames pass, as only null means that no end was given.
        return options is { Headless: true, Frames: null }
            ? throw new PlainFailure("--headless needs --seconds N, or it would never end.")
            : options;
    }

    private static string SceneNamed(string text) => SceneList.All.Any(scene => scene.Name == text)
        ? text
        : throw new PlainFailure($"There is no scene \"{text}\". Choose one of: {SceneNames}.");

    private static int LevelIn(string text) => int.TryParse(text, out int level) && level >= 1 && level <= Missions.All.Count
        ? level
        : throw Refusal("--level", $"a number from 1 to {Missions.All.Count}", text);

    // An empty name would put the files in whatever folder the game was started from, and some could not be made at all.
    private static string FolderIn(string text)
    {
        string wanted = "the path of a folder that may be made or written to";
        if (string.IsNullOrWhiteSpace(text) || text.Contains('\0'))
            throw Refusal("--data", wanted, text);
        try
        {
            string folder = Path.GetFullPath(text);
            // The folder need not exist yet, and is not made here. A relative path is resolved
            // against the current folder now, so a later change of that folder cannot move it.
            return File.Exists(folder) ? throw Refusal("--data", $"{wanted}; that is a file", text) : folder;
        }
        catch (Exception fault) when (fault is ArgumentException or IOException or NotSupportedException)
        {
            throw Refusal("--data", wanted, text);
        }
    }

    private static int SeedIn(string text) =>
        int.TryParse(text, out int seed) ? seed : throw Refusal("--seed", "a whole number", text);

    private static int FramesIn(string text) =>
        PlayFile.FrameAt(text) ?? throw Refusal("--seconds", "a number of seconds, 0 or more", text);

    /// <summary>
    /// Just two parts around a small x will do: "1280X720" is a single part and "1280x720x2" is
    /// three, so both are refused, as is 63x720 for its width.
    /// </summary>
    private static (int, int) SizeIn(string text) =>
        text.Split('x') is [var across, var up] && SideIn(across) is { } width && SideIn(up) is { } height
            ? (width, height)
            : throw Refusal("--size", $"a width and a height from {ShortestSide} to {LongestSide}, such as 1280x720", text);

    private static int? SideIn(string text) =>
        int.TryParse(text, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;

    private static PlainFailure Refusal(string option, string wanted, string given) =>
        new($"Give {option} {wanted}, not \"{given}\".");

    /// <param name="Argument">What the help calls its value; a plain switch has none.</param>
    private sealed record Setting(string Name, string? Argument, string Help, Func<Options, string, Options> Apply)
    {
        /// <summary>
        /// A bool option would otherwise accept a true or false after it, and "--touch false" would
        /// still turn touch on, since Apply ignores the text. With no arity that word is an error.
        /// Values stay strings, so that the helpers above word the refusals.
        /// </summary>
        public Option Declare() => Argument is null
            ? new Option<bool>(Name) { Description = Help, Arity = ArgumentArity.Zero }
            : new Option<string>(Name) { Description = Help, HelpName = Argument };
    }
}
