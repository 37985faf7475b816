using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>The default audio device, fed from a world's mixer on the device's own thread.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(new Mixer());

    Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        // With no sound card ALSA would fill the terminal with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
    }

    /// <summary>With no audio device the world gets no mixer, and so spends nothing on synthesis.</summary>
    public static Speaker Open(World world)
    {
        var speaker = new Speaker();
        if (speaker.stream != null && SDL_ResumeAudioStreamDevice(speaker.stream))
            world.Set(speaker.mixer.Target);
        else
            world.Log.Warn($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return speaker;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
