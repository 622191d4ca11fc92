using System.Text;

namespace Taldor.Desktop;

/// <summary>
/// Every line goes to a file in the data folder; when it is full it becomes the older of two, so the log stays bounded.
/// Warnings and errors also go to the console, without their stack traces. One that repeats an earlier one is counted,
/// not written again, and the console shows only so many.
/// </summary>
internal sealed class LogFile(DataFolder folder, TextWriter console) : IDisposable
{
    public const int FullSize = 512 * 1024;

    /// <summary>More than any run that goes right has, and few enough to read.</summary>
    public const int MostOnConsole = 100;

    private readonly Tally trouble = new(mostKept: 1000);
    private StreamWriter? writer;
    private bool isBroken;
    private int onConsole;

    public string Path { get; } = System.IO.Path.GetFullPath(folder.PathOf("taldor.log"));

    public void Write(Severity severity, string text)
    {
        if (severity != Severity.Information)
        {
            if (trouble.Add(text))
                return;
            ToConsole($"{severity}: {Plain(text.Split('\n')[0].TrimEnd())}");
        }

        ToFile(severity, text);
    }

    public void Dispose()
    {
        if (trouble.Repeats > 0)
            ToFile(Severity.Information, $"{trouble.Repeats} warnings and errors that repeated earlier ones were left out.");

        // Closing a writer on a full disk would only fail again.
        if (!isBroken)
            writer?.Dispose();
    }

    /// <summary>
    /// Text from outside, such as the name of a button in a play file, must not be able to end a line and begin one that
    /// looks like the game's own: every control character but the line feed is written as an escape, and every line after
    /// the first of an entry is indented.
    /// </summary>
    private static string Plain(string text)
    {
        static bool IsOdd(char c) => (char.IsControl(c) && c != '\n') || c is '\u2028' or '\u2029';
        if (!text.Contains('\n') && !text.Any(IsOdd))
            return text;

        var plain = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            if (c == '\n')
                plain.Append("\n    ");
            else if (IsOdd(c))
                plain.Append($"\\u{(int)c:x4}");
            else
                plain.Append(c);
        }

        return plain.ToString();
    }

    private void ToConsole(string line)
    {
        if (onConsole < MostOnConsole)
            console.WriteLine(line);
        else if (onConsole == MostOnConsole)
            console.WriteLine($"Warning: There are more warnings and errors than are shown here: see {Path}.");
        onConsole++;
    }

    private void ToFile(Severity severity, string text)
    {
        if (isBroken)
            return;

        try
        {
            WithRoom().WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity}: {Plain(text)}");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            isBroken = true;
            ToConsole($"Warning: Cannot write {Path}, so nothing may be saved. Choose another folder with --data.");
        }
    }

    private StreamWriter WithRoom()
    {
        if (writer is not null && writer.BaseStream.Position < FullSize)
            return writer;

        writer?.Dispose();
        return writer = Open();
    }

    /// <summary>
    /// Each run, and each time the log is full, begins a new file, and the last one becomes the older. A file is only ever
    /// made new, never opened: whatever had the name, a link to another file among them, is moved aside and never written.
    /// </summary>
    private StreamWriter Open()
    {
        DataFolder.Make(System.IO.Path.GetDirectoryName(Path)!);
        if (File.Exists(Path) || new FileInfo(Path).LinkTarget is not null)
            File.Move(Path, folder.PathOf("taldor.older.log"), overwrite: true);
        var stream = new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
