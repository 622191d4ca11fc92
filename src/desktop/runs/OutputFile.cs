namespace Taldor.Desktop;

/// <summary>The files that a run is asked to leave behind.</summary>
internal static class OutputFile
{
    /// <summary>Fails now if the file could not be written later, so that a long run is not wasted. It changes nothing.</summary>
    public static void Check(string path) => Attempt(path, () =>
    {
        bool existed = Path.Exists(path);
        File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        if (!existed)
            File.Delete(path);
    });

    public static void Write(string path, byte[] contents) => Attempt(path, () => File.WriteAllBytes(path, contents));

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
