using static SDL.SDL3;

namespace Taldor.Desktop;

internal static class Browser
{
    /// <summary>Hands an address to the system as one argument; no shell ever reads it. False if the system could not open it.</summary>
    public static bool Open(Uri address, Log log)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        log.Warning($"Nothing here can open {address.AbsoluteUri}: {SDL_GetError()}");
        return false;
    }
}
