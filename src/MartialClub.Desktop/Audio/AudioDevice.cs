/*
 * Opens the default playback stream and lets SDL pull samples from a Mixer through a native
 * callback. Open returns null if SDL gives no stream; otherwise the constructor ties the mixer to
 * the callback and starts playback. From then on Feed runs on SDL's audio thread, while the game
 * reaches the same Mixer through the property.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>The default output device, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 2048;

    private readonly SDL_AudioStream* m_Stream;
    private GCHandle m_Mixer;

    private AudioDevice(SDL_AudioStream* stream)
    {
        m_Stream = stream;
        // A plain handle, not a pinned one: it keeps the mixer alive and gives native code a fixed
        // value to hand back while the collector may still move the object.
        m_Mixer = GCHandle.Alloc(Mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(m_Mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no sound.</summary>
    public static AudioDevice? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new AudioDevice(stream);

        Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can look up the mixer through a handle
        // already freed.
        SDL_DestroyAudioStream(m_Stream);
        m_Mixer.Free();
    }

    /// <summary>Without a sound card, ALSA fills the terminal with its complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Counts whole stereo frames of 8 bytes. A request of 20000 bytes is 2500 frames, sent as
        // blocks of 2048, 2048 and 904 samples.
        for (int frames = bytesWanted / (sizeof(float) * Mixer.Channels); frames > 0; )
        {
            int count = Math.Min(frames * Mixer.Channels, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
            frames -= count / Mixer.Channels;
        }
    }
}
