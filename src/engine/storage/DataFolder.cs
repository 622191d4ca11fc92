namespace Taldor.Engine.Storage;

/// <summary>The folder that holds whatever outlives a run. It is made on the first write.</summary>
public sealed class DataFolder(string root)
{
    /// <summary>More than any file of ours could hold; a larger one is not ours.</summary>
    public const int LargestFile = 1024 * 1024;

    /// <summary>How many damaged copies of one file are kept, the newest first.</summary>
    public const int DamagedCopies = 3;

    public string PathOf(string name) => Path.Combine(root, name);

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The file's text, or null if there is no such file. A file larger than <see cref="LargestFile"/>, or one that is no
    /// plain file (a pipe or a device, which would never end or never let a read begin), reads as empty, which no reader
    /// takes for good data. Any other failure throws.
    /// </summary>
    public string? Read(string name)
    {
        ClearDraft(name);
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
    public bool TryWrite(string name, string text) => Try($"write {name}", () =>
    {
        Directory.CreateDirectory(root);
        string draft = PathOf(name + ".tmp");

        // Whatever has that name goes first, and the draft is made new: so a link planted there is never followed.
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    });

    /// <summary>
    /// Renames a damaged file, so that a fresh one can take its place. It becomes <c>.damaged</c>, and older copies move
    /// down to <c>.damaged2</c> and on, until the oldest of <see cref="DamagedCopies"/> goes.
    /// </summary>
    public bool TrySetAside(string name) => Try($"set {name} aside", () =>
    {
        string Copy(int number) => PathOf(number == 1 ? $"{name}.damaged" : $"{name}.damaged{number}");

        foreach (string older in Directory.EnumerateFiles(root, $"{name}.damaged*"))
        {
            string suffix = Path.GetFileName(older)[$"{name}.damaged".Length..];
            if (suffix.Length > 0 && int.TryParse(suffix, out int number) && number >= DamagedCopies)
                File.Delete(older);
        }

        for (int number = DamagedCopies - 1; number >= 1; number--)
        {
            if (File.Exists(Copy(number)))
                File.Move(Copy(number), Copy(number + 1));
        }

        File.Move(PathOf(name), Copy(1));
        World.Current.Log.Warning($"{name} was damaged, and is kept as {Copy(1)}.");
    });

    public bool TryDelete(string name) => Try($"delete {name}", () =>
    {
        if (Directory.Exists(root))
            File.Delete(PathOf(name));
    });

    // A draft is left only by a write that was cut short, and the file it was to replace is still whole without it.
    private void ClearDraft(string name)
    {
        string draft = PathOf(name + ".tmp");
        if (File.Exists(draft))
            Try($"clear {name}.tmp", () => File.Delete(draft));
    }

    private static bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            World.Current.Log.Warning($"Could not {what}: {fault.Message}");
            return false;
        }
    }
}
