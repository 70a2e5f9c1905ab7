using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Engine;

/// <summary>A sound from a WAV resource with 16-bit samples, mixed down to one channel. Settings name it by its path.</summary>
public sealed class AudioClip
{
    // Sounds never change, so all runs of a process share them.
    private static readonly ConcurrentDictionary<string, AudioClip> Files = new();

    public AudioClip(string path, float[] samples, int sampleRate) => (Path, Samples, SampleRate) = (path, samples, sampleRate);

    public string Path { get; }

    public int SampleRate { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    internal float[] Samples { get; }

    public static implicit operator AudioClip(string path) => Load(path);

    public static AudioClip Load(string path) => Files.GetOrAdd(
        Resources.FileOf(path, ".wav"),
        file => File.Exists(file) ? Decode(path, File.ReadAllBytes(file)) : throw new ResourceException(path, "is missing."));

    /// <summary>Decodes the sounds of these folders on a spare core, so that the settings that name them load quickly.</summary>
    public static void Preload(params string[] folders) => Task.Run(() =>
    {
        // A sound that fails here fails again, and is reported, when its settings load.
        foreach (var path in folders.SelectMany(folder => Resources.PathsIn(folder, ".wav")))
            _ = Load(path);
    });

    public static AudioClip Decode(string path, ReadOnlySpan<byte> file)
    {
        const short WholeNumbers = 1;
        var format = Chunk(file, "fmt ");
        if (format.Length < 16 || MemoryMarshal.Cast<byte, short>(format[..16]) is not [WholeNumbers, > 0 and var channels, .., 16]
            || BitConverter.ToInt32(format[4..]) is not (> 0 and var sampleRate))
            throw new ResourceException(path, "is no WAV file with 16-bit samples.");

        var data = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"));
        if (data.Length < channels) throw new ResourceException(path, "holds no sound.");
        var samples = new float[data.Length / channels];
        for (var index = 0; index < samples.Length * channels; index++) samples[index / channels] += data[index] / (32768f * channels);
        return new AudioClip(path, samples, sampleRate);
    }

    public override string ToString() => Path;

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, string name)
    {
        var rest = file.Length >= 12 && file.StartsWith("RIFF"u8) ? file[12..] : [];
        while (rest.Length >= 8)
        {
            var size = (int)Math.Min(BitConverter.ToUInt32(rest[4..]), rest.Length - 8);
            if (Encoding.ASCII.GetString(rest[..4]) == name) return rest.Slice(8, size);
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }

        return [];
    }
}
