namespace Taldor.Desktop;

/// <summary>The files that a run is asked to leave behind.</summary>
internal static class OutputFile
{
    /// <summary>Fails now if the file could not be written later, so that a long run is not wasted. It changes nothing.</summary>
    /// <param name="replaces">
    /// The write will be <see cref="Replace"/>, so a link, a pipe or a device there is no concern of this check, and is
    /// never opened: a pipe would not let the open end.
    /// </param>
    public static void Check(string path, bool replaces = false) => Attempt(path, () =>
    {
        var entry = new FileInfo(path);
        if (replaces && (entry.LinkTarget is not null || (entry.Exists && PlainFile.SizeOf(path) is null)))
            return;
        RefuseOddity(path);
        bool existed = Path.Exists(path);
        File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        if (!existed)
            File.Delete(path);
    });

    public static void Write(string path, byte[] contents) => Attempt(path, () =>
    {
        RefuseOddity(path);
        File.WriteAllBytes(path, contents);
    });

    /// <summary>Writes a new file in place of whatever has the name: a link there is replaced, never followed.</summary>
    public static void Replace(string path, byte[] contents) => Attempt(path, () =>
    {
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(contents);
    });

    // Opening a pipe to write waits for a reader, which may never come; a device would swallow the file, or never end.
    private static void RefuseOddity(string path)
    {
        if (PlainFile.IsOddity(path))
            throw new PlainFailure($"Cannot write \"{path}\": it is a pipe or a device. Name a plain file, or one that is not there yet.");
    }

    private static void Attempt(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            throw new PlainFailure($"Cannot write \"{path}\": name a file in a folder that exists and that you may write to.");
        }
    }
}
