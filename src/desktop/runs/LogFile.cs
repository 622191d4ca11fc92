namespace Taldor.Desktop;

/// <summary>
/// Every line goes to a file in the data folder; when it is full it becomes the older of two, so the log stays bounded.
/// Warnings and errors also go to the console, without their stack traces.
/// </summary>
internal sealed class LogFile(DataFolder folder, TextWriter console) : IDisposable
{
    public const int FullSize = 512 * 1024;

    private StreamWriter? writer;
    private bool isBroken;

    public string Path { get; } = System.IO.Path.GetFullPath(folder.PathOf("taldor.log"));

    public void Write(Severity severity, string text)
    {
        if (severity != Severity.Information)
            console.WriteLine($"{severity}: {text.Split('\n')[0].TrimEnd()}");
        if (isBroken)
            return;

        try
        {
            WithRoom().WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity}: {text}");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            isBroken = true;
            console.WriteLine($"Warning: Cannot write {Path}, so nothing may be saved. Choose another folder with --data.");
        }
    }

    public void Dispose()
    {
        // Closing a writer on a full disk would only fail again.
        if (!isBroken)
            writer?.Dispose();
    }

    private StreamWriter WithRoom()
    {
        writer ??= Open();
        if (writer.BaseStream.Position < FullSize)
            return writer;

        writer.Dispose();
        File.Move(Path, folder.PathOf("taldor.older.log"), overwrite: true);
        return writer = Open();
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        PlainFile.ClearOddity(Path);
        return new StreamWriter(File.Open(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
