using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Plays a mixer on the default sound device, which SDL follows when it changes. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BLOCK_SAMPLES = 1024;

    private readonly Mixer m_mixer = new();
    private SDL_AudioStream* m_stream;
    private GCHandle m_mixerHandle;

    public Speakers()
    {
        QuietenAlsa();
        m_mixerHandle = GCHandle.Alloc(m_mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SetPaused(false);
        }

        Output = m_stream is null ? new SilentAudio() : m_mixer;
    }

    public IAudioOutput Output { get; }

    /// <summary>Lets go of the device while paused, since one that is open must be fed silence all the time.</summary>
    public void SetPaused(bool paused)
    {
        SDL_DestroyAudioStream(m_stream);
        m_stream = null;
        if (!paused)
        {
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Sound.CHANNELS, freq = Sound.SAMPLE_RATE };
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(m_mixerHandle));
            SDL_ResumeAudioStreamDevice(m_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_mixerHandle.Free();
    }

    // Having no sound card is no fault, yet the library prints eight lines of errors about it.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // On SDL's audio thread, so the music goes on through a slow frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BLOCK_SAMPLES];
        for (; wantedBytes > 0; wantedBytes -= BLOCK_SAMPLES * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BLOCK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)block, BLOCK_SAMPLES * sizeof(float));
        }
    }
}
