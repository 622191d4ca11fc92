/*
 * Opens the default playback device through SDL and feeds it stereo float samples from a mixer.
 * Open builds the speaker and starts the stream, which then calls Supply whenever it needs more
 * data. Supply is static and called from native code, so it finds its mixer through a GCHandle
 * that the speaker holds from construction until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Taldor.Desktop;

/// <summary>The system's sound output, drawing on a mixer.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int PairsAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private Speaker(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(mixer));
    }

    /// <summary>Null, after a warning, if there is no sound device.</summary>
    public static Speaker? Open(Mixer mixer, Log log)
    {
        HushAlsa();
        var speaker = new Speaker(mixer);
        // The stream is null if SDL's audio or the device failed to start, and a newly opened one
        // stays paused until resumed.
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;

        log.Warning($"There is no sound device ({SDL_GetError()}), so the game will be silent.");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the handle once it is
        // freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // On a Linux machine with no sound card, ALSA would print a page of its own before our one warning.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // A block is 512 pairs of 8 bytes, 4096 in all. A request for 5000 gets two whole blocks,
        // and the surplus 3192 bytes stay queued in the stream.
        var pairs = stackalloc Vector2[PairsAtOnce];
        for (; bytesWanted > 0; bytesWanted -= PairsAtOnce * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(pairs, PairsAtOnce));
            SDL_PutAudioStreamData(stream, (nint)pairs, PairsAtOnce * sizeof(Vector2));
        }
    }
}
