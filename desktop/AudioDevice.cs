using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>The sound card, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        // With no sound card ALSA fills the terminal with complaints, so only the sound servers are asked.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Info($"The game runs silent: {SDL_GetError()}");
            handle.Free();
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
