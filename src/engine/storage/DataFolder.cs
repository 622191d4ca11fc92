namespace Taldor.Engine.Storage;

/// <summary>
/// The folder that holds whatever outlives a run, made on the first write. It exists before the world that keeps it, so
/// a failure goes to the log it is given, or else to the current world's.
/// </summary>
public sealed class DataFolder(string root)
{
    public string PathOf(string name) => Path.Combine(root, name);

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The file's text, or null if there is no such file. Any other failure throws.</summary>
    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file so that, whenever the process dies, either the old text or the new is there whole.</summary>
    public bool TryWrite(string name, string text, Log? log = null) => Try($"write {name}", log, () =>
    {
        Directory.CreateDirectory(root);
        string draft = PathOf(name + ".tmp");
        using (var stream = File.Create(draft))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    });

    /// <summary>Renames a damaged file, so that a fresh one can take its place and nothing is lost.</summary>
    public bool TrySetAside(string name, Log? log = null) => Try($"set {name} aside", log, () =>
    {
        string kept = PathOf(name + ".damaged");
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = PathOf($"{name}.damaged{copy}");

        File.Move(PathOf(name), kept);
        (log ?? World.Current.Log).Warning($"{name} was damaged, and is kept as {kept}.");
    });

    public bool TryDelete(string name, Log? log = null) => Try($"delete {name}", log, () =>
    {
        if (Directory.Exists(root))
            File.Delete(PathOf(name));
    });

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
