using SDL;
using static SDL.SDL3;

namespace Taldor.Desktop;

/// <summary>
/// What a name holds before the game opens it: a pipe would never let an open or a read end, a device would read without
/// end, and a link would send a write somewhere else.
/// </summary>
internal static class PlainFile
{
    /// <summary>The size of the plain file at the path, through any links; null for anything else, or nothing.</summary>
    public static long? SizeOf(string path)
    {
        unsafe
        {
            SDL_PathInfo info;
            return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE ? (long)info.size : null;
        }
    }

    /// <summary>Whether the path leads, through any links, to something that is neither a file nor a folder.</summary>
    public static bool IsOddity(string path)
    {
        unsafe
        {
            SDL_PathInfo info;
            return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_OTHER;
        }
    }

    /// <summary>Removes a link, a pipe or a device that has the name, so that opening it makes a plain file of our own.</summary>
    public static void ClearOddity(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || (entry.Exists && SizeOf(path) is null))
            File.Delete(path);
    }
}
