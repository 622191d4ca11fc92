using System.Globalization;

namespace Taldor.Desktop;

/// <summary>Reads scripted input: lines of <c>seconds verb argument</c>, with # starting a comment.</summary>
public static class PlayFile
{
    /// <summary>Far more than hours of play would need, and little enough to read whole.</summary>
    public const long LargestFile = 64L * 1024 * 1024;

    /// <summary>The longest line that a play file may hold, comment included.</summary>
    public const int LongestLine = 1000;

    private const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly char[] Blanks = [' ', '\t'];
    private static readonly IReadOnlyDictionary<string, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => key.ToString(), StringComparer.OrdinalIgnoreCase).AsReadOnly();

    private static string NamedKeys => string.Join(", ", Keys.Values.Where(key => key is > Key.Z and <= Key.Mouse3));

    /// <summary>Each picture is a file of its own, and takes a while to draw and write.</summary>
    public const int MostPictures = 100;

    /// <summary>The cues of a file, whose pictures go beside it.</summary>
    public static List<Cue> Load(string path)
    {
        // A pipe or a device would never end, or never let a read begin.
        if (PlainFile.SizeOf(path) is not { } size)
            throw new PlainFailure($"Cannot read the play file \"{path}\": give --play the path of a text file.");
        if (size > LargestFile)
            throw TooLarge(path);

        try
        {
            using var reader = new StreamReader(path);
            return Parse(LinesOf(reader, path), path, beside: Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            throw new PlainFailure($"Cannot read the play file \"{path}\": give --play the path of a text file.");
        }
    }

    /// <summary>The cues in order of time; those of one moment stay in the order they were written.</summary>
    public static List<Cue> Parse(string text, string name = "Play file") =>
        Parse(LinesOf(new StringReader(text), name), name, beside: null);

    /// <param name="beside">The folder that the pictures go to; null leaves their names as they are.</param>
    private static List<Cue> Parse(IEnumerable<string> lines, string name, string? beside)
    {
        List<Cue> cues = [];
        bool inOrder = true;
        int pictures = 0;
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                int comment = line.IndexOf('#');
                string words = (comment < 0 ? line : line[..comment]).Trim();
                if (words.Length == 0)
                    continue;

                var cue = CueIn(words);
                if (cue is ShotCue shot)
                {
                    if (++pictures > MostPictures)
                        throw new FormatException($"a run takes at most {MostPictures} pictures.");
                    if (beside is not null)
                        cue = shot with { File = Path.Combine(beside, shot.File) };
                }

                // The same line over and over, as a generated file may have, is then one cue held many times, not many cues.
                if (cues.Count > 0 && cues[^1].Equals(cue))
                    cue = cues[^1];
                inOrder &= cues.Count == 0 || cues[^1].Frame <= cue.Frame;
                cues.Add(cue);
            }
            catch (FormatException fault)
            {
                throw new PlainFailure($"{name}, line {index + 1}: {fault.Message}");
            }
        }

        return inOrder ? cues : [.. cues.OrderBy(cue => cue.Frame)];
    }

    /// <summary>
    /// The lines one at a time, so that a large file is never held whole. Only a line feed ends one, which keeps the line
    /// numbers of a refusal those that the writer of the file counts.
    /// </summary>
    private static IEnumerable<string> LinesOf(TextReader reader, string name)
    {
        var line = new System.Text.StringBuilder();
        long read = 0;
        int number = 1;
        for (int next; (next = reader.Read()) >= 0;)
        {
            // The file may have grown since its size was checked.
            if (++read > LargestFile)
                throw TooLarge(name);
            if (next != '\n')
            {
                // A name that long is no button's nor picture's, and would only be echoed into refusals and the log.
                if (line.Length == LongestLine)
                    throw new PlainFailure($"{name}, line {number}: is over {LongestLine} characters, more than any line of a play needs.");
                line.Append((char)next);
                continue;
            }

            yield return line.ToString();
            line.Clear();
            number++;
        }

        yield return line.ToString();
    }

    private static PlainFailure TooLarge(string path) =>
        new($"The play file \"{path}\" is over {LargestFile >> 20} MB, more than any play needs.");

    /// <summary>The number of frames in a time given as text, or null if it is not a time.</summary>
    internal static int? FrameAt(string seconds) =>
        NumberIn(seconds) / Clock.Tick is >= 0 and < int.MaxValue and var frames ? (int)MathF.Round(frames) : null;

    private static Cue CueIn(string line)
    {
        if (line.Split(Blanks, 3, Tidily) is not [var seconds, var verb, var argument])
            throw new FormatException("write seconds, a verb and its argument, such as \"1.5 tap R\".");

        int frame = FrameAt(seconds) ?? throw new FormatException($"begin with a time in seconds, not \"{seconds}\".");
        return verb switch
        {
            "down" => new KeyCue(frame, KeyNamed(argument), Presses: true, Releases: false),
            "up" => new KeyCue(frame, KeyNamed(argument), Presses: false, Releases: true),
            "tap" => new KeyCue(frame, KeyNamed(argument), Presses: true, Releases: true),
            "click" => new ClickCue(frame, argument),
            "look" => Look(frame, argument),
            "wheel" => new WheelCue(frame, NumberIn(argument) ?? throw new FormatException("give wheel a number of notches.")),
            "shot" => new ShotCue(frame, PictureNamed(argument)),
            _ => throw new FormatException($"there is no verb \"{verb}\". Use click, down, up, tap, look, wheel or shot."),
        };
    }

    private static LookCue Look(int frame, string argument) =>
        Array.ConvertAll(argument.Split(Blanks, Tidily), NumberIn) is [{ } right, { } down]
            ? new LookCue(frame, right, down)
            : throw new FormatException("give look two numbers: pixels to the right, and pixels down.");

    // A play file may come from anyone, so its pictures are only ever new files beside it, and never anything else.
    private static string PictureNamed(string name) =>
        Path.GetFileName(name) == name && name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            && name.Length > ".png".Length && !Path.IsPathRooted(name)
            ? name
            : throw new FormatException(
                $"give shot the name of a .png file to go beside the play file, such as \"aiming.png\", not \"{name}\".");

    private static Key KeyNamed(string name) => Keys.TryGetValue(name, out var key)
        ? key
        : throw new FormatException($"there is no key \"{name}\". Use A to Z, {NamedKeys}.");

    private static float? NumberIn(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;
}
