using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>The system's default sound device.</summary>
public sealed unsafe class Speaker : IAudioSink, IDisposable
{
    private const int BytesPerFrame = 2 * sizeof(float);

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    public int QueuedFrames => SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    /// <summary>None if the machine has no sound; the game then runs silent.</summary>
    public static Speaker? Open()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream != null && SDL_ResumeAudioStreamDevice(stream) ? new Speaker(stream) : null;
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        fixed (float* samples = stereo)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, stereo.Length * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // Without a sound card ALSA writes its own errors to the terminal as SDL looks for a device. The game says that
    // there is no sound in one line of its own, so ALSA is given a handler that drops its messages.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(
                &DropAlsaMessage);
        }
    }

    // ALSA's handler takes a format's arguments after these; they lie where a handler that ignores them never looks.
    [UnmanagedCallersOnly]
    private static void DropAlsaMessage(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
