namespace Taldor.Engine.Storage;

/// <summary>The folder that holds whatever outlives a run. It is made on the first write.</summary>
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
    public bool TryWrite(string name, string text) => Try($"write {name}", () =>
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
    public bool TrySetAside(string name) => Try($"set {name} aside", () =>
    {
        string kept = PathOf(name + ".damaged");
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = PathOf($"{name}.damaged{copy}");

        File.Move(PathOf(name), kept);
        World.Current.Log.Warning($"{name} was damaged, and is kept as {kept}.");
    });

    public bool TryDelete(string name) => Try($"delete {name}", () =>
    {
        if (Directory.Exists(root))
            File.Delete(PathOf(name));
    });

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
