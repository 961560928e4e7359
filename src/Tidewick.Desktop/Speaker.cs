/*
 * Plays a Mixer through SDL's default playback device. Open builds the object and has Start bring
 * up SDL audio and open a stream, passing the mixer along as a handle. From then on SDL calls Feed
 * whenever the stream runs short, and Feed pulls blocks from that mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewick.Desktop;

/// <summary>The default audio device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    GCHandle<Mixer> mixer = new(new Mixer());
    SDL_AudioStream* stream;

    Speaker() { }

    public Mixer Mixer => mixer.Target;

    /// <summary>Null on a machine without an audio device.</summary>
    public static Speaker? Open(DesktopLog log)
    {
        var speaker = new Speaker();
        if (speaker.Start()) return speaker;
        log.Write(LogLevel.Info, $"There is no audio device, so the game is silent ({SDL_GetError()})");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed resolves the handle on each call.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Whole chunks only: 256 * 2 * 4 = 2048 bytes, so a request for 3000 gets 4096, and the
        // stream queues the surplus.
        const int ChunkSamples = 256 * Mixer.Channels, ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (var fed = 0; fed < bytesWanted; fed += ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }

    bool Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens such a stream paused, so without the resume Feed is not called.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
