/*
 * Sends a mixer's sound to SDL, which calls Feed whenever the stream wants more data. That
 * callback is static and unmanaged, so it finds the mixer through a GC handle passed as its user
 * data. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Sound;

/// <summary>Plays a mixer through the default sound device. Without one, the game is simply silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer, ILogSink log)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        // SDL opens such a stream paused, so it must be resumed before anything is heard.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}", null);
        }
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks, which would otherwise use a freed
        // handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // SDL counts in bytes: 4,800 wanted are 1,200 samples, sent as 512, 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
