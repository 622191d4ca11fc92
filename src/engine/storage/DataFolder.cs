namespace Taldor.Engine.Storage;

/// <summary>
/// The folder that holds whatever outlives a run, made on the first write. It exists before the world that keeps it, so
/// a failure goes to the log it is given, or else to the current world's.
/// </summary>
public sealed class DataFolder(string root)
{
    /// <summary>More than any file of ours could hold; a larger one is not ours.</summary>
    public const int LargestFile = 1024 * 1024;

    /// <summary>How many damaged copies of one file are kept, the newest first.</summary>
    public const int DamagedCopies = 3;

    /// <summary>
    /// Called with the name of a file whose new text is whole in its draft, just before the draft replaces it. A test
    /// holds the process there, to kill it in the middle of a write for certain.
    /// </summary>
    public Action<string>? DraftWritten { get; init; }

    public string PathOf(string name) => Path.Combine(root, name);

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Makes the folder if it is not there. A new one is the player's alone: anyone else who could open it could also hold a
    /// lock on it, and keep the game from starting.
    /// </summary>
    public static void Make(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Why a file could not be written (<see cref="FileTrouble.CannotWrite"/>), or could be neither read nor set aside
    /// (<see cref="FileTrouble.CannotRead"/>): a folder at one of the names that this uses, or else the file itself.
    /// </summary>
    public Unsaved Diagnose(string name, FileTrouble failed)
    {
        string[] names = failed == FileTrouble.CannotWrite
            ? [PathOf(name), PathOf(name + ".tmp")]
            : [PathOf(name), .. Enumerable.Range(1, DamagedCopies).Select(number => DamagedCopy(name, number))];
        return names.FirstOrDefault(Directory.Exists) is { } folder
            ? new Unsaved(FileTrouble.InTheWay, folder)
            : new Unsaved(failed, PathOf(name));
    }

    /// <summary>
    /// The file's text, or null if there is no such file. A file larger than <see cref="LargestFile"/>, or one that is no
    /// plain file (a pipe or a device, which would never end or never let a read begin), reads as empty, which no reader
    /// takes for good data. Any other failure throws.
    /// </summary>
    public string? Read(string name, Log? log = null)
    {
        ClearDraft(name, log);
        ClearEmptyFolder(PathOf(name));
        try
        {
            // Pipes and devices tell a length of 0; checking first means they are never opened.
            var file = new FileInfo(PathOf(name));
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
            if (target is FileInfo { Exists: true, Length: 0 or > LargestFile })
                return "";

            // Read no further than the limit, whatever length the file gave.
            using var stream = File.OpenRead(file.FullName);
            var bytes = new byte[LargestFile + 1];
            int length = 0;
            for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;)
                length += read;
            return length > LargestFile ? "" : new StreamReader(new MemoryStream(bytes, 0, length)).ReadToEnd();
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file so that, whenever the process dies, either the old text or the new is there whole.</summary>
    public bool TryWrite(string name, string text, Log? log = null) => Try($"write {name}", log, () =>
    {
        Make(root);
        string draft = PathOf(name + ".tmp");

        // Whatever has that name goes first, and the draft is made new: so a link planted there is never followed.
        ClearEmptyFolder(draft);
        ClearEmptyFolder(PathOf(name));
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        DraftWritten?.Invoke(name);
        File.Move(draft, PathOf(name), overwrite: true);
    });

    /// <summary>
    /// Renames a damaged file, so that a fresh one can take its place. It becomes <c>.damaged</c>, and older copies move
    /// down to <c>.damaged2</c> and on, until the oldest of <see cref="DamagedCopies"/> goes.
    /// </summary>
    public bool TrySetAside(string name, Log? log = null) => Try($"set {name} aside", log, () =>
    {
        string Copy(int number) => DamagedCopy(name, number);

        foreach (string older in Directory.EnumerateFiles(root, $"{name}.damaged*"))
        {
            string suffix = Path.GetFileName(older)[$"{name}.damaged".Length..];
            if (suffix.Length > 0 && int.TryParse(suffix, out int number) && number >= DamagedCopies)
                File.Delete(older);
        }

        for (int number = DamagedCopies - 1; number >= 1; number--)
        {
            ClearEmptyFolder(Copy(number + 1));
            ClearEmptyFolder(Copy(number));
            if (File.Exists(Copy(number)))
                File.Move(Copy(number), Copy(number + 1));
        }

        File.Move(PathOf(name), Copy(1));
        (log ?? World.Current.Log).Warning($"{name} was damaged, and is kept as {Copy(1)}.");
    });

    public bool TryDelete(string name, Log? log = null) => Try($"delete {name}", log, () =>
    {
        if (Directory.Exists(root))
            File.Delete(PathOf(name));
    });

    private string DamagedCopy(string name, int number) => PathOf(number == 1 ? $"{name}.damaged" : $"{name}.damaged{number}");

    // An empty folder at one of the game's own names holds nothing, and would stop every write there; one with anything in
    // it may be the player's, and is left for the player to move.
    private static void ClearEmptyFolder(string path)
    {
        try
        {
            if (Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any())
                Directory.Delete(path);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
        }
    }

    // A draft is left only by a write that was cut short, and the file it was to replace is still whole without it.
    private void ClearDraft(string name, Log? log)
    {
        string draft = PathOf(name + ".tmp");
        if (File.Exists(draft))
            Try($"clear {name}.tmp", log, () => File.Delete(draft));
    }

    private static bool Try(string what, Log? log, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            (log ?? World.Current.Log).Warning($"Could not {what}: {fault.Message}");
            return false;
        }
    }
}
