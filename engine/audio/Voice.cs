namespace Corvane.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    // Changes of loudness are spread over about 10 ms, since a jump would click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly double step;
    private readonly double endTime;
    private double position;
    private int samplesToWait;
    private float? gain;
    private volatile bool isStopped;

    internal Voice(AudioClip clip, string bus, float volume, float pitch, float delay, bool loops)
    {
        (Clip, Bus, Volume, Pitch, Delay, Loops) = (clip, bus, volume, pitch, delay, loops);
        step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        position = pitch < 0 ? clip.Samples.Length - 1 : 0;
        samplesToWait = (int)(delay * Mixer.SampleRate);
        endTime = Time.Real + (pitch == 0 ? 0 : loops ? double.PositiveInfinity : delay + clip.Length / Math.Abs(pitch));
    }

    public AudioClip Clip { get; }

    public string Bus { get; }

    public float Volume { get; set; }

    /// <summary>The speed of playing; below 0 the clip runs backwards.</summary>
    public float Pitch { get; }

    public float Delay { get; }

    public bool Loops { get; }

    /// <summary>Judged by the run's clock, so the game behaves the same with and without an audio device.</summary>
    public bool IsPlaying => !isStopped && Time.Real < endTime;

    public void Stop() => isStopped = true;

    /// <summary>Adds its next samples to the buffer, on the audio thread; false when it has none left.</summary>
    internal bool MixInto(Span<float> buffer, float busGain)
    {
        var samples = Clip.Samples;
        var wanted = isStopped ? 0 : Volume * busGain;
        var current = gain ?? wanted;
        var waited = Math.Clamp(samplesToWait, 0, buffer.Length);
        samplesToWait -= waited;
        foreach (ref var output in buffer[waited..])
        {
            if (Loops) position -= Math.Floor(position / samples.Length) * samples.Length;
            var index = (int)position;
            if (position < 0 || index >= samples.Length) return Loops;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            current += Math.Clamp(wanted - current, -GainStep, GainStep);
            output += float.Lerp(samples[index], next, (float)(position - index)) * current;
            position += step;
        }

        gain = current;
        return step != 0 && !(isStopped && (current == 0 || samplesToWait > 0));
    }
}
