/*
 * Opens the default playback device as an SDL audio stream, which calls Fill on a thread of SDL's
 * own whenever it wants more samples. Fill finds the mixer through a handle, as a native callback
 * can carry only a pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>Feeds the sound device from a mixer. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    /// <summary>
    /// Stays null when the sound cannot start or no device opens.
    /// </summary>
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source, ILog log)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        QuietSoundLibrary.Quiet();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            log.Write(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>A device is paused when it has just been opened.</summary>
    public bool Paused
    {
        get;
        set
        {
            // Without a device the value is only remembered.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, so that Fill can no longer run when the handle it reads is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Whole blocks are rendered, so a request is rounded up: with two channels a block is
        // 4,096 bytes, and 5,000 wanted bytes take two. The stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
