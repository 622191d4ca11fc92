using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Taldor.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: otherwise whichever saved last would wipe out the
/// other's progress. The claim is a lock that the system holds for the process, so a copy that was killed leaves none.
/// </summary>
/// <remarks>
/// Where the system allows it, the lock is on the folder itself, so that nothing done to the files in it lets a second copy
/// in: not deleting the lock file, nor putting a folder in its place. The lock file is locked as well, for older copies
/// that know only it; on Windows it is the whole claim, and there nobody can delete a file that is open.
/// </remarks>
internal static partial class FolderClaim
{
    public const string FileName = "taldor.lock";

    // What a refused lock reports: "would block" on Linux and on macOS, a sharing or lock violation on Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    /// <returns>The claim, to be held for the whole run.</returns>
    /// <exception cref="PlainFailure">Another copy holds the folder, or it cannot be claimed at all.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            DataFolder.Make(folder);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw Unusable(folder, fault.Message);
        }

        var onFolder = OperatingSystem.IsWindows() ? null : LockFolder(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            PlainFile.ClearOddity(path);
            var onFile = new FileStream(path, LockFileOptions());
            KeepToOwner(path);
            return new Claim(onFolder, onFile);
        }
        catch (IOException fault) when (InUse.Contains(fault.HResult))
        {
            onFolder?.Dispose();
            throw InUseBy(folder);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return onFolder is not null ? new Claim(onFolder, null) : throw Unusable(folder, fault.Message);
        }
    }

    private static PlainFailure InUseBy(string folder) =>
        new($"Another copy of Taldor is using {folder}. Close it first, or give this one another folder with --data.");

    private static PlainFailure Unusable(string folder, string why) =>
        new($"Cannot keep the game's files in {folder}: {why} Give --data a folder that you may write to.");

    private static FileStreamOptions LockFileOptions()
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    // Anyone who can open the lock file can hold a lock on it, and so keep the player from starting the game.
    // A lock file left by an older copy may be open to all; one that is not the player's own stays as it is.
    private static void KeepToOwner(string path)
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
        }
    }

    /// <returns>The lock, or null where the system cannot lock a folder, which leaves the lock file to do it.</returns>
    private static SafeFileHandle? LockFolder(string folder)
    {
        const int ReadOnly = 0, Exclusive = 2, NoWait = 4;
        int closeOnStart = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        // A program that the game starts, such as a browser, must not inherit the lock and hold it once the game is gone.
        var handle = new SafeFileHandle(OpenFolder(folder, ReadOnly | closeOnStart), ownsHandle: true);
        if (handle.IsInvalid)
            return null;
        if (LockWhole(handle, Exclusive | NoWait) == 0)
            return handle;

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is 11 or 35 ? throw InUseBy(folder) : null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockWhole(SafeFileHandle handle, int operation);

    private sealed class Claim(SafeFileHandle? onFolder, FileStream? onFile) : IDisposable
    {
        public void Dispose()
        {
            onFile?.Dispose();
            onFolder?.Dispose();
        }
    }
}
