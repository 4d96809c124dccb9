/*
 * Opens the default playback device and feeds it from the mixer. SDL calls Refill whenever the
 * stream needs more data, and Refill finds the mixer through a GCHandle passed as the callback's
 * user data. The mixer is therefore called from the audio thread while the game runs on others,
 * from the moment the stream is resumed until Dispose destroys it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>Lets the sound device pull from the mixer on its own thread. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FramesAtATime = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public Speaker(AudioMixer mixer)
    {
        QuietenAlsa();
        // Native code cannot hold a managed reference; the handle also keeps the mixer from being
        // collected.
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        // SDL opens such a stream paused, so nothing plays until it is resumed.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Information($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can run, and only then may the
        // handle that Refill reads be freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Without a sound card, Linux's sound library fills the terminal with complaints of its own.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>
    /// ALSA passes arguments, but under cdecl the caller clears them away, so they can go
    /// undeclared.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int Samples = FramesAtATime * AudioMixer.Channels;
        const int Bytes = Samples * sizeof(float);

        var samples = stackalloc float[Samples];
        // Whole blocks are sent, so a request for one byte more than a block gets two, and the
        // surplus waits in the stream.
        for (; missingBytes > 0; missingBytes -= Bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}
