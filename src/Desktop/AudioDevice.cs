/*
 * Opens a mono float stream on SDL's default playback device and keeps it filled from AudioMixer.
 * Open does the setup and hands back an object that owns the stream. From then on SDL calls Feed
 * whenever the stream runs short, and Feed mixes whole blocks into it. Dispose destroys the
 * stream, which also closes the device that was opened with it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Plays the engine's mix on the default output.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int kBlockSamples = 512;

    private readonly SDL_AudioStream* m_stream;

    private AudioDevice(SDL_AudioStream* stream) => m_stream = stream;

    /// <summary>Null when there is no output; the game is then silent.</summary>
    public static AudioDevice? Open()
    {
        // Has to come before the audio subsystem starts, since that is when ALSA is probed and
        // would print.
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.kSampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
            return null;
        // A device opened together with its stream starts paused, so without this Feed's samples
        // would never be heard.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(m_stream);

    /// <summary>On a machine without a sound card ALSA would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Runs on the audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int kBlockBytes = kBlockSamples * sizeof(float);
        float* block = stackalloc float[kBlockSamples];
        // Rounds up to whole blocks of 2048 bytes: a request for 3000 gets two, 4096 bytes, and
        // the surplus waits in the stream for the next request. Zero missing bytes mixes nothing.
        for (; missingBytes > 0; missingBytes -= kBlockBytes)
        {
            AudioMixer.Mix(new Span<float>(block, kBlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, kBlockBytes);
        }
    }
}
