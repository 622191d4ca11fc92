using System.Globalization;

namespace Taldor.Desktop;

/// <summary>Reads scripted input: lines of <c>seconds verb argument</c>, with # starting a comment.</summary>
public static class PlayFile
{
    /// <summary>Far more than hours of play would need, and little enough to read whole.</summary>
    public const long LargestFile = 64L * 1024 * 1024;

    private const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly char[] Blanks = [' ', '\t'];
    private static readonly IReadOnlyDictionary<string, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => key.ToString(), StringComparer.OrdinalIgnoreCase).AsReadOnly();

    private static string NamedKeys => string.Join(", ", Keys.Values.Where(key => key is > Key.Z and <= Key.Mouse3));

    /// <summary>The cues of a file, whose pictures go beside it.</summary>
    public static List<Cue> Load(string path)
    {
        // A pipe or a device would never end, or never let a read begin.
        if (PlainFile.SizeOf(path) is not { } size)
            throw new PlainFailure($"Cannot read the play file \"{path}\": give --play the path of a text file.");
        if (size > LargestFile)
            throw new PlainFailure($"The play file \"{path}\" is over {LargestFile >> 20} MB, more than any play needs.");

        try
        {
            string beside = Path.GetDirectoryName(Path.GetFullPath(path))!;
            return [.. Parse(File.ReadAllText(path), path)
                .Select(cue => cue is ShotCue shot ? shot with { File = Path.Combine(beside, shot.File) } : cue)];
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            throw new PlainFailure($"Cannot read the play file \"{path}\": give --play the path of a text file.");
        }
    }

    /// <summary>The cues in order of time; those of one moment stay in the order they were written.</summary>
    public static List<Cue> Parse(string text, string name = "Play file")
    {
        List<Cue> cues = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                if (line.Split('#')[0].Trim() is { Length: > 0 } words)
                    cues.Add(CueIn(words));
            }
            catch (FormatException fault)
            {
                throw new PlainFailure($"{name}, line {index + 1}: {fault.Message}");
            }
        }

        return [.. cues.OrderBy(cue => cue.Frame)];
    }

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
