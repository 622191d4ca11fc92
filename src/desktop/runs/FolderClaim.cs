namespace Taldor.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: otherwise whichever saved last would wipe out the
/// other's progress. The claim is a lock that the system holds for the process, so a copy that was killed leaves none.
/// </summary>
internal static class FolderClaim
{
    public const string FileName = "taldor.lock";

    // What a refused lock reports: "would block" on Linux and on macOS, a sharing or lock violation on Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    /// <returns>The claim, to be held for the whole run; null if the folder cannot be written, which the game will say.</returns>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            PlainFile.ClearOddity(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (InUse.Contains(fault.HResult))
        {
            throw new PlainFailure(
                $"Another copy of Taldor is using {folder}. Close it first, or give this one another folder with --data.");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return null;
        }
    }
}
