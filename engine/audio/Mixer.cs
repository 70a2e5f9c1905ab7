namespace Corvane.Engine;

/// <summary>Adds up the playing clips for the host's audio device, through buses with levels in decibels.</summary>
public sealed class Mixer : RuntimeSystem<Mixer>
{
    public const int SampleRate = 44100;
    public const string MusicBus = "music";
    public const string SoundBus = "sound";

    /// <summary>The level at and below which a bus is silent.</summary>
    public const float Silence = -80;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, float> levels = new() { [MusicBus] = 0, [SoundBus] = 0 };
    private readonly Runtime runtime = Runtime.Current;
    private Action<Voice>? started;
    private bool hasDevice;

    /// <summary>Raised for every clip that is played, audible or not.</summary>
    public static event Action<Voice> Started
    {
        add => Instance.started += value;
        remove => Instance.started -= value;
    }

    public static float GetLevel(string bus) => Instance.levels[Known(bus)];

    public static void SetLevel(string bus, float decibels)
    {
        lock (Instance.gate) Instance.levels[Known(bus)] = decibels;
    }

    public static Voice Play(AudioClip clip, float volume = 1, float pitch = 1, float delay = 0, string bus = SoundBus, bool loop = false)
    {
        var mixer = Instance;
        var voice = new Voice(clip, Known(bus), volume, pitch, delay, loop);
        lock (mixer.gate)
        {
            // A device drops each voice at its last sample; without one they would pile up.
            if (!mixer.hasDevice) mixer.voices.RemoveAll(static other => !other.IsPlaying);
            mixer.voices.Add(voice);
        }

        mixer.started?.Invoke(voice);
        return voice;
    }

    /// <summary>Writes the next samples, one channel from -1 to 1. The only member meant for the audio thread.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            hasDevice = true;
            if (runtime.IsSuspended) return;
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                var level = levels[voices[index].Bus];
                if (!voices[index].MixInto(buffer, level <= Silence ? 0 : MathF.Pow(10, level / 20))) voices.RemoveAt(index);
            }
        }

        foreach (ref var sample in buffer) sample = Limit(sample);
    }

    private static string Known(string bus) =>
        bus is MusicBus or SoundBus ? bus : throw new ArgumentException($"There is no bus \"{bus}\".");

    // Leaves ordinary loudness alone and rounds off the peaks of many sounds at once, which would crackle when cut.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
