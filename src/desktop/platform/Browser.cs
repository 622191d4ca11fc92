using static SDL.SDL3;

namespace Taldor.Desktop;

internal static class Browser
{
    /// <summary>Hands an address to the system as one argument; no shell ever reads it.</summary>
    public static void Open(Uri address, Log log)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            log.Warning($"Nothing here can open {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
