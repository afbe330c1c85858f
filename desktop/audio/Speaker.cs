using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tandrove.Desktop;

/// <summary>The sound device, which draws on a mixer from a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private Speaker(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = WaveFile.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixer);
    }

    /// <summary>None when there is no device: the game then plays silently.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        var speaker = new Speaker(mixer);
        if (speaker._stream != null && SDL_ResumeAudioStreamDevice(speaker._stream))
            return speaker;

        Log.Info($"Playing without sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>
    /// Left alone, ALSA's library writes each step of a failed open to the terminal, eight lines where there is no sound
    /// card. SDL's error names the cause, and the game logs that once.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
            &IgnoreAlsaError);
    }

    // ALSA passes more after the format, which a handler that reads none of it may leave where it is.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtOnce];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesAtOnce)
        {
            var count = Math.Min(left, FramesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }
}
