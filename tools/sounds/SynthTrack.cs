namespace Zorvat.Tools;

/// <summary>Mixes voices into one mono sound and writes it as a 16-bit WAV.</summary>
/// <param name="peak">The level of the loudest sample, from 0 to 1, which sets the sound's place in the game's mix.</param>
public sealed class SynthTrack(double peak, int sampleRate = 44_100)
{
    public const int HeaderBytes = 44;

    private double[] samples = [];

    public SynthTrack Add(SynthVoice voice, double at = 0, double gain = 1)
    {
        var (start, length) = (SampleAt(at), SampleAt(voice.Seconds));
        Array.Resize(ref samples, Math.Max(samples.Length, start + length));
        for (var i = 0; i < length; i++)
            samples[start + i] += gain * voice.Wave((double)i / sampleRate);
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart.</summary>
    public SynthTrack Run(Func<int, SynthVoice> instrument, int[] notes, double step, double at = 0, double gain = 1)
    {
        foreach (var (index, note) in notes.Index())
            Add(instrument(note), at + index * step, gain);
        return this;
    }

    public SynthTrack Echo(double delay, double gain)
    {
        var (dry, offset) = (samples, SampleAt(delay));
        samples = [.. dry, .. new double[offset]];
        for (var i = 0; i < dry.Length; i++)
            samples[i + offset] += gain * dry[i];
        return this;
    }

    /// <summary>Folds whatever rings on past the end back onto the beginning, so that the sound repeats without a seam.</summary>
    public SynthTrack Loop(double seconds)
    {
        var folded = new double[SampleAt(seconds)];
        for (var i = 0; i < samples.Length; i++)
            folded[i % folded.Length] += samples[i];
        samples = folded;
        return this;
    }

    public byte[] ToWav()
    {
        const short Pcm = 1, Mono = 1, BytesPerSample = 2;
        var dataBytes = samples.Length * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * scale));
        return stream.ToArray();
    }

    private int SampleAt(double seconds) => (int)Math.Round(seconds * sampleRate);
}
